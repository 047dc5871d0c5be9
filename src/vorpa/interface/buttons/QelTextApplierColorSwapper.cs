namespace QEL.Gui;

/// <summary>Colours a text by the button's look.</summary>
public sealed class QelTextApplierColorSwapper : QelSwapper
{
    public ImageColorStates[] colors = [];

    /// <summary>Holds the text, if the button's own object does not.</summary>
    public SceneObject? textContainer;

    private TextApplier? textApplier;

    public void Apply(Color color)
    {
        textApplier ??= (textContainer ?? Owner).Get<TextApplier>();
        textApplier?.ChangeColor(color);
    }

    protected override void Show(QelButton.BtnState look) => Apply(colors[currentIdx][look]);
}
