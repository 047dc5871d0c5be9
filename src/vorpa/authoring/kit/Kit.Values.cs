namespace Vorpa.Authoring;

public static partial class Kit
{
    private const float BarRim = 8;

    /// <summary>A dark pill with an icon on its left end and a number that counts up.</summary>
    public static CounterDisplay Counter(this Component parent, string icon, float width = 280, float height = 80)
    {
        var pill = parent.Panel(Surface.Dark, width, height);
        var number = pill.Caption("0", (int)(height * 0.68f)).Stretched(new Padding(height * 0.9f, 0, height * 0.25f, 0));
        var picture = pill.Icon(icon, height * 1.25f).Pinned(Align.Left, height * 0.3f);
        return pill.With(new CounterDisplay { valueObject = number.Owner, scaledObjects = [number.Owner, picture.Owner] });
    }

    /// <summary>An icon with a number beside it, hugging both; code writes the number into <see cref="ItsText"/>.</summary>
    public static RowLayout Amount(this Component parent, string? icon, string text = "", int size = 64)
    {
        var row = parent.Row(size * 0.2f);
        row.Icon(icon, size * 1.25f);
        row.Caption(text, size).Snug();
        return row;
    }

    /// <summary>A bar whose value, 0 to 1, glides. What is put into it, such as a caption, lies over the fill.</summary>
    public static SimpleStatusBar Bar(this Component parent, Tint tint = Tint.Green, float width = 600, float height = 56)
    {
        var track = parent.BarTrack(width, height);
        var fill = track.BarFill(tint).Rect;
        return track.With(new SimpleStatusBar { rectTransform = fill, startValue = 0, duration = 0.3f });
    }

    /// <summary>A bar driven as a slider, which the player cannot move unless it is made interactable.</summary>
    public static Slider ProgressSlider(this Component parent, Tint tint = Tint.Green, float width = 600, float height = 56)
    {
        var track = parent.BarTrack(width, height);
        return track.With(new Slider { FillRect = track.BarFill(tint).Rect, Interactable = false });
    }

    /// <summary>The empty groove of a bar.</summary>
    public static Image BarTrack(this Component parent, float width, float height) =>
        parent.Sliced("Bar", Sprites.Get("ui/bars/track"), width, height);

    /// <summary>A fill stretched over the inside of a track; a second one lies over the first.</summary>
    public static Image BarFill(this Image track, Tint tint) =>
        track.Part("Groove").Stretch(BarRim).Group("Fill").With(new Image { Sprite = Tinted("bars", tint) });

    public static TextField TextField(this Component parent, float width = 800, float height = 96)
    {
        var box = parent.Panel(Surface.Inset, width, height);
        box.With(new Mask());
        var label = box.PlainLabel().Stretched(new Padding(28, 0));
        (label.Alignment, label.Wrap, label.AllowTags) = (Align.Left, false, false);
        var caret = label.Veil(Palette.Outline).Sized(4, height / 2).At(Align.Left);
        return box.With(new TextField { Label = label, Caret = caret });
    }

    public static Dropdown Dropdown(this Component parent, float width = 480, float height = 96)
    {
        var box = parent.Panel(Surface.Tile, width, height);
        var caption = box.PlainLabel().Stretched(new Padding(24, 0, height, 8));
        caption.BestFit = true;
        box.Icon(Icons.Down, height / 2).At(Align.Right, -24, 4);

        var panel = box.Panel(Surface.Tile, width, 5.5f * height).At(Align.Top, 0, -height).Hidden();
        var list = panel.ScrollList(spacing: 0).Stretched(16);
        return box.With(new Dropdown { Caption = caption, Panel = panel.Owner, CreateRow = CreateRow, Tinted = box });

        Button CreateRow(string option)
        {
            var row = list.PlainLabel(option).Sized(width - 48, height * 0.8f);
            row.BestFit = true;
            return row.With(new Button());
        }
    }
}
