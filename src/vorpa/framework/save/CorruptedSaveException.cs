namespace QEL.Saves;

/// <summary>A save could be opened, but what is in it makes no sense.</summary>
public sealed class CorruptedSaveException(string source, Exception? cause = null) : Exception($"{source} corrupted", cause);
