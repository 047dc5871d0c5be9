namespace Vorpa.Desktop;

/// <summary>This computer has no display or no graphics that the game can use.</summary>
public sealed class DisplayException(string message, Exception? cause = null) : Exception(message, cause);
