/*
 * Holds the strings that senders and listeners on the GUI channel must share, each value repeating
 * its constant's name. The comment over a group states the payload, so moving an event to another
 * group means changing both its ends. GuiContentData lists event names as record ids too, so a
 * value renamed here has to be checked against that table.
 */
namespace QEL.Gui;

/// <summary>The names on the GUI channel of <see cref="EventManager"/>, grouped by what they carry.</summary>
public static class GuiEvents
{
    // A share of the whole, 0 to 1
    public const string HPReset = "HPReset";
    /// <summary>
    /// With 30 of 120 hit points left, this carries 0.25, while HPTextSet carries 30.
    /// </summary>
    public const string HPUpdate = "HPUpdate";
    public const string ShieldReset = "ShieldReset";
    public const string ShieldUpdate = "ShieldUpdate";
    public const string BossHPReset = "BossHPReset";
    public const string BossHPUpdate = "BossHPUpdate";

    // Hit points
    public const string HPTextSet = "HPTextSet";
    public const string HPTextAnimate = "HPTextAnimate";
    public const string BossHPTextSet = "BossHPTextSet";
    public const string BossHPTextAnimate = "BossHPTextAnimate";

    // A stage number
    public const string StageIndexUpdate = "StageIndexUpdate";

    // An amount of currency: an update counts up to it, a reset jumps there
    public const string GCUpdate = "GCUpdate";
    public const string SCUpdate = "SCUpdate";
    /// <summary>
    /// SC and HC have a reset as well; the other amounts in this group have only an update, which
    /// counts.
    /// </summary>
    public const string SCReset = "SCReset";
    public const string HCUpdate = "HCUpdate";
    public const string HCReset = "HCReset";
    public const string HpItemCurrencyUpdate = "HpItemCurrencyUpdate";
    public const string SpeedItemCurrencyUpdate = "SpeedItemCurrencyUpdate";
    public const string DamageItemCurrencyUpdate = "DamageItemCurrencyUpdate";
    public const string TechItemCurrencyUpdate = "TechItemCurrencyUpdate";
    public const string SoftCostUpdate = "SoftCostUpdate";

    // An opacity
    public const string SoftCostSetAlpha = "SoftCostSetAlpha";
    public const string ItemCostSetAlpha = "ItemCostSetAlpha";

    // A text to show
    public const string HPHealValue = "HPHealValue";
    /// <summary>
    /// Carries text, unlike SoftCostUpdate, which carries an amount, so one handler cannot read
    /// both payloads alike.
    /// </summary>
    public const string ItemCostUpdate = "ItemCostUpdate";
    public const string LootUpdate = "LootUpdate";
    public const string PrizeUpdate = "PrizeUpdate";

    // On or off
    public const string BossHPBarSetActive = "BossHPBarSetActive";
    public const string ConfirmUpgradeButtonSetInteractable = "ConfirmUpgradeButtonSetInteractable";
    public const string LootLabelSetActive = "LootLabelSetActive";
    public const string NotificationsSettingSetActive = "NotificationsSettingSetActive";

    // The id of an inventory item
    public const string UnlockableHighlighted = "UnlockableHighlighted";
    /// <summary>
    /// Concerns the one item whose id it carries; UnlockablesRepaint carries no id, so it cannot
    /// tell a listener which item changed.
    /// </summary>
    public const string UnlockableModified = "UnlockableModified";

    // Nothing
    public const string InitAnimationTrigger = "InitAnimationTrigger";
    public const string MoveElementsToTheCenterAnimationTrigger = "MoveElementsToTheCenterAnimationTrigger";
    public const string MoveElementsToTheLeftAnimationTrigger = "MoveElementsToTheLeftAnimationTrigger";
    public const string MoveElementsToTheRightAnimationTrigger = "MoveElementsToTheRightAnimationTrigger";
    public const string RewardedButtonUpdate = "RewardedButtonUpdate";
    public const string UnlockablesRepaint = "UnlockablesRepaint";
    /// <summary>
    /// The state is in the name, not in a payload: a listener that follows a setting has to
    /// subscribe to both its on and its off event.
    /// </summary>
    public const string MusicSettingSetAsOn = "MusicSettingSetAsOn";
    public const string MusicSettingSetAsOff = "MusicSettingSetAsOff";
    public const string SFXSettingSetAsOn = "SFXSettingSetAsOn";
    public const string SFXSettingSetAsOff = "SFXSettingSetAsOff";
    public const string VibrationsSettingSetAsOn = "VibrationsSettingSetAsOn";
    public const string VibrationsSettingSetAsOff = "VibrationsSettingSetAsOff";
    /// <summary>
    /// Unlike NotificationsSettingSetActive, which carries on or off as its payload, this pair
    /// carries nothing.
    /// </summary>
    public const string NotificationsSettingSetAsOn = "NotificationsSettingSetAsOn";
    public const string NotificationsSettingSetAsOff = "NotificationsSettingSetAsOff";
}
