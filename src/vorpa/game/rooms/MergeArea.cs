/*
 * Finds what lies under a marker: ground pieces, other markers and a spline point of its pair's
 * piece. MergeAreasPair uses these to choose its ground, find its counterpart and know where to
 * splice. The stored index is a snapshot, stale once points are inserted.
 */
namespace Vorpa;

/// <summary>A marker laid over one end of an opening in a room's ground.</summary>
public sealed class MergeArea : Component
{
    public const int NoPoint = -1;

    public MergeAreasPair? pairThisMergeAreaBelongsTo;

    /// <summary>The spline point under the marker, as of <see cref="PrepareForMerge"/>.</summary>
    public int splinePointToMergeIndex = NoPoint;

    private Collider mergeAreaCollider => Require<Collider>();

    public List<GroundSpline> DetectSpriteShapeControllers() =>
        Scenes.FindAll<GroundSpline>().FindAll(piece => piece.Overlaps(mergeAreaCollider));

    /// <summary>
    /// Compares bounding boxes only, so turned markers can match without their shapes touching.
    /// </summary>
    public List<MergeArea> GetMergeAreasThatOverlapsThisMergeArea() =>
        Scenes.FindAll<MergeArea>().FindAll(other => other != this && other.mergeAreaCollider.Bounds.Overlaps(mergeAreaCollider.Bounds));

    /// <summary>
    /// With points 3 and 4 both inside, 3 wins; FindIndex's own -1 for no match equals NoPoint.
    /// </summary>
    public int CalculateFirstSplinePointIndexThatIsInsideOfMergeArea() =>
        pairThisMergeAreaBelongsTo?.spriteShapeController is { } piece
            ? piece.Points.FindIndex(point => mergeAreaCollider.Contains(piece.ToWorld(point.Position)))
            : NoPoint;

    public void PrepareForMerge() => splinePointToMergeIndex = CalculateFirstSplinePointIndexThatIsInsideOfMergeArea();

    public override string ToString() =>
        pairThisMergeAreaBelongsTo is { } pair ? $"{Owner.Name} of pair {pair}" : $"{Owner.Name} of no pair set";
}
