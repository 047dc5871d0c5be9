/*
 * Builds one slot per visible power-up and keeps one power-up selected. Prepare makes the slots on
 * its first run, and on each run updates the saves to the cat's level and redraws. A selection
 * arrives through the SelectedPowerup setter, from a slot's click or from SelectPowerup, which
 * also scrolls to it. Remember stores it in the preferences, and ShowSelection passes it to the
 * description box and the slots' marks. Names identify power-ups, both in the preferences and when
 * slots are compared.
 */
namespace Vorpa;

/// <summary>The catalogue of all power-ups: two grids of slots, and a box that describes the selected one.</summary>
public partial class PowerupCollectionPanel : GuiElement
{
    public const string COLLECTION_SLOT_SAVE_NAME = "selectedPowerupInCollection";

    private const float ScrollMargin = 40f;
    private const float ScrollSeconds = 0.5f;

    public SceneObject powerupGrid = null!;
    public SceneObject megaPowerupGrid = null!;
    public GuiElement descriptionBox = null!;
    public Template powerupSlotTemplate = null!;
    public QelUiAnimationsWrapper statsBoxShow = null!;
    public QelUiAnimationsWrapper statsBoxHide = null!;
    public ScrollView scrollView = null!;
    public QelUiAnimationsWrapper? expBarShowAnimation;
    public QelUiAnimationsWrapper? expBarHideAnimation;

    private PlayerPowerup? selectedPowerup;
    private Tween? scroll;

    public List<PowerupCollectionSlotViewModel> ViewModels { get; } = [];

    /// <summary>
    /// Guards the two animations, so that showing an open box or hiding a closed one plays nothing.
    /// </summary>
    public bool IsStatsBoxActive { get; private set; }

    public PlayerPowerup? SelectedPowerup
    {
        get => selectedPowerup;
        set
        {
            if (value is null || value == selectedPowerup)
            {
                return;
            }

            // The choice is stored before Prepare runs, as Prepare would otherwise load the last
            // remembered one or fall back to a default.
            Remember(value);
            if (ViewModels.Count == 0)
            {
                Prepare();
            }

            HideStatsBox();
            ShowSelection();
        }
    }

    /// <summary>Everything that has a slot, in the order in which it unlocks.</summary>
    public static List<PlayerPowerup> GetPowerups()
    {
        // OrderBy is stable, so power-ups of the same level keep their order from PowerupList.
        return [.. GameManager.Instance.PowerupList.Where(powerup => !powerup.isHidden).OrderBy(powerup => powerup.unlockWithLevel)];
    }

    public void SavePowerupsState() => ProjectSaveManager.Instance.SaveLocal();

    public override void BeforeEnter() => expBarShowAnimation?.Trigger();

    public override void BeforeLeave() => expBarHideAnimation?.Trigger();

    /// <summary>Unlocks what the cat's level has reached, and brings every slot up to date.</summary>
    public void Prepare()
    {
        IsStatsBoxActive = false;
        statsBoxShow.Prepare();

        var powerups = GetPowerups();
        if (selectedPowerup is null)
        {
            var storedName = PreferencesWrapper.GetString(COLLECTION_SLOT_SAVE_NAME);
            var stored = powerups.Find(powerup => powerup.name == storedName);
            // The default is the first power-up of type Normal; First throws if the list has none.
            Remember(stored ?? powerups.First(powerup => powerup.powerupType == PowerupType.Normal));
        }

        if (ViewModels.Count == 0)
        {
            ViewModels.AddRange(powerups.Select(MakeSlot));
        }

        foreach (var slot in ViewModels)
        {
            // The save is updated before the slot is drawn, because the slot reads its state from
            // there.
            slot.Model.UpdateSaveOnLevelUp(ProjectSaveManager.Instance.PlayerProgressSave.playerLevel);
            slot.Prepare();
        }

        // Drawing a slot clears its selected mark, so the selection has to be applied after the
        // loop.
        ShowSelection();
    }

    public void SelectPowerup(PlayerPowerup? powerup)
    {
        if (powerup is not null)
        {
            SelectedPowerup = powerup;

            // Slots that have just been made are laid out only at the end of the frame.
            StartCoroutineAfterOneFrame(ScrollToSelection);
        }
    }

    public void ScrollToFirstNormalPowerup() => SelectPowerup(GetPowerups().Find(powerup => !powerup.IsMegaPowerup));

    public void ScrollToLastNormalPowerup() => SelectPowerup(GetPowerups().FindLast(powerup => !powerup.IsMegaPowerup));

    public void SelectFirstLockedPowerup() => SelectPowerup(GetPowerups().Find(powerup => !powerup.IsMegaPowerup && powerup.IsLocked));

    public void OnClickShowStatsBox() => ShowStatsBox();

    public void ShowStatsBox()
    {
        if (!IsStatsBoxActive)
        {
            IsStatsBoxActive = true;
            statsBoxShow.Trigger();
        }
    }

    public void HideStatsBox()
    {
        if (IsStatsBoxActive)
        {
            IsStatsBoxActive = false;
            statsBoxHide.Trigger();
        }
    }

    private void Remember(PlayerPowerup powerup)
    {
        selectedPowerup = powerup;
        PreferencesWrapper.SetString(COLLECTION_SLOT_SAVE_NAME, powerup.name, save: true);
    }

    private PowerupCollectionSlotViewModel MakeSlot(PlayerPowerup powerup)
    {
        var slot = powerupSlotTemplate.Instantiate(powerup.IsMegaPowerup ? megaPowerupGrid : powerupGrid).Require<PowerupCollectionSlot>();
        GuiManager.Instance.AddTextsReferences(slot);
        return new PowerupCollectionSlotViewModel(this, powerup, slot);
    }

    private void ShowSelection()
    {
        RefreshDescriptionBox();
        foreach (var slot in ViewModels)
        {
            if (slot.CompareModelName(selectedPowerup))
            {
                slot.Select(withFeedback: false);
            }
            else
            {
                slot.UnSelect();
            }
        }
    }

    private void ScrollToSelection()
    {
        // The pause popup may select a hidden power-up, which has no slot.
        if (ViewModels.Find(slot => slot.CompareModelName(selectedPowerup)) is not { } selected)
        {
            return;
        }

        var content = scrollView.Content;
        // The floor of zero covers content shorter than the view; Math.Clamp throws if its maximum
        // is below its minimum.
        var farthest = MathF.Max(0f, content.Height - scrollView.Rect.Height);
        // With content 1200 high in a view of 500, farthest is 700: a slot top at -300 gives 260,
        // one at -20 gives 0 and one at -900 gives 700.
        var target = content.AnchoredPosition with { Y = Math.Clamp(-ScrollMargin - selected.GetYPos(), 0f, farthest) };
        scrollView.Stop();
        // An earlier tween would keep writing the same position and fight the new one.
        scroll?.Stop();
        scroll = Tween.Value(content.AnchoredPosition, target, ScrollSeconds, position => content.AnchoredPosition = position)
            .Eased(Ease.InQuad)
            .OnRealTime();
    }
}
