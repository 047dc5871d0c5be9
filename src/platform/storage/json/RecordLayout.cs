/*
 * Works out by reflection which fields of a type are stored, and caches the answer in Known. Of is
 * the only way in: the constructor adds the type's own fields to those it gets from Of for the
 * base type. Create and Find then work from that layout.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorpa.Platform;

/// <summary>Which fields of a type are stored, base type first and in declaration order, and how a blank one is made.</summary>
internal sealed class RecordLayout
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordLayout> Known = new();

    private readonly Type type;
    private readonly ConstructorInfo? constructor;

    private RecordLayout(Type type)
    {
        this.type = type;
        constructor = type.GetConstructor(OwnMembers, Type.EmptyTypes);

        // GetFields promises no order, so the metadata token supplies that of declaration.
        var own = type.GetFields(OwnMembers).Where(IsStored).OrderBy(field => field.MetadataToken).ToList();
        var inherited = type.BaseType is null ? [] : Of(type.BaseType).Fields;
        // A field that hides an inherited one replaces it, which keeps names unique for Find.
        Fields = [.. inherited.Where(field => !own.Exists(hiding => hiding.Name == field.Name)), .. own];
    }

    public FieldInfo[] Fields { get; }

    public static RecordLayout Of(Type type) => Known.GetOrAdd(type, static type => new RecordLayout(type));

    /// <summary>A record without a parameterless constructor starts with every field zero.</summary>
    public object Create() => constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    public FieldInfo? Find(string name) => Array.Find(Fields, field => field.Name == name);

    private static bool IsStored(FieldInfo field)
    {
        // The attribute outranks the tests below, so a private or readonly field can be stored
        // too.
        if (field.IsDefined(typeof(StoredAttribute)))
        {
            return true;
        }

        return field.IsPublic
            && !field.IsInitOnly
            && !field.IsDefined(typeof(NotStoredAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate));
    }
}
