namespace Vorpa;

/// <summary>The parts of one entry in the wild-mode list.</summary>
public sealed class RunModifierOnListView : Component
{
    public QelButton selectButton = null!;
    public RunModifierIconViewController iconViewController = null!;
    public UiAnimations ejectAnimation = null!;
    public Image indicatorImage = null!;
    public Sprite rewardIndicatorSprite = null!;
    public Sprite completedIndicatorSprite = null!;
}
