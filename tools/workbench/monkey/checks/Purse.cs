using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>What the player owns at one moment: the currencies, and all that they can be turned into.</summary>
public sealed record Purse
{
    private static readonly Currency[] Currencies = Enum.GetValues<Currency>();

    public Purse(GameDriver game)
    {
        var progress = game.Progress;
        Seconds = Time.RealNow;
        State = game.State;
        Balances = Array.ConvertAll(Currencies, game.Balance);
        Loot = Array.ConvertAll(Currencies, game.Player.TempInventory.GetCurrencyValue);
        LootPaid = Array.ConvertAll(Currencies, currency => progress.currentSave.currenciesCredited.GetValue(currency.ToString()));
        UpgradeLevels = Enum.GetNames<IntStat>().Sum(progress.intStats.GetValue)
            + Enum.GetNames<FloatStat>().Sum(progress.floatStats.GetValue);
        Experience = (progress.playerLevel, progress.playerExp);
        IsAtCounter = game.Gui.GetCurrentPopup()?.GetGUIElemName() is ElementNames.ShopOpenLootbox or ElementNames.ShopOpenSC;
    }

    public float Seconds { get; }

    public MainManager.GameState State { get; }

    /// <summary>By currency, as are the other amounts.</summary>
    public int[] Balances { get; }

    /// <summary>What the run has gathered.</summary>
    public int[] Loot { get; }

    public int[] LootPaid { get; }

    public int UpgradeLevels { get; }

    public (int Level, int Points) Experience { get; }

    /// <summary>A box or a pack of sardines is on offer, or being opened.</summary>
    public bool IsAtCounter { get; }

    public static int[] Difference(int[] now, int[] before) => [.. now.Zip(before, static (now, before) => now - before)];

    public static string Describe(int[] amounts) =>
        string.Join(
            ", ",
            Currencies.Where(currency => amounts[(int)currency] != 0).Select(currency => $"{amounts[(int)currency]:+0;-0} {currency}"));
}
