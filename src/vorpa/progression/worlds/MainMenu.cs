/*
 * Runs the carousel of worlds and the buttons around it. BeforeEnter builds a view model for each
 * world but the tutorial, and UpdateView shows the selected one; arrows and swipes both go through
 * Step, which stores the new position and slides the next tile in. The selection itself lives in
 * WorldsManager, and the list here is indexed by that position, not by world index. Starting a run
 * and opening wild mode pass a lock check that shows a dialog when it fails.
 */
namespace Vorpa;

/// <summary>The first screen: a carousel of worlds, from which runs start.</summary>
public sealed partial class MainMenu : SingleScreen, IDragHandler
{
    public const string LockedDialogBodyPart = "NormalBody";

    private const float ReviewRequestDelay = 0.5f;
    private const string ControllerPreference = "controllerId";

    public UiAnimations leftArrow = null!;
    public UiAnimations rightArrow = null!;

    /// <summary>How much of the screen's width a swipe must cross to change the world.</summary>
    public float tabSwipeChangeThreshold = 0.2f;

    /// <summary>Used in turn, so that one can leave while the next comes in.</summary>
    public List<GuiElement> WorldTiles = [];

    public string worldLockedTextKey = "";
    public string wildModeButtonLockedTextKey = "";
    public SceneObject wildModeButtonLockedPanel = null!;
    public SceneObject wildModeGiftIndicator = null!;
    public SceneObject wildModeSomethingNewIndicator = null!;

    private readonly List<WorldViewModel> ViewModels = [];
    /// <summary>
    /// The tile now in the centre. It is independent of the world shown, since tiles are reused.
    /// </summary>
    private int tileIndex;

    /// <summary>
    /// Set by the managers when something else is about to claim the player's attention.
    /// AskForReview clears it, so it spares one request only.
    /// </summary>
    public bool SkipTryingToRequestInAppReviewOnMainMenuOpenForOneTime { get; set; }

    /// <summary>
    /// Needs BeforeEnter to have filled the list. With 5 worlds the list holds 4 and the position
    /// is clamped to 0 through 3, so the two agree.
    /// </summary>
    public WorldViewModel GetSelectedViewModel => ViewModels[Worlds.SelectedWorldIndex];

    public GuiElement GetTile => WorldTiles[tileIndex];

    public bool IsWildModeUnlockedForCurrentSelectedWorld => Worlds.CurrentSelectedWorldSave.hasBeenFinished;

    public bool IsRewardToCollectInCurrentWildMode =>
        Worlds.CurrentSelectedWorld.RunModifiers.Exists(modifier => modifier.RewardStatus == RunModifierRewardStatus.AvailableToCollect);

    private static WorldsManager Worlds => WorldsManager.Instance;

    /// <summary>Says the progress is saved only while saving works: a save that would not open, or a write that failed, is owned up to.</summary>
    private static string QuitDialogBody => MainManager.SaveManager switch
    {
        { CouldNotOpenFile: true } => "{QuitDialogBodySaveUnopened}",
        { LastWriteFailed: true } => "{QuitDialogBodySaveFailing}",
        _ => "{QuitDialogBody}",
    };

    public override void BeforeEnter()
    {
        GameManager.Instance.ClearStageIndex();
        // The list is rebuilt on each entry; without clearing, the worlds would appear twice.
        ViewModels.Clear();
        foreach (var (index, world) in Worlds.WorldsWithoutOnboarding)
        {
            // The index was taken before the tutorial was skipped, so the first one here is 1 and
            // fits the save list as it is.
            ViewModels.Add(new WorldViewModel(world, Worlds.WorldsSave.WorldSaveObjects[index], index, leftArrow, rightArrow));
        }

        UpdateView();
    }

    /// <summary>
    /// Unscaled time lets the delay run out even while game time stands still.
    /// </summary>
    public override void AfterEnter() => StartDelayedCoroutine(AskForReview, ReviewRequestDelay, useUnscaledTime: true);

    public override void Back()
    {
        // The blocker also holds back the back key, as in the wait before the player is led to the
        // upgrade shop.
        if (AnswersBackKey && !GuiManager.Instance.IsGuiClickBlockerActive)
        {
            OnClickExit();
        }
    }

    public void UpdateView()
    {
        // ShowViewCenter turns on the current tile only, so one left over from a slide has to be
        // hidden here.
        WorldTiles.ForEach(tile => tile.Owner.SetActive(false));
        RefrashWorldTile();
        UpdateDisplayedCurrenciesValues();
        UpdateWildModeButton();
    }

    public void RefrashWorldTile() => GetSelectedViewModel.ShowViewCenter(GetTile);

    public void UpdateDisplayedCurrenciesValues()
    {
        EventManager.TriggerGuiEvent(GuiEvents.SCReset, CurrencyManager.Instance.CurrencyGet(CurrencyManager.Currency.SoftCurrency));
        EventManager.TriggerGuiEvent(GuiEvents.HCReset, CurrencyManager.Instance.CurrencyGet(CurrencyManager.Currency.HardCurrency));
    }

