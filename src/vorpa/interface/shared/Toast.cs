namespace QEL.Gui;

/// <summary>A short message that leaves by itself.</summary>
public class Toast : GuiElement
{
    /// <summary>Real seconds between the opening and the closing animation.</summary>
    public float timeToClose = 1f;

    public override void Open() => BaseBeforeEnter();

    public override void Close() => BaseBeforeLeave();

    public override void AfterEnter() => StartDelayedCoroutine(Close, timeToClose, useUnscaledTime: true);

    public override void AfterLeave() => ToastManager.Instance.ToastClosed();
}
