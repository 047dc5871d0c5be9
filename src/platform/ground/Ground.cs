namespace Vorpa.Platform;

/// <summary>
/// A piece of terrain of any shape, given in world coordinates. It is kept in square chunks,
/// so that a cut rebuilds only the picture and the colliders of those it touches.
/// </summary>
public sealed class Ground : Collider
{
    private const float ChunkSize = 4;

    /// <summary>
    /// Shifts the chunks onto odd grid points, while the shape is snapped to even ones.
    /// A floor lying exactly on a chunk's side would be taken for a seam, and hold nothing.
    /// </summary>
    private const float ChunkShift = 0.125f;

    /// <summary>The radius that rounds the creases and spikes where patches meet. Nothing can be thinner than twice this.</summary>
    private const float Fillet = 0.45f;

    private readonly List<GroundChunk> chunks = [];

    public Ground(IEnumerable<GroundPatch> patches, IReadOnlyList<GroundCoat> coats)
    {
        Coats = coats;
        var shape = patches
            .Aggregate(Region.Empty, Stroked)
            .Grown(Fillet)
            .Grown(-2 * Fillet)
            .Grown(Fillet)
            .Simplified();
        if (shape.IsEmpty)
        {
            return;
        }

        var extent = shape.Bounds.Grown(0.5f);
        var cells = Rect.FromCorners(
            Vector2.Round(extent.Min / ChunkSize, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(extent.Max / ChunkSize, MidpointRounding.ToPositiveInfinity));
        Divide(cells, shape, [.. coats.Select(coat => Painted(shape, coat))]);
    }

    public IReadOnlyList<GroundCoat> Coats { get; }

    public bool IsCuttable { get; set; }

    /// <summary>What is left of the ground, in square units.</summary>
    public float Area => chunks.Sum(chunk => chunk.Shape.Area);

    internal List<GroundChunk> Chunks => chunks;

    /// <summary>Takes away all inside the outline, if this ground can be cut.</summary>
    public void Cut(ReadOnlySpan<Vector2> outline)
    {
        if (!IsCuttable)
        {
            return;
        }

        var hole = Region.Inside(outline);
        Region[] paintHoles = [.. Coats.Select(coat => Stripped(hole, coat))];
        var reach = paintHoles.Aggregate(hole.Bounds, (around, paintHole) => around.Union(paintHole.Bounds));
        foreach (var chunk in chunks)
        {
            if (chunk.Figure is { } before && chunk.Cell.Overlaps(reach))
            {
                chunk.Cut(hole, paintHoles);
                Replace(before, chunk.Figure);
            }
        }
    }

    /// <summary>Ground stays where it was made, whatever its transform does.</summary>
    private protected override void Place(in Matrix3x2 toWorld)
    {
    }

    private static Region Stroked(Region shape, GroundPatch patch) =>
        patch.IsHollow ? shape.Without(Region.Inside(patch.Outline)) : shape.With(Region.Inside(patch.Outline));

    private static Region Painted(Region shape, GroundCoat coat)
    {
        var inset = shape.Grown(-coat.Inset);
        return coat.Drop > 0 ? inset.Within(inset.Lowered(coat.Drop, coat.Scallop)) : inset;
    }

    private static Region Stripped(Region hole, GroundCoat coat)
    {
        var grown = hole.Grown(coat.Inset);
        return coat.Drop > 0 ? grown.With(grown.Lowered(coat.Drop, coat.Scallop)) : grown;
    }

    /// <summary>Halves a block of cells again and again, which clips far fewer edges than going cell by cell.</summary>
    private void Divide(Rect cells, Region shape, Region[] paint)
    {
        var block = new Rect(cells.Min * ChunkSize + new Vector2(ChunkShift), cells.Size * ChunkSize);
        var window = Region.Inside(block);
        shape = shape.Within(window);
        if (shape.IsEmpty)
        {
            return;
        }

        paint = [.. paint.Select(coat => coat.Within(window))];
        if (cells.Size == Vector2.One)
        {
            chunks.Add(new GroundChunk(block, shape, paint));
            Replace(null, chunks[^1].Figure);
            return;
        }

        var half = cells.Width > cells.Height
            ? new Vector2(MathF.Floor(cells.Width / 2), 0)
            : new Vector2(0, MathF.Floor(cells.Height / 2));
        var rest = Rect.FromCorners(cells.Min + half, cells.Max);
        Divide(half.X > 0 ? cells with { Width = half.X } : cells with { Height = half.Y }, shape, paint);
        Divide(rest, shape, paint);
    }
}
