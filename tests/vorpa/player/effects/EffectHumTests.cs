using static Vorpa.Tests.ShootingRange;

namespace Vorpa.Tests;

/// <summary>The loops that burning, chill, stench and clouds are heard by.</summary>
public class EffectHumTests
{
    [Theory]
    [InlineData("fire", "powerups/fire-loop", true)]
    [InlineData("chill", "powerups/chill-loop", false)]
    public void An_enemy_hums_while_its_effect_lasts_and_a_fire_lit_again_halts_the_fade(string effect, string clip, bool relit)
    {
        using var range = new ShootingRange();
        var dummy = range.Dummy(3f);

        Afflict(dummy, effect);
        range.Game.Run(1.2f);
        var full = Loudness(clip);
        Assert.True(full > 0.5f, $"{clip} is at {full}");

        Assert.True(range.Game.Host.TryRunUntil(() => Loudness(clip) < full * 0.8f, 4f));

        // A chill ends in a freeze, which no new chill can take hold through.
        if (relit)
        {
            Afflict(dummy, effect);
            range.Game.Run(1.2f);
            Assert.Equal(full, Loudness(clip), tolerance: 0.05f);
        }

        range.Game.Run(5f);
        Assert.Equal(0, Loudness(clip));
    }

    [Fact]
    public void The_stink_ring_hums_around_the_cat_for_as_long_as_it_is_held()
    {
        using var range = new ShootingRange();
        range.Hold("stink-ring");
        range.Game.Run(1.5f);
        Assert.True(Loudness("powerups/smelly-cat") > 0.5f);

        range.Cat.GetInChildren<AurasHolder>()!.DeactivateAllAuras();
        range.Game.Run(0.1f);
        Assert.Equal(0, Loudness("powerups/smelly-cat"));
    }

    [Fact]
    public void A_toxic_cloud_swells_and_has_died_away_when_it_clears()
    {
        using var range = new ShootingRange();
        var cloud = ObjectPoolingManager.Instance.GetPooledObject(Clouds.Toxic, range.Cat.Transform.Position);
        var heard = new List<float>();
        while (cloud.IsActive && heard.Count < 100)
        {
            heard.Add(Loudness("powerups/toxic-cloud"));
            range.Game.Run(0.1f);
        }

        Assert.False(cloud.IsActive);
        Assert.True(heard.Max() > 0.5f, $"the cloud peaks at {heard.Max()}");
        Assert.True(heard[^1] < heard.Max() / 3, $"it ends at {heard[^1]} of {heard.Max()}");
        Assert.Equal(0, Loudness("powerups/toxic-cloud"));
    }

    /// <summary>
    /// What the loudest source of the clip is playing at. The range lies far from the level, where the camera stays, so
    /// the voices themselves are out of earshot.
    /// </summary>
    private static float Loudness(string clip) =>
        Scenes.FindAll<AudioSource>().Where(source => source is { IsActiveAndEnabled: true, IsPlaying: true } && source.Clip?.Name == clip)
            .Select(source => source.Volume).DefaultIfEmpty(0).Max();
}
