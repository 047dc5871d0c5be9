/*
 * Prepare does the main work: it unlocks what the wins have earned, builds a controller for each
 * list entry, picks a modifier and shows it in the detail panel. BeforeEnter calls it on entry,
 * and OnRewardClaimed calls it again once a prize is taken. Between those, clicks move the
 * selection, which currentSelectedModifierOnList tracks for both list and panel. The controllers
 * are rebuilt each time, while the views are kept.
 */
namespace Vorpa;

/// <summary>Lists the selected world's run modifiers, starts runs with them and pays out their prizes.</summary>
public sealed class WildModeScreen : SingleScreen
{
    public TextApplier headerText = null!;

    /// <summary>One for each modifier record, in the records' order.</summary>
    public List<RunModifierOnListView> modifiersOnListViews = [];
    public SelectedRunModifierView selectedModifierView = null!;

    private readonly List<RunModifierOnListController> modifiersOnListControllers = [];
    private RunModifierOnListController currentSelectedModifierOnList = null!;
    private SelectedRunModifierController selectedModifierController = null!;

    public List<RunModifier> RunModifiers => Worlds.CurrentSelectedWorld.RunModifiers;

    private static WorldsManager Worlds => WorldsManager.Instance;

    private static OnboardingSaveObject Onboarding => OnboardingManager.Instance.OnboardingSaveObject;

    public override void BeforeEnter()
    {
        Prepare(modifierToSelect: null);
        Worlds.CurrentSelectedWorldSave.hasWildModeScreenForThisWorldBeenEntered = true;
        // Must run before the flag below is set, since it checks that flag; the other way round
        // the welcome would not appear. The save at the end then covers both flags.
        TryToShowWelcomePopup();
        Onboarding.hasAnyWildModeScreenBeenEntered = true;
        MainManager.SaveManager.SaveLocal();
    }

    public void Prepare(RunModifier? modifierToSelect)
    {
        var wins = Worlds.CurrentSelectedWorld.CurrentModifiersWinNum;
        // Done before the list is built, so that newly earned modifiers already appear as
        // available in this pass.
        RunModifiers.ForEach(modifier => modifier.TryToUnlock(wins));
        headerText.UpdateLocalizedText(Worlds.SelectedWorldIndexTranslatedToWorldIndex);

        modifiersOnListControllers.Clear();
        // Pairs by position and stops at the shorter list: five modifiers with four views would
        // give four entries, and the fifth would have none to select.
        foreach (var (modifier, view) in RunModifiers.Zip(modifiersOnListViews))
        {
            var entry = new RunModifierOnListController(modifier, view, OnModifierOnListIconClick);
            modifiersOnListControllers.Add(entry);
            entry.Prepare();
        }

        selectedModifierController = new SelectedRunModifierController(selectedModifierView, OnPlayButtonClick, OnRewardCollectClick);

        // The caller's choice comes first, then the first modifier with a prize waiting, then the
        // first in the list. The world therefore needs at least one modifier.
        modifierToSelect ??= RunModifiers.Find(modifier => modifier.RewardStatus == RunModifierRewardStatus.AvailableToCollect);
        modifierToSelect ??= RunModifiers[0];
        currentSelectedModifierOnList = modifiersOnListControllers.First(entry => entry.modifierModel == modifierToSelect);
        // Each entry was left unselected by its own Prepare, so only the chosen one needs
        // changing.
        currentSelectedModifierOnList.SetAsSelected();
        selectedModifierController.UpdateView(modifierToSelect);
    }

    public void TryToShowWelcomePopup()
    {
        if (!Onboarding.hasAnyWildModeScreenBeenEntered)
        {
            // Opened any sooner, the dialog would have the screen come alive beneath it.
            StartCoroutineWhen(ShowWelcome, () => IsInState(ElemState.Open));
        }
    }

    public void OnModifierOnListIconClick(RunModifierOnListController clicked)
    {
        // A second click on the selected entry would only replay its animation.
        if (clicked == currentSelectedModifierOnList)
        {
            return;
        }

        // Has to precede the assignment below, which drops the reference to the old entry.
        currentSelectedModifierOnList.Unselect();
        currentSelectedModifierOnList = clicked;
        clicked.Select();
        selectedModifierController.UpdateView(clicked.modifierModel);
    }

    public void OnPlayButtonClick(RunModifier modifier) => MainManager.Instance.StartNewGame(modifier);

    /// <summary>
    /// The prize counts as collected only when the callback runs, not when the box is opened.
    /// </summary>
    public void OnRewardCollectClick(RunModifier modifier) =>
        LootboxOpenView.Open(modifier.ModifierDataRecord.Reward, hasCancel: false, () => OnRewardClaimed(modifier));

    private static void ShowWelcome() => GuiManager.Instance.OpenDialog(ElementNames.WelcomeToWildMode, cancelButtonVisible: true);

    private void OnRewardClaimed(RunModifier modifier)
    {
        // Set before Prepare, so the rebuilt entry and panel show the modifier as completed, with
        // its play button. Passing the modifier keeps it selected, where null could jump to
        // another one with a prize waiting.
        modifier.RewardStatus = RunModifierRewardStatus.Collected;
        Prepare(modifier);
        AnalyticsManager.LogEvent("ev_wildMode_rewardCollect", "modName", modifier.ModifierDataRecord.id);
        InAppNativeReviewManager.Instance.TryToPrepareInAppReview();
    }
}
