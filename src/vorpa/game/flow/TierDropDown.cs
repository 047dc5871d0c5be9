/*
 * Mirrors the selected world's tiers in a dropdown and passes the choice on to the world and game
 * managers. When an update finds another world selected, the list is rebuilt and its first tier
 * applied at once.
 */
namespace Vorpa;

/// <summary>A testing aid in the menu: lists the selected world's tiers, and starts the next run at the chosen one.</summary>
public sealed class TierDropDown : Component
{
    public Dropdown dropdown = null!;

    private int worldTierIndex;

    private static WorldsManager Worlds => WorldsManager.Instance;

    private List<TierDataRecord> Tiers => Worlds.Worlds[Worlds.TranslateSelectedWorldToWorldIndex(worldTierIndex)].tiers;

    public void ValueChanged(int id)
    {
        Worlds.CurrentWorldIndex = worldTierIndex;
        // The id is a position in the options, which ListTiers adds in the order of Tiers.
        GameManager.Instance.StartingStageIndex = Tiers[id].startingLevel;
        GameManager.Instance.ClearStageIndex();
    }

    protected override void OnStart() => ListTiers();

    protected override void OnUpdate()
    {
        if (worldTierIndex != Worlds.SelectedWorldIndex)
        {
            ListTiers();
        }
    }

    private void ListTiers()
    {
        // Must come first: Tiers finds its world through this index.
        worldTierIndex = Worlds.SelectedWorldIndex;
        dropdown.Options.Clear();
        dropdown.Options.AddRange(Tiers.Select(tier => tier.name));
        dropdown.SetValueSilently(0);
        dropdown.Changed = ValueChanged;
        ValueChanged(0);
    }
}
