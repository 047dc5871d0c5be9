namespace Vorpa.Platform;

/// <summary>The engine's log. It can be switched off for everything but exceptions.</summary>
public static class Log
{
    private static readonly AppLocal<bool> IsOn = new(() => true);

    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Something that should not have happened, but that the code was ready for.</summary>
    public static void Anomaly(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Something the player should be able to find out about, written even while the log is off.</summary>
    public static void Notice(string message)
    {
        Engine.Current.Options.WriteLog(new LogEntry(LogLevel.Notice, message));
    }

    /// <summary>Reports a bug that the game survives. A headless run fails on it.</summary>
    public static void Exception(Exception exception)
    {
        Engine.Current.Options.WriteLog(new LogEntry(LogLevel.Exception, exception.ToString(), exception));
    }

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
        {
            Engine.Current.Options.WriteLog(new LogEntry(level, message));
        }
    }
}
