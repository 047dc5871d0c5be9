namespace Vorpa.Platform;

/// <summary>A contact between two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The collider of the object that is told.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity minus the own, before the contact was solved.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Collision Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
