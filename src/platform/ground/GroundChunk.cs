namespace Vorpa.Platform;

/// <summary>One square of a ground: its shape, its coats of paint, and what is made from them.</summary>
internal sealed class GroundChunk
{
    /// <summary>A loose piece smaller than this would be an invisible snag.</summary>
    private const float CrumbArea = 0.2f;

    private readonly Region[] paint;
    private GroundMesh?[]? meshes;

    public GroundChunk(Rect cell, Region shape, Region[] paint)
    {
        Cell = cell;
        Shape = shape;
        this.paint = paint;
        Figure = MakeFigure();
    }

    public Rect Cell { get; }

    public Region Shape { get; private set; }

    /// <summary>None once nothing is left.</summary>
    public Figure? Figure { get; private set; }

    public void Cut(Region hole, Region[] paintHoles)
    {
        Shape = Shape.Without(hole).WithoutCrumbs(CrumbArea, Cell);
        for (var coat = 0; coat < paint.Length; coat++)
        {
            paint[coat] = paint[coat].Without(paintHoles[coat]).WithoutCrumbs(CrumbArea, Cell);
        }

        Figure = MakeFigure();
        meshes = null;
    }

    /// <summary>Made on first sight. None for a coat that is absent here or wholly painted over.</summary>
    public GroundMesh? MeshOf(int coat, IReadOnlyList<GroundCoat> coats)
    {
        if (meshes is null)
        {
            meshes = new GroundMesh?[paint.Length];
            for (var index = 0; index < paint.Length; index++)
            {
                // Only what the next coat leaves showing is drawn: without a graphics card, every pixel counts.
                var isCovered = index + 1 < paint.Length && coats[index + 1].Color.A == 1;
                var showing = isCovered ? paint[index].Without(paint[index + 1]) : paint[index];
                meshes[index] = showing.IsEmpty ? null : new GroundMesh(showing.ToOutlines(), Cell, coats[index]);
            }
        }

        return meshes[coat];
    }

    private Figure? MakeFigure()
    {
        if (Shape.IsEmpty)
        {
            return null;
        }

        var figure = new Figure(FigureKind.Area, Shape.ToOutlines()) { Cell = Cell };
        figure.Measure();
        return figure;
    }
}
