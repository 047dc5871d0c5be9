/*
 * Measures damage, healing, coins, movement, time and status effects around the cat. Methods that
 * take only a range measure at once; those that return a Trial take settings first and measure
 * nothing until the returned function gets a range. Neighbour, Bumped, Bystander and Frozen bring
 * a dummy into a given state for others to strike or inspect. The waits are part of the
 * measurement: if one is too short, the effect has not arrived yet.
 */
using static Vorpa.Tests.ShootingRange;
using Trial = System.Func<Vorpa.Tests.ShootingRange, float>;

namespace Vorpa.Tests;

/// <summary>Things to measure on the <see cref="ShootingRange"/>.</summary>
internal static partial class Trials
{
    private const float WithinEveryAura = 3f;

    /// <summary>How often a chance is tried.</summary>
    private const int Throws = 300;

    public static float CriticalDamage(ShootingRange range) => range.Strike(Frozen(range), 100, DamageType.range);

    public static float DamageDealt(ShootingRange range) => range.Strike(range.Dummy(), 100);

    public static Trial DamageDealtAt(float catHealth) => range => range.Strike(Bystander(range, catHealth), 100);

    public static float DamageDealtFromSmoke(ShootingRange range)
    {
        ObjectPoolingManager.Instance.GetPooledObject(Clouds.Smokescreen, range.Cat.Transform.Position);
        return DamageDealt(range);
    }

    public static Trial DamageTaken(DamageType type, EntityGroup attacker = EntityGroup.Snail)
    {
        return range => range.HurtCat(50, type, attacker);
    }

    public static float DamageTakenAfterARest(ShootingRange range)
    {
        range.Game.Run(8f);
        return range.HurtCat(50);
    }

    public static float HealthAfterAFatalHit(ShootingRange range)
    {
        // Twice the maximum keeps the hit fatal even if up to half of it is taken off. With
        // spare-life 50 should be left, while a remainder of at most a tenth counts as 0 and so
        // keeps the baseline at 0.
        range.HurtCat(range.Cat.MaxHealth * 2);

        // Any cat survives its first fatal hit with a sliver of health, which does not count.
        return range.Cat.Health > range.Cat.MaxHealth / 10 ? range.Cat.Health : 0;
    }

    public static float ShriekDamage(ShootingRange range)
    {
        // The dummy has to be there before the fatal hit, which is made only for what it sets off;
        // its result is not used.
        var dummy = range.Dummy();
        HealthAfterAFatalHit(range);
        range.Game.Run(0.8f);
        return HealthLost(dummy);
    }

    public static Trial Healing(Action<ShootingRange> cause) => range =>
    {
        // Starting at 10 leaves room to heal, since a cap at full health could hide part of it.
        range.Cat.Health = 10;
        cause(range);
        return range.Cat.Health - 10;
    };

    public static float CoinsForAHundred(ShootingRange range)
    {
        var before = ShopPowerup.Balance;
        range.Cat.CollectCoins(100);
        return ShopPowerup.Balance - before;
    }

    /// <summary>From how far a coin sets off towards the cat.</summary>
    public static float CoinReach(ShootingRange range)
    {
        var distance = 30f;
        var coin = range.Spawn("Coin", new Vector2(distance, 0f)).Require<MovingCoinProperty>();
        // The coin is put 0.25 closer at a time, with four frames to react, so the reach is exact
        // to one step. A coin that never sets off ends at 0.
        while (!coin.Moving && distance > 0f)
        {
            distance -= 0.25f;
            coin.Transform.Position = range.Cat.Transform.Position + new Vector2(distance, 0f);
            range.Game.Host.RunFrames(4);
        }

        return distance;
    }

    /// <summary>Of one that patrols over the cat's head, within every aura.</summary>
    public static float PigeonSpeed(ShootingRange range)
    {
        const float Seconds = 0.4f;
        var pigeon = range.Spawn("Pigeon", new Vector2(-1f, 2.5f)).Transform;
        // Gives auras time to act on the pigeon before the clock starts. Speed is then the
        // straight distance covered, divided by 0.4 seconds.
        range.Game.Run(0.1f);

        var start = pigeon.Position;
        range.Game.Run(Seconds);
        return Vector2.Distance(start, pigeon.Position) / Seconds;
    }

    public static float EnemyShotSpeed(ShootingRange range)
    {
        range.Ground(new Vector2(TargetDistance, -2f), new Vector2(4f, 1f));
        var cucumber = range.Spawn("Cucumber", new Vector2(TargetDistance, 0f));
        cucumber.Require<TargetingEntityProperty>().triggerOnlyWithinCameraBounds = false;
        range.Game.WaitUntil(() => Shot() is not null, "the cucumber's shot");
        return MathF.Abs(Shot()!.Body.Velocity.X);

        EnemyBullet? Shot() => Scenes.FindAll<EnemyBullet>().FirstOrDefault(shot => shot.Transform.Position.Y > range.CatBody.Position.Y);
    }

    public static float PriceAfterTenPurchases(ShootingRange range)
    {
        range.Game.Game.PowerupsBoughtInRun = 10;
        return Powerup("big-heart").Create().Cost;
    }

    public static float FallSpeed(ShootingRange range)
    {
        range.CatBody.FreezeY = false;
        range.Game.Run(0.4f);
        return -range.CatBody.Velocity.Y;
    }

    public static float FallSpeedAgainstAWall(ShootingRange range)
    {
        // The wall's near face is 1 unit to the right. The cat is pushed against it while still
        // frozen vertically, so that it meets the wall before FallSpeed lets it drop.
        range.Ground(new Vector2(2f, 0f), new Vector2(2f, 40f));
        range.CatBody.FreezeX = false;
        range.CatBody.Velocity = new Vector2(5f, 0f);
        range.Game.Run(0.3f);
        return FallSpeed(range);
    }

