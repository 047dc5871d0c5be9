/*
 * Passes each colour that the base class blends to the rig, and raises OnColorChanged when a glide
 * ends.
 */
namespace Vorpa;

/// <summary>Tints a whole rig.</summary>
public class SkeletonColorChanger : ColorChangerAbstract
{
    public Rig? skeleton;
    public Action? OnColorChanged;

    public override void SetColor()
    {
        skeleton?.Color = currentColor;
    }

    protected override void ColorChanged()
    {
        OnColorChanged?.Invoke();
    }
}
