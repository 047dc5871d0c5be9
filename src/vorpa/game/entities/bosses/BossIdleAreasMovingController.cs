namespace Vorpa;

/// <summary>Keeps a boss hovering in one area of its arena, and dashes it to the next.</summary>
public class BossIdleAreasMovingController : EntityPropertyBase
{
    public float dashDuration = 1;
    public Ease dashEase = Ease.Linear;

    /// <summary>Left empty, it takes every area of the level.</summary>
    public List<BossIdleArea> bossIdleAreas = [];

    private BossEntity boss = null!;
    private MovingEntityProperty mover = null!;
    private Tween? dash;

    /// <summary>The way to the neighbouring area on the cat's side; none when there is no area that way.</summary>
    public enum DashDirection
    {
        None,
        Up,
        Down,
        Right,
        Left,
    }

    public BossIdleArea CurrentBossIdleArea { get; private set; } = null!;

    public override void Prepare()
    {
        boss = Require<BossEntity>();
        mover = Require<MovingEntityProperty>();
        if (bossIdleAreas.Count == 0)
        {
            bossIdleAreas = Scenes.FindAll<BossIdleArea>();
        }

        foreach (var area in bossIdleAreas)
        {
            area.Prepare(bossIdleAreas);
        }

        CurrentBossIdleArea = bossIdleAreas.MinObject(area => Vector2.Distance(area.Transform.Position, Transform.Position));
        SetMovementToNewBossIdleArea(CurrentBossIdleArea);
    }

    public void SetMovementToNewBossIdleArea(BossIdleArea area)
    {
        mover.waypoints.Clear();
        mover.StartingPos = area.Transform.Position;
        mover.randomMovementOffset = area.GetIdleAreaRadius();
        mover.SeekNextWaypoint(force: true);
    }

    /// <summary>A dash freezes the boss's own movement; the caller lets it go again.</summary>
    public DashDirection DashToPlayerIfPossible()
    {
        var (area, direction) = CurrentBossIdleArea.GetBossIdleAreaToDashToOrNull(boss);
        if (area is null)
        {
            return DashDirection.None;
        }

        mover.Freezed = true;
        SetMovementToNewBossIdleArea(area);
        CurrentBossIdleArea = area;

        var goal = area.Transform.Position;
        dash = direction is DashDirection.Up or DashDirection.Down
            ? Tween.MoveY(Transform, goal.Y, dashDuration)
            : Tween.MoveX(Transform, goal.X, dashDuration);
        dash.Eased(dashEase);
        return direction;
    }

    protected override void OnDeactivated()
    {
        dash?.Stop();
    }
}
