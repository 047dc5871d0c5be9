/*
 * Plays through the rules for power-ups on a ShootingRange: which ones are offered, how
 * ingredients merge into a mega, and what removal, a resume or a new run does to their effects.
 * Tests give power-ups through Hold or the cat's stats, then read the active list, the stat
 * modifiers or the damage done. StartRun and Resume act on the same range, so objects fetched
 * before them can be checked again afterwards.
 */
using static Vorpa.Tests.ShootingRange;

namespace Vorpa.Tests;

/// <summary>When power-ups are offered, how they merge, and what they leave behind.</summary>
public class PowerupRulesTests
{
    /// <summary>
    /// Holding a power-up may or may not end its offer, as the first two rows show. Triple-shot
    /// needs twin-shot to be held, and espresso is ruled out by chonk. The third row passes no held
    /// power-ups, so the array is empty.
    /// </summary>
    [Theory]
    [InlineData("heavy-shells", true, "heavy-shells")]
    [InlineData("twin-shot", false, "twin-shot")]
    [InlineData("triple-shot", false)]
    [InlineData("triple-shot", true, "twin-shot")]
    [InlineData("ghost-pepper", true, "ring-of-fire")]
    [InlineData("espresso", false, "chonk")]
    public void What_the_cat_holds_decides_what_is_on_offer(string id, bool isOffered, params string[] held)
    {
        using var range = new ShootingRange();
        // Unlocks the power-up first, so that a missing offer comes from what the cat holds and
        // not from its level.
        Powerup(id).UpdateSaveOnLevelUp(Powerup(id).unlockWithLevel);
        range.Hold(held);

        Assert.Equal(isOffered, range.Stats.GetAvailablePowerups.Exists(powerup => powerup.Equals(Powerup(id))));
        Assert.DoesNotContain(range.Stats.GetAvailablePowerups, powerup => powerup.Equals(Powerup("bubble-shield")));
    }

    [Fact]
    public void Every_mega_merges_once_from_its_ingredients_behind_its_popup()
    {
        using var range = new ShootingRange();
        foreach (var mega in range.Game.Game.PowerupList.Where(powerup => powerup.IsMegaPowerup))
        {
            // Each mega gets a new run, so that ingredients and megas from the previous round
            // can't take part in its merge.
            range.StartRun();
            mega.appliedBy.ForEach(ingredient => range.Stats.ActivatePowerup(ingredient.Create()));
            range.Game.WaitFor(ElementNames.MergePowerup);
            Assert.Equal(MainManager.GameState.SilentPause, range.Game.State);
            Assert.False(mega.IsLocked);

            range.Game.Back();
            range.Game.WaitForControl();
            // Activating one more power-up gives the merge a chance to happen again. Single fails
            // if the mega is then held twice.
            range.Game.GivePowerups("big-heart");
            Assert.Single(range.Stats.ActivePowerups, held => held.Equals(mega));
        }
    }

    [Fact]
    public void A_run_that_ends_at_low_health_leaves_the_next_its_nova_and_its_auras_whole()
    {
        using var range = new ShootingRange();
        // Fetched before the run ends, so the scale checked below belongs to the very object that
        // wide-aura was acting on.
        var aura = range.Cat.aurasHolder.GetAuraRecord(AurasHolder.AuraType.Fire)!.auraObject;
        range.Hold("fire-nova", "ring-of-fire", "wide-aura");
        // Leaves the cat about a quarter of its health, so the first run ends in the state that
        // the next must not inherit.
        range.HurtCat(range.Cat.MaxHealth * 3 / 4);

        range.StartRun();
        Assert.Equal(Vector2.One, aura.Transform.LocalScale);

        range.Hold("fire-nova");
        Assert.True(HealthLost(Trials.Bystander(range, catHealth: 0.3f)) > 0);
    }

    [Fact]
    public void A_replacement_that_is_removed_gives_back_what_it_replaced()
    {
        using var range = new ShootingRange();
        range.Hold("vampurr", "count-catula", "smoke-bomb", "pepper-bomb");
        // Removing count-catula brings back vampurr, and removing pepper-bomb brings back
        // smoke-bomb. The assert compares the order of the list too.
        range.Stats.RemovePowerup(Held("count-catula"));
        range.Stats.RemovePowerup(Held("pepper-bomb"));

        Assert.Equal([Held("smoke-bomb"), Held("vampurr")], range.Stats.ActivePowerups);
        // The list alone would not show whether the effects were swapped back as well, so the
        // healing and the smoke are tried out too.
        Assert.Equal(2, Trials.Healing(range => range.Kill())(range));
        Assert.Equal(0, Trials.FiresLitBySmoke(range));

        PlayerPowerupUnifierBase Held(string id) => range.Stats.ActivePowerups.Single(held => held.Equals(Powerup(id)));
    }

