/*
 * Checks what a hit costs the cat once armour, shield and last chance have had their say, and how
 * death, revival, stuns, exits and won stages affect immunity and control. Further tests stand the
 * cat on the ground and start a new run after a death. Each test sets up the cat on a fresh
 * FiringRange, and most strike through Hit, which clears the cooldown per attacking group so that
 * repeated hits count. The cat's maximum health is 100 unless a test raises it.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class PlayerHealthTests
{
    /// <summary>
    /// Armour shares add up before they are applied: a melee hit of 20 keeps 1 - 0.21 - 0.25 = 0.54
    /// of itself, which is 10.8 and rounds up to 11. Melee armour does not count against the ranged
    /// hit, so 15 get through. In the third row the shares pass 1, and the damage stops at 0
    /// instead of healing. In the last, 20 * 1.26 = 25.2 becomes 26.
    /// </summary>
    [Theory]
    [InlineData(DamageType.melee, 0.25f, 0f, 11)]
    [InlineData(DamageType.range, 0.25f, 0f, 15)]
    [InlineData(DamageType.melee, 0.9f, 0f, 0)]
    [InlineData(DamageType.toPlayer, 0f, 0.26f, 26)]
    public void ArmourComesOffAHitAndWhatIsLeftRoundsUp(DamageType type, float extraArmor, float extraDamage, int expected)
    {
        using var range = new FiringRange();
        range.Cat.playerStats.floatObjects.Single(stat => stat.type == FloatStat.upgradeCatMeleeArmor).startValue = 0.21f;
        range.Cat.AdditionalArmorFunctions.Add((_, _) => extraArmor);
        range.Cat.playerStats.SetStatModifier(PlayerStatsModifier.AdditionalDamageTakenMultiplier, extraDamage);

        range.Hit(20, type);

        Assert.Equal(expected, range.Cat.MaxHealth - range.Cat.Health);
    }

    [Fact]
    public void AGroupThatHasJustHitIsHarmlessButOthersAreNot()
    {
        using var range = new FiringRange();

        // Calls Hurt directly, since Hit would clear the cooldown under test. The second wasp hit
        // is swallowed, which leaves 1 + 4 = 5.
        foreach (var (group, damage) in new[] { (EntityGroup.Wasp, 1), (EntityGroup.Wasp, 2), (EntityGroup.Snail, 4) })
        {
            range.Cat.Hurt(Vector2.Zero, DamageType.toPlayer, FiringRange.Attacker(group), damage);
        }

        Assert.Equal(5, range.Cat.MaxHealth - range.Cat.Health);
    }

    [Fact]
    public void TheShieldTakesHitsFirstAndShrinksWithItsMaximum()
    {
        using var range = new FiringRange();
        var cat = range.Cat;
        cat.playerStats.IncrementStatModifier(PlayerStatsModifier.PlayerShieldValue, 20);
        cat.Shield = 20;

        // The shield soaks up 20 of the 23, and the remaining 3 come off the health.
        range.Hit(23);
        Assert.Equal((0, cat.MaxHealth - 3), (cat.Shield, cat.Health));

        cat.Shield = 20;
        // Taking back the 20 brings the maximum to 0, which must pull the current shield down with
        // it. The normalized value has to be a plain 0 there, not the result of a division by
        // zero.
        cat.playerStats.IncrementStatModifier(PlayerStatsModifier.PlayerShieldValue, -20);
        Assert.Equal((0, 0f), (cat.Shield, cat.ShieldNormalized));
    }

    [Fact]
    public void TheLastChanceGoesFirstThenTheHiddenProtectorAndThenTheCat()
    {
        using var range = new FiringRange();
        range.Cat.LastChanceHPGain = 40;

        // The order of the three hits matters, as each one uses up one layer: the first is
        // answered by a refill to 40, the second leaves between 1 and 9 health, and only the third
        // kills.
        range.Hit(999);
        Assert.Equal(40, range.Cat.Health);

        range.Hit(999);
        Assert.InRange(range.Cat.Health, 1, 9);

        range.Hit(999);
        Assert.Equal((PlayerState.Death, 0), (range.Cat.State, range.Cat.Health));
        range.Game.WaitFor(ElementNames.Revive);
    }

    [Fact]
    public void AReviveKeepsTheRunsExtraHealthAndProtectsForFourSeconds()
    {
        using var range = new FiringRange();
        // An odd maximum shows the rounding: half of 100 + 51 = 151 is 75.5, and the cat revives
        // with 76.
        range.Cat.MaxHealth += 51;
        range.Cat.Die();

        range.Cat.Revive();
        Assert.Equal((151, 76), (range.Cat.MaxHealth, range.Cat.Health));

        range.Game.Run(3.9f);
        Assert.True(range.Cat.IsImmune);
        range.Game.Run(0.2f);
        Assert.False(range.Cat.IsImmune);
    }

    [Fact]
    public void AnOldProtectionRunningOutDoesNotExposeTheCatInAnExit()
    {
        using var range = new FiringRange();
        range.Cat.Die();
        range.Cat.Revive();
        // Leaves a tenth of a second of the revival's four seconds. The exit begins inside it, and
        // the next 0.3 seconds carry the game past its end, so only the exit can still account for
        // the immunity.
        range.Game.Run(3.9f);

        range.Cat.ChangeState(PlayerState.JumpInAnim);
        range.Game.Run(0.3f);

        Assert.True(range.Cat.IsImmune);
    }

    [Fact]
    public void ImmunityFromAStageWonWithoutAnExitEndsEarlyInTheNext()
    {
        using var range = new FiringRange();
        range.Cat.BossBeaten();
        // Starts the win directly, so the cat enters no exit state between beating the boss and
        // the next stage.
        range.Game.Game.StartDelayedYouWinCoroutine(0);
        range.Game.WaitFor(GameState.YouWinStage);
        range.Game.WaitForControl();

        range.Game.Run(2.5f);

        Assert.Equal((false, true), (range.Cat.IsImmune, range.Cat.IsTargetable));
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("death", false)]
    [InlineData("exit", false)]
    [InlineData("win", false)]
    public void AStunGivesControlBackOnlyInLivePlay(string meanwhile, bool expected)
    {
        using var range = new FiringRange();
        new EnemyStunBulletAdditionalActionOnHit { stunTime = 0.5f }.OnHit(range.Cat);
        Assert.False(InputManager.Instance.TouchControllersEnabled);

        // The default case, used by "nothing", deals a hit of 1 that the cat survives. The 0.7
        // seconds afterwards outlast the stun of 0.5 in each case, so the stun's end is reached
        // even when the cat has died, left or won.
        Action happen = meanwhile switch
        {
            "death" => range.Cat.Die,
            "exit" => () => range.Cat.ChangeState(PlayerState.JumpInAnim),
            "win" => range.Cat.BossBeaten,
            _ => () => range.Hit(1),
        };
        happen();
        range.Game.Run(0.7f);

        Assert.Equal(expected, InputManager.Instance.TouchControllersEnabled);
    }

    [Fact]
    public void ACatThatDiedStunnedHasItsWeightBackWhenRevived()
    {
        using var range = new FiringRange();
        // Five units up, the cat can get to GroundIdle only by falling, which shows that its
        // weight has returned.
        range.Game.MoveCat(FiringRange.Origin + new Vector2(0, 5));
        range.Cat.Stun(1);
        range.Cat.Die();
        range.Cat.Revive();
        range.Game.Run(2);

        Assert.Equal(PlayerState.GroundIdle, range.Cat.State);
    }

    [Fact]
    public void GroundAtTheWorldsOriginIsGroundToo()
    {
        using var range = new FiringRange();
        // Switches off all ground, including the range's own floor, so that the block below is the
        // only thing left to stand on.
        foreach (var level in Scenes.FindAll<Ground>())
        {
            level.Owner.SetActive(false);
        }

        // Block adds Origin to the area, so subtracting it here puts the block around the world's
        // origin, with its top edge at y = 0.
        FiringRange.Block(new Rect(-FiringRange.Origin + new Vector2(-2, -2), new Vector2(4, 2)));
        range.Cat.Transform.Position = new Vector2(0, 3);
        range.Cat.AlignToGround();

        Assert.Equal(range.Cat.Collider.Size.Y / 2, range.Cat.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void TheCatIsStoodOnGroundThatCanBeCutNotInsideIt()
    {
        using var range = new FiringRange();
        FiringRange.Block(new Rect(-2, 0, 4, 1.5f), cuttable: true);
        range.Cat.Transform.Position = FiringRange.Origin + new Vector2(0, 4);
        range.Cat.AlignToGround();

        Assert.Equal(1.5f + (range.Cat.Collider.Size.Y / 2), range.CatPosition.Y, 0.01f);
    }

    [Fact]
    public void NothingOfARunReachesTheNextNotEvenItsUnfinishedDeath()
    {
        using var range = new FiringRange();
        // The same cat object is read again after the second run has started, so a value that was
        // not reset would show up in the last assert.
        var cat = range.Cat;
        cat.LastChanceHPGain = 30;
        cat.LastChanceReplenish = true;
        cat.MaxHealth += 50;
        cat.BazookaShotEffects[0].chanceToSpawn = 0;
        cat.Die();

        range.Game.Main.ChangeState(GameState.YouLoseHidden);
        range.Game.WaitFor(ElementNames.MainMenu);
        range.Game.StartRun("teaching/first-flight");
        range.Game.WaitForControl();
        // Gives anything left over from the death time to act before the state is checked.
        range.Game.Run(2);

        Assert.Equal(GameState.Gameplay, range.Game.State);
        Assert.Equal((100, false, 1f), (cat.MaxHealth, cat.LastChanceEnabled, cat.BazookaShotEffects[0].chanceToSpawn));
    }
}
