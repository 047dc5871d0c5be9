namespace QEL.Gui;

/// <summary>Points that <see cref="UiAnimations"/> plays one after another when it hears the trigger.</summary>
public sealed class Animation
{
    public string animationTrigger = "";
    public bool loopAnimation;
    public List<AnimationPoint> animationPoints = [];
}
