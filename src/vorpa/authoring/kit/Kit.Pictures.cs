namespace Vorpa.Authoring;

public static partial class Kit
{
    /// <summary>A sprite at its own size. Resized, it keeps its shape, unless it is made to be sliced.</summary>
    public static Image Picture(this Component parent, string sprite)
    {
        var image = parent.Icon(sprite);
        image.SizeToSprite();
        return image;
    }

    /// <summary>A sprite fitted into a square; without one, the place for a sprite that code will choose.</summary>
    public static Image Icon(this Component parent, string? sprite = null, float size = 96) =>
        parent.Part("Icon").Sized(size, size).With(new Image { Sprite = Sprites.Get(sprite ?? "ui/blank"), KeepAspect = true });

    /// <summary>A plain colour that covers its parent.</summary>
    public static Image Veil(this Component parent, Color color) => parent.Group("Veil").With(new Image { Color = color });

    public static Image Panel(this Component parent, Surface surface, float width = 900, float height = 200) =>
        parent.Sliced("Panel", Sprites.Get($"ui/panels/{surface.ToString().ToLowerInvariant()}"), width, height);

    /// <summary>A raised, coloured tile for an item; white captions read best on it.</summary>
    public static Image Card(this Component parent, Tint tint, float width = 300, float height = 380) =>
        parent.Sliced("Card", CardSprite(tint), width, height);

    public static Sprite CardSprite(Tint tint) => Tinted("cards", tint);

    /// <summary>A title on a ribbon. The text's parent is the ribbon.</summary>
    public static Image Ribbon(this Component parent, string title, Tint tint = Tint.Teal, float width = 820)
    {
        var ribbon = parent.Sliced("Ribbon", Tinted("ribbons", tint), width, 180);
        ribbon.Title(title, 80).OneLine().Stretched(new Padding(120, 18, 120, 52));
        return ribbon;
    }

    /// <summary>A small coloured pill with a word or a number on it: "New", "Lv 3", "x2".</summary>
    public static Image Tag(this Component parent, string text, Tint tint = Tint.Red, float width = 150, float height = 64)
    {
        var tag = parent.Sliced("Tag", Tinted("tags", tint), width, height);
        tag.Caption(text, (int)(height * 0.66f)).Stretched(new Padding(12, 2, 12, 6));
        return tag;
    }

    /// <summary>The throbbing red dot on a part's corner that says there is something to see.</summary>
    public static Image Badge(this Component parent, string text = "!")
    {
        var badge = parent.Tag(text, Tint.Red, 64, 64);
        badge.Owner.SetParent(parent.Owner, keepWorldPose: false);
        return badge.Pinned(Align.TopRight, -12, -12).Pulsing(0.12f);
    }

    /// <summary>A thin line between the sections of a cream panel.</summary>
    public static Image Divider(this Component parent, float width = 720) =>
        parent.Panel(Surface.Plain, width, 8).Colored(Palette.Cream.Shade);

    /// <summary>Slowly turning rays of light, to go behind a prize.</summary>
    public static Image Sunburst(this Component parent, float size = 700) =>
        parent.Icon("ui/sunburst", size).Colored(Palette.Gold.Highlight).Spinning();

    public static Image Glow(this Component parent, float size = 400) => parent.Icon("ui/glow", size);

    /// <summary>A live rig, which keeps moving while the game is paused. At scale 1 the cat is 100 units tall.</summary>
    public static Rig Character(this Component parent, string rig, float scale = 3, string? clip = null)
    {
        var data = RigData.Get(rig);
        clip ??= (data.FindClip("idle") ?? data.FindClip("Idle"))?.Name;
        return parent.Part("Character").Scaled(scale).With(new Rig(data) { StartClip = clip, UsesRealTime = true });
    }

    public static Image Colored(this Image image, Color color)
    {
        image.Color = color;
        return image;
    }

    /// <summary>The first text in a part: a button's, a ribbon's, a tag's, a counter's or a window's title.</summary>
    public static TextApplier ItsText(this Component part) =>
        part.GetInChildren<TextApplier>(includeInactive: true) ?? throw new InvalidOperationException($"{part.Owner} has no text.");

    /// <summary>The first icon in a part.</summary>
    public static Image ItsIcon(this Component part) =>
        part.Owner.FindDescendant("Icon")?.Get<Image>() ?? throw new InvalidOperationException($"{part.Owner} has no icon.");

    private static Image Sliced(this Component parent, string name, Sprite sprite, float width, float height) =>
        parent.Part(name).Sized(width, height).With(new Image { Sprite = sprite });
}
