/*
 * Lays out one hint from left to right and measures it. Set places each icon that has a sprite,
 * then the text behind them; GetWidth adds up the parts that are showing, for the bar to line its
 * slots up.
 */
namespace QEL.Gui;

/// <summary>A slot of the hint bar: up to two button icons, then a text.</summary>
public sealed class InputInfo : UiComponent
{
    public Image icon = null!;
    public Image secondaryIcon = null!;
    public Label text = null!;
    public float space = 10;

    public void Set(InputInfoData data)
    {
        var x = PlaceIcon(icon, data.Icon, 0);
        x = PlaceIcon(secondaryIcon, data.SecondaryIcon, x);
        text.Text = LocalizationManager.Instance.__(data.Text);
        text.Rect.AnchoredPosition = new Vector2(x, 0);
    }

    public float GetWidth() => WidthOf(icon) + WidthOf(secondaryIcon) + WidthOf(text);

    private static float WidthOf(Graphic part) => part.IsActiveAndEnabled ? part.Rect.Width : 0;

    private float PlaceIcon(Image image, Sprite? sprite, float x)
    {
        image.Owner.SetActive(sprite is not null);
        if (sprite is null)
        {
            return x;
        }

        image.Sprite = sprite;
        image.Rect.AnchoredPosition = new Vector2(x, 0);
        // A missing icon takes no room: with space 10 and a single icon 40 wide, the text starts
        // at 50.
        return x + image.Rect.Width + space;
    }
}
