namespace VorpaShop;

/// <summary>Drives a character in the interface: an idle loop, and gestures that return to it.</summary>
public class UiSkeletonHelper : Component
{
    public Rig skeleton = null!;

    public string LoopAnimation { get; private set; } = "";

    public void Setup(string animationName)
    {
        LoopAnimation = animationName;
        skeleton.ResetPose();
        skeleton.Play(animationName, loop: true);
        skeleton.Advance(0f);
    }

    public void RunAnimation(string animationName) => skeleton.PlayThenLoop(animationName, LoopAnimation);
}
