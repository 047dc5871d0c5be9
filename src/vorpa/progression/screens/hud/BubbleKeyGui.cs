namespace Vorpa;

/// <summary>One key in a door's speech bubble.</summary>
public sealed class BubbleKeyGui : Component
{
    public const string HideTrigger = "BubbleKeyGuiHide";

    public Image image = null!;
    public UiAnimations animations = null!;

    public void TriggerHideAnimation() => animations.Animate(HideTrigger);
}
