/*
 * Exercises damage, death, freezing, aiming, tints, damage numbers and hurting areas by playing
 * short stretches of the game and reading the state afterwards. A test opens a Bout, or a bare
 * HeadlessHost for the tint changer, adds templates at a position, sets fields on the copy and
 * lets time pass with Run, Until or a single Step. Effects that need time are read only after such
 * a call, so the order of setup, running and asserting matters. Singletons such as
 * TimeManager.Instance and the Scenes lookups are shared, and the using declaration disposes the
 * bout or host when its test ends.
 */
using static Vorpa.Entity.EntityStatsModifiers;

namespace Vorpa.Tests;

public class EntityTests
{
    /// <summary>
    /// All cases start from 30 health and a hurt bonus of one half. Range 5 becomes 7.5 and takes
    /// 7, leaving 23, while pure 5 skips the bonus and leaves 25. Range 25 becomes 37.5 and is
    /// capped to 10, leaving 20; capping first would take 15. Range 100 stops at the floor of 1. A
    /// cap of 0 means no cap.
    /// </summary>
    [Theory]
    [InlineData(DamageType.range, 5, 0, 0, 23)]
    [InlineData(DamageType.pure, 5, 0, 0, 25)]
    [InlineData(DamageType.range, 25, 10, 0, 20)]
    [InlineData(DamageType.range, 100, 0, 1, 1)]
    public void AHitIsModifiedThenCappedThenFloored(DamageType type, int damage, int cap, int floor, int left)
    {
        using var bout = new Bout();
        var health = bout.Add<HealthEntityProperty>("Cucumber", 6, 1);
        (health.CurrentHealth, health.maxDamagePerHit, health.healthMin) = (30, cap, floor);
        health.entity.SetStatModifiers(new() { [AdditionalHurtValueMultiplier] = 0.5f });

        // Hurt reports whether the hit killed, so it is false even in the case that ends at the
        // floor.
        Assert.False(health.entity.Hurt(default, type, damage));
        Assert.Equal(left, health.CurrentHealth);
    }

    [Fact]
    public void AnEnemyDiesOnlyOnce()
    {
        using var bout = new Bout();
        var enemy = bout.Add<EnemyEntity>("Cucumber", 6, 1);
        bout.Run(0.1f);

        // Only the first lethal hit returns true. The later hit and both Destroy calls reach an
        // enemy that is already dead and must add no second kill, loot drop or gravestone.
        Assert.True(enemy.Hurt(default, DamageType.pure, 1000));
        Assert.False(enemy.Hurt(default, DamageType.pure, 1000));
        enemy.Destroy();
        enemy.Require<HealthEntityProperty>().Destroy();

        Assert.Equal(["Cucumber Shooter Normal"], bout.Kills);
        // The expected coins come from the loot table itself, so a change of its count does not
        // break the test, but a second drop would.
        Assert.Equal(DataAssets.Get<LootTable>("loot/common").records[0].count, Bout.Count("Coin"));
        Assert.Equal(1, Bout.Count("Gravestone"));
    }

    [Fact]
    public void WhatANestReleasesIsSparedThroughItsOwnStartUntilItsProtectionRunsOut()
    {
        using var bout = new Bout();
        var nest = bout.Add<SpawnerEntityProperty>("Hive", 6, 20);
        var young = new List<EnemyEntity>();
        // The handler has to be attached before Spawn, or the first young would be missed and the
        // list could stay empty.
        nest.OnObjectSpawned += spawned => young.Add(spawned.Require<EnemyEntity>());
        nest.Spawn();
        bout.Game.Host.Step();

        // Assert.All passes on an empty list, so this check keeps the ones below from succeeding
        // without a single wasp.
        Assert.NotEmpty(young);
        Assert.All(young, wasp => Assert.False(wasp.Hurt(default, DamageType.pure, 1000)));
        Assert.All(young, wasp => Assert.True(wasp.IsAlive()));
        // The extra 0.1 s carries the run just past the protection, after which the same hit of
        // 1000 must kill.
        bout.Run(nest.protectionTime + 0.1f);
        Assert.All(young, wasp => Assert.True(wasp.Hurt(default, DamageType.pure, 1000)));
    }

