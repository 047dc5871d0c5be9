namespace Vorpa.Authoring;

public static partial class Kit
{
    // The art's lower lip, and how far its face sinks into it.
    private const float Lip = 16;
    private const float PressDepth = 10;

    private const float DeadAlpha = 0.5f;

    /// <summary>A fat button with a text, and an icon before it if given. Locked, it turns grey.</summary>
    public static QelButton Button(
        this Component parent,
        string text,
        Tint tint = Tint.Green,
        Action? onClick = null,
        float width = 520,
        float height = 156,
        string? icon = null)
    {
        var button = parent.LippedButton(new QelButton { onClick = onClick }, "buttons", tint, width, height);
        button.Inside().With(new RowLayout
        {
            Padding = new Padding(height * 0.18f, 8),
            Spacing = height * 0.08f,
            ChildWidth = ChildSizing.Preferred,
            ChildHeight = ChildSizing.Preferred,
        });

        if (icon is not null)
        {
            button.Icon(icon, height * 0.56f);
        }

        button.Caption(text, (int)(height * 0.44f)).OneLine();
        return button;
    }

    /// <summary>A gold button with a currency's icon; code writes the price into <see cref="ItsText"/>.</summary>
    public static QelButton PriceButton(
        this Component parent, CurrencyManager.Currency currency, Action? onClick = null, float width = 360, float height = 140) =>
        parent.Button("", Tint.Gold, onClick, width, height, Icons.Of(currency));

    /// <summary>A square button that shows only an icon.</summary>
    public static QelButton IconButton(
        this Component parent,
        string icon,
        Tint tint = Tint.Blue,
        Action? onClick = null,
        float size = 140) =>
        parent.LippedButton(new QelButton { onClick = onClick }, "buttons", tint, size, size + Lip / 2).Showing(icon, size * 0.64f);

    public static QelButton RoundButton(
        this Component parent, string icon, Tint tint = Tint.Blue, Action? onClick = null, float size = 128) =>
        parent.Round(new QelButton { onClick = onClick }, icon, tint, size);

    /// <summary>The red cross on a board's corner.</summary>
    public static QelButton Cross(this Image board, Action onClick) => board.Cross(new QelButton { onClick = onClick });

    /// <summary>A cross that closes the dialog.</summary>
    public static QelButton DialogCross(this Image board)
    {
        var cross = new CloseButton();
        cross.onClick = cross.CloseDialogClick;
        return board.Cross(cross);
    }

    /// <summary>One of a row of tabs: plum, and cream while it is selected.</summary>
    public static QelButton Tab(this Component parent, string text, Action? onClick = null, float width = 340)
    {
        var back = parent.Sliced("Tab", Sprites.Get("ui/tab"), width, 120);
        back.Group(ContentName).Caption(text, 52).Stretched(new Padding(20, 16, 20, 4));
        back.With(new QelSpriteSwapper { sprites = [new(back.Sprite, selectedState: Sprites.Get("ui/tab-selected"))] });
        return back.With(new QelButton { onClick = onClick });
    }

    /// <summary>A button with no look of its own. What is put into it shrinks under the finger and bounces back.</summary>
    public static QelButton CustomButton(this Component parent, float width, float height, Action? onClick = null)
    {
        var root = parent.Part("Button").Sized(width, height);
        var content = root.Group(ContentName);
        var bounce = content.Animation(QelGuiAnimator.BounceTrigger, Pose.Scale(1.05f, 0.03f), Pose.Scale(1, 0.04f));
        root.With(new QelGuiAnimator { uiAnimator = bounce, useBounce = true });
        root.With(new QelButtonDefaultEffects { content = content, scaleFactor = 0.95f });
        return root.With(new QelButton { onClick = onClick, alphaForNonInteractable = DeadAlpha });
    }

    /// <summary>An unseen button that covers its parent: "tap anywhere".</summary>
    public static QelButton TapArea(this Component parent, Action? onClick = null) =>
        parent.Group("TapArea").With(new QelButton { onClick = onClick });

    /// <summary>An on-off switch. A click only asks for a change: set <see cref="ToggleSwitch.IsOn"/> to show it.</summary>
    public static ToggleSwitch Switch(this Component parent, Action? onClick = null)
    {
        var track = parent.Picture("ui/switch-off");
        track.With(new QelButton { onClick = onClick });
        return track.With(new ToggleSwitch
        {
            lit = track.Picture("ui/switch-on"),
            knob = track.Picture("ui/switch-knob").Rect,
            travel = 44,
        });
    }

    private static QelButton Cross(this Image board, QelButton button) =>
        board.Round(button, Icons.Close, Tint.Red, 116).Pinned(Align.TopRight, -22, -18);

    private static QelButton Round(this Component parent, QelButton button, string icon, Tint tint, float size) =>
        parent.LippedButton(button, "round", tint, size, size + Lip / 2).Showing(icon, size * 0.58f);

    private static QelButton Showing(this QelButton button, string icon, float size)
    {
        button.Icon(icon, size);
        return button;
    }

    private static QelButton LippedButton(this Component parent, QelButton button, string family, Tint tint, float width, float height)
    {
        var body = parent.Sliced("Button", Tinted(family, tint), width, height);
        var face = body.Part(ContentName).Stretch(new Padding(0, 0, 0, Lip));
        body.With(new QelSpriteSwapper { sprites = Array.ConvertAll(Enum.GetValues<Tint>(), LooksOf), currentIdx = (int)tint });
        body.With(new QelButtonDefaultEffects { content = face, onPointerDelta = new Vector2(0, PressDepth) });
        button.alphaForNonInteractable = DeadAlpha;
        return body.With(button);

        ButtonSpriteStates LooksOf(Tint set) =>
            new(Tinted(family, set), Tinted(family, set, "-down"), Tinted(family, set, "-down"), Tinted(family, Tint.Grey));
    }
}
