using DashDirection = Vorpa.BossIdleAreasMovingController.DashDirection;

namespace Vorpa;

/// <summary>One cell of an arena's grid: a circle that a boss hovers in between dashes.</summary>
public class BossIdleArea : Component
{
    /// <summary>How far two areas may be out of line and still share a row or a column.</summary>
    public float sameAxisEpsilon = 1;

    public float bossShootingBaseForce = 300;

    private CircleCollider circleCollider = null!;
    private BossIdleArea? leftBossIdleArea;
    private BossIdleArea? rightBossIdleArea;
    private BossIdleArea? topBossIdleArea;
    private BossIdleArea? bottomBossIdleArea;

    public void Prepare(List<BossIdleArea> allAreas)
    {
        circleCollider = Require<CircleCollider>();
        leftBossIdleArea = NeighbourTowards(-Vector2.UnitX, allAreas);
        rightBossIdleArea = NeighbourTowards(Vector2.UnitX, allAreas);
        topBossIdleArea = NeighbourTowards(Vector2.UnitY, allAreas);
        bottomBossIdleArea = NeighbourTowards(-Vector2.UnitY, allAreas);
    }

    public float GetIdleAreaRadius() => circleCollider.Radius;

    /// <summary>The neighbour on the side where the cat is, if there is one.</summary>
    public (BossIdleArea? Area, DashDirection Direction) GetBossIdleAreaToDashToOrNull(BossEntity boss)
    {
        var toCat = boss.Player.Transform.Position - boss.Transform.Position;
        if (MathF.Abs(toCat.X) < MathF.Abs(toCat.Y))
        {
            return toCat.Y > 0 ? (topBossIdleArea, DashDirection.Up) : (bottomBossIdleArea, DashDirection.Down);
        }

        return toCat.X > 0 ? (rightBossIdleArea, DashDirection.Right) : (leftBossIdleArea, DashDirection.Left);
    }

    private BossIdleArea? NeighbourTowards(Vector2 direction, List<BossIdleArea> allAreas)
    {
        BossIdleArea? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var area in allAreas)
        {
            var offset = area.Transform.Position - Transform.Position;
            var ahead = Vector2.Dot(offset, direction);
            var aside = MathF.Abs(Vector2.Dot(offset, direction.Perpendicular()));
            if (aside <= sameAxisEpsilon && ahead > 0 && ahead < nearestDistance)
            {
                nearest = area;
                nearestDistance = ahead;
            }
        }

        return nearest;
    }
}
