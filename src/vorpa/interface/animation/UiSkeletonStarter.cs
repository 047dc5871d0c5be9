/*
 * Hides the object as soon as it is created, then starts two independent delays together in
 * OnStart. The intro begins at 0.05 and the reveal comes at 0.4, so the pose before the intro and
 * its first 0.35 stay unseen.
 */
namespace QEL.Gui;

/// <summary>Brings an interface character on: hidden until its intro is under way, then idling.</summary>
public sealed class UiSkeletonStarter : BehaviourWrapper
{
    private const float IntroDelay = 0.05f;
    private const float RevealDelay = 0.4f;

    public string introAnimName = "intro";
    public string loopAnimName = "idle";

    private Rig rig = null!;
    private VisibilityGroup visibility = null!;

    protected override void OnCreated()
    {
        rig = Require<Rig>();
        visibility = Require<VisibilityGroup>();
        visibility.Alpha = 0;
    }

    protected override void OnStart()
    {
        StartDelayedCoroutine(() => rig.PlayThenLoop(introAnimName, loopAnimName), IntroDelay);
        StartDelayedCoroutine(() => visibility.Alpha = 1, RevealDelay);
    }
}
