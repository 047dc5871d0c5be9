/*
 * Draws one upgrade card, both in the shop and as a preview in the upgrade popup. The text methods
 * store the stat and write the labels; the SetButtonAs methods pick a look, hiding the state
 * panels before showing their own. UpdateLabels does both, choosing the look by whether the next
 * level can be paid. A stat must have been given before Refresh, the affordability check or a
 * click, as these read the stored one.
 */
namespace VorpaShop;

/// <summary>The card of one lasting upgrade: its level, its value, and whether the next level can be paid.</summary>
public class UpgradeButton : QelButton
{
    private const int UnlockedLook = 0;
    private const int UnlockableLook = 1;

    // A card need only have the panels of the states that it is put in.
    public SceneObject? labelsOnButtonPanel;
    public SceneObject? labelOnLockedPanel;
    public SceneObject? levelInfoPanel;
    public SceneObject? screwsPanel;
    public SceneObject? upgradePanel;
    public SceneObject? unlockPanel;
    public SceneObject? unlockPanelActive;

    public Image icon = null!;

    /// <summary>Authored with a key whose one placeholder takes the value.</summary>
    public TextApplier upgradeLabelText = null!;

    public TextApplier normalLevelInfoText = null!;
    public TextApplier upgradeLevelInfoText = null!;

    /// <summary>
    /// Filled by AdditionalPrepare. While it is null, Show switches the panels and leaves the
    /// sprite alone.
    /// </summary>
    private QelSpriteSwapper? spriteSwapper;
    private PlayerPermaStatsUnifier playerStat = null!;

    public bool IsUpgradeableAndCanAfford() => playerStat.GetUpgradeCurrentPrice().CanYouAfford();

    public void Refresh() => UpdateLabels(playerStat);

    public void UpdateLabels(PlayerPermaStatsUnifier stat)
    {
        UpdateLabelsTexts(stat);
        SetButtonProperState();
    }

    /// <summary>Shows the upgrade's present level, worded by the key of <paramref name="keySource"/> or of the card's own label.</summary>
    public void UpdateLabelsTexts(PlayerPermaStatsUnifier stat, TextApplier? keySource = null)
    {
        playerStat = stat;
        UpdateTexts(stat.GetUpgradeCurrentLevelToDisplay(), stat.GetUpgradeCurrentValueForDisplayToString(), keySource ?? upgradeLabelText);
    }

    /// <summary>Shows the level that is for sale.</summary>
    public void UpdateLabelsTextsPlusOne(PlayerPermaStatsUnifier stat, TextApplier keySource)
    {
        playerStat = stat;
        ShopPermanent.playerStats.ResetComponent();
        // Two level counts are in play: the value is looked up by the stat's own level, the label
        // uses the level for display, and each is raised by one.
        var nextValue = stat.GetUpgradeValueForDisplayToString(stat.GetUpgradeCurrentLevel() + 1);
        UpdateTexts(stat.GetUpgradeCurrentLevelToDisplay() + 1, nextValue, keySource);
    }

    public void UpdateTexts(int level, string value, TextApplier keySource)
    {
        upgradeLabelText.SetLocalizedText(LocalizationManager.Pack(KeyOf(keySource), value));
        // Both level texts get the number, so a later change of look needs no rewriting.
        normalLevelInfoText.UpdateLocalizedText(level.ToString());
        upgradeLevelInfoText.UpdateLocalizedText(level.ToString());
    }

    public void SetUpgradeTextFromOtherTextApplier(TextApplier other) => upgradeLabelText.SetLocalizedText(KeyOf(other));

    public void SetButtonProperState()
    {
        if (IsUpgradeableAndCanAfford())
        {
            SetButtonAsUpgradeable();
        }
        else
        {
            SetButtonAsUnlocked();
        }
    }

    public void SetButtonAsUpgradeable() => Show(UnlockedLook, labelsOnButtonPanel, upgradePanel);

    public void SetButtonAsUnlocked() => Show(UnlockedLook, labelsOnButtonPanel, screwsPanel, levelInfoPanel);

    public void SetButtonAsUnlockableCantAfford() => Show(UnlockableLook, labelsOnButtonPanel, screwsPanel, unlockPanel);

    public void SetButtonAsUnlockable() => Show(UnlockableLook, labelsOnButtonPanel, screwsPanel, unlockPanelActive);

    public void SetButtonAsLocked()
    {
        DisableAllPanels();
        labelOnLockedPanel?.SetActive(true);
        ApplyLockedState(null);
    }

    /// <summary>
    /// Each look starts from here. A new state panel must be added to these lists, or it would stay
    /// on when the card changes state.
    /// </summary>
    public void DisableAllPanels()
    {
        SetActive(false, labelsOnButtonPanel, labelOnLockedPanel, levelInfoPanel, screwsPanel);
        SetActive(false, upgradePanel, unlockPanel, unlockPanelActive);
    }

    public void UpgradeClick()
    {
        var popup = GuiManager.Instance.GetPopup<ShopPermanentUpgradePopup>(ElementNames.ShopPermanentUpgrade);
        popup.Open();
        // Comes after Open, so it has the last word over a Refresh made on entering with the card
        // of the time before.
        popup.UpdateLabels(playerStat, this);
    }

    protected override void AdditionalPrepare() => spriteSwapper = Get<QelSpriteSwapper>();

    /// <summary>
    /// Where no key is known for the text, the text it now holds serves as the key.
    /// </summary>
    private static string KeyOf(TextApplier text) => GuiManager.Instance.GetTextKey(text) ?? text.Text;

    private static void SetActive(bool active, params ReadOnlySpan<SceneObject?> panels)
    {
        foreach (var panel in panels)
        {
            panel?.SetActive(active);
        }
    }

    private void Show(int look, params ReadOnlySpan<SceneObject?> panels)
    {
        // Hiding has to come first, or it would undo the panels just shown. From upgradeable to
        // unlocked, the upgrade panel goes off while labels, screws and level info come on.
        DisableAllPanels();
        SetActive(true, panels);
        spriteSwapper?.SwitchType(look);
    }
}
