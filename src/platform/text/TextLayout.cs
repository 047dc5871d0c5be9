using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Breaks a rich text into lines. Lengths are in font sizes, so a text is parsed once however it is scaled.</summary>
internal sealed class TextLayout
{
    // A box sized to the measured text must hold it in spite of rounding.
    private const float Slack = 0.001f;

    /// <summary>A last line narrower than this share of the box is worth evening out the lines for.</summary>
    private const float ShortLine = 0.34f;

    private const int BalanceSteps = 6;

    private readonly List<Line> lines = [];

    public RichText Text { get; } = new();

    public Span<TextPiece> Pieces => CollectionsMarshal.AsSpan(Text.Pieces);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>True when a word was longer than a whole line and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    public void Arrange(float lineWidth, bool wrap)
    {
        Fill(lineWidth, wrap);
        if (wrap && HasShortLastLine(lineWidth))
        {
            Balance(lineWidth);
        }
    }

    private void Fill(float lineWidth, bool wrap)
    {
        lines.Clear();
        Width = 0;
        SplitsAWord = false;

        var pieces = Pieces;
        for (var start = 0; start < pieces.Length;)
        {
            var end = FillLine(pieces, start, lineWidth, wrap);
            AddLine(pieces, start, end);
            start = end;
        }
    }

    // A text broken into paragraphs by hand is running text, whose lines are best left as long as the box allows.
    private bool HasShortLastLine(float lineWidth) =>
        float.IsFinite(lineWidth) && lines.Count > 1 && !SplitsAWord
        && lines[^1].Width < lineWidth * ShortLine && !lines.Exists(line => line.IsPositioned)
        && Text.Pieces.TrueForAll(piece => piece.Kind != PieceKind.LineBreak);

    /// <summary>
    /// Narrows the lines as far as they go without needing another, so that a word or two (or in Chinese, a lone character)
    /// is not left on a line of its own.
    /// </summary>
    private void Balance(float lineWidth)
    {
        var count = lines.Count;
        var (tooNarrow, fits) = (lineWidth / 2, lineWidth);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (tooNarrow + fits) / 2;
            Fill(middle, wrap: true);
            (tooNarrow, fits) = lines.Count == count && !SplitsAWord ? (tooNarrow, middle) : (middle, fits);
        }

        Fill(fits, wrap: true);
    }

    private int FillLine(Span<TextPiece> pieces, int start, float lineWidth, bool wrap)
    {
        float pen = 0;
        var lastBreak = start;
        for (var i = start; i < pieces.Length; i++)
        {
            ref var piece = ref pieces[i];
            piece.X = pen;
            switch (piece.Kind)
            {
                case PieceKind.LineBreak:
                    return i + 1;
                case PieceKind.Position:
                    pen = float.IsFinite(lineWidth) ? piece.Advance * lineWidth : pen;
                    continue;
                case PieceKind.Letter or PieceKind.Sprite:
                    lastBreak = piece.MayStartLine ? i : lastBreak;
                    if (wrap && i > start && pen + piece.Width > lineWidth + Slack)
                    {
                        SplitsAWord |= lastBreak == start;
                        return lastBreak == start ? i : lastBreak;
                    }

                    break;
            }

            pen += piece.Advance;
        }

        return pieces.Length;
    }

    private void AddLine(Span<TextPiece> pieces, int start, int end)
    {
        float width = 0;
        var isPositioned = false;
        foreach (ref var piece in pieces[start..end])
        {
            isPositioned |= piece.Kind == PieceKind.Position;
            if (piece.Kind is PieceKind.Letter or PieceKind.Sprite)
            {
                width = MathF.Max(width, piece.X + piece.Width);
            }
        }

        lines.Add(new Line(start, end, width, isPositioned));
        Width = MathF.Max(Width, width);
    }

    /// <summary>A run of pieces. A line that positions its own pieces is not aligned.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool IsPositioned);
}
