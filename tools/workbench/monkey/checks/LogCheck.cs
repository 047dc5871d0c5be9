namespace Vorpa.Workbench;

/// <summary>The game logs no error. Exceptions need no check of their own: the headless host throws them.</summary>
public sealed class LogCheck(GameDriver game) : ICheck
{
    /// <summary>Analytics tallies the damage from the garden's common enemies only, and remarks on all other.</summary>
    private const string UsualRemark = "Analytics: unexpected enemy's type";

    public void AfterFrame()
    {
        // The game switches the log off as it starts.
        Log.Enabled = true;
        foreach (var entry in game.Host.Logged)
        {
            if (entry.Level is LogLevel.Error or LogLevel.Notice && !entry.Message.StartsWith(UsualRemark, StringComparison.Ordinal))
            {
                throw new Finding($"The game complains: {entry.Message}");
            }
        }

        game.Host.Logged.Clear();
    }
}
