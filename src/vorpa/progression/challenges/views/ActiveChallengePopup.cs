namespace Vorpa;

/// <summary>Shows a world's current challenge, and hands out its prize once all three tasks are done.</summary>
public sealed class ActiveChallengePopup : Popup
{
    /// <summary>Hides the finished stage, which the vignette no longer does after a won world.</summary>
    public const string Backdrop = "VignetteHack";

    public List<GuiElement> tasksSlots = [];
    public bool useProgress;

    private WorldDataRecord activeChallengeWorld = null!;
    private Action? afterClosingAction;
    private ChallengeViewModel challengeViewModel = null!;

    public Challenge CurrentChallenge => activeChallengeWorld.CurrentChallenge;

    public ActiveChallengePopup Inject(WorldDataRecord activeChallengeWorld, string closeButtonTextKey, Action? afterClosingAction)
    {
        this.activeChallengeWorld = activeChallengeWorld;
        this.afterClosingAction = afterClosingAction;
        challengeViewModel = new ChallengeViewModel(CurrentChallenge, this, tasksSlots, closeButtonTextKey);
        return this;
    }

    public override void BeforeEnter()
    {
        ActivateElement<Image>(Backdrop, MainManager.Instance.State == MainManager.GameState.YouWinWorld);
        challengeViewModel.RefreshAll(useProgress);
    }

    public override void Back()
    {
        if (AnswersBackKey)
        {
            CloseClick();
        }
    }

    public void CloseClick() => Close(afterClosingAction);

    public void ClaimRewardClick()
    {
        Close();
        CurrentChallenge.ShowClaimRewardPopup(activeChallengeWorld, afterClosingAction);
    }
}
