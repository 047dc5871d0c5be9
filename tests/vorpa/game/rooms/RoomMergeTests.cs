/*
 * Builds square rooms in a headless scene and checks that merging joins two neighbours into one
 * ground outline owned by the room that asked. Room assembles ground, merge markers and StageRoom.
 * The tests then call MergeAllMergeAreasPairs on the left room and inspect the splines and pairs
 * on both sides.
 */
namespace Vorpa.Tests;

public class RoomMergeTests
{
    private static readonly Vector2[] Square = [new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)];

    /// <summary>The start of the outline decides whether an opening spans its closing segment.</summary>
    [Theory]
    [InlineData(0, false, 0, false, 0f)]
    [InlineData(2, false, 0, false, 0f)]
    [InlineData(0, false, 1, false, 0f)]
    [InlineData(0, true, 1, false, 0f)]
    [InlineData(2, true, 0, true, 0f)]
    [InlineData(1, false, 0, true, 90f)]
    public void TwoRoomsBecomeOneShapeHoweverTheirOutlinesRun(
        int leftStart,
        bool leftReversed,
        int rightStart,
        bool rightReversed,
        float rightAngle)
    {
        using var host = new HeadlessHost();
        // The left ground spans x from -2 to 2 and the right one from 2.2 to 6.2. Their markers
        // sit 0.2 apart with a radius of 0.15 each, so the circles overlap and the openings can be
        // paired.
        var left = Room(x: 0, openingX: 2, leftStart, leftReversed, angle: 0);
        var right = Room(x: 4.2f, openingX: 2.2f, rightStart, rightReversed, rightAngle);
        var merged = left.GetInChildren<GroundSpline>()!;

        left.MergeAllMergeAreasPairs();
        // The second call must change nothing, since the room is already merged.
        left.MergeAllMergeAreasPairs();

        Assert.Equal(8, merged.Points.Count);
        // The joined shape runs from -2 to 6.2, so it is 8.2 wide and 4 high. Abs keeps the check
        // independent of the direction in which the outline runs.
        Assert.Equal(8.2f * 4, MathF.Abs(Geometry.Area(merged.ToPatch().Outline)), precision: 2);
        Assert.True(left.AreAllMergeAreasPairsMerged());
        Assert.All(left.mergeAreasPairs, pair => Assert.Same(merged, pair.spriteShapeController));
        Assert.Empty(right.mergeAreasPairs);
        Assert.Null(right.GetInChildren<GroundSpline>());
    }

    [Fact]
    public void ARoomWithoutAMatchingPairIsAnErrorAndStaysAsItWas()
    {
        using var host = new HeadlessHost();
        var room = Room(x: 0, openingX: 2, 0, false, 0);
        // This opening is 16 units away from the first room's, so no marker overlaps.
        Room(x: 20, openingX: 18, 0, false, 0);

        Assert.Throws<InvalidOperationException>(room.MergeAllMergeAreasPairs);

        Assert.Equal(4, room.GetInChildren<GroundSpline>()!.Points.Count);
        Assert.False(room.AreAllMergeAreasPairsMerged());
    }

    private static StageRoom Room(float x, float openingX, int start, bool reversed, float angle)
    {
        var root = new SceneObject("Room");
        // Rotates the corner list: start 2 gives (2,2), (-2,2), (-2,-2), (2,-2), so the closing
        // segment is the right edge, where the left room opens. With start 0 it is the left edge,
        // where the right room opens.
        IEnumerable<Vector2> corners = [.. Square[start..], .. Square[..start]];
        var ground = root.Child("Ground", new Vector2(x, 0));
        // Only the ground turns, not the markers. A quarter turn maps the square onto itself, so
        // the world shape stays while the local points differ.
        ground.Transform.Rotation = angle;
        ground.Add(new GroundSpline { Points = [.. (reversed ? corners.Reverse() : corners).Select(corner => new SplinePoint(corner))] });
        root.Child("Pair").Add(new MergeAreasPair { firstMergeArea = Marker(-2), secondMergeArea = Marker(2) });

        var room = root.Add<StageRoom>();
        // Pairs must belong to the room before the room can look for the ground shape of each, so
        // these two calls keep this order.
        room.AssignAllChildrenMergeAreasPairsToThisRoom();
        room.DetectSpriteShapeControllersForAllMergeAreasPairs();
        return room;

        MergeArea Marker(float y)
        {
            var marker = root.Child("Marker", new Vector2(openingX, y));
            marker.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
            return marker.Add<MergeArea>();
        }
    }
}
