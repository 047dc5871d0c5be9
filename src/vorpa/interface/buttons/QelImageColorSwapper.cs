namespace QEL.Gui;

/// <summary>Tints an image by the button's look.</summary>
public sealed class QelImageColorSwapper : QelSwapper
{
    public ImageColorStates[] colors = [];

    /// <summary>Holds the image, if the button's own object does not.</summary>
    public SceneObject? spriteContainer;

    private Image? image;

    protected override void Show(QelButton.BtnState look)
    {
        image ??= (spriteContainer ?? Owner).Require<Image>();
        image.Color = colors[currentIdx][look];
    }
}
