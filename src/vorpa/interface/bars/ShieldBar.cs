namespace QEL.Gui;

/// <summary>A second bar for the part of a value between 1 and 2, with a mark that shows while there is any.</summary>
public sealed class ShieldBar : SimpleStatusBar
{
    public SceneObject? disabledMark;

    protected override float FullValue => 2;

    protected override void UpdateObject()
    {
        base.UpdateObject();
        disabledMark?.SetActive(currentValue > 1);
    }
}
