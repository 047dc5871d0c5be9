namespace Vorpa.Workbench;

public sealed partial class Pilot
{
    /// <summary>It plans to be at its next waypoint after this many seconds.</summary>
    private const float Hop = 0.5f;
    private const float SafeFallSpeed = 12;
    private const int LookAhead = 7;
    private const int Patience = 25;

    private static readonly LayerMask Obstacles = Layers.AnyGround | LayerMask.Of(Layers.Prop);

    /// <summary>Loot that it chased for too long.</summary>
    private readonly HashSet<Component> spurned = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Component, int> chases = new(ReferenceEqualityComparer.Instance);

    /// <summary>What a full charge adds to the cat's speed.</summary>
    private float FullKick =>
        game.Player.chargeCapMax * game.Player.chargeToPlayerPushBackForceMultiplier * game.Player.playerStats.GetCustomStatValue(CustomStat.catRecoil);

    private void NoteChase(Component loot)
    {
        chases[loot] = chases.GetValueOrDefault(loot) + 1;
        if (chases[loot] > Patience)
        {
            spurned.Add(loot);
        }
    }

    private void FlyAlong(List<Vector2> way)
    {
        if (way.Count == 0)
        {
            return;
        }

        var waypoint = way.Take(LookAhead).LastOrDefault(IsClearTo, way[Math.Min(2, way.Count - 1)]);
        var fall = Physics.Gravity * game.Player.Require<Body>().GravityScale * Hop / 2;
        var kick = (waypoint - Cat) / Hop - fall - game.Player.Velocity;

        // The weakest shot would overdo a small correction; the next thought may find a bigger one.
        var willFallThere = waypoint.Y < Cat.Y - 1 && game.Player.Velocity.Y > -SafeFallSpeed;
        if ((willFallThere && kick.Y > 0 ? MathF.Abs(kick.X) : kick.Length()) > FullKick * 0.22f)
        {
            Shoot(() => -kick, Math.Clamp(kick.Length() / FullKick, 0.2f, 1));
        }
    }

    private void Attack(Component target, List<Vector2> way)
    {
        const float ShellSpeed = 30;

        if (target is Collider obstacle)
        {
            var spot = obstacle is Ground ? way.Find(step => Vector2.Distance(obstacle.ClosestPoint(step), step) < 0.8f) : obstacle.Bounds.Center;
            Shoot(() => obstacle.ClosestPoint(spot) - Cat, 0.8f);
            return;
        }

        var error = Rng.Range(-Sloppiness, Sloppiness);
        Shoot(() => (target.Transform.Position + (target.Get<Body>()?.Velocity ?? default) * DistanceTo(target) / ShellSpeed - Cat).Rotated(error), 1);
    }

    /// <summary>Aims, corrects for how far things moved meanwhile, and lets go.</summary>
    private void Shoot(Func<Vector2> direction, float charge)
    {
        game.Aim(direction(), charge);
        game.Release(GameDriver.FingerFor(direction(), charge));
        nextShot = Time.Now + game.Player.fireRate;
    }

    private bool IsClearTo(Vector2 place)
    {
        var side = (place - Cat).Normalized().Perpendicular() * 0.6f;
        return Physics.Linecast(Cat + side, place + side, Layers.AnyGround) is null && Physics.Linecast(Cat - side, place - side, Layers.AnyGround) is null;
    }

    /// <summary>Soil or a box that lies on the next stretch of the way, and can be hit from here.</summary>
    private Collider? ObstacleOn(List<Vector2> way)
    {
        foreach (var step in way.Take(LookAhead))
        {
            if (Physics.OverlapCircle(step, 0.75f, Obstacles) is { Owner.Tag: Tags.DestroyableGround or Tags.Box or Tags.Barrel } obstacle)
            {
                return Physics.Linecast(Cat, obstacle.ClosestPoint(step), LayerMask.Of(Layers.Ground)) is null ? obstacle : null;
            }
        }

        return null;
    }

    private bool IsAboutToHitSpikes()
    {
        var soon = Cat + game.Player.Velocity * Hop + Physics.Gravity * Hop * Hop / 2;
        return Physics.Linecast(Cat, soon, LayerMask.Of(Layers.Enemy, Layers.Ground))?.Collider.GetInParent<Entity>()?.entityStats.entityGroup == EntityGroup.Spike;
    }
}