    [Fact]
    public void AFreezeStopsTheAnimationAndOutlastsAnEarlierOne()
    {
        using var bout = new Bout();
        var enemy = bout.Add<EnemyEntity>("Wasp", 6, 20);
        // A modifier far below -1 would make the speed negative if it were simply multiplied in.
        // Both the animation and the movement have to stop at 0 instead.
        enemy.SetStatModifiers(new() { [AdditionalSpeedMultiplier] = -1337 });
        Assert.Equal((0f, 0f), (enemy.animator!.Speed, enemy.GetSpeed()));

        enemy.Freeze(1);
        bout.Run(0.5f);
        // The second freeze starts at 0.5 s and lasts until 2.5 s, while the first would end at 1
        // s. The check at 1.5 s therefore fails if the earlier end still releases the enemy, and
        // the one at 2.6 s fails if nothing does.
        enemy.Freeze(2);
        bout.Run(1);
        Assert.True(enemy.Body!.FreezeX);
        bout.Run(1.1f);
        Assert.False(enemy.Body.FreezeX);
        Assert.False(enemy.Require<MovingEntityProperty>().Freezed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    [InlineData(0f)]
    public void ShotsAndJumpsAreTheSameInSlowMotionAndInAPause(float timeScale)
    {
        using var bout = new Bout();
        var gun = bout.Add<ShootingEntityProperty>("Ufo", 0, 15);
        // Without gravity, the jump is the only thing that shapes the vertical speed read after
        // the step.
        var hopper = bout.Add<JumpingWhileMovingProperty>("Cutecumber", 6, 20, copy => copy.Require<Body>().GravityScale = 0);
        hopper.jumpAddForceDelay = 0;
        hopper.ChangeState(JumpingWhileMovingProperty.JumpingEntityState.Idle);
        hopper.ChangeState(JumpingWhileMovingProperty.JumpingEntityState.Jump);

        TimeManager.Instance.UpdateTimeSettings(timeScale);
        gun.ShootTarget();
        // The speed is compared with the unscaled bulletSpeed, so a shot fired at a time scale of
        // 0.1 or 0 must leave with the same velocity as at 1.
        Assert.Equal(gun.bulletSpeed, Bout.The<EnemyBullet>().Body.Velocity.Length(), tolerance: 0.01f);
        bout.Game.Host.Step();
        // A force acting for one fixed step adds force times step length. Using NormalFixedDelta
        // rather than the scaled step is what makes the expected value equal for all three time
        // scales.
        Assert.Equal(hopper.jumpForce * Time.NormalFixedDelta, hopper.Require<Body>().Velocity.Y, tolerance: 0.01f);
    }

    [Fact]
    public void TargetingResumedTwiceIsStillStoppedByOneCall()
    {
        using var bout = new Bout();
        var targeting = bout.Add<TargetingEntityProperty>("Cucumber", 3, 1);
        // Targeting is already on once the entity has been added, so this is the second resume. If
        // each one started its own loop, the single stop would leave one firing during the 8 s.
        targeting.ResumeTargeting();
        targeting.StopTargeting();
        bout.Run(8);
        Assert.Equal(0, bout.DamageTaken);

        targeting.ResumeTargeting();
        // A hit from the same spot shows that the silence before came from the stop and not from a
        // lack of range or sight.
        bout.Until(() => bout.DamageTaken > 0, "a hit");
        targeting.target = null;
        Assert.False(targeting.TargetInSight());
    }

    [Fact]
    public void TheStrongestTintShowsAndWhiteIsTheLastResort()
    {
        using var host = new HeadlessHost();
        var sprite = new SceneObject("Tinted").Add(new SpriteRenderer());
        var changer = sprite.Owner.Add(new SpriteColorChanger { sprite = sprite, useStartColor = true, startColor = Color.Black });
        var (green, blue) = (new Color(0, 1, 0), new Color(0, 0, 1));

        // Before its start the changer has no colour at priority 0.
        changer.ChangeEndColor(blue, 5);
        // With the only colour removed and none at priority 0, the changer falls back to white,
        // although startColor is black.
        changer.RemoveEndColor(5);
        Assert.Equal(Color.White, sprite.Color);

        host.Step();
        changer.ChangeEndColor(blue, 5);
        // Green is added last but has the lower priority, 3 against 5, so blue has to win by
        // priority and not by order. Once 5 is removed, green takes over.
        changer.ChangeEndColor(green, 3);
        changer.AnimateColor();
        host.Run(1);
        Assert.Equal(blue, sprite.Color);

        changer.RemoveEndColor(5);
        host.Run(1);
        Assert.Equal(green, sprite.Color);
    }

    [Theory]
    [InlineData("hurt")]
    [InlineData("revive")]
    public void EveryTintOfTheCatPlaysForTheLengthItIsGiven(string look)
    {
        using var bout = new Bout();
        var cat = bout.Cat;
        var (flash, seconds) = look == "hurt"
            ? (cat.colorOfGettingBackToNormal, cat.durationOfGettingBackToNormalInSeconds)
            : (cat.colorOfReborn, cat.durationOfRebornInSeconds);

        // The stage start has already played the instant reset; a later flash must not keep its length of 0 s.
        cat.ResetPlayerVisualEffect();
        bout.Run(0.1f);
        Assert.Equal(cat.colorChanger.normalColor, cat.colorChanger.playerSkeleton.Color);

        if (look == "hurt")
        {
            cat.StartHurtPlayerVisualEffect();
        }
        else
        {
            cat.StartRebornPlayerVisualEffect();
        }

        bout.Run(seconds / 2);
        // Halfway through, the colour must lie strictly between flash and normal. A length of 0 s
        // would already show the normal colour here, and a tint that did not fade would still show
        // the flash.
        var halfway = cat.colorChanger.playerSkeleton.Color;
        Assert.NotEqual(cat.colorChanger.normalColor, halfway);
        Assert.NotEqual(flash, halfway);

        bout.Run(seconds / 2 + 0.1f);
        Assert.Equal(cat.colorChanger.normalColor, cat.colorChanger.playerSkeleton.Color);
    }

    [Fact]
    public void NumbersStayInViewAndReturnToTheirPool()
    {
        using var bout = new Bout();
        var numbers = DamagePopupManager.Instance;
        // Both positions are probably outside the view, or at least the first, at x 500, so the
        // popup has to be moved into it. A negative amount to the player is healing and is shown
        // as "+15".
        numbers.Show(new Vector2(500, 5), DamageType.crit, 12);
        numbers.Show(Vector2.Zero, DamageType.toPlayer, -15);

        var shown = Scenes.FindAll<DamagePopup>();
        Assert.Equal(["12!", "+15"], shown.Select(popup => popup.textMesh.Text));
        Assert.All(shown, popup => Assert.True(CameraManager.MainCamera.View.Contains(popup.Transform.Position)));
        bout.Run(1.5f);
        // FindAll leaves out the popups that went back to the pool, so an empty result means both
        // have finished.
        Assert.Empty(Scenes.FindAll<DamagePopup>());
    }

    [Fact]
    public void ABiteLandsOnlyOnTouchAndShowsWhereItDid()
    {
        using var bout = new Bout();
        var wasp = bout.Add<EnemyEntity>("Wasp", 3, 3);
        bout.Until(() => bout.DamageTaken > 0, "a sting");

        var number = Bout.The<DamagePopup>().Transform.Position;
        Assert.InRange(Vector2.Distance(number, wasp.Transform.Position), 0, 0.9f);
        Assert.InRange(Vector2.Distance(number, bout.Cat.Transform.Position), 0, 1.1f);
    }

    /// <summary>
    /// A critical chance of 1 makes each bite critical, at one and a half times the damage. 7 gives
    /// 10.5, which rounds to the even 10, and 5 gives 7.5, which rounds to 8. With ticks of 0.5 s,
    /// the 1.3 s after the first bite hold two more, hence 3 * 10; without continuous bites only
    /// the first counts.
    /// </summary>
    [Theory]
    [InlineData(7, true, 3 * 10)]
    [InlineData(5, false, 8)]
    public void ALastingTouchBitesOnEveryTickAndCriticalBitesRoundToEven(int damage, bool continuous, int expected)
    {
        using var bout = new Bout();
        var enemy = bout.Add<EnemyEntity>("Cucumber", 6, 1);
        // Shots would also add to DamageTaken, so the enemy is left with its bite alone.
        enemy.Require<TargetingEntityProperty>().StopTargeting();
        enemy.entityStats.dmgMelee = damage;
        (enemy.meleeCritChance, enemy.meleeTickRate, enemy.continuousMeleeEnabled) = (1, 0.5f, continuous);

        bout.Game.MoveCat(new Vector2(6, 3));
        // Holding the cat's x keeps it from sliding off the enemy, which would end the touch
        // before the last tick.
        bout.Cat.Require<Body>().FreezeX = true;
        bout.Until(() => bout.DamageTaken > 0, "a bite");
        bout.Run(1.3f);

        Assert.Equal(expected, bout.DamageTaken);
    }

    [Fact]
    public void AReusedCloudForgetsTheCat()
    {
        using var bout = new Bout();
        var cloud = bout.Add<DamageOverTime>("CloudShot", -3, 1);
        bout.Until(() => bout.DamageTaken > 0, "a tick");
        // The cloud is switched off while the cat is still inside, so it may get no exit event. A
        // remembered cat would go on taking damage after the cloud is switched on far away.
        cloud.Owner.SetActive(false);
        var damage = bout.DamageTaken;

        cloud.Transform.Position = new Vector2(5, 15);
        cloud.Owner.SetActive(true);
        bout.Run(2);
        Assert.Equal(damage, bout.DamageTaken);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAreaHurtsEnemiesOnlyOnSomebodysBehalf(bool owned)
    {
        using var bout = new Bout();
        var health = bout.Add<HealthEntityProperty>("Cucumber", 6, 1);
        var area = bout.Add<DamageOverTime>("CloudShot", 6, 1, copy =>
        {
            copy.Layer = Layers.PlayerArea;
            copy.Require<DamageOverTime>().damageType = DamageType.fire;
        });
        // The owner is the only difference between the cases: the layer and damage type are the
        // same, yet without an owner the enemy must keep its full health.
        area.PlayerWhoOwnsThisComponent = owned ? bout.Cat : null;
        bout.Run(2);
        Assert.Equal(owned, health.CurrentHealth < health.StartingHealth);
    }
}
