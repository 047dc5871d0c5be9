/*
 * Passes each colour that the base class blends to one sprite, and raises OnColorChanged when a
 * glide has ended.
 */
namespace Vorpa;

/// <summary>Tints a single sprite.</summary>
public class SpriteColorChanger : ColorChangerAbstract
{
    public SpriteRenderer? sprite;
    public Action? OnColorChanged;

    public override void SetColor()
    {
        sprite?.Color = currentColor;
    }

    protected override void ColorChanged()
    {
        OnColorChanged?.Invoke();
    }
}
