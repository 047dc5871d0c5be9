/*
 * Builds two toasts that start inactive, each under its own named root in the layer. Toast makes
 * the frame they share, with its icon and the enter and exit animations, and returns the tile for
 * Build to fill. The upper one also gets scratches: Scratch makes a Stroke for each line of text,
 * and each stroke pairs a widening claw mark with a paw that fades in and out.
 */
namespace Vorpa.Authoring;

/// <summary>The two toasts: a task being scratched off the list at the top, and one that is nearly done at the bottom.</summary>
public static class ChallengeToasts
{
    private const float LineWidth = 620;

    public static void Build(SceneObject layer)
    {
        // Under the display's banner: many tasks are done with a stage, just as its reward is counted there.
        var done = Toast(layer, ElementNames.Default, Align.Top, -470, Icons.Star);
        var line = done.Part("Line").Sized(LineWidth, 120).At(50, 6);
        line.Paragraph("", 48).OneLine().Stretched().Named(ToastManager.MessagePart);
        // Both variants lie over the same text, one stroke through its middle or two at 24 and
        // -24, and are told apart by name.
        Scratch(line, TaskSlotView.SingleScratch, 0);
        Scratch(line, TaskSlotView.DoubleScratch, ChallengeParts.LineOffset, -ChallengeParts.LineOffset);

        var close = Toast(layer, ElementNames.Down, Align.Bottom, 180, Icons.StarEmpty);
        close.Paragraph("", 46).Stretched(new Padding(140, 14, 210, 22)).Aligned(Align.Left).Named(ToastManager.MessagePart);
        close.Caption("", 52).Wide(170).At(Align.Right, -34, 4).Named(TaskSlotView.Progress);
    }

    private static Image Toast(SceneObject layer, string variant, Align edge, float y, string icon)
    {
        var root = layer.Child(GuiElement.PartName<Toast>(variant), active: false).Rect().Stretch();
        var tile = root.Panel(Surface.Tile, 840, 160).Pinned(edge, 0, y);
        tile.Icon(icon, 100).Pinned(Align.Left, 78, 6);
        // Entering sets its own start pose, half size and transparent, so a toast that has faded
        // out can be shown again.
        root.With(new Toast
        {
            visibilityGroup = root.With(new VisibilityGroup()),
            enableAppearanceAnims = true,
            onEnter = root.AnimationGroup("Enter")
                .StartsFrom(tile, Pose.Scale(0.5f).AndFade(0))
                .Plays(tile, Pose.Scale(1, 0.25f, Easing.easeOutBack).AndFade(1)),
            onExit = root.AnimationGroup("Exit").Plays(tile, Pose.Fade(0, 0.2f)),
        });
        return tile;
    }

    private static void Scratch(UiRect line, string name, params float[] heights)
    {
        var scratch = line.Group();
        List<ScrachAnimation> strokes = [.. heights.Select(y => Stroke(scratch, y))];
        scratch.With(new ChallengeScratch { startEndMask = new Vector2(0, 1), animations = strokes }).Named(name);
    }

    private static ScrachAnimation Stroke(UiRect scratch, float y)
    {
        var reach = scratch.Part("Stroke").Sized(LineWidth, 52).At(0, y).Group("Reach");
        var window = reach.Group("Window");
        window.With(new Mask());
        var marks = window.Veil(Color.White);
        marks.Sprite = Sprites.Get(ChallengeParts.Marks);
        // With the pivot on the left edge, the mark grows rightwards as the status bar widens it
        // from 0 to 620.
        marks.Rect.Pivot = new Vector2(0, 0.5f);

        // Hangs on the reach and not in the window, whose mask would clip it.
        var paw = reach.Icon("hud/scratch-paw", 150).Pinned(Align.Right, 10, -54);
        var stroke = new ScrachAnimation
        {
            statusBar = reach.With(new SimpleStatusBar { fillObject = marks.Rect, maxWidth = LineWidth, startValue = 0, duration = 0.35f }),
            pawShow = paw.AnimationGroup("Show").StartsFrom(paw, Pose.Fade(0)).Plays(paw, Pose.Fade(1, 0.15f), Pose.Hold(0.4f)),
            pawHide = paw.AnimationGroup("Hide").Plays(paw, Pose.Fade(0, 0.15f), Pose.Hold(0.45f)),
        };
        paw.Require<UiAnimations>().startInvisible = true;
        return stroke;
    }
}
