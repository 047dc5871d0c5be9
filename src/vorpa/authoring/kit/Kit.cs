namespace Vorpa.Authoring;

/// <summary>
/// The words that screens are written in. Each makes a part under the one it is called on and returns it for placing:
/// <c>window.Button("{Play}").At(Align.Bottom, 0, 60)</c>. The canvas is at least 1080 units wide and 1920 high, y up.
/// </summary>
public static partial class Kit
{
    /// <summary>A part with a child of this name takes what is put into it there: a button on its face, a list in its column.</summary>
    private const string ContentName = "Content";

    /// <summary>An empty rectangle that covers its parent until it is given a size.</summary>
    public static UiRect Group(this Component parent, string name = "Group") => parent.Part(name).Stretch();

    /// <summary>Lines its children up from left to right, and hugs them until it is given a size.</summary>
    public static RowLayout Row(this Component parent, float spacing = 24, Align align = Align.Center) =>
        parent.Part("Row").With(new RowLayout { Spacing = spacing, Alignment = align, FitWidth = true, FitHeight = true });

    /// <summary>Stacks its children from top to bottom, and hugs them until it is given a size.</summary>
    public static ColumnLayout Column(this Component parent, float spacing = 24, Align align = Align.Center) =>
        parent.Part("Column").With(new ColumnLayout { Spacing = spacing, Alignment = align, FitWidth = true, FitHeight = true });

    public static GridLayout Grid(this Component parent, int columns, float cellWidth, float cellHeight, float spacing = 24) =>
        parent.Part("Grid").With(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            FitWidth = true,
            FitHeight = true,
        });

    /// <summary>Empty room in a row or column.</summary>
    public static UiRect Gap(this Component parent, float length) => parent.Part("Gap").Sized(length, length);

    /// <summary>A clipped view that covers its parent. What is put into it forms a column, or a row, that scrolls.</summary>
    public static ScrollView ScrollList(this Component parent, float spacing = 24, Padding padding = default, Axis axis = Axis.Vertical)
    {
        var view = parent.Group("List");
        view.With(new Mask());

        var isVertical = axis == Axis.Vertical;
        var content = view.Part(ContentName);
        content.Pivot = Vector2.UnitY;
        content.SetAnchors(isVertical ? Vector2.UnitY : Vector2.Zero, isVertical ? Vector2.One : Vector2.UnitY);
        content.SizeDelta = Vector2.Zero;
        content.With<LineLayout>(isVertical
            ? new ColumnLayout { Spacing = spacing, Padding = padding, FitHeight = true }
            : new RowLayout { Spacing = spacing, Padding = padding, FitWidth = true });
        return view.With(new ScrollView { Content = content, Axis = axis });
    }

    /// <summary>Adds a component beside a part's own, and returns the new one.</summary>
    public static T With<T>(this Component part, T component)
        where T : Component => part.Owner.Add(component);

    /// <summary>The rectangle in which a part keeps what is put into it.</summary>
    public static UiRect Inside(this Component part) => (part.Owner.Find(ContentName) ?? part.Owner).Rect();

    /// <summary>A bare child rectangle, 100 units square.</summary>
    public static UiRect Part(this Component parent, string name) => parent.Inside().Owner.Child(name).Rect();

    private static Sprite Tinted(string family, Tint tint, string variant = "") =>
        Sprites.Get($"ui/{family}/{tint.ToString().ToLowerInvariant()}{variant}");
}
