/*
 * BeforeEnter works out two facts, whether the run was won and which modifier it had, and the Show
 * methods switch the panels on or off from them. Since the popup can open again, each panel is set
 * on every opening, also when it is to be hidden. The wild mode announcement needs a win without a
 * modifier, and the prize and new modifier panels need a win with one, so they never appear
 * together. Showing a modifier win also tries to unlock further modifiers, so it does more than
 * display.
 */
using static Vorpa.RunModifierIconViewController;

namespace Vorpa;

/// <summary>The summary of a run, won or lost: how far it got, what it gathered and what it unlocked.</summary>
public sealed class GameEndPopup : Popup
{
    // The parts that only one of the two outcomes shows.
    public const string CoverPart = "VignetteHack";
    public const string WonPart = "GameWon";
    public const string WonFooterPart = "BottomYouWin";
    public const string LostPart = "GameLost";
    public const string LostFooterPart = "BottomYouLose";

    public QelButton quickRestartButton = null!;
    public TextApplier stageReachedText = null!;
    public ActivePowerupsPanel activePowerupsPanel = null!;

    // A world won for the first time
    public SceneObject wildModeUnlockedPanel = null!;
    public RunModifierIconViewController wildModeUnlockedIcon = null!;
    public TextApplier wildModeUnlockedHeaderText = null!;

    // A run in wild mode
    public RunModifierIconNameViewController currentModifierIconName = null!;
    public TextApplier currentModifierTimeText = null!;
    public TextApplier currentModifierNewBestTimeText = null!;
    public TextApplier currentModifierNewBestStageText = null!;
    public SceneObject wildModePrizePanel = null!;
    public Image wildModePrizeBoxImage = null!;
    public SceneObject newModifierUnlockedPanel = null!;
    public RunModifierIconViewController newUnlockedModifierIcon = null!;
    public TextApplier newModifierUnlockedText = null!;

    private CollectedLootLabelCompositor collectedLootLabelCompositor = null!;
    private GuiNavigation guiNavigation = null!;

    private static GameManager Game => GameManager.Instance;

    private static WorldDataRecord World => WorldsManager.Instance.CurrentWorld;

    /// <summary>
    /// Passed as an argument to the localized texts, which take the colour as digits.
    /// </summary>
    private static string WorldColor => World.worldRelatedColor.ToRgbDigits();

    public override void BeforeEnter()
    {
        // Any state other than a won world is treated as a loss.
        var won = MainManager.Instance.State == MainManager.GameState.YouWinWorld;
        ShowOutcome(won);
        activePowerupsPanel.DrawActivePowerups();
        // Built on the first opening and reused, while Publish runs on each opening.
        collectedLootLabelCompositor ??= new CollectedLootLabelCompositor(Game.player.TempInventory);
        collectedLootLabelCompositor.Publish();

        var onboarding = OnboardingManager.Instance;
        EventManager.TriggerGuiEvent(GuiEvents.StageIndexUpdate, onboarding.CurrentWorldIndexButOnboardingHasIndexOfFirstWorld);
        quickRestartButton.Owner.SetActive(!onboarding.IsCurrentWorldOnboarding);

        var modifier = Game.CurrentRunModifier;
        // A stage record is announced only after a loss in a run with a modifier; without a
        // modifier the pattern is false.
        ShowStageReached(isRecord: !won && modifier is { HasTopStageBeenBeated: true });
        ShowWildModeUnlocked(won && modifier is null && World.IsFreshlyBeatenForTheFirstTime);
        ShowModifier(modifier);
        // A loss passes null, which hides the panels that belong to a modifier win.
        ShowModifierWin(won ? modifier : null);
    }

    public override void Back()
    {
        if (AnswersBackKey)
        {
            guiNavigation.GameEndToMenu();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        guiNavigation = Require<GuiNavigation>();
    }

    private static void ShowInWorldColor(TextApplier text, bool shown)
    {
        // The flag decides only whether the text is visible; its content is updated either way.
        text.Owner.SetActive(shown);
        text.UpdateLocalizedText(WorldColor);
    }

    private void ShowOutcome(bool won)
    {
        // A won world has closed and cleared the vignette; this cover stands in for it.
        ActivateElement<Image>(CoverPart, won);
        ActivateElement<UiRect>(WonPart, won);
        ActivateElement<UiRect>(WonFooterPart, won);
        ActivateElement<UiRect>(LostPart, !won);
        ActivateElement<UiRect>(LostFooterPart, !won);
        if (won)
        {
            SoundManager.Instance.PlayClip(AudioClipNames.stageWon);
        }
    }

    private void ShowStageReached(bool isRecord)
    {
        // The colour comes before the stage index, and the localized text depends on that order.
        // Without a record the colour is white.
        stageReachedText.UpdateLocalizedText(isRecord ? WorldColor : Color.White.ToRgbDigits(), Game.CurrentStageIndex);
        ShowInWorldColor(currentModifierNewBestStageText, isRecord);
    }

    private void ShowWildModeUnlocked(bool unlocked)
    {
        wildModeUnlockedPanel.SetActive(unlocked);
        if (unlocked)
        {
            // Announces the first modifier in the world's list, so the list must not be empty
            // here.
            wildModeUnlockedIcon.Prepare(World.RunModifiers[0], RunModifierIconState.Active);
            wildModeUnlockedHeaderText.UpdateLocalizedText(WorldColor);
        }
    }

    private void ShowModifier(RunModifier? modifier)
    {
        currentModifierIconName.Prepare();
        // The time is written for every run but shown only for one with a modifier.
        currentModifierTimeText.Owner.SetActive(modifier is not null);
        currentModifierTimeText.SetText(TimeUtils.ToTimerString(Game.RunTime, hideHoursIfZero: true));
    }

    /// <param name="modifier">The modifier that the world was just won with, if any.</param>
    private void ShowModifierWin(RunModifier? modifier)
    {
        ShowInWorldColor(currentModifierNewBestTimeText, modifier is { HasTopTimeBeenBeated: true });
        wildModePrizePanel.SetActive(modifier is { IsNewRewardToCollect: true });
        // Hidden before the early return, as an earlier opening may have left it on; it comes back
        // below only if a modifier is freshly unlocked.
        newModifierUnlockedPanel.SetActive(false);
        if (modifier is null)
        {
            return;
        }

        // Set even when there is no new reward to collect and the prize panel stays hidden.
        wildModePrizeBoxImage.Sprite = modifier.ModifierDataRecord.Reward.sprite;
        // Read once, so that all modifiers are tried against the same number of wins.
        var wins = World.CurrentModifiersWinNum;
        World.RunModifiers.ForEach(other => other.TryToUnlock(wins));
        // Must follow the attempts to unlock, or a modifier gained by this win would be missed.
        // Find returns the first match, so if two are freshly unlocked, only the earlier in the
        // list is announced.
        if (World.RunModifiers.Find(other => other.IsFreshlyUnlocked) is { } unlocked)
        {
            newModifierUnlockedPanel.SetActive(true);
            newUnlockedModifierIcon.Prepare(unlocked, RunModifierIconState.Active);
            newModifierUnlockedText.UpdateLocalizedText(WorldColor);
        }
    }
}
