/*
 * Finds a column count, then places children row by row, one axis per pass. Without fixed columns
 * the count comes from the rectangle's width, so the width must be settled before heights are
 * measured.
 */
namespace Vorpa.Platform;

/// <summary>Fills rows of equal cells, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// A row has one gap fewer than cells, so a gap is added before dividing: 320 of room, cells of
    /// 100 and gaps of 10 give 330 / 110 = 3.
    /// </summary>
    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Rect.Width - Padding.Total(Axis.Horizontal) + Spacing.X) / (CellSize.X + Spacing.X)));

    private protected override LayoutSize MeasureContent(List<UiRect> children, Axis axis) =>
        LayoutSize.Exactly(LengthOf(CellCount(children.Count, axis), axis));

    private protected override void Arrange(List<UiRect> children, Axis axis, float room)
    {
        var columns = ColumnCount;
        var cell = CellSize[(int)axis];
        var start = StartOffset(axis, room - LengthOf(CellCount(children.Count, axis), axis));
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var place = axis == Axis.Horizontal ? column : row;
            children[i].PlaceInSlot(axis, start + place * (cell + Spacing[(int)axis]), cell);
        }
    }

    /// <summary>
    /// Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private int CellCount(int items, Axis axis) =>
        axis == Axis.Horizontal ? Math.Min(items, ColumnCount) : (items + ColumnCount - 1) / ColumnCount;

    private float LengthOf(int cells, Axis axis) => cells * CellSize[(int)axis] + Math.Max(cells - 1, 0) * Spacing[(int)axis];
}
