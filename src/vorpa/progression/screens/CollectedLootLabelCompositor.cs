namespace Vorpa;

/// <summary>The line that lists what the run has gathered to keep.</summary>
public sealed class CollectedLootLabelCompositor(TempInventory playerTempInventory, bool useGameplayCurrency = false)
{
    private const string Separator = "    ";

    public string ComposedText { get; private set; } = CurrenciesLabelCompositor.Blank;

    public void RefreshLootCollectedLabelContent()
    {
        var loot = playerTempInventory.CurrenciesAcquired
            .Where(entry => useGameplayCurrency || entry.Key != CurrencyManager.Currency.GameplayCurrency)
            .ToDictionary();
        ComposedText = CurrenciesLabelCompositor.GetCurrenciesLabelContent(loot, Separator);
    }

    public bool ShouldCollectedLootLabelBeActive() => ComposedText != CurrenciesLabelCompositor.Blank;

    /// <summary>Brings the line up to date and sends it to the labels that show it.</summary>
    public void Publish()
    {
        RefreshLootCollectedLabelContent();
        EventManager.TriggerGuiEvent(GuiEvents.LootLabelSetActive, ShouldCollectedLootLabelBeActive());
        EventManager.TriggerGuiEvent(GuiEvents.LootUpdate, ComposedText);
    }
}
