/*
 * Tallies damage taken per enemy group and currency collected per stage, and logs the fixed groups
 * of events for a death, a finished world and a currency purchase. Callers add to the tallies
 * during play and reset them when a new run or stage begins. The end-of-run events are logged
 * without parameters of their own, so what they carry comes from the schema and the current
 * values; they must therefore be logged before the tallies are reset.
 */
using static QEL.Managers.CurrencyManager;

namespace QEL.Services.Analytics;

/// <summary>Keeps the two tallies that only analytics wants, and logs the event sequences of a run's end.</summary>
public static partial class AnalyticsParams
{
    private static readonly AppLocal<Dictionary<EntityGroup, int>> enemyDamages = new(() => []);
    private static readonly AppLocal<Dictionary<Currency, int>> stageCurrenciesCollected = new(() => []);

    /// <summary>
    /// A live view of the tally, not a copy: it changes with each hit and empties on reset.
    /// </summary>
    public static IReadOnlyDictionary<EntityGroup, int> EnemyDamagesInRunSum => enemyDamages.Value;

    public static void AddDmg(EntityGroup group, int damage)
    {
        // Relies on the order of the enum: only groups from Spike to BabyPigeon, both included,
        // are counted. Others are logged as errors and dropped, so a new enemy group has to lie
        // within that range.
        if (group is < EntityGroup.Spike or > EntityGroup.BabyPigeon)
        {
            Log.Error($"Analytics: unexpected enemy's type hurt player. Enemy's name: {group}");
            return;
        }

        // A group without an entry reads as 0, so hits of 10 and then 5 store 10 and then 15.
        enemyDamages.Value[group] = DamageFrom(group) + damage;
    }

    public static void ResetDmgsInRun() => enemyDamages.Value.Clear();

    /// <summary>
    /// Amounts add up until the reset, and a negative one would lower the tally.
    /// </summary>
    public static void AddCollectedStageCurrency(Currency currency, int amount)
    {
        stageCurrenciesCollected.Value[currency] = CollectedInStage(currency) + amount;
    }

    public static void ResetCollectedStageCurrencies() => stageCurrenciesCollected.Value.Clear();

    public static void LogDeathEvents() =>
        LogAll(
            Game.IsWildModeActive ? "ev_death_wildMode" : "ev_death",
            "ev_death_AB",
            "ev_death_damages",
            "ev_death_catUp",
            "ev_death_bazookaUp");

    public static void LogWorldEndEvents() =>
        LogAll(
            Game.IsWildModeActive ? "ev_world_end_wildMode" : "ev_world_end",
            "ev_world_end_damages",
            "ev_world_end_catUp",
            "ev_world_end_bazookaUp");

    /// <summary>
    /// Only hard and soft currency have a purchase event; any other is logged as an error and sends
    /// nothing.
    /// </summary>
    public static void LogCurrencyPurchaseEvent(Currency currency, string productId)
    {
        if (currency is not (Currency.HardCurrency or Currency.SoftCurrency))
        {
            Log.Error("Analytics: a currency has been purchased that we do not have an event for!");
            return;
        }

        AnalyticsManager.LogEvent(
            currency == Currency.HardCurrency ? "ev_store_hc_purchase" : "ev_store_sc_purchase",
            "productID",
            productId);
    }

    private static int DamageFrom(EntityGroup group) => EnemyDamagesInRunSum.GetValueOrDefault(group);

    private static int CollectedInStage(Currency currency) => stageCurrenciesCollected.Value.GetValueOrDefault(currency);

    /// <summary>
    /// Sends the events one by one in the order given, each with its own name check and its own
    /// reading of the values.
    /// </summary>
    private static void LogAll(params ReadOnlySpan<string> events)
    {
        foreach (var ev in events)
        {
            AnalyticsManager.LogEvent(ev);
        }
    }
}
