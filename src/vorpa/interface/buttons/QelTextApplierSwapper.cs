namespace QEL.Gui;

/// <summary>Changes a text's font style by the button's look.</summary>
public sealed class QelTextApplierSwapper : QelSwapper
{
    public TextApplierStates[] states = [];

    /// <summary>Holds the text, if the button's own object does not.</summary>
    public SceneObject? textContainer;

    private TextApplier? textApplier;

    public void Apply(string styleName)
    {
        textApplier ??= (textContainer ?? Owner).Require<TextApplier>();
        textApplier.SetStyle(styleName);
        textApplier.RebuildText();
    }

    protected override void Show(QelButton.BtnState look) => Apply(states[currentIdx][look]);
}
