namespace Vorpa.Workbench;

/// <summary>Gets a <see cref="GameDriver"/> to the in-run shop.</summary>
public static class ShopVisits
{
    /// <summary>Time for the vignette to open and the three cards to come in.</summary>
    private const float OpeningSeconds = 2.6f;

    /// <summary>Starts a run on a shop stage.</summary>
    public static GameDriver Begin(int coins, Func<EngineOptions, EngineOptions>? configure = null)
    {
        var game = GameDriver.InRun("garden/potting-shed", stage: 5, configure: configure);
        game.Player.TempInventory.AddCurrency(CurrencyManager.Currency.GameplayCurrency, coins);
        return game;
    }

    /// <summary>Drops the cat onto the stall, and waits until the offer is laid out.</summary>
    public static void EnterShop(this GameDriver game)
    {
        game.MoveCat(Scenes.FindWithTag(Tags.Shop)!.Transform.Position + new Vector2(0f, 4.5f));
        game.WaitFor(ElementNames.ShopPowerup);
        game.Run(OpeningSeconds);
    }
}
