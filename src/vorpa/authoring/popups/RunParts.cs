namespace Vorpa.Authoring;

/// <summary>Parts that the menu and the popups around a run have in common.</summary>
public static class RunParts
{
    public const float InnerWidth = 780;

    private const int PowerupRows = 3;
    private const int PowerupsInRow = 7;
    private const float PowerupCell = 110;

    /// <summary>A page laid out for the full height of a phone, which shrinks on anything squatter.</summary>
    public static UiRect TallPage(this Component parent)
    {
        var page = parent.Part("Page").Sized(1080, 1920);
        page.With(new ShrinkToFit());
        return page;
    }

    /// <summary>A window that stacks what is put into it, and is as tall as what shows.</summary>
    public static Image FittedWindow(
        this GuiElement element,
        string? title,
        Tint tint = Tint.Teal,
        Action? onClose = null,
        UiRect? page = null)
    {
        var board = element.Window(title, onClose: onClose, tint: tint);
        page ??= element.TallPage();
        board.Owner.SetParent(page.Owner, keepWorldPose: false);
        page.GetInParent<ShrinkToFit>()!.growing = board.Rect;
        return board.Stacking();
    }

    /// <summary>Makes a board stack whatever is put into it from now on, below its ribbon.</summary>
    public static Image Stacking(this Image board)
    {
        foreach (var trimming in board.Owner.Children)
        {
            trimming.GetOrAdd<LayoutItem>().Ignored = true;
        }

        board.With(new ColumnLayout { Spacing = 22, Padding = new Padding(40, 118, 40, 68), Alignment = Align.Top, FitHeight = true });
        return board;
    }

    /// <summary>Stands in for the closed vignette. It does not fade with its popup, or the finished stage would show through.</summary>
    public static Image Cover(this Popup popup)
    {
        var cover = popup.Veil(Palette.Outline);
        cover.Owner.SetParent(popup.Owner, keepWorldPose: false);
        cover.Owner.SiblingIndex = 0;
        return cover;
    }

    /// <summary>Room in a window for a figure, with turning rays behind it.</summary>
    public static UiRect Spotlight(this Component parent, float height, Color light)
    {
        var stage = parent.Part("Spotlight").Sized(InnerWidth, height);
        stage.Glow(height * 1.4f).Colored(light);
        stage.Sunburst(height * 1.35f).Colored(light);
        return stage;
    }

    /// <summary>Stars that come and go in a box of so many world units.</summary>
    public static ParticleEmitter Twinkles(this Component parent, Vector2 box, float rate = 3) =>
        parent.Part("Twinkles").With(new ParticleEmitter
        {
            Sprite = Sprites.Get("fx/spark"),
            UsesRealTime = true,
            Loops = true,
            Rate = rate,
            Box = box,
            Speed = (0.1f, 0.4f),
            Spread = 60,
            Lifetime = (1.2f, 2f),
            Size = (0.45f, 0.95f),
            SizeOverLife = new KeyCurve(0, 1, 0),
            Colors = [Color.White, Palette.Gold.Highlight],
        });

    /// <summary>Paper that rains down from the top of its parent.</summary>
    public static ParticleEmitter Confetti(this Component parent) =>
        parent.Part("Confetti").Pinned(Align.Top, 0, 60).With(new ParticleEmitter
        {
            Sprite = Sprites.White,
            UsesRealTime = true,
            Duration = 2.5f,
            Burst = 30,
            Rate = 26,
            Box = new Vector2(20, 1),
            Direction = -90,
            Spread = 50,
            Speed = (3, 12),
            Gravity = 5,
            Drag = 0.6f,
            Lifetime = (3.5f, 4.5f),
            Size = (0.3f, 0.45f),
            Stretch = new Vector2(1, 0.55f),
            Angle = (0, 360),
            Spin = (-320, 320),
            Colors = [Palette.Gold, Palette.Magenta, Palette.Teal, Palette.Green, Palette.Blue],
        });

    /// <summary>A line of currencies in a hollow, written by a GUI event.</summary>
    public static Image CurrencyLine(this Component parent, string guiEvent, string name)
    {
        var hollow = parent.Panel(Surface.Inset, InnerWidth, 124);
        var line = hollow.Caption(size: 64).Stretched(new Padding(24, 6)).Named(name);
        line.Texts.ForEach(layer => layer.Wrap = false);
        line.OnText(guiEvent, line.SetText);
        return hollow;
    }

    /// <summary>What the run has gathered to keep; hidden while that is nothing.</summary>
    public static void Loot(this Image window)
    {
        var loot = window.Column(spacing: 4);
        loot.Heading("{RunLoot}");
        loot.CurrencyLine(GuiEvents.LootUpdate, "Loot");
        window.OnFlag(GuiEvents.LootLabelSetActive, loot.Owner.SetActive);
    }

    public static TextApplier Heading(this Component parent, string text) => parent.Paragraph(text, 44).Colored(Palette.Brown.Base);

    /// <summary>The icons of the cat's power-ups.</summary>
    public static ActivePowerupsPanel Powerups(this Component parent, bool tappable)
    {
        var panel = parent.Part("Powerups").Sized(InnerWidth, 0).With(new ActivePowerupsPanel());
        panel.activePowerupsHeader = panel.Heading("{RunPowerups}").At(Align.Top);

        var top = -panel.activePowerupsHeader.Owner.Rect().Height;
        for (var line = 0; line < PowerupRows; line++)
        {
            var row = panel.Row(spacing: 2)
                .Sized(InnerWidth, PowerupCell)
                .At(Align.Top, 0, top - line * PowerupCell)
                .With(new ActivePowerupsRow());
            panel.activePowerupsRows.Add(row);
            for (var place = 0; place < PowerupsInRow; place++)
            {
                var icon = row.Icon(size: PowerupCell - 2).Named($"Powerup{line * PowerupsInRow + place}");
                row.activePowerupsImages.Add(icon);
                if (tappable)
                {
                    icon.With(new QelButton());
                }
            }
        }

        return panel;
    }

    public static RunModifierIconViewController ModifierIcon(this Component parent, float size)
    {
        var tile = parent.Part("ModifierIcon").Sized(size, size);
        var view = tile.With(new RunModifierIconViewController { background = tile.Icon("modifiers/tile", size) });
        tile.Icon("modifiers/frame", size);
        view.icon = tile.Icon(size: size * 0.7f).At(0, size * 0.03f);
        view.inactiveFilter = tile.Icon("modifiers/tile", size).Colored(Palette.Outline.WithAlpha(0.3f)).Owner;

        var locked = tile.Icon("modifiers/tile", size).Colored(Palette.Outline.WithAlpha(0.72f));
        locked.Icon(Icons.Lock, size * 0.5f);
        view.lockedPanel = locked.Owner;
        return view;
    }

    /// <summary>The run's modifier, by icon and name.</summary>
    public static RunModifierIconNameViewController ModifierName(this Component parent)
    {
        var row = parent.Row(spacing: 20).Named("Modifier");
        return row.With(new RunModifierIconNameViewController
        {
            iconViewController = row.ModifierIcon(112),
            nameText = row.Caption(size: 54).Snug(),
        });
    }
}
