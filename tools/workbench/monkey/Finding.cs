namespace Vorpa.Workbench;

/// <summary>Something that a sound game never does.</summary>
public sealed class Finding(string message) : Exception(message);
