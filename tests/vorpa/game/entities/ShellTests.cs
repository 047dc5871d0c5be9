/*
 * Tests the cat's shells, their explosions and the enemy shots that hit the cat. Most tests open a
 * FiringRange, put targets or blocks at places relative to its origin, shoot or set off a blast,
 * and run the game before reading the result. Target returns a function that gives the damage
 * taken so far, so it is called only after the run. Two helpers prepare a fixed critical chance
 * and a blast taken from the object pool.
 */
namespace Vorpa.Tests;

public class ShellTests
{
    /// <summary>
    /// The charge raises the damage from 10 to 20, and a critical hit makes that 30. The totals
    /// already include the blast, so a target that took the direct hit and then a separate blast
    /// would exceed them.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 10)]
    [InlineData(1f, false, 20)]
    [InlineData(1f, true, 30)]
    public void ADirectHitCountsOnceWithItsShareOfTheBlast(float charge, bool crit, int expected)
    {
        using var range = RangeWithCritChance(crit ? 1 : -1);
        var damage = range.Target(new Vector2(6, 0.8f));

        range.Game.Shoot(Vector2.UnitX, charge);
        range.Game.Run(1);

        Assert.Equal(expected, damage());
    }

    [Fact]
    public void TwoShellsFlySideBySideAndMoreFanOut()
    {
        using var range = new FiringRange();
        var stats = range.Cat.playerStats;
        stats.SetCustomStatValue(CustomStat.catBulletPosOffset, 0.4f);
        stats.SetCustomStatValue(CustomStat.catBulletSpawnOffset, -10);
        stats.SetCustomStatValue(CustomStat.catBulletSpacingAngle, 15);

        var pair = FireUpwards(2);
        Assert.Equal(pair[0].Body.Velocity, pair[1].Body.Velocity);
        // Each shell of a pair is shifted by the offset of 0.4 to its own side, which puts them
        // 0.8 apart.
        Assert.Equal(0.8f, MathF.Abs(pair[0].Transform.Position.X - pair[1].Transform.Position.X), tolerance: 0.01f);

        // FireUpwards returns all the shells in flight, so the pair must be gone before three more
        // are fired.
        range.Game.Run(2);
        // Three shells lie 15 degrees apart: 80, 95 and 110. Sorting makes the order in which they
        // are found irrelevant.
        Assert.Equal([80, 95, 110], FireUpwards(3).Select(shell => shell.Body.Velocity.Angle().RoundToInt()).Order());

        List<PlayerBullet> FireUpwards(int count)
        {
            stats.SetCustomStatValue(CustomStat.catBulletCount, count);
            range.Cat.RotatePlayer(0);
            range.Cat.Fire(Vector2.Zero);
            return Scenes.FindAll<PlayerBullet>();
        }
    }

    /// <summary>
    /// Range damage of 10 grows by half to 15, then by a tenth to 16.5, which rounds up to 17.
    /// Adding the bonuses together would give only 16. Pure damage skips both.
    /// </summary>
    [Theory]
    [InlineData(DamageType.range, 17)]
    [InlineData(DamageType.pure, 10)]
    public void TheCatsBonusesRoundUpOneAfterTheOther(DamageType type, int expected)
    {
        using var range = new FiringRange();
        var damage = range.Target(new Vector2(6, 0.8f));
        range.Cat.BerserkerMadCatAdditionalDamagePercentage = 0.5f;
        range.Cat.playerStats.SetStatModifier(PlayerStatsModifier.AdditionalDamageGivenMultiplier, 0.1f);

        // The target stands 6 units to the right, so the largest x picks it out.
        range.Cat.HurtEntity(Scenes.FindAll<Entity>().MaxBy(entity => entity.Transform.Position.X)!, Vector2.Zero, type, 10);

        Assert.Equal(expected, damage());
    }

    [Fact]
    public void ABlastHurtsWhatItSeesButNotWhatGroundHidesNorTheCat()
    {
        using var range = new FiringRange();
        FiringRange.Block(new Rect(1, 0, 1.2f, 12));
        var seen = range.Target(new Vector2(-2.2f, 4));
        var hidden = range.Target(new Vector2(3.2f, 4));

        // The blast takes effect only when the game runs, so the damage range can still be set
        // after SetOff returns.
        var blast = SetOff(new Vector2(0, 4), size: 4);
        (blast.MinDamage, blast.MaxDamage) = (10, 30);
        range.Game.Run(0.3f);

        // Damage falls from 30 towards 10 with distance, so a target 2.2 units away gets a value
        // in between.
        Assert.InRange(seen(), 20, 25);
        Assert.Equal((0, range.Cat.MaxHealth), (hidden(), range.Cat.Health));
    }

