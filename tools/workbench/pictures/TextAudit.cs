using System.Text;
using System.Text.RegularExpressions;

namespace Vorpa.Workbench;

/// <summary>Finds what is wrong with the texts on show: too long for their box, never translated, or beyond the fonts.</summary>
public static partial class TextAudit
{
    public static IEnumerable<string> Problems() =>
        from label in Scenes.FindAll<Label>()
        where label.IsActiveAndEnabled && label.Alpha * VisibilityGroup.AlphaOf(label.Owner) > 0
        let problem = ProblemWith(label)
        where problem is not null
        select $"\"{label.Text.ReplaceLineEndings(" ")}\" {problem} ({label.Owner})";

    private static string? ProblemWith(Label label)
    {
        if (label.AllowTags && RawKey().IsMatch(label.Text))
        {
            return "shows a raw key";
        }

        foreach (Rune character in label.Text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(character) && !label.Font.Has(character))
            {
                return $"needs '{character}', which no font has";
            }
        }

        return label.Overflows ? $"overflows its box of {label.Rect.Width:0}x{label.Rect.Height:0}" : null;
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex RawKey();
}
