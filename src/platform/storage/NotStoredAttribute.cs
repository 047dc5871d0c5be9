namespace Vorpa.Platform;

/// <summary>Keeps a public field out of <see cref="Json"/>: it holds run-time state only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
