using System.Reflection;

namespace Vorpa.Platform;

/// <summary>A named recipe for a tree of objects. The tree is built inactive, so it is whole before any callback runs.</summary>
public sealed class Template
{
    private static readonly AppLocal<Dictionary<string, Template>> Catalog =
        new(() => Engine.Current.Application.Templates.Distinct().ToDictionary(template => template.Name));

    private readonly Action<SceneObject> build;
    private readonly AppLocal<SceneObject> prototype;

    public Template(string name, Action<SceneObject> build)
    {
        Name = name;
        this.build = build;
        prototype = new AppLocal<SceneObject>(() => Fill(new SceneObject(name, active: false)));
    }

    public static IReadOnlyCollection<Template> All => Catalog.Value.Values;

    public string Name { get; }

    /// <summary>A copy outside every scene that is never active, for reading the template's settings.</summary>
    public SceneObject Prototype => prototype.Value;

    public static Template? Find(string name) => Catalog.Value.GetValueOrDefault(name);

    /// <summary>The templates that an assembly keeps in public static fields, singly or in collections.</summary>
    public static IEnumerable<Template> DeclaredIn(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.IsGenericTypeDefinition
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(Template) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))
        let value = field.GetValue(null)
        from template in value as IEnumerable<Template> ?? [(Template)value]
        select template;

    /// <summary>Makes a copy and leaves it switched off.</summary>
    public SceneObject Build(SceneObject? parent = null) => Fill(new SceneObject(Name, parent, active: false) { Layer = 0 });

    /// <summary>Makes a copy at its parent's origin and switches it on.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build(parent);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Makes a copy at a place in the world and switches it on.</summary>
    public SceneObject Instantiate(Vector2 position, SceneObject? parent = null)
    {
        var copy = Build(parent);
        copy.Transform.Position = position;
        copy.SetActive(true);
        return copy;
    }

    public override string ToString() => Name;

    private SceneObject Fill(SceneObject root)
    {
        build(root);
        return root;
    }
}
