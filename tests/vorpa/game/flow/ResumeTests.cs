/*
 * Checks what a run and its loot come to when the app ends in the middle. Restart(killed: true)
 * leaves out the save of an orderly quit, so only what was stored before it counts, and the short
 * runs ahead of it give a pending save time to be written. In the next life the run is offered
 * again: Resume takes it up from the start of its stage, and Cancel ends it and credits its loot.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class ResumeTests
{
    [Fact]
    public void AKilledRunComesBackAsItStoodAtTheStartOfItsStage()
    {
        using var game = GameDriver.InMenu(save =>
        {
            // Gives the new run some gameplay currency to hold, so that the comparison below
            // covers that too.
            save.playerProgressSave.lastRunGC = 500;
            save.playerProgressSave.intStats[nameof(IntStat.upgradeCatKeepGCAfterDeath)] = 3;
        });
        game.StartRun(modifier: 0);
        game.WaitForControl();
        var usualMaximum = game.Player.MaxHealth;
        game.GivePowerups("big-heart");
        game.AdvanceStage();
        // Above the usual maximum, which only big-heart allows. If health came back before the
        // powerup did, it could be cut to the usual maximum and the last assertion would fail.
        game.Player.Health = usualMaximum + 5;
        game.Game.SaveCurrentGameState();
        var before = Describe(game);
        Assert.True(game.Player.TempInventory.GetCurrencyValue(Currency.GameplayCurrency) > 0);
        game.Run(0.3f);

        game.Restart(killed: true);
        game.Tap("Resume");
        game.WaitFor(GameState.Gameplay);

        Assert.Equal(before, Describe(game));
        Assert.Equal(usualMaximum + 5, game.Player.Health);
    }

    [Fact]
    public void AReviveThatWasPaidForOutlastsTheApp()
    {
        using var game = GameDriver.InRun(prepare: save => save.Holding(Currency.HardCurrency, 100));
        game.Die();
        game.Run(1);
        game.Tap(RevivePopup.HardCurrencyPart);
        // Read after the payment, and TapToRevive is left untapped: the revive is paid for but not
        // yet used when the app closes.
        var gemsLeft = game.Balance(Currency.HardCurrency);

        game.Restart();

        game.WaitFor(ElementNames.Resume);
        Assert.Equal(gemsLeft, game.Balance(Currency.HardCurrency));
    }

    [Theory]
    [InlineData("blizzard")]
    [InlineData("hissy-fit")]
    public void AbandoningARunWhosePowerupMakesASoundReportsNoError(string powerup)
    {
        using var game = GameDriver.InRun();
        game.GivePowerups(powerup);
        game.Player.Health = 1;
        game.Game.SaveCurrentGameState();
        game.Restart();
        // Without this, the check for errors could pass merely because nothing was logged.
        Log.Enabled = true;

        game.Tap("Cancel");
        game.WaitFor(ElementNames.MainMenu);
        game.Run(0.1f);

        Assert.DoesNotContain(game.Host.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AbandoningSavesTheEndOfTheRunAndItsLootTogether()
    {
        using var game = GameDriver.InRun();
        game.AdvanceStage();
        var loot = game.Player.TempInventory.GetCurrencyValue(Currency.SoftCurrency);
        game.Restart(killed: true);

        // Killed while the cat is still sulking: the run must not be lost unpaid.
        game.Tap("Cancel");
        game.Run(0.4f);
        game.Restart(killed: true);
        // The first Cancel was cut short before the end of the run was stored, so the same run is
        // offered a second time.
        game.Tap("Cancel");
        game.WaitFor(ElementNames.MainMenu);
        Assert.Equal((GameState.Menu, loot), (game.State, game.Balance(Currency.SoftCurrency)));

        // This time the end of the run gets stored before the kill. The next life must neither
        // offer the run nor pay the loot again.
        game.Run(0.5f);
        game.Restart(killed: true);
        game.Run(1f);
        Assert.True(game.IsShowing(ElementNames.MainMenu));
        Assert.Equal(loot, game.Balance(Currency.SoftCurrency));

        game.Tap("Play");
        game.WaitForControl();
        // A fresh run begins at stage 1, not at the stage the abandoned one had reached.
        Assert.Equal(1, game.Game.CurrentStageIndex);
    }

    [Fact]
    public void ARunSavedByAnotherVersionIsNotOffered()
    {
        using var game = GameDriver.InRun();
        var save = MainManager.SaveManager.save;
        var json = Json.Write(save).Replace($"\"{Device.AppVersion}\"", "\"9.9.9\"");
        // Lets the game finish a write of its own first, which might otherwise replace the altered
        // save.
        game.Run(0.5f);
        SaveSystem<FullSave>.FileOf(save, "").Write(json);

        // An orderly quit would save again under the real version and undo the change.
        game.Restart(killed: true);
        game.Run(1f);

        Assert.True(game.IsShowing(ElementNames.MainMenu));
    }

    /// <summary>
    /// Puts what a resumed run must keep into lines that are compared in order, so powerups and
    /// shop slots must also come back in the same order. Current health isn't among them, and the
    /// test checks it separately.
    /// </summary>
    private static string[] Describe(GameDriver game) =>
    [
        $"{game.Game.CurrentStageIndex} {game.Game.CurrentStageName} {game.Game.CurrentRunModifier?.Id} {game.Player.MaxHealth}",
        .. game.Player.TempInventory.CurrenciesAcquired.Select(entry => entry.ToString()),
        .. game.Player.playerStats.ActivePowerups.Select(powerup => powerup.Name),
        .. game.Gui.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup).PowerupsViewModels.Select(slot => slot.Powerup.Name),
    ];
}
