using System.Text;
using System.Text.RegularExpressions;

namespace Vorpa.Workbench;

/// <summary>Finds the texts on show that are too long for their box, too small to read, untranslated or beyond the fonts.</summary>
public static partial class TextAudit
{
    /// <summary>In canvas units, of which two make a pixel in the first window.</summary>
    private const float SmallestLegibleSize = 30;

    /// <summary>How far, in font sizes, a box may cut into the air above its first line and below its last.</summary>
    private const float LineAir = 0.15f;

    /// <summary>In screen units: how far the air around a text's letters may stick out of the picture.</summary>
    private const float EdgeSlack = 4;

    /// <summary>Midway through a slide, texts may run off the picture's edge.</summary>
    public static IEnumerable<string> Problems(bool isMidway = false) =>
        from label in Scenes.FindAll<Label>()
        where IsOnShow(label)
        let problem = ProblemWith(label, isMidway)
        where problem is not null
        select $"\"{label.Text.ReplaceLineEndings(" ")}\" {problem} ({label.Owner})";

    // What a list has scrolled out of sight still counts: the player will get to it.
    private static bool IsOnShow(Label label) =>
        label.IsActiveAndEnabled
        && label.Alpha * VisibilityGroup.AlphaOf(label.Owner) > 0
        && label.Transform.Matrix.GetDeterminant() != 0
        && (label.GetInParent<ScrollView>() is not null
            || label.GetInParent<Canvas>() is { InWorld: true }
            || Screen.SafeArea.Contains(label.Rect.ScreenCenter));

    public static string? ProblemWith(Label label, bool isMidway = false)
    {
        if (label.AllowTags && RawKey().IsMatch(label.Text))
        {
            return "shows a raw key";
        }

        foreach (var character in label.Text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && !label.Font.Has(character))
            {
                return $"needs '{character}', which no font has";
            }
        }

        if (label.Overflows)
        {
            return $"overflows its box of {label.Rect.Width:0}x{label.Rect.Height:0}";
        }

        if (!isMidway && IsCutByTheEdge(label))
        {
            return "runs off the edge of the picture";
        }

        if (label.FittedSize < MathF.Min(label.FontSize, SmallestLegibleSize))
        {
            return $"has shrunk from size {label.FontSize:0} to {label.FittedSize:0}";
        }

        var (lines, room) = (LinesShown(label), LinesRoomFor(label));
        return lines > room ? $"wraps to {lines} lines in a box of {label.Rect.Width:0}x{label.Rect.Height:0} made for {room}" : null;
    }

    // A list or a masked page may move its texts out of sight, and the world's camera may leave them behind; the rest may not.
    private static bool IsCutByTheEdge(Label label)
    {
        if (label.GetInParent<ScrollView>() is not null || label.GetInParent<Mask>() is not null
            || label.GetInParent<Canvas>() is not { InWorld: false } canvas)
        {
            return false;
        }

        var text = label.TextArea;
        var (low, high) = (Screen.SafeArea.Min - new Vector2(EdgeSlack), Screen.SafeArea.Max + new Vector2(EdgeSlack));
        return new[] { text.Min, text.Max, new Vector2(text.X, text.Max.Y), new Vector2(text.Max.X, text.Y) }
            .Select(point => canvas.ToScreen(label.Transform.ToWorld(point)))
            .Any(point => point != Vector2.Clamp(point, low, high));
    }

    private static int LinesShown(Label label) => (int)MathF.Round(label.TextSize.Y / (label.LineHeight * label.FittedSize));

    // A text that shrinks to squeeze in a line more than its box was made for fills it from edge to edge, and its outline
    // spills onto whatever frames it. Breaks that the text asks for itself are meant, whatever the box.
    private static int LinesRoomFor(Label label)
    {
        var atFullSize = (int)((label.Rect.Height + 2 * LineAir * label.FontSize) / (label.LineHeight * label.FontSize));
        return Math.Max(Math.Max(atFullSize, 1), label.Text.Split('\n').Length);
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex RawKey();
}
