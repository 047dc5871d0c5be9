namespace Vorpa;

/// <summary>The display over a run. Its numbers arrive as GUI events; the screen itself minds the tasks box and pausing.</summary>
public sealed class Gameplay : SingleScreen
{
    public const string TaskSlot = "TaskSlot";

    private const float TasksBoxSeconds = 3f;

    public SceneObject keysPanel = null!;
    public TutorialHand tutorialHand = null!;
    public GainingAnimationView gainingScAnimationView = null!;
    public AmmoGuisHandler ammoGuisHandler = null!;

    /// <summary>Brings the tasks box in; it sits on the box's own object.</summary>
    public QelUiAnimationsWrapper showChallengeBox = null!;
    public QelUiAnimationsWrapper hideChallengeBox = null!;
    public float displayingChallengeBoxDelay = 1f;

    private GuiNavigation guiNavigation = null!;
    private Routine? tasksBoxWait;

    /// <summary>The box is neither on screen nor about to be.</summary>
    public bool IsChallengeBoxHidden { get; private set; } = true;

    private SceneObject TasksBox => showChallengeBox.Owner;

    public override void BeforeEnter() => IsChallengeBoxHidden = true;

    public override void AfterEnter()
    {
        GameManager.Instance.PrepareGui();
        showChallengeBox.Prepare();
        TasksBox.SetActive(true);
    }

    public override void Back()
    {
        if (AnswersBackKey)
        {
            guiNavigation.Pause();
        }
    }

    /// <summary>Reminds the player of the challenge, and then hands over control.</summary>
    public void ShowTasksBox()
    {
        if (!IsInState(ElemState.Open))
        {
            // After one long frame the vignette is open before this screen is.
            GameManager.Instance.StartCoroutineWhen(ShowTasksBox, () => IsInState(ElemState.Open));
        }
        else if (IsChallengeBoxHidden)
        {
            IsChallengeBoxHidden = false;
            tasksBoxWait = StartDelayedCoroutine(BringTasksBoxIn, displayingChallengeBoxDelay, useUnscaledTime: false);
        }
    }

    public void HideTasksBox()
    {
        if (!IsChallengeBoxHidden)
        {
            IsChallengeBoxHidden = true;
            tasksBoxWait?.Stop();
            hideChallengeBox.Then(() => TasksBox.SetActive(false)).Trigger();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        guiNavigation = Require<GuiNavigation>();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            guiNavigation.Pause();
        }
    }

    private void BringTasksBoxIn()
    {
        TasksBox.SetActive(true);
        if (ChallengeManager.Instance.CurrentChallenge is { } challenge)
        {
            var slots = Array.FindAll(GetAllElems<GuiElement>(), element => element.Owner.Name.Contains(TaskSlot));
            new ChallengeViewModel(challenge, this, slots, closeButtonTextKey: "").RefreshAll(useTaskProgress: true);
        }

        showChallengeBox.Then(HandOverControl).Trigger();
    }

    private void HandOverControl()
    {
        // The box slides in on real time, so the game may have been paused meanwhile.
        var input = InputManager.Instance;
        input.TouchControllersEnabled |= MainManager.Instance.State == MainManager.GameState.Gameplay;

        var startAim = input.onTouchEventStartedAction;
        input.onTouchEventStartedAction = position =>
        {
            startAim?.Invoke(position);
            input.onTouchEventStartedAction = startAim;
            HideTasksBox();
        };
        tasksBoxWait = StartDelayedCoroutine(HideTasksBox, TasksBoxSeconds, useUnscaledTime: false);
    }
}
