/*
 * Fills the description box for the selected power-up. RefreshDescriptionBox writes the icon,
 * title and text, lets one helper each decide on the unlock level, the upgraded power-up and the
 * mega's ingredients, and ends with the statistics. Parts are looked up by name, so the constants
 * and the numbered AppliedBy and Plus names must match the elements in the box.
 */
namespace Vorpa;

public partial class PowerupCollectionPanel
{
    // The parts of the description box.
    public const string SelectedIconPart = "Icon";
    public const string NamePart = "PowerupName";
    public const string DescriptionPart = "PowerupDescription";
    public const string StatsPart = "StatsContent";
    public const string UnlockAtPart = "PowerupUnlockAt";
    public const string UpgradeOfPart = "PowerupUpgradeOf";
    public const string UpgradedIconPart = "Upgrade";
    public const string IngredientsPart = "PowerupMegaAppliedBy";

    /// <summary>The most ingredients that a mega can show.</summary>
    public const int IngredientSlots = 4;

    public void RefreshDescriptionBox()
    {
        if (selectedPowerup is not { } powerup)
        {
            return;
        }

        // A locked mega keeps its title and description back, and a general text about unlocking
        // megas takes their place.
        var isSecret = powerup.IsMegaPowerup && powerup.IsLocked;
        descriptionBox.Part<PowerupCollectionSlot>(SelectedIconPart).PrepareSlot(powerup);
        descriptionBox.SetText(NamePart, isSecret ? "???" : powerup.Title);
        descriptionBox.SetText(DescriptionPart, L10n.__(isSecret ? "{PowerupCollectionUnlockMega}" : powerup.description));

        ShowUnlockLevel(powerup);
        ShowWhatItUpgrades(powerup);
        ShowIngredients(powerup);
        RefreshStatsBox();
    }

    public void RefreshStatsBox()
    {
        if (selectedPowerup?.GetPowerupSave is not { } record)
        {
            return;
        }

        List<string> lines = [L10n.__("{PowerupCollectionTimesAcquired{0}}", record.timesAcquired)];
        foreach (var (index, world) in WorldsManager.Instance.WorldsWithoutOnboarding)
        {
            // A world without a record counts as 0, and a record beyond the world's size is cut:
            // 12 saved in a world of 10 stages shows 10.
            var topStage = Math.Min(record.worldsTopStage.GetValueOrDefault(index, 0), world.StageCount);
            // The slice skips the hex string's first character and keeps the next six.
            lines.Add(L10n.__("{PowerupCollectionWorldTopStage{0}{1}{2}}", world.worldRelatedColor.ToHex()[1..7], index, topStage));
        }

        descriptionBox.SetText(StatsPart, string.Join('\n', lines));
    }

    private void ShowUnlockLevel(PlayerPowerup powerup)
    {
        var text = descriptionBox.Part<TextApplier>(UnlockAtPart);
        text.Owner.SetActive(powerup is { IsLocked: true, IsMegaPowerup: false, isHidden: false });
        text.UpdateLocalizedText(powerup.unlockWithLevel.ToString());
    }

    private void ShowWhatItUpgrades(PlayerPowerup powerup)
    {
        var isShown = powerup.IsUpgrade && !powerup.IsLocked;
        descriptionBox.SetElementState<UiRect>(UpgradeOfPart, isShown);
        if (isShown)
        {
            // filteredBy is read only for an upgrade that is shown, which needs at least one entry
            // there.
            descriptionBox.Part<PowerupCollectionSlot>(UpgradedIconPart).PrepareSlot(powerup.unlockedBy.filteredBy[0]);
        }
    }

    private void ShowIngredients(PlayerPowerup powerup)
    {
        descriptionBox.SetElementState<UiRect>(IngredientsPart, powerup.IsMegaPowerup);
        for (var i = 0; i < IngredientSlots; i++)
        {
            // With 2 ingredients, slots 0 and 1 and their plus signs show, and 2 and 3 are
            // switched off; a fifth ingredient would be left out.
            var isUsed = i < powerup.appliedBy.Count;
            var slot = descriptionBox.Part<PowerupCollectionSlot>($"AppliedBy{i}");
            slot.Owner.SetActive(isUsed);
            descriptionBox.SetElementState<Image>($"Plus{i}", isUsed);
            if (isUsed)
            {
                slot.PrepareSlot(powerup.appliedBy[i]);
            }
        }
    }
}
