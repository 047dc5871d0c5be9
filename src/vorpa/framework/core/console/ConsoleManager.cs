using System.Globalization;

namespace QEL.Managers;

/// <summary>The debug console's commands and their stored values, and the way in for every subsystem's diagnostics.</summary>
public class ConsoleManager : Manager<ConsoleManager>
{
    private const string ConfigKey = "ConsoleManagerConfig";
    private const string CommandKeyPrefix = "ConsoleManager.";

    private static readonly AppLocal<List<ConsoleCommand>> consoleCommands = new(() => []);

    /// <summary>Whether values were ever stored.</summary>
    public bool ConfigAccessible => Preferences.GetInt(ConfigKey) > 0;

    public string? ConsoleLogs => Window?.ConsoleLogs;

    public string? ConsoleLogsWithEscapedLineBreaks => ConsoleLogs?.Replace("\n", "\\n");

    private static List<ConsoleCommand> Commands => consoleCommands.Value;

    private static ConsoleGuiElement? Window => GuiManager.IsPrepared() ? GuiManager.Instance.ConsoleGui : null;

    public static void Log(string text) => Window?.MessageLog(text, append: true);

    public static void AddCommand(ConsoleCommand command) => Commands.Add(command);

    /// <summary>For command handlers: sets the value if the text is a number, and returns what to tell the user.</summary>
    public static string TryParseFloatAndAssignIt(string valueToParse, Action<float> setter, Func<float, string> infoOnSuccess)
    {
        var parsed = float.TryParse(valueToParse, NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return parsed ? Assign(value, setter, infoOnSuccess) : Refuse(valueToParse, "float");
    }

    /// <inheritdoc cref="TryParseFloatAndAssignIt"/>
    public static string TryParseIntAndAssignIt(string valueToParse, Action<int> setter, Func<int, string> infoOnSuccess)
    {
        var parsed = int.TryParse(valueToParse, CultureInfo.InvariantCulture, out var value);
        return parsed ? Assign(value, setter, infoOnSuccess) : Refuse(valueToParse, "integer");
    }

    /// <summary>For command handlers: takes true, false, 1 and 0, and returns what to tell the user.</summary>
    public static string TryParseBoolAndAssignIt(string valueToParse, Action<bool> setter, Func<bool, string> infoOnSuccess)
    {
        if (bool.TryParse(valueToParse, out var value))
        {
            return Assign(value, setter, infoOnSuccess);
        }

        var isBit = int.TryParse(valueToParse, CultureInfo.InvariantCulture, out var number) && number is 0 or 1;
        return isBit ? Assign(number == 1, setter, infoOnSuccess) : Refuse(valueToParse, "bool");
    }

    public override void Prepare() => Log("Console ready.");

    /// <summary>The place to add commands. The game ships with none.</summary>
    public void InitCommands()
    {
    }

    /// <summary>Runs "name value". Without a value, the command is given its current one.</summary>
    public void EnterCommand(string line)
    {
        string[] pieces = [.. line.Split(' ').Where(piece => !string.IsNullOrWhiteSpace(piece))];
        if (pieces is [var name, .. var words] && FindCommand(name) is { } command)
        {
            Log($"<color=yellow>{line}</color>");
            Log(command.OnChange(words.Length > 0 ? string.Join(' ', words) : command.CurrentValue()));
        }
    }

    public string GetCommandsNames() => string.Concat(Commands.Select(command => command.command).Order().Select(name => name + ", "));

    public void LoadFromPreferences()
    {
        if (ConfigAccessible)
        {
            Commands.ForEach(command => command.OnChange(Preferences.GetString(CommandKeyPrefix + command.command, command.defaultValue)));
        }
    }

    public void SaveToPreferences()
    {
        Preferences.SetInt(ConfigKey, 1);
        Commands.ForEach(command => Preferences.SetString(CommandKeyPrefix + command.command, command.CurrentValue()));
    }

    public void RevertToDefaults() => Commands.ForEach(command => command.OnChange(command.defaultValue));

    public void OnConsoleOpen() => MainManager.Instance.TryPauseGameplay();

    /// <summary>A command called "god-mode" also answers to "god_mode" and "godmode", in any case.</summary>
    private static ConsoleCommand? FindCommand(string name)
    {
        return WithHyphensAs("-") ?? WithHyphensAs("_") ?? WithHyphensAs("");

        ConsoleCommand? WithHyphensAs(string spelling)
        {
            return Commands.Find(command => command.command.Replace("-", spelling).Equals(name, StringComparison.OrdinalIgnoreCase));
        }
    }

    private static string Assign<T>(T value, Action<T> setter, Func<T, string> infoOnSuccess)
    {
        setter(value);
        return infoOnSuccess(value);
    }

    private static string Refuse(string text, string kind) => $"Given value {text} is an invalid {kind} value.";
}
