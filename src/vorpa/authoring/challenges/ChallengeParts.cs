namespace Vorpa.Authoring;

/// <summary>The pieces of a challenge that several screens show.</summary>
public static class ChallengeParts
{
    public const string Marks = "hud/scratch";

    /// <summary>Where the claw marks lie over a text of two lines.</summary>
    public const float LineOffset = 24;

    private const float SlotHeight = 124;

    /// <summary>The three tasks in a column 400 units high, in the middle of the parent.</summary>
    public static List<GuiElement> Slots(Component parent, float width)
    {
        var column = parent.Column(14);
        return [.. Enumerable.Range(1, Challenge.TaskCount).Select(number => Slot(column, width, number))];
    }

    /// <summary>A clipboard that shows a challenge's state.</summary>
    public static ChallengeIcon Icon(Component parent, float size = 128)
    {
        var board = parent.Icon("challenges/inactive", size);
        board.With(new QelSpriteSwapper { sprites = [Look("inactive"), Look("active"), Look("completed"), Look("collected")] });
        board.Caption("", (int)(size * 0.36f)).Wide(size).Pinned(Align.Bottom, 0, size * 0.22f).Named(ChallengeIcon.Counter);
        return board.With(new ChallengeIcon());

        static ButtonSpriteStates Look(string state) => new(Sprites.Get($"challenges/{state}"));
    }

    private static GuiElement Slot(Component column, float width, int number)
    {
        var slot = column.Panel(Surface.Inset, width, SlotHeight);
        slot.Icon(Icons.StarEmpty, 76).Pinned(Align.Left, 62);

        var line = slot.Group("Line").Stretched(new Padding(118, 8, 190, 8));

        // Only the text's own line break may wrap it: that is what chooses between one scratch and two.
        line.Paragraph("", 44).OneLine().Stretched().Aligned(Align.Left).Named(TaskSlotView.Description);
        slot.Caption("", 46).Wide(170).Aligned(Align.Right).At(Align.Right, -22).Named(TaskSlotView.Progress);

        Scratched(line, TaskSlotView.SingleScratch, 0);
        Scratched(line, TaskSlotView.DoubleScratch, LineOffset, -LineOffset);
        return slot.With(new GuiElement()).Named($"{Gameplay.TaskSlot}{number}");
    }

    private static void Scratched(UiRect line, string name, params float[] heights)
    {
        var done = line.Group().Named(name).Hidden();
        done.Icon(Icons.Star, 88).Pinned(Align.Left, -56);
        foreach (var y in heights)
        {
            done.Veil(Color.White.WithAlpha(0.85f)).Across(Align.Center, 48, y, -10).Sprite = Sprites.Get(Marks);
        }
    }
}
