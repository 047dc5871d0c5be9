namespace QEL.Gui;

/// <summary>Changes an image's sprite by the button's look.</summary>
public sealed class QelSpriteSwapper : QelSwapper
{
    public ButtonSpriteStates[] sprites = [];

    /// <summary>Holds the image, if the button's own object does not.</summary>
    public SceneObject? spriteContainer;

    private Image? image;
    private SpriteSwapperState state;

    // In the order of QelButton.BtnState.
    private enum SpriteSwapperState
    {
        Normal,
        Pressed,
        Selected,
        Locked,
    }

    /// <summary>Shows the new set at once.</summary>
    public override void SwitchType(int index)
    {
        base.SwitchType(index);
        Refresh();
    }

    public void Refresh() => SetSprite(sprites[currentIdx][(QelButton.BtnState)state]);

    public void SetNormalStateSprite() => SetSprite(null);

    protected override void Show(QelButton.BtnState look)
    {
        state = (SpriteSwapperState)look;
        Refresh();
    }

    private void SetSprite(Sprite? sprite)
    {
        if ((sprite ?? sprites[currentIdx].normalState) is not { } shown)
        {
            Log.Warning("QelSpriteSwapper - NormalState doesn't exists!");
            return;
        }

        image ??= (spriteContainer ?? Owner).Require<Image>();
        image.Sprite = shown;
    }
}
