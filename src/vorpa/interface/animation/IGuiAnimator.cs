namespace QEL.Gui;

/// <summary>Lets a button play an animation between being clicked and acting.</summary>
public interface IGuiAnimator
{
    void Prepare();

    void BounceClick(Action action);
}
