/*
 * Afflicts dummies and a wasp on a ShootingRange and follows the effects as game time passes.
 * Tests count live instances, compare speed and lost health, and look into the applicators'
 * AppliedEffects, the record of which enemy each applicator has an effect on. That record has to
 * empty when an effect runs out or its enemy leaves or dies.
 */
using static Vorpa.Tests.ShootingRange;

namespace Vorpa.Tests;

/// <summary>How effects start, combine and end on an enemy.</summary>
public class StatusEffectTests
{
    /// <summary>
    /// The effect lasts 1 second, the second applicator comes at 0.6 and the later count is taken
    /// at 1.2. Left alone, the first instance is gone by then; refreshed, it lasts until 1.6. A
    /// stacked instance also lives until 1.6, and with both settings on the first one is prolonged
    /// as well, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(false, true, 1, 1)]
    [InlineData(true, false, 2, 1)]
    [InlineData(true, true, 2, 2)]
    public void A_second_applicator_stacks_or_refreshes_and_a_booked_one_does_neither(bool stacks, bool refreshes, int atOnce, int later)
    {
        using var range = new ShootingRange();
        var effect = Effect("vulnerability");
        (effect.isStackable, effect.isRefreshable, effect.deathTimerInSeconds) = (stacks, refreshes, 1f);
        var dummy = range.Dummy();

        var first = Afflict(dummy, "vulnerability");
        // The applicator that is already booked touches the enemy again, and this must not add an
        // instance.
        first.OnEnter(dummy, Vector2.Zero);
        Assert.Equal(1, Instances(dummy, "vulnerability"));

        range.Game.Run(0.6f);
        Afflict(dummy, "vulnerability");
        Assert.Equal(atOnce, Instances(dummy, "vulnerability"));

        range.Game.Run(0.6f);
        Assert.Equal(later, Instances(dummy, "vulnerability"));

        range.Game.Run(0.6f);
        // At 1.8 seconds everything has run out, so a strike of 100 does exactly 100 with no
        // vulnerability on top.
        Assert.Equal(100, range.Strike(dummy, 100));
        Assert.Empty(first.AppliedEffects);
    }

    /// <summary>
    /// A boss is booked with chill and freeze like any other enemy, but its speed stays at 1.
    /// </summary>
    [Theory]
    [InlineData(EnemyEntity.EnemyRank.Normal, 0.65f, 0f)]
    [InlineData(EnemyEntity.EnemyRank.Boss, 1f, 1f)]
    public void A_second_chill_freezes_and_the_ice_melts_without_harm(EnemyEntity.EnemyRank rank, float chilledSpeed, float frozenSpeed)
    {
        using var range = new ShootingRange();
        var dummy = range.Dummy(rank: rank);

        Afflict(dummy, "chill");
        range.Game.Run(0.1f);
        Assert.Equal(chilledSpeed, dummy.GetSpeed(), 0.001f);

        Afflict(dummy, "chill");
        // One more chill than the freeze needs: it must find no hold on a frozen enemy, so the
        // chill count stays at 0.
        Afflict(dummy, "chill");
        range.Game.Run(0.1f);
        Assert.Equal((0, 1), (Instances(dummy, "chill"), Instances(dummy, "freeze")));
        Assert.Equal(frozenSpeed, dummy.GetSpeed(), 0.001f);

        range.Game.Run(2f);
        Assert.Equal(1f, dummy.GetSpeed(), 0.001f);
        Assert.Equal(0, HealthLost(dummy));
    }

    [Fact]
    public void Fire_runs_along_a_row_of_enemies_but_not_across_a_gap()
    {
        using var range = new ShootingRange();
        // The first three stand 2.4 units apart and the last 5.2 beyond them, which is the gap
        // that the fire must not cross.
        EnemyEntity[] row = [range.Dummy(6f), range.Dummy(8.4f), range.Dummy(10.8f), range.Dummy(16f)];
        Afflict(row[0], "fire");
        range.Game.Run(0.5f);

        Assert.Equal([1, 1, 1, 0], row.Select(dummy => Instances(dummy, "fire")));
    }

    [Fact]
    public void An_aura_lets_go_of_an_enemy_that_leaves_it_or_dies()
    {
        using var range = new ShootingRange();
        range.Hold("frost-ring", "ring-of-fire");
        var leaving = Trials.Neighbour(range);
        leaving.Transform.Position += new Vector2(10f, 0f);
        range.Game.Run(0.1f);
        Assert.Equal(1f, leaving.GetSpeed());

        range.Strike(leaving, 100_000);
        range.Game.Run(0.1f);
        var auras = range.Cat.GetAllInChildren<MultipleEntityEffectsApplicatorsWrapper>();
        // An entry left behind here would tie an aura to an enemy that is gone.
        Assert.All(auras.SelectMany(aura => aura.applicators), applicator => Assert.Empty(applicator.AppliedEffects));
    }

    [Fact]
    public void Bumping_a_frozen_enemy_breaks_its_ice()
    {
        using var range = new ShootingRange();
        var dummy = range.Dummy(2.2f);
        Afflict(dummy, "freeze");
        // Frees the cat's body to move sideways. At 8 units a second it can cover up to 3.2 units
        // in the 0.4 seconds, enough to run into the dummy at 2.2.
        range.CatBody.FreezeX = false;
        range.CatBody.Velocity = new Vector2(8f, 0f);
        range.Game.Run(0.4f);

        // Broken ice costs the enemy the effect's base damage exactly once, whereas ice that melts
        // costs nothing.
        Assert.Equal((0, ((FreezeEntityEffect)Effect("freeze")).baseDamage), (Instances(dummy, "freeze"), HealthLost(dummy)));
    }

    [Fact]
    public void A_blinded_enemy_gives_up_the_chase_until_it_can_see_again()
    {
        using var range = new ShootingRange();
        var wasp = range.Spawn("Wasp", new Vector2(8f, 0f)).Require<Entity>();
        range.Cat.IsImmune = true;
        Afflict(wasp, "blindness");

        // The wasp starts 8 units away and must still be more than 6 away after 2.4 seconds.
        // Closing to under 3 afterwards shows that the chase resumes.
        range.Game.Run(2.4f);
        Assert.True(Distance() > 6f);
        Assert.True(range.Game.Host.TryRunUntil(() => Distance() < 3f, 6f));

        float Distance() => Vector2.Distance(wasp.Transform.Position, range.Cat.Transform.Position);
    }
}