    public void UpdateWildModeButton()
    {
        var unlocked = IsWildModeUnlockedForCurrentSelectedWorld;
        var hasGift = unlocked && IsRewardToCollectInCurrentWildMode;
        var isNew = unlocked && !Worlds.CurrentSelectedWorldSave.hasWildModeScreenForThisWorldBeenEntered;
        wildModeButtonLockedPanel.SetActive(!unlocked);
        wildModeGiftIndicator.SetActive(hasGift);
        // A gift outranks the mark for something new, so at most one of them shows. In a finished
        // world whose wild mode was not yet entered, a waiting reward leaves only the gift
        // visible.
        wildModeSomethingNewIndicator.SetActive(isNew && !hasGift);
    }

    public void OnClickNext() => Step(+1);

    public void OnClickPrev() => Step(-1);

    /// <summary>
    /// Left empty, since a swipe is judged only when it ends, in OnEndDrag.
    /// </summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Positive when the pointer moved left, which asks for the next world. On a screen 1000
        // wide, a drag from 700 to 400 gives 0.3, beyond the default 0.2, so the menu steps by +1.
        var swipe = (pointer.PressPosition.X - pointer.Position.X) / Screen.Width;
        if (MathF.Abs(swipe) > tabSwipeChangeThreshold)
        {
            FeedbackHandler.Feedback(UserFeedbackType.TabClicked);
            Step(MathF.Sign(swipe));
        }
    }

    public void OnClickStart()
    {
        InvokeActionIfCurrentWorldIsUnlocked(() =>
        {
            // Turned off before the run starts, so that further clicks do not start a second one.
            Interactable(false);
            MainManager.Instance.StartNewGame();
        });
    }

    public void OnClickWildMode() =>
        InvokeActionOrShowLockedDialog(OpenWildMode, IsWildModeUnlockedForCurrentSelectedWorld, wildModeButtonLockedTextKey);

    public void InvokeActionIfCurrentWorldIsUnlocked(Action action) =>
        InvokeActionOrShowLockedDialog(action, GetSelectedViewModel.IsUnlocked, worldLockedTextKey);

    public void InvokeActionOrShowLockedDialog(Action action, bool invokeAction, string lockedDialogContentKey)
    {
        if (invokeAction)
        {
            action();
            return;
        }

        var dialog = GuiManager.Instance.GetDialog<Dialog>(ElementNames.WorldLocked);
        dialog.Open();
        dialog.SetText(LockedDialogBodyPart, L10n.__(lockedDialogContentKey));
    }

    /// <summary>Gives the screens that share the menu's background the selected world's.</summary>
    public void SetupBackground()
    {
        var background = BackgroundManager.Instance.GetBackgroundObject(screenBackground)!;
        // Inactive children are searched too, so the image is found even while it is hidden.
        background.GetInChildren<Image>(includeInactive: true)!.Sprite = GetSelectedViewModel.Background;
    }

    public void OpenSettingsClick() => GuiManager.Instance.OpenDialog(ElementNames.Settings, cancelButtonVisible: true);

    public void OnClickExit()
    {
        var gui = GuiManager.Instance;
        gui.GetGenericDialog(cancelButtonVisible: true)
            .SetHeader("{QuitDialogHeader}")
            .SetBody(QuitDialogBody)
            .SetNext(MainManager.Instance.ExitGame, "{QuitDialogAccept}")
            .SetCancel(() => gui.CloseDialog(), "{QuitDialogCancel}")
            .SetCloseButtonActive(false)
            .Open();
    }

    public void LoadLevel(string levelName) => MainManager.Instance.StartNewGame(levelName: levelName);

    public void SetControllerType(int intId) => PreferencesWrapper.SetInt(ControllerPreference, intId);

    private void Step(int direction)
    {
        var position = Worlds.SelectedWorldIndex + direction;
        // The carousel does not wrap round: with 4 worlds, a step of +1 from position 3 gives 4
        // and is dropped.
        if (position < 0 || position >= ViewModels.Count)
        {
            return;
        }

        // The setter also saves. It must come before GetSelectedViewModel, which reads the
        // position back.
        Worlds.SelectedWorldIndex = position;
        // Taken before GetNextTile moves tileIndex on, or the entering tile would be told to leave
        // as well.
        var leaving = GetTile;
        GetSelectedViewModel.SlideIn(GetNextTile(), leaving, fromRight: direction > 0);
        UpdateWildModeButton();
    }

    private GuiElement GetNextTile()
    {
        // Wraps round: two tiles give 0, 1, 0. There must be at least two, or the entering tile
        // would be the leaving one.
        tileIndex = (tileIndex + 1) % WorldTiles.Count;
        return GetTile;
    }

    private void OpenWildMode()
    {
        // Done before opening, so the wild mode screen comes up with the selected world's picture.
        SetupBackground();
        GuiManager.Instance.Open(ElementNames.WildMode);
    }

    private void AskForReview()
    {
        if (!SkipTryingToRequestInAppReviewOnMainMenuOpenForOneTime)
        {
            InAppNativeReviewManager.Instance.TryToRequestInAppReview();
        }

        // Cleared whether or not it was set, so the next opening asks again.
        SkipTryingToRequestInAppReviewOnMainMenuOpenForOneTime = false;
    }
}
