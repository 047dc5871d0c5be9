namespace QEL.Gui;

/// <summary>Plays several animation groups on a click, which takes effect when the longest is over.</summary>
public sealed class QelMultipleGuiAnimationsAnimator : Component, IGuiAnimator
{
    public List<QelUiAnimationsWrapper> animationsOnClick = [];

    public void Prepare()
    {
    }

    public void BounceClick(Action action)
    {
        if (animationsOnClick.MaxBy(group => group.AnimTimeLength) is not { } longest)
        {
            action();
            return;
        }

        longest.Then(action);
        animationsOnClick.ForEach(group => group.Trigger());
    }
}
