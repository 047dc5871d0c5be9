/*
 * Gathers captioned cells and draws them only in Save, because the picture's size is known only
 * when all have their place. Add and NewLine move a shared pen that starts at the top left and
 * goes down into negative y. Save then shifts everything up by the depth reached.
 */
namespace Vorpa.Workbench;

/// <summary>A page of captioned cells, set like words in lines. It is measured in art pixels.</summary>
internal sealed class Sheet(float width)
{
    private const float Gap = 20;
    private const float CaptionHeight = 30;
    private const float NarrowestCell = 130;

    private static readonly Color Paper = Color.Hex("#9FB8CC");

    private readonly List<(string Caption, Rect Area, Action<DrawList, Rect> Draw)> cells = [];
    private Vector2 pen = new(Gap, -Gap);
    /// <summary>
    /// Height of the tallest cell in the current line, with caption and gap; 0 while the line is
    /// empty.
    /// </summary>
    private float lineHeight;

    /// <summary>Adds a cell, whose drawing gets a rectangle of the given size.</summary>
    public void Add(string caption, Vector2 size, Action<DrawList, Rect> draw)
    {
        // A drawing 50 wide still takes 130, to leave room for its caption, and is centred with 40
        // on either side.
        var room = Math.Max(size.X, NarrowestCell);
        if (pen.X + room > width)
        {
            // On an empty line this moves nothing down, so a cell wider than the sheet is still
            // placed, and leaves no blank line above it.
            NewLine();
        }

        cells.Add((caption, new Rect(pen.X + (room - size.X) / 2, pen.Y - CaptionHeight - size.Y, size.X, size.Y), draw));
        pen.X += room + Gap;
        lineHeight = Math.Max(lineHeight, CaptionHeight + size.Y + Gap);
    }

    public void NewLine()
    {
        pen = new Vector2(Gap, pen.Y - lineHeight);
        lineHeight = 0;
    }

    public void Save(Album album, string name, float zoom)
    {
        // Closes the last line, so that the pen's depth includes it.
        NewLine();
        var list = new DrawList();
        // Needs at least one cell, as Max throws on none. The margin leaves room for a caption
        // that is wider than its drawing.
        list.Begin(new Vector2(cells.Max(cell => cell.Area.Max.X) + NarrowestCell / 2, -pen.Y));
        list.Background = Paper;
        list.Transform = Matrix3x2.CreateTranslation(0, -pen.Y);

        var label = new SceneObject("Caption").Add(new Label
        {
            FontSize = 24,
            MinFontSize = 12,
            BestFit = true,
            Wrap = false,
            Color = Color.Black,
        });
        foreach (var (caption, area, draw) in cells)
        {
            draw(list, area);
            label.Text = caption;
            label.Rect.Size = new Vector2(Math.Max(area.Width, NarrowestCell), CaptionHeight);
            label.Draw(list, Rect.FromCenter(new Vector2(area.Center.X, area.Max.Y + CaptionHeight / 2), label.Rect.Size));
        }

        album.Save(name, list, Vector2.Round(list.Size * zoom));
    }
}
