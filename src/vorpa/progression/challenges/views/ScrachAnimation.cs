namespace Vorpa;

/// <summary>One stroke of the paw: it appears, drags its claw marks along a line of text, and leaves.</summary>
public sealed class ScrachAnimation
{
    /// <summary>Uncovers the marks, and carries the paw on its moving end.</summary>
    public SimpleStatusBar statusBar = null!;
    public QelUiAnimationsWrapper pawShow = null!;
    public QelUiAnimationsWrapper pawHide = null!;

    public float Length => pawShow.AnimTimeLength + statusBar.duration + pawHide.AnimTimeLength;
}
