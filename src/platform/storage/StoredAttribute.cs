namespace Vorpa.Platform;

/// <summary>Marks a field that is not public as one that <see cref="Json"/> writes and reads.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