    public static float TimeScaleWhileAiming(ShootingRange range)
    {
        var finger = range.Game.Aim(Vector2.UnitX);
        var scale = Time.Scale;
        range.Game.Release(finger);
        return scale;
    }

    /// <summary>
    /// Rings are tried at 3 units by default. The wide-aura row passes 4.5 instead, to show a reach
    /// that ring-of-fire lacks on its own.
    /// </summary>
    public static Trial Nearby(string effect, float distance = WithinEveryAura) => range => Instances(Neighbour(range, distance), effect);

    public static Trial DamageOverTime(string effect) => range =>
    {
        var dummy = range.Dummy();
        Afflict(dummy, effect);
        range.Game.Run(1.2f);
        return HealthLost(dummy);
    };

    public static Trial Duration(string effect) => range =>
    {
        var dummy = range.Dummy(-TargetDistance);
        var start = Time.Now;
        Afflict(dummy, effect);
        range.Game.Host.RunUntil(() => Instances(dummy, effect) == 0);
        return Time.Now - start;
    };

    public static float DamageToAFrozenDummy(ShootingRange range)
    {
        var dummy = Frozen(range);
        range.Fire();
        range.Game.Run(0.5f);
        return HealthLost(dummy);
    }

    public static float DamageOfAFrozenFall(ShootingRange range)
    {
        // The block's top lies at -4.5 and the dummy's lower edge at -1, which leaves a drop of
        // 3.5 units.
        range.Ground(new Vector2(TargetDistance, -5f), new Vector2(4f, 1f));
        var dummy = Frozen(range);
        range.Game.Run(1.2f);
        return HealthLost(dummy);
    }

    public static float ShareOfShotsStopped(ShootingRange range)
    {
        // The shots hang there together. If none vanish without cold-shoulder, about 150 of 300
        // should with it, and the margin of 0.085 allows some 25 either way.
        var shots = Enumerable.Range(0, Throws).Select(_ => range.EnemyShot(WithinEveryAura)).ToList();
        range.Game.Run(0.1f);
        return shots.Count(shot => !shot.IsActive) / (float)shots.Count;
    }

    public static bool ChilledInSnow(ShootingRange range)
    {
        var dummy = range.Dummy(WithinEveryAura);
        return range.Game.Host.TryRunUntil(() => Instances(dummy, "chill") > 0, 4f);
    }

    public static float CloudSize(ShootingRange range)
    {
        range.ShotDummy();
        return LiveClouds().Single().Transform.Scale.X;
    }

    public static int CloudsOverGraves(ShootingRange range)
    {
        for (var i = 0; i < 12; i++)
        {
            // The cucumbers die 5 units apart, from 20 to 75 units away; a single cloud among the
            // twelve deaths is enough for the last-word row.
            range.Strike(range.Spawn("Cucumber", new Vector2(20f + 5f * i, 0f)).Require<Entity>(), 1000);
        }

        range.Game.Run(0.2f);
        return LiveClouds().Count;
    }

    public static float PoisonCaughtFromANeighbour(ShootingRange range)
    {
        // Its middle is 2.4 units beyond the sick one's, so with radii of 1 the two start 0.4
        // apart and do not touch.
        var healthy = range.Dummy(TargetDistance + 2.4f);
        Afflict(range.Dummy(), "toxic");
        range.Game.Run(0.3f);
        return Instances(healthy, "toxic");
    }

    /// <summary>One point each for fire, poison, a slow-down and the strike of a star.</summary>
    public static float CataclysmBlows(ShootingRange range)
    {
        var dummy = Neighbour(range);
        var effects = Instances(dummy, "fire") + Instances(dummy, "toxic") + Instances(dummy, "slow");
        range.Game.Run(1f);
        // The loss has to exceed the cat's largest bullet damage, so that a little burning or
        // poison during that second is not taken for the star.
        return effects + (HealthLost(dummy) > range.Cat.GetMaxBulletDamage() ? 1 : 0);
    }

    /// <summary>A dummy that has stood beside the cat for a moment.</summary>
    public static EnemyEntity Neighbour(ShootingRange range, float distance = WithinEveryAura)
    {
        var dummy = range.Dummy(distance);
        range.Game.Run(0.1f);
        return dummy;
    }

    /// <summary>A dummy that has run into the cat.</summary>
    public static EnemyEntity Bumped(ShootingRange range)
    {
        var dummy = range.Dummy(2.2f);
        dummy.Require<Body>().Velocity = new Vector2(-8f, 0f);
        range.Game.Run(0.4f);
        return dummy;
    }

    /// <summary>A dummy that has watched the cat being hurt down to a share of its health.</summary>
    public static EnemyEntity Bystander(ShootingRange range, float catHealth)
    {
        // The dummy comes first so that it is present when the cat is hurt. Damage is rounded up
        // to land at or below the share: with a maximum of 100, a share of 0.25 means 75 points of
        // damage and 25 left.
        var dummy = range.Dummy();
        range.HurtCat(Maths.CeilToInt(range.Cat.MaxHealth * (1f - catHealth)));
        range.Game.Run(1f);
        return dummy;
    }

    private static EnemyEntity Frozen(ShootingRange range)
    {
        var dummy = range.Dummy();
        Afflict(dummy, "freeze");
        range.Game.Host.RunFrames(3);
        return dummy;
    }

    private static List<MultipleEntityEffectsApplicatorsWithSizeChangeWrapper> LiveClouds() =>
        [.. Scenes.FindAll<MultipleEntityEffectsApplicatorsWithSizeChangeWrapper>()];
}
