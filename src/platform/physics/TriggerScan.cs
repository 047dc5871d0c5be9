/*
 * Packs each simulated collider into a Probe, tests each trigger against the probes and notes the
 * overlaps in the world's ContactBook. It runs after the bodies have moved and before
 * Contacts.Deliver, which turns the notes into events. Scan rejects pairs by bounds, layer and
 * order before Met does the costly shape tests.
 */
using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Finds what each trigger overlapped at any moment of the step, so that nothing fast slips through.</summary>
internal sealed class TriggerScan
{
    /// <summary>The longest stretch of a sweep between two tests.</summary>
    private const float SweepStride = 0.2f;

    private readonly List<Probe> probes = [];

    public void Run(PhysicsWorld world)
    {
        probes.Clear();
        foreach (var collider in world.Colliders)
        {
            if (collider.IsSimulated)
            {
                probes.Add(new Probe(collider));
            }
        }

        var all = CollectionsMarshal.AsSpan(probes);
        for (var index = 0; index < all.Length; index++)
        {
            if (all[index].IsTrigger)
            {
                Scan(world, all, index);
            }
        }
    }

    private static void Scan(PhysicsWorld world, ReadOnlySpan<Probe> all, int index)
    {
        ref readonly var trigger = ref all[index];
        var partners = world.Layers.PartnersOf(trigger.Layer);
        for (var otherIndex = 0; otherIndex < all.Length; otherIndex++)
        {
            ref readonly var other = ref all[otherIndex];
            // Two triggers would otherwise be noted from both sides: with triggers at 2 and 5, the
            // scan of 2 notes the pair and the scan of 5 skips it. The equal index keeps a trigger
            // from meeting itself.
            var seenFromOtherSide = other.IsTrigger & (otherIndex <= index);
            if (trigger.Reach.Overlaps(other.Reach) && partners.Contains(other.Layer) && !seenFromOtherSide && Met(trigger, other))
            {
                // Point, normal and velocity stay zero, since trigger handlers are given only the
                // other collider.
                world.Contacts.Note(new Collision(trigger.Collider, other.Collider, default, default, default));
            }
        }
    }

    private static bool Met(in Probe a, in Probe b)
    {
        // Colliders carried by the same body, or lying on the same object without a body, do not
        // notice each other.
        if (a.Holder == b.Holder)
        {
            return false;
        }

        var travel = a.Travel - b.Travel;
        // A relative travel of 0.5 gives 3 tests, at 0, 1/3 and 2/3 of the way back from the end
        // position; the start itself is not tested. A pair at rest still gets one test.
        var tests = Math.Max(1, Maths.CeilToInt(travel.Length() / SweepStride));
        for (var test = 0; test < tests; test++)
        {
            if (a.Collider.Overlaps(b.Collider, -travel * test / tests))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the scan needs of a collider, packed for a tight loop.</summary>
    private readonly struct Probe
    {
        public readonly Collider Collider;
        public readonly SceneObject Holder;
        public readonly Rect Reach;
        public readonly Vector2 Travel;
        public readonly int Layer;
        public readonly bool IsTrigger;

        public Probe(Collider collider)
        {
            var body = collider.Body;
            // Reading Bounds refreshes the figures, which Overlaps relies on later.
            var bounds = collider.Bounds;
            Collider = collider;
            Holder = body?.Owner ?? collider.Owner;
            Travel = body?.LastTravel ?? Vector2.Zero;
            // Covers the bounds at both ends of the travel, so a pair whose reaches are apart
            // cannot meet at any shift that Met tries.
            Reach = bounds.Union(new Rect(bounds.Min - Travel, bounds.Size));
            Layer = collider.Owner.Layer;
            IsTrigger = collider.IsTrigger;
        }
    }
}
