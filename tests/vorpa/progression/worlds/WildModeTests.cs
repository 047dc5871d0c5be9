/*
 * Checks the run modifiers of wild mode: how they unlock and pay, and that each changes its own
 * run but leaves no trace in the next. The first test goes through the menus and restarts twice to
 * see what was saved, while the others start runs directly with a modifier number. Those then
 * start a plain run in the same game, where state left behind by the modifier would show.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class WildModeTests
{
    [Fact]
    public void AWonModifierPaysOnceUnlocksTheNextAndSurvivesARestart()
    {
        using var game = GameDriver.InMenu(save => save.HavingWon(1));
        Assert.True(game.Shows("WildModeNew"));
        game.Tap("WildMode");
        game.Tap("Ok");
        game.Tap("Modifier1");
        // With world 1 won only modifier 0 is open; modifier 1 waits for a win with it.
        Assert.False(game.CanTap("PlayModifier"));

        game.Tap("Modifier0");
        // The run begins at the boss, so one won stage completes the modifier.
        game.Game.StartingStageIndex = game.FirstStageOf(TierType.Boss);
        game.Tap("PlayModifier");
        game.WaitForControl();
        game.WinStage();
        game.GoOnToSummary();
        Assert.True(game.Shows("WildModePrize") && game.Shows("NewModifier") && game.Shows("NewBestTime"));

        game.Restart();
        game.WaitFor(ElementNames.MainMenu);
        Assert.True(game.Shows("WildModeGift"));
        // Taken after the restart and before the claim, so that the difference is the prize alone.
        var before = Wealth(game);
        game.Tap("WildMode");
        game.Tap("Claim");
        game.WaitFor(ElementNames.ShopOpenLootbox);
        game.Tap("Buy");
        game.Tap("Buy");
        game.WaitFor(ElementNames.WildMode);

        Assert.True(Wealth(game) > before);
        Assert.True(game.Shows("CompletedPanel"));

        game.Restart();
        game.Tap("WildMode");
        game.WaitFor(ElementNames.WildMode);
        // The second restart shows that the claim itself was saved and the prize cannot be taken
        // twice.
        Assert.False(game.CanTap("Claim"));
        game.Tap("Modifier1");
        Assert.True(game.CanTap("PlayModifier"));
    }

    [Fact]
    public void TheSetMenuStaysForTheRunAndIsGoneInTheNext()
    {
        using var game = GameDriver.InMenu();
        var menu = (ConstantPowerupShopModule)game.Worlds.Worlds[1].RunModifiers[1].Modules[0];
        var shop = game.Gui.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup);
        game.StartRun(modifier: 1);
        game.WaitForControl();
        game.AdvanceStage();
        // Offer reads the shop's slots at the moment of the comparison, so the same call serves
        // both runs.
        Assert.Equal(menu.powerupsToBuyForWholeRun, Offer());
        // The set menu counts as already rolled. The flag is static, so the plain run below must
        // find it cleared.
        Assert.True(ShopPowerup.RolledPowerup);

        game.StartRun();
        game.WaitForControl();
        game.AdvanceStage();
        Assert.NotEqual(menu.powerupsToBuyForWholeRun, Offer());
        Assert.False(ShopPowerup.RolledPowerup);

        IEnumerable<PlayerPowerup> Offer() => shop.PowerupsViewModels.Select(slot => slot.Powerup.Powerup);
    }

    [Fact]
    public void TheOtherModifiersChangeTheirRunAndNotTheNext()
    {
        using var game = GameDriver.InMenu();
        var shopStage = game.Worlds.Worlds[1].shopFrequency;
        (int Modifier, int Stage, Func<bool> IsFelt)[] cases =
        [
            (0, 2, () => game.Player.Require<Body>().GravityScale == 0),
            (2, game.FirstStageOf(TierType.AmmoChallenge),
                () => Scenes.Find<ActivatePowerupSpawners>()!.threeRandomPowerupsObject.IsActive),
            (3, shopStage, () => Scenes.Find<ShopSpawner>()!.Owner.Find("OrbitingPowerup") is not null),
        ];

        foreach (var (modifier, stage, isFelt) in cases)
        {
            game.StartRun(stage: stage, modifier: modifier);
            game.WaitForControl();
            Assert.True(isFelt(), $"modifier {modifier}");

            // The same stage without the modifier: a probe that still holds here means the effect
            // leaked or was there anyway.
            game.StartRun(stage: stage);
            game.WaitForControl();
            Assert.False(isFelt(), $"after modifier {modifier}");
        }
    }

    /// <summary>
    /// The sum over all currencies rises whichever of them the box pays out.
    /// </summary>
    private static int Wealth(GameDriver game) => Enum.GetValues<CurrencyManager.Currency>().Sum(game.Balance);
}
