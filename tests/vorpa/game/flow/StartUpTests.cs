/*
 * Starts the whole game through GameDriver and checks what the player and the data folder look
 * like afterwards. The tests prepare a save, a clock or a debug setting first, then launch or
 * restart and read the result from the managers or from files. The first test reads the same data
 * folder before and after its restart, so what one session leaves there can be checked in the
 * next.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Tests;

public class StartUpTests
{
    [Fact]
    public void ADamagedSaveIsKeptAsideAndTheGameStartsAfresh()
    {
        using var game = GameDriver.InMenu(save => save.Holding(Currency.SoftCurrency, 500));
        game.Run(0.5f);
        var folder = game.Host.Options.DataFolder;
        File.WriteAllText(Path.Combine(folder, "GAMESAVE.json"), "not\na save\n");

        game.Restart(killed: true);
        game.WaitForControl();

        Assert.True(OnboardingManager.Instance.IsCurrentWorldOnboarding);
        Assert.Equal(0, game.Balance(Currency.SoftCurrency));
        // The search covers the files directly in the folder and compares the exact text, so the
        // name under which the damaged save is kept may change freely.
        Assert.Contains(Directory.GetFiles(folder), file => File.ReadAllText(file) == "not\na save\n");
    }

    [Fact]
    public void ASaveThatPointsBeyondTheWorldsStillReachesTheMenuAndPlays()
    {
        // Index 7 lies past the end only while there are at most seven worlds. With eight it would
        // be the real last index, and the test would pass without trying the fallback.
        using var game = GameDriver.InMenu(save =>
        {
            save.playerProgressSave.worldReached = 9;
            save.playerProgressSave.lastSelectedWorldIndex = 7;
        });

        game.Tap("Play");
        game.WaitForControl();

        Assert.Equal(game.Worlds.WorldsNum - 1, game.Worlds.CurrentWorldIndex);
    }

    [Fact]
    public void LoginDaysAreReportedOnceEachAndOnlyForTheTrackedDays()
    {
        // The restarts fall 0, 1, 1, 2, 3 and 8 days after the launch. The repeated day must add
        // no second entry, and only the entries "1" and "3" are expected.
        using var game = GameDriver.InMenu();
        foreach (var daysLater in new[] { 0, 1, 0, 1, 1, 5 })
        {
            game.Host.Clock.Advance(TimeSpan.FromDays(daysLater));
            game.Restart();
        }

        var log = Directory.GetFiles(Path.Combine(game.Host.Options.DataFolder, "analytics"))
            .Order()
            .First(file => File.ReadAllText(file).Contains("ev_login_day"));
        string[] logins = [.. File.ReadLines(log).Where(line => line.Contains("ev_login_day"))];
        Assert.Collection(logins, day => Assert.Contains("\"day\":\"1\"", day), day => Assert.Contains("\"day\":\"3\"", day));
    }

    [Fact]
    public void TheTierListStartsTheNextRunAtTheChosenTier()
    {
        // Launch and FinishLoading are called separately so that the debug flag is already set
        // while loading finishes.
        using var game = GameDriver.Launch(save => save.PastTutorial());
        DebugSettings.Current.showTierDropDown = true;
        game.FinishLoading();
        game.WaitFor(ElementNames.MainMenu);
        var tiers = game.Worlds.CurrentSelectedWorld.tiers;

        Scenes.Find<TierDropDown>()!.dropdown.Value = tiers.Count - 1;
        game.Tap("Play");
        game.WaitForControl();

        Assert.Equal(tiers[^1].startingLevel, game.Game.CurrentStageIndex);
    }

    [Fact]
    public void ANormalStartWritesNothingToTheTerminal()
    {
        using var game = GameDriver.InTutorial();

        Assert.Empty(game.Host.Logged);
    }
}
