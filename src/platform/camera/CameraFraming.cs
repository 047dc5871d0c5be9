namespace Vorpa.Platform;

/// <summary>How a virtual camera trails its target: softly, a little ahead of it, and never losing it.</summary>
public sealed class CameraFraming
{
    /// <summary>How far the target may stray from the middle, as a share of the way to the picture's edge.</summary>
    private const float Leash = 0.6f;

    /// <summary>Seconds over which the look-ahead takes up a change of course.</summary>
    private const float LookaheadSmoothing = 0.4f;

    /// <summary>A target that moves further than this in one frame was put there, and the camera cuts.</summary>
    private const float TeleportDistance = 8;

    private Vector2 lastTarget;
    private Vector2 velocity;
    private Vector2 lookahead;

    /// <summary>From the target to the middle of the picture.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag, on each axis.</summary>
    public Vector2 Damping { get; set; } = new(0.2f, 0.16f);

    /// <summary>The camera aims at where the target will be after this many seconds.</summary>
    public float LookaheadTime { get; set; }

    internal Vector2 CutTo(Vector2 target)
    {
        lastTarget = target;
        velocity = Vector2.Zero;
        lookahead = Vector2.Zero;
        return target + Offset;
    }

    internal Vector2 Track(Vector2 position, Vector2 target, Vector2 halfView)
    {
        if (Vector2.Distance(target, lastTarget) > TeleportDistance)
        {
            return CutTo(target);
        }

        velocity = Time.Delta > 0 ? (target - lastTarget) / Time.Delta : velocity;
        lastTarget = target;
        lookahead = Vector2.Lerp(lookahead, velocity * LookaheadTime, Catch(Time.Delta, LookaheadSmoothing));

        var share = new Vector2(Catch(Time.RealDelta, Damping.X), Catch(Time.RealDelta, Damping.Y));
        position += (target + Offset + lookahead - position) * share;
        return Vector2.Clamp(position, target - halfView * Leash, target + halfView * Leash);
    }

    /// <summary>The share of a gap to close in this frame, the same at any frame rate.</summary>
    private static float Catch(float delta, float seconds) => seconds > 0 ? 1 - MathF.Exp(-delta / seconds) : 1;
}