    [Fact]
    public void Fury_follows_the_saved_health_on_resume()
    {
        using var range = new ShootingRange();
        range.Hold("hissy-fit");
        range.HurtCat(range.Cat.MaxHealth * 3 / 4);
        range.Resume();
        // The bonus has to be worked out from the restored health, since no new hit arrives after
        // the resume to trigger it.
        Assert.Equal(0.5f, range.Cat.BerserkerMadCatAdditionalDamagePercentage);

        range.Cat.HealPercent(1f, healFromGameplay: true);
        Assert.Equal(0f, range.Cat.BerserkerMadCatAdditionalDamagePercentage);
    }

    [Fact]
    public void A_streak_stops_climbing_at_six_and_ends_when_the_kills_do()
    {
        using var range = new ShootingRange();
        range.Hold("deadeye");
        // Eight kills go two past the limit, so a streak that kept climbing would exceed 0.9.
        // After 4.1 quiet seconds 0.3 remains, which makes 0.6 the streak's own part.
        for (var kill = 0; kill < 8; kill++)
        {
            range.Kill();
        }

        Assert.Equal(0.9f, Bonus(), 0.001f);
        range.Game.Run(4.1f);
        Assert.Equal(0.3f, Bonus(), 0.001f);

        float Bonus() => range.Stats.GetStatModifier(PlayerStatsModifier.AdditionalBulletAndExplosionDamageMultiplier);
    }

    [Fact]
    public void A_stage_has_one_free_pickup_which_a_resume_does_not_draw_again()
    {
        using var range = new ShootingRange();
        var first = range.Spawn("FreePowerup", new Vector2(5f, 0f));
        var second = range.Spawn("FreePowerup", new Vector2(9f, 0f));
        // Notes the draw before the resume, so that the power-up picked up afterwards can be
        // compared with it.
        var drawn = SingleRandomPowerupItemEntity.RolledPowerup!.Powerup.uid;
        // The first pickup claims the stage's free one, and the second does not survive its own
        // spawning.
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));

        range.Resume();
        range.Clear();
        var pickup = range.Spawn("FreePowerup", Vector2.Zero);
        range.Game.Run(5f);
        Assert.Equal(drawn, Assert.Single(range.Stats.ActivePowerups).Powerup.uid);
        Assert.False(pickup.IsAlive());
        Assert.Empty(DamagePopupManager.Instance.GetAllInChildren<TutorialPowerupText>(includeInactive: true));
    }

    [Fact]
    public void A_pickup_that_its_group_has_nothing_for_is_removed()
    {
        using var range = new ShootingRange();
        var spawners = PowerupTemplates.PowerupSpawners.Build();
        var group = spawners.GetInChildren<MultipleRandomPowerupItemEntitesHandler>(includeInactive: true)!;
        // The pool and the choice of spawner are set while the spawners are still inactive,
        // because activating them starts the draw.
        group.powerupsPool = [Powerup("big-heart"), Powerup("big-bang")];
        ActivatePowerupSpawners.ActivateSpawners = (_, three) => three.SetActive(true);
        spawners.Transform.Position = new Vector2(-300f);
        spawners.SetActive(true);
        range.Game.Run(0.1f);

        var pickups = group.GetAllInChildren<PowerupItemEntity>(includeInactive: true);
        // Compared as sets, so it does not matter which pickup drew which power-up. A pickup left
        // without one would fail here, as its PowerupUnifier is read without a null check.
        Assert.Equal(group.powerupsPool.ToHashSet(), [.. pickups.Select(pickup => pickup.PowerupUnifier!.Powerup)]);
    }

    [Fact]
    public void Every_asset_reads_its_own_tuning_back()
    {
        using var range = new ShootingRange();
        DataAssetBase[] assets = [.. DataAssets.All<PlayerPowerup>("powerups"), .. DataAssets.All<EntityEffectAbstract>("effects")];
        foreach (var asset in assets)
        {
            var json = asset.GetJson();
            // Each asset is overwritten with its own values, so the round trip leaves the tuning
            // as it was for whatever uses the asset next.
            asset.OverwriteFromJSON(json);
            Assert.Equal(json, asset.GetJson());
        }
    }
}
