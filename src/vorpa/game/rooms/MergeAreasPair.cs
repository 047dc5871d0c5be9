namespace Vorpa;

/// <summary>An opening in a room's ground, between two markers, at which another room's ground can be joined on.</summary>
public sealed class MergeAreasPair : Component
{
    public GroundSpline? spriteShapeController;
    public MergeArea firstMergeArea = null!;
    public MergeArea secondMergeArea = null!;
    public StageRoom? stageRoomThisPairBelongsTo;
    public bool isMerged;

    private GroundSpline Piece => spriteShapeController ?? throw new InvalidOperationException($"{this} has no ground piece.");

    public void SetReferences(StageRoom room)
    {
        firstMergeArea.pairThisMergeAreaBelongsTo = this;
        secondMergeArea.pairThisMergeAreaBelongsTo = this;
        stageRoomThisPairBelongsTo = room;
    }

    /// <summary>Takes the ground piece under both markers, if there is exactly one.</summary>
    public void DetectSpriteShapeController()
    {
        if (!Owner.IsActive)
        {
            return;
        }

        SetAllReferences();
        var underSecond = secondMergeArea.DetectSpriteShapeControllers();
        if (firstMergeArea.DetectSpriteShapeControllers().FindAll(underSecond.Contains) is [var piece])
        {
            spriteShapeController = piece;
        }
    }

    public Vector2 GetSplinePointGlobalPosition(int index) => Piece.ToWorld(Piece.Points[index].Position);

    public void PrepareForMerge()
    {
        firstMergeArea.PrepareForMerge();
        secondMergeArea.PrepareForMerge();
    }

    public bool Validate(string roomName)
    {
        PrepareForMerge();
        if (firstMergeArea.splinePointToMergeIndex != secondMergeArea.splinePointToMergeIndex)
        {
            return true;
        }

        Log.Error($"Both markers of {Owner.Name} in room {roomName} start at the same spline point.");
        return false;
    }

    /// <summary>Makes one closed shape of this pair's ground and that of the pair lying on top of it.</summary>
    /// <exception cref="InvalidOperationException">No pair matches, or a marker lies on no point; nothing has changed.</exception>
    public void MergeWithOverlappingMergeAreasPair()
    {
        if (!Owner.IsActive || isMerged)
        {
            return;
        }

        SetAllReferences();
        var (other, otherFirst, otherSecond) = FindCounterpart();
        RequireOpening();
        other.RequireOpening();

        TakePoints(other.Piece, otherFirst.splinePointToMergeIndex, otherSecond.splinePointToMergeIndex);
        isMerged = true;
        other.isMerged = true;
        other.Piece.Owner.SetActive(false);
        stageRoomThisPairBelongsTo!.Absorb(other.stageRoomThisPairBelongsTo!, Piece);
    }

    public override string ToString() =>
        stageRoomThisPairBelongsTo is { } room ? $"{Owner.Name} of room {room}" : $"{Owner.Name} of no room set";

    private static void SetAllReferences() => Scenes.FindAll<StageRoom>().ForEach(room => room.SetReferencesForMergeAreasPairs());

    /// <summary>Whether an opening spans the segment that closes the shape.</summary>
    private static bool SpansClosingSegment(GroundSpline piece, int first, int second) =>
        Math.Min(first, second) == 0 && Math.Max(first, second) == piece.Points.Count - 1;

    /// <summary>Whether the outline, taken in its own order, reaches the opening at the first marker.</summary>
    private static bool OpensForwards(GroundSpline piece, int first, int second) =>
        SpansClosingSegment(piece, first, second) ? first > second : first < second;

    private (MergeAreasPair Pair, MergeArea First, MergeArea Second) FindCounterpart()
    {
        var overSecond = secondMergeArea.GetMergeAreasThatOverlapsThisMergeArea();
        foreach (var first in firstMergeArea.GetMergeAreasThatOverlapsThisMergeArea())
        {
            var pair = first.pairThisMergeAreaBelongsTo;
            var second = overSecond.Find(area => area.pairThisMergeAreaBelongsTo == pair);
            if (pair is not null && pair != this && second is not null)
            {
                return (pair, first, second);
            }
        }

        throw new InvalidOperationException($"No other pair overlaps both markers of {this}.");
    }

    private void RequireOpening()
    {
        if (!Validate($"{stageRoomThisPairBelongsTo}")
            || firstMergeArea.splinePointToMergeIndex == MergeArea.NoPoint
            || secondMergeArea.splinePointToMergeIndex == MergeArea.NoPoint)
        {
            throw new InvalidOperationException($"The markers of {this} must lie on two different points of its ground.");
        }
    }

    /// <summary>Walks the source the long way round from its first marker to its second, and threads that path into the opening.</summary>
    private void TakePoints(GroundSpline source, int sourceFirst, int sourceSecond)
    {
        var count = source.Points.Count;
        var step = OpensForwards(source, sourceFirst, sourceSecond) ? -1 : 1;
        var turn = source.Transform.Rotation - Piece.Transform.Rotation;

        List<SplinePoint> path = [];
        for (var taken = 0; taken < count; taken++)
        {
            var point = source.Points[(sourceFirst + taken * step + count) % count];
            var position = Piece.ToLocal(source.ToWorld(point.Position));
            path.Add(new SplinePoint(position, point.Mode, point.LeftTangent.Rotated(turn), point.RightTangent.Rotated(turn)));
        }

        var first = firstMergeArea.splinePointToMergeIndex;
        var second = secondMergeArea.splinePointToMergeIndex;
        if (!OpensForwards(Piece, first, second))
        {
            // This ground reaches the opening at the second marker.
            path.Reverse();
        }

        Piece.Points.InsertRange(SpansClosingSegment(Piece, first, second) ? 0 : Math.Max(first, second), path);
    }
}
