using System.Diagnostics;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>
/// The game under the axe. It earns a sardine and writes the save, then counts in the preferences and flushes them, over and over;
/// after each round it prints what it has stored.
/// </summary>
internal static class Saver
{
    public const string CounterKey = "killsCounter";

    public const string ReadyLine = "ready";

    /// <summary>In case whoever should kill it never does.</summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(1);

    public static void Run(string dataFolder)
    {
        using var game = GameDriver.Launch(configure: options => options with { DataFolder = dataFolder });
        game.FinishLoading();
        Console.WriteLine(ReadyLine);

        var notices = game.Host.Logged.Count(entry => entry.Level == LogLevel.Notice);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < LongestRun)
        {
            CurrencyManager.Instance.CurrencyAdd(Currency.SoftCurrency, 1);
            ProjectSaveManager.Instance.SaveLocalNow();
            Preferences.SetInt(CounterKey, Preferences.GetInt(CounterKey) + 1);
            Preferences.Flush();
            game.Host.Step();

            // A refused write says so in a notice, and what it held counts as not stored.
            var refused = game.Host.Logged.Count(entry => entry.Level == LogLevel.Notice) > notices;
            Console.WriteLine(refused ? "refused" : Stored.Line(game.Balance(Currency.SoftCurrency), Preferences.GetInt(CounterKey)));
            notices = game.Host.Logged.Count(entry => entry.Level == LogLevel.Notice);
        }
    }
}
