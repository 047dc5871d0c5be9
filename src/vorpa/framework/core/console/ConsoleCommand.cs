namespace QEL;

/// <summary>A setting that can be changed from the debug console.</summary>
public class ConsoleCommand
{
    /// <summary>What is typed to call it.</summary>
    public required string command;
    public string fullName = "";
    public string defaultValue = "";

    /// <summary>Applies a value, and returns what to tell the user.</summary>
    public required Func<string, string> OnChange;
    public required Func<string> CurrentValue;

    public bool Dirty => CurrentValue() != defaultValue;
}
