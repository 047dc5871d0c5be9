namespace Vorpa.Platform;

/// <summary>The world's settings and the questions one can ask of its colliders, triggers included.</summary>
public static class Physics
{
    public static Vector2 Gravity => new(0, -30);

    /// <summary>The bytes that went on the solver's bodies and steps so far, which the benchmark tells from the game's own.</summary>
    public static long SolverGarbage => PhysicsWorld.Current.SolverGarbage;

    /// <summary>Lets a layer meet others. Until the first call all layers meet; from then on only layer 0 meets all.</summary>
    public static void SetPartners(int layer, params ReadOnlySpan<int> partners)
    {
        foreach (var partner in partners)
        {
            PhysicsWorld.Current.Layers.Introduce(layer, partner);
        }
    }

    /// <summary>A ray that starts inside a collider hits it at distance 0.</summary>
    public static RaycastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers)
    {
        const float Farthest = 10_000;

        direction = direction.Normalized();
        distance = MathF.Min(distance, Farthest);
        RaycastHit? nearest = null;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Raycast(origin, direction, distance) is { } hit && collider.IsSimulated)
            {
                nearest = hit;
                distance = hit.Distance;
            }
        }

        return nearest;
    }

    public static RaycastHit? Linecast(Vector2 from, Vector2 to, LayerMask layers) =>
        Raycast(from, to - from, Vector2.Distance(from, to), layers);

    /// <summary>Replaces the list's content with the colliders that reach into the circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (layers.Contains(collider.Owner.Layer) && collider.Reaches(center, radius) && collider.IsSimulated)
            {
                found.Add(collider);
            }
        }
    }

    /// <summary>Some collider that reaches into the circle.</summary>
    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask layers)
    {
        using var found = Scratch<Collider>.Rent();
        OverlapCircle(center, radius, layers, found.List);
        return found.List.Count > 0 ? found.List[0] : null;
    }

    public static Collider? OverlapPoint(Vector2 point, LayerMask layers) => OverlapCircle(point, 0, layers);
}
