using static Vorpa.Tests.ShootingRange;

namespace Vorpa.Tests;

/// <summary>Which applicator each instance of an effect is booked under, as applicators keep touching one enemy.</summary>
public class EffectBookingTests
{
    // The applicators touch the enemy in turn, a fifth of a second apart; the counts are taken after each contact.
    [Theory]
    [InlineData(false, false, 1, new[] { 1, 1, 1 })]
    [InlineData(false, true, 1, new[] { 1, 1, 1 })]
    [InlineData(true, false, 1, new[] { 1, 1, 1 })]
    [InlineData(true, true, 1, new[] { 1, 1, 1 })]
    [InlineData(false, false, 2, new[] { 1, 1, 1, 1 })]
    [InlineData(false, true, 2, new[] { 1, 1, 1, 1 })]
    [InlineData(true, false, 2, new[] { 1, 2, 2, 2 })]
    [InlineData(true, true, 2, new[] { 1, 2, 2, 2 })]
    public void AnApplicatorKeepsAtMostOneLiveInstanceOnAnEnemy(bool stacks, bool refreshes, int applicators, int[] counts)
    {
        using var range = new ShootingRange();
        var effect = Effect("vulnerability");
        (effect.isStackable, effect.isRefreshable, effect.deathTimerInSeconds) = (stacks, refreshes, 1f);
        var dummy = range.Dummy();
        var handler = dummy.Require<EntityEffectsHandler>();
        var touching = Enumerable.Range(0, applicators).Select(_ => new EntityEffectApplicator(effect, usesOnStay: false)).ToArray();

        var seen = new List<int>();
        var consistent = new List<bool>();
        for (var contact = 0; contact < counts.Length; contact++)
        {
            touching[contact % applicators].OnEnter(dummy, Vector2.Zero);
            seen.Add(Instances(dummy, "vulnerability"));
            consistent.Add(BookingsMatch(handler, touching));
            range.Game.Run(0.2f);
        }

        Assert.Equal(counts, seen);
        Assert.DoesNotContain(false, consistent);

        range.Game.Run(2f);
        Assert.Equal(0, Instances(dummy, "vulnerability"));
        Assert.All(touching, applicator => Assert.Empty(applicator.AppliedEffects));

        touching[0].OnEnter(dummy, Vector2.Zero);
        Assert.Equal(1, Instances(dummy, "vulnerability"));
    }

    /// <summary>Every live instance is the one booking of the applicator it names, and every booking is a live instance.</summary>
    private static bool BookingsMatch(EntityEffectsHandler handler, EntityEffectApplicator[] applicators)
    {
        var live = handler.AppliedEffects.Values.SelectMany(instances => instances).ToList();
        var booked = applicators.Select(applicator => applicator.AppliedEffects.GetValueOrDefault(handler)).OfType<EntityEffectInstance>();
        return live.All(instance => instance.AppliedByApplicator.AppliedEffects.GetValueOrDefault(handler) == instance) && booked.All(live.Contains);
    }
}
