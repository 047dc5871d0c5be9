using System.Text;
using System.Text.RegularExpressions;

namespace Vorpa.Workbench;

/// <summary>Finds the texts on show that are too long for their box, too small to read, untranslated or beyond the fonts.</summary>
public static partial class TextAudit
{
    /// <summary>In canvas units, of which two make a pixel in the first window.</summary>
    private const float SmallestLegibleSize = 30;

    public static IEnumerable<string> Problems() =>
        from label in Scenes.FindAll<Label>()
        where IsOnShow(label)
        let problem = ProblemWith(label)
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

    public static string? ProblemWith(Label label)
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

        var isTooSmall = label.FittedSize < MathF.Min(label.FontSize, SmallestLegibleSize);
        return isTooSmall ? $"has shrunk from size {label.FontSize:0} to {label.FittedSize:0}" : null;
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex RawKey();
}
