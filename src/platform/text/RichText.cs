/*
 * Scans a text once and fills Pieces, which TextLayout then breaks into lines. Parse resets the
 * state and offers whatever looks like a tag to TryApplyTag; the rest goes to AddCharacter one
 * character at a time. Most tags only change the state fields, which Add stamps on the pieces that
 * follow. Widths and advances are in font sizes, so the pieces stay valid when the text is scaled,
 * until the next Parse clears them.
 */
using System.Globalization;
using System.Text;

namespace Vorpa.Platform;

/// <summary>
/// Turns marked-up text into pieces. Knows <c>color</c>, <c>size</c> (percent), <c>b</c>, <c>sprite</c>, <c>cspace</c> and
/// <c>space</c> (em) and <c>pos</c> (percent); any other tag is shown as it is written.
/// </summary>
internal sealed class RichText
{
    public const float SpriteSize = 1.05f;

    private const float SpriteMargin = 0.08f;

    /// <summary>Tight spacing may overlap pieces like a hand of cards, but never turns the line around.</summary>
    private const float LeastAdvance = 0.5f;

    /// <summary>The fonts' own blanks are so narrow that outlines would run words together.</summary>
    private const float BlankStretch = 1.35f;

    private const string NeverFirstOnLine = "，。、！？：；）》」』】”’…％!?,.:;)%";
    private const string NeverLastOnLine = "（《「『【“‘(";

    /// <summary>
    /// Colours nest, so closing one brings back the one outside it. Size, spacing and bold hold a
    /// single value, and closing them restores the default.
    /// </summary>
    private readonly Stack<Color> colors = new();
    private float scale;
    private float tagSpacing;
    private bool isBold;
    /// <summary>
    /// Whether the next piece may start a line; Add hands it to the piece and clears it.
    /// </summary>
    private bool mayBreak;
    private bool mustJoin;

    public List<TextPiece> Pieces { get; } = [];

    public void Parse(string text, Font font, TextFlags flags, float spacing, bool allowTags)
    {
        Pieces.Clear();
        colors.Clear();
        (scale, tagSpacing, isBold, mayBreak, mustJoin) = (1, 0, false, false, false);

        ReadOnlySpan<char> rest = text;
        while (!rest.IsEmpty)
        {
            var tagEnd = allowTags && rest[0] == '<' ? rest.IndexOf('>') : -1;
            // An unknown tag uses up only its '<'. In "<3 <b>" the first candidate is "3 <b",
            // which fails, so "<3 " is shown and "<b>" still works.
            if (tagEnd > 0 && TryApplyTag(rest[1..tagEnd]))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // Takes a surrogate pair as one character. A lone surrogate decodes to the replacement
            // character with length 1, so the loop still moves on.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            AddCharacter(
                (flags & TextFlags.UpperCase) != 0 ? Rune.ToUpperInvariant(rune) : rune,
                isBold || (flags & TextFlags.Bold) != 0 ? Font.Display : font,
                spacing);
        }
    }

    private static bool IsIdeograph(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private static bool IsOneOf(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    private static bool TryParseAmount(ReadOnlySpan<char> text, string unit, out float amount)
    {
        amount = 0;
        return text.EndsWith(unit) && float.TryParse(text[..^unit.Length], CultureInfo.InvariantCulture, out amount);
    }

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        return text switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => new Color(1, 0.3f, 0.3f),
            "green" => new Color(0.4f, 0.85f, 0.3f),
            "yellow" => new Color(1, 0.9f, 0.2f),
            _ => Color.TryParse(text, out var color) ? color : null,
        };
    }

    private void AddCharacter(Rune rune, Font font, float spacing)
    {
        if (rune.Value is '\n' or '\r')
        {
            if (rune.Value == '\n')
            {
                Pieces.Add(new TextPiece { Kind = PieceKind.LineBreak });
            }

            return;
        }

        var isBlank = rune.Value is ' ' or '\t';
        var isIdeograph = IsIdeograph(rune);
        // A no-break space borrows the blank's glyph and width but stays a Letter, and does not
        // itself permit a break after it.
        var (face, glyph, width) = font.Lookup(Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune);
        width *= Rune.IsWhiteSpace(rune) ? BlankStretch : 1;

        // Chinese has no spaces: a line may end after almost any character.
        mayBreak = (mayBreak || isIdeograph) && !mustJoin && !IsOneOf(rune, NeverFirstOnLine);
        Add(new TextPiece { Kind = isBlank ? PieceKind.Blank : PieceKind.Letter, Font = face, Glyph = glyph }, width, spacing);
        // Permission for the next character, which may still refuse it: in "中。文" the stop may not
        // start a line, but 文 may.
        mayBreak = isBlank || isIdeograph || rune.Value == '-';
        mustJoin = IsOneOf(rune, NeverLastOnLine);
    }

    private void Add(TextPiece piece, float width, float spacing)
    {
        piece.Color = colors.TryPeek(out var color) ? color : null;
        piece.Scale = scale;
        piece.Width = width * scale;
        // The floor is half the piece's width: at width 0.5 and spacing -0.4 the sum is 0.1, so
        // the advance is 0.25 before scaling.
        piece.Advance = MathF.Max(width + spacing + tagSpacing, width * LeastAdvance) * scale;
        piece.MayStartLine = mayBreak;
        Pieces.Add(piece);
        mayBreak = false;
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..];
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size" when TryParseAmount(value, "%", out var percent):
                scale = percent / 100;
                return true;
            case "/size":
                scale = 1;
                return true;
            case "b" or "/b":
                isBold = tag[0] != '/';
                return true;
            case "cspace" when TryParseAmount(value, "em", out var spacing):
                tagSpacing = spacing;
                return true;
            case "/cspace":
                tagSpacing = 0;
                return true;
            case "space" when TryParseAmount(value, "em", out var gap):
                // Bypasses Add, so the gap ignores the current size and leaves a pending
                // permission to break for the next piece.
                Pieces.Add(new TextPiece { Kind = PieceKind.Blank, Advance = gap });
                return true;
            // Here Advance is a share of the line width, 0.5 for 50%, which TextLayout turns into
            // a pen position.
            case "pos" when TryParseAmount(value, "%", out var position):
                Pieces.Add(new TextPiece { Kind = PieceKind.Position, Advance = position / 100 });
                return true;
            case "sprite" when value is ['"', .. var quoted] && quoted.Contains('"'):
                var spriteId = InlineSprites.IdOf(quoted[..quoted.IndexOf('"')]);
                // 1.05 plus a margin of 0.08 on both sides makes 1.21 font sizes.
                Add(new TextPiece { Kind = PieceKind.Sprite, SpriteId = spriteId }, SpriteSize + 2 * SpriteMargin, 0);
                return true;
            default:
                return false;
        }
    }
}