    [Fact]
    public void AReusedExplosionKeepsNothingOfItsLastOwner()
    {
        using var range = new FiringRange();
        var first = SetOff(new Vector2(0, 20), size: 1);
        (first.MaxDamage, first.MinDamage, first.IsCrit) = (50, 20, true);
        (first.PlayerWhoFiredExplosion, first.ObjectThatGotHitByBullet) = (range.Cat, range.Cat.Owner);

        // The reset is called directly on a blast whose fields were all given other values, so
        // each one must be cleared by the reset itself.
        first.Require<Poolable>().ResetBeforeActivation();

        Assert.Equal((0, 0f, false), (first.MaxDamage, first.MinDamage, first.IsCrit));
        Assert.Null(first.PlayerWhoFiredExplosion);
        Assert.Null(first.ObjectThatGotHitByBullet);
    }

    [Fact]
    public void ShellsDigATunnelThatTheCatFitsThrough()
    {
        using var range = new FiringRange();
        FiringRange.Block(new Rect(3, 0, 5, 12), cuttable: true);
        for (var shot = 0; shot < 5; shot++)
        {
            // Recoil moves the cat with each shot, so it is put back to make all five shells hit
            // the same line.
            range.Game.MoveCat(FiringRange.Origin + new Vector2(0, 0.82f));
            range.Game.Shoot(Vector2.UnitX);
            range.Game.Run(0.5f);
        }

        range.Game.MoveCat(FiringRange.Origin + new Vector2(2, 0.82f));
        // Shooting to the left drives the cat to the right by recoil, through the tunnel.
        range.Game.Shoot(-Vector2.UnitX);
        range.Game.Run(0.5f);
        range.Game.Shoot(-Vector2.UnitX);
        range.Game.Run(0.5f);

        Assert.True(range.CatPosition.X > 9, $"The cat got to {range.CatPosition}.");
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AShellBurstsOnSolidGroundUnlessItIsMadeToBounce(bool bursts, int stillFlying)
    {
        using var range = new FiringRange();
        range.Cat.ShouldBulletExplodeOnGroundContact = bursts;

        range.Game.Shoot(new Vector2(1, -1));
        range.Game.Run(0.3f);

        // A shell fired downwards can only have an upward speed after a bounce.
        Assert.Equal(stillFlying, Scenes.FindAll<PlayerBullet>().Count(shell => shell.Body.Velocity.Y > 0));
        Assert.Equal(1 - stillFlying, Scenes.FindAll<PlayerExplosion>().Count);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 0)]
    public void AnEnemyShotHurtsTheCatUnlessSmokeMakesItMiss(bool inSmoke, int expected)
    {
        using var range = new FiringRange();
        range.Cat.InSmokes = inSmoke ? 1 : 0;
        // The miss chance is 1 in both cases, yet the shot hits outside smoke: the chance counts
        // only while InSmokes is above 0.
        range.Cat.playerStats.SetStatModifier(PlayerStatsModifier.SmokeMissChance, 1);

        var start = FiringRange.Origin + new Vector2(3, 0.8f);
        var shot = (EnemyBullet)ObjectPoolingManager.Instance.GetMainComponent(EnemyShots.Needle, start);
        (shot.HitDamage, shot.ShooterEntityStats) = (12, FiringRange.Attacker(EntityGroup.Koper));
        shot.Body.Velocity = new Vector2(-10, 0);
        range.Game.Run(0.5f);

        Assert.Equal(expected, range.Cat.MaxHealth - range.Cat.Health);
        // The shot is spent either way, whether it hurt the cat or missed in the smoke.
        Assert.False(shot.Owner.IsActive);
    }

    private static FiringRange RangeWithCritChance(float chance)
    {
        var range = new FiringRange();
        // Chances of 1 and -1 leave nothing to luck. Single throws if the stat is missing or
        // listed twice, so a changed stat list cannot go unnoticed.
        range.Cat.playerStats.floatObjects.Single(stat => stat.type == FloatStat.upgradeBazookaCritChance).startValue = chance;
        return range;
    }

    private static PlayerExplosion SetOff(Vector2 at, float size)
    {
        var blast = (PlayerExplosion)ObjectPoolingManager.Instance.GetMainComponent(Blasts.Shell, FiringRange.Origin + at);
        blast.ExplosionSizeMultiplier = size;
        return blast;
    }
}
