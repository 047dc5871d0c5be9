namespace Vorpa.Workbench;

// Every shot is either at something, or away from where the cat wants to be.
public sealed partial class Pilot
{
    /// <summary>It plans to be at its next waypoint after this many seconds.</summary>
    private const float Hop = 0.55f;
    private const float SafeFallSpeed = 14;
    private const float SafeFromBarrels = 4.5f;
    private const float DiggingCharge = 0.8f;
    private const int LookAhead = 8;

    private static readonly LayerMask Obstacles = Layers.AnyGround | LayerMask.Of(Layers.Prop);

    /// <summary>What a full charge adds to the cat's speed.</summary>
    private float FullKick =>
        game.Player.chargeCapMax
        * game.Player.chargeToPlayerPushBackForceMultiplier
        * game.Player.playerStats.GetCustomStatValue(CustomStat.catRecoil);

    private float WeakestCharge => game.Player.chargeCapMin / game.Player.chargeCapMax;

    private void FlyAlong(List<Vector2> way)
    {
        // Ammo that is never spent would never end the challenge.
        if (IsRationed && way.Count < 3)
        {
            hand.Shoot(() => -Vector2.UnitY);
        }

        if (way.Count < 2)
        {
            return;
        }

        var waypoint = way.Take(LookAhead).LastOrDefault(IsClearTo, way[Math.Min(2, way.Count - 1)]);
        var kick = KickTowards(waypoint);
        var willFallThere = waypoint.Y < Cat.Y - 1 && game.Player.Velocity.Y is < -1 and > -SafeFallSpeed;

        // The weakest shot would overdo a small correction; the next look may find a bigger one.
        if ((willFallThere && kick.Y > 0 ? MathF.Abs(kick.X) : kick.Length()) > WeakestCharge * 0.6f)
        {
            hand.Shoot(() => -KickTowards(waypoint));
        }
        else if (game.Player.Velocity.Length() < 1)
        {
            hand.Shoot(() => -(waypoint - Cat + Vector2.UnitY).Normalized() * WeakestCharge);
        }
    }

    /// <summary>The recoil that would take the cat there in one hop, as a share of a full charge's.</summary>
    private Vector2 KickTowards(Vector2 place)
    {
        var fall = Physics.Gravity * game.Player.Require<Body>().GravityScale * Hop / 2;
        return ((place - Cat) / Hop - fall - game.Player.Velocity) / FullKick;
    }

    /// <summary>The plan for a shot at whatever deserves one most, if anything does.</summary>
    private Func<Vector2>? ChooseTarget(List<Component> enemies, List<Vector2> way)
    {
        if (NearestInSight(enemies) is { } enemy)
        {
            return () => ShotAt(enemy);
        }

        if (ObstacleOn(way) is { } spot)
        {
            return () => (spot - Cat).Normalized() * DiggingCharge;
        }

        // With few shells, the free power-up comes first.
        if (!IsCurious
            || (IsRationed && game.Game.FreeRandomPowerupItem.IsAlive() && game.Player.ammoChallenge.CurrentAmmoNum > LongestVolley))
        {
            return null;
        }

        var crate =
            NearestInSight(Tagged(Tags.Barrel).Where(barrel => DistanceTo(barrel) > SafeFromBarrels)) ?? NearestInSight(Tagged(Tags.Box));
        return crate is null ? null : () => ShotAt(crate);
    }

    private Vector2 ShotAt(Component target)
    {
        var flightTime = DistanceTo(target) / (game.Player.chargeCapMax * game.Player.chargeToBulletPushForceMultiplier);
        return (target.Transform.Position + (target.Get<Body>()?.Velocity ?? default) * flightTime - Cat).Normalized();
    }

    private Component? NearestInSight(IEnumerable<Component> things) => things
        .Where(thing => DistanceTo(thing) < FightingRange && IsOnScreen(thing))
        .Where(thing => Physics.Linecast(Cat, PlaceOf(thing), Layers.AnyGround) is null)
        .MinBy(DistanceTo);

    private bool IsClearTo(Vector2 place)
    {
        var side = (place - Cat).Normalized().Perpendicular() * 0.6f;
        return Physics.Linecast(Cat + side, place + side, Layers.AnyGround) is null
            && Physics.Linecast(Cat - side, place - side, Layers.AnyGround) is null;
    }

    /// <summary>Where to hit the soil or the box that lies on the next stretch of the way, if that can be done from here.</summary>
    private Vector2? ObstacleOn(List<Vector2> way)
    {
        foreach (var step in way.Take(LookAhead))
        {
            if (Physics.OverlapCircle(step, 0.75f, Obstacles) is { Owner.Tag: Tags.DestroyableGround or Tags.Box or Tags.Barrel } obstacle)
            {
                var spot = obstacle.ClosestPoint(step);
                return Physics.Linecast(Cat, spot, LayerMask.Of(Layers.Ground)) is null ? spot : null;
            }
        }

        return null;
    }

    private bool IsAboutToHitSpikes()
    {
        var soon = Cat + game.Player.Velocity * Hop + Physics.Gravity * Hop * Hop / 2;
        return Physics.Linecast(
            Cat,
            soon,
            LayerMask.Of(Layers.Enemy) | Layers.AnyGround)?.Collider.GetInParent<Entity>()?.entityStats.entityGroup == EntityGroup.Spike;
    }
}
