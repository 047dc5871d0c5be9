/*
 * Asks whether to resume a saved run, and delays the answer until the cat has reacted. Both
 * buttons go through React, which stores the chosen action as the next action and plays the clips;
 * the first completed clip then runs it.
 */
namespace Vorpa;

/// <summary>Offers an interrupted run back at start-up. A dozing cat takes the answer well or badly.</summary>
public sealed class ResumeDialog : Dialog
{
    private const string Sleep = "fatcat_sleep";

    public Rig skeletonGraphic = null!;

    public override void BeforeEnter()
    {
        skeletonGraphic.ResetPose();
        skeletonGraphic.Play(Sleep, loop: true);
    }

    public override void Back()
    {
        if (AnswersBackKey)
        {
            OnCancelClick();
        }
    }

    public void OnResumeClick() => React("fatcat_wakeup_food", "fatcat_excited_food", ResumeRun);

    public void OnCancelClick() => React("fatcat_wakeup_nofood", Sleep, AbandonRun);

    private void React(string once, string looped, Action then)
    {
        // Input is cut off first, so a second click can neither replace the chosen action nor
        // subscribe the handler twice.
        Interactable(false);
        SetNextAction(then);
        skeletonGraphic.ResetPose();
        skeletonGraphic.Play(once, loop: false, Rig.BaseTrack);
        skeletonGraphic.Play(looped, loop: true, Rig.OverlayTrack);
        skeletonGraphic.Completed += OnReactionOver;
    }

    private void OnReactionOver(RigClip clip)
    {
        // Unsubscribing at once keeps later completions, such as those of the looped clip, from
        // calling Next again.
        skeletonGraphic.Completed -= OnReactionOver;
        Next();
    }

    private static void ResumeRun() => MainManager.Instance.StartNewGame(resume: true);

    /// <summary>Ends the saved run like any other, so that one save both closes it and pays its loot.</summary>
    private void AbandonRun()
    {
        GameManager.Instance.player.InitPlayer();
        GameManager.Instance.PrepareObjectPoolingForGameplay();
        GameManager.Instance.RestoreSaveState();
        AnalyticsManager.LogEvent("ev_cancelResumeToMenu_click");
        // EndSilently is passed for both callbacks, so the run ends the same way whichever is
        // called.
        OnboardingManager.Instance.OnGameEndOnboardingCheck(EndSilently, EndSilently);
        Close();
    }

    private static void EndSilently()
    {
        MainManager.Instance.ChangeState(MainManager.GameState.YouLoseHidden);
        MainManager.Instance.ChangeState(MainManager.GameState.Menu);
    }
}
