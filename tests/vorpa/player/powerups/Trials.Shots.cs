/*
 * Sets up a scene around the hanging cat, fires or places shells, lets game time pass, and reduces
 * the outcome to a number. The trials expect a cleared range from their caller; BlastReach also
 * clears it between its own steps. Shares that depend on chance come from Throws repetitions and
 * lie between 0 and 1, while some trials answer yes or no with 1 or 0.
 */
using static Vorpa.Tests.ShootingRange;

namespace Vorpa.Tests;

// What the bazooka does: its shells, their blasts, and the smoke it leaves.
internal static partial class Trials
{
    public static float ShotDamage(ShootingRange range) => HealthLost(range.ShotDummy());

    /// <summary>
    /// A shot at a fifth of the charge gets 0.8 seconds instead of 0.4 to arrive; a shell still in
    /// flight would count as no damage.
    /// </summary>
    public static float WeakShotDamage(ShootingRange range) => HealthLost(range.ShotDummy(seconds: 0.8f, charge: 0.2f));

    public static float ShotDamageAfterTwoKills(ShootingRange range)
    {
        range.Kill();
        range.Kill();
        return ShotDamage(range);
    }

    public static float ShareOfCriticalShots(ShootingRange range) => ShareOfShots(range, shells => shells[0].IsCrit);

    public static float ShellSpeed(ShootingRange range) => range.Fire()[0].Body.Velocity.Length();

    public static float ShellDrop(ShootingRange range)
    {
        var shell = range.Fire()[0];
        var startHeight = shell.Transform.Position.Y;
        range.Game.Run(0.5f);
        return startHeight - shell.Transform.Position.Y;
    }

    public static float RecoilSpeed(ShootingRange range)
    {
        // Only sideways movement is released, so the cat can't fall; recoil pushes it left, and
        // the minus sign makes that speed positive.
        range.CatBody.FreezeX = false;
        range.Fire(charge: 0.5f);
        range.Game.Host.RunFrames(2);
        return -range.CatBody.Velocity.X;
    }

    /// <summary>What a dummy loses to a shell that bursts so far from its middle.</summary>
    public static float BlastDamage(ShootingRange range, float distance)
    {
        // The dummy stands 18 units to the left, out of the way of the shell, which is fired
        // right, then moved here and set off by hand at an exact distance.
        var dummy = range.Dummy(-3 * TargetDistance);
        var shell = range.Fire()[0];
        shell.Transform.Position = dummy.Transform.Position + new Vector2(distance, 0f);
        shell.ExplodeIfNeeded();
        range.Game.Run(0.3f);
        return HealthLost(dummy);
    }

    public static float BlastReach(ShootingRange range)
    {
        // Bisects between a distance that hurts and one that misses, taking for granted that 0
        // hurts and 8 misses. Nine halvings bring the gap from 8 down to about 0.016.
        var (hurts, misses) = (0f, 8f);
        while (misses - hurts > 0.02f)
        {
            range.Clear();
            var middle = (hurts + misses) / 2f;
            (hurts, misses) = BlastDamage(range, middle) > 0 ? (middle, misses) : (hurts, middle);
        }

        // Distances were taken to the dummy's middle; taking off its radius gives the distance to
        // its near edge.
        return hurts - DummyRadius;
    }

    public static float ShellsBackFromAWall(ShootingRange range)
    {
        range.Ground(new Vector2(10f, 0f), new Vector2(2f, 20f));
        var shell = range.Fire()[0];
        range.Game.Run(0.5f);
        return shell.Owner.IsActive && shell.Body.Velocity.X < 0f ? 1 : 0;
    }

    public static float ShellsScattered(ShootingRange range)
    {
        range.Fire()[0].ExplodeIfNeeded();
        return Scenes.FindAll<PlayerBullet>().Count(shell => shell.HitDamage > 0);
    }

    public static float ShotsSwatted(ShootingRange range)
    {
        var shot = range.EnemyShot(TargetDistance);
        range.Fire();
        range.Game.Run(0.3f);
        return shot.IsActive ? 0 : 1;
    }

    public static float LaserSpotsOnADummy(ShootingRange range)
    {
        var dummy = range.Dummy();
        var finger = range.Game.Aim(Vector2.UnitX);
        var spots = range.Cat.GetAllInChildren<BazookaLaser>().Count(laser => IsOnDummy(laser.laserDot));
        range.Game.Release(finger);
        return spots;

        bool IsOnDummy(Component dot) =>
            dot.Owner.IsActive && Vector2.Distance(dot.Transform.Position, dummy.Transform.Position) < DummyRadius + 0.1f;
    }

    public static float KnockBack(ShootingRange range)
    {
        var dummy = range.ShotDummy(seconds: 1f);
        return dummy.Transform.Position.X - range.Cat.Transform.Position.X - TargetDistance;
    }

    public static float ShareOfShotsThatSmoke(ShootingRange range) => ShareOfShots(range, _ => LiveClouds().Count > 0);

    public static Component ShootUntilSmoke(ShootingRange range)
    {
        for (var shot = 0; shot < Throws && LiveClouds().Count == 0; shot++)
        {
            range.Fire();
            range.Game.Run(0.2f);
        }

        // Single throws if the shots ran out without a cloud, so a missing effect fails the test
        // instead of yielding a made-up size.
        return LiveClouds().Single();
    }

    public static float FiresLitBySmoke(ShootingRange range)
    {
        var dummy = range.Dummy(-2f);
        ShootUntilSmoke(range);
        return Instances(dummy, "fire");
    }

    public static float ShareOfShotsMissingInSmoke(ShootingRange range)
    {
        ObjectPoolingManager.Instance.GetPooledObject(Clouds.Smokescreen, range.Cat.Transform.Position);
        range.Game.Run(0.1f);

        var misses = 0;
        for (var i = 0; i < Throws; i++)
        {
            var shot = range.EnemyShot(TargetDistance).Require<EnemyBullet>();
            shot.HitDamage = 5;
            // Without full health an earlier hit would count against this shot; without clearing
            // the cooldown it could block this one and pass for a miss.
            range.Cat.Health = range.Cat.MaxHealth;
            range.Cat.GroupDamageCooldown.Clear();
            shot.OnCollision(range.Cat.Owner, range.Cat.Transform.Position);
            misses += range.Cat.Health == range.Cat.MaxHealth ? 1 : 0;
        }

        return (float)misses / Throws;
    }

    private static float ShareOfShots(ShootingRange range, Predicate<List<PlayerBullet>> counts)
    {
        var counted = 0;
        for (var shot = 0; shot < Throws; shot++)
        {
            counted += counts(range.Fire()) ? 1 : 0;
            // Removes shells and smoke, so a cloud from one shot is not counted for the next; the
            // wait then lets the bazooka fire again.
            ObjectPoolingManager.Instance.DeactivateAllObjectsInstancesInPool();
            range.Game.Run(range.Cat.fireRate);
        }

        return (float)counted / Throws;
    }
}
