namespace QEL.Gui;

/// <summary>One hint of the bar that says what a controller's buttons do.</summary>
public sealed class InputInfoData : DataAsset
{
    public string text = "";
    public Sprite? icon;
    public Sprite? secondaryIcon;

    public string Text => text;

    public Sprite? Icon => icon;

    public Sprite? SecondaryIcon => secondaryIcon;
}
