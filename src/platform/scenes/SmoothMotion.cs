namespace Vorpa.Platform;

/// <summary>
/// Shows an object that moves in fixed steps between its last two poses, so that it glides at any frame rate.
/// Steps see the true pose; the rest of the frame sees the blended one. Setting the pose there is a jump.
/// </summary>
public sealed class SmoothMotion : Component
{
    /// <summary>Nothing travels this far in one step; it was put there.</summary>
    private const float JumpDistance = 4;

    private static readonly AppLocal<Roster<SmoothMotion>> All = new(() => new Roster<SmoothMotion>());

    private Pose previous;
    private Pose current;
    private Pose shown;
    private bool hasPrevious;
    private bool isBlended;

    private Pose Actual
    {
        get => new(Transform.LocalPosition, Transform.LocalRotation);
        set => (Transform.LocalPosition, Transform.LocalRotation) = value;
    }

    internal static void RestoreAll()
    {
        foreach (var motion in All.Value)
        {
            motion.Restore();
        }
    }

    internal static void RememberAll()
    {
        foreach (var motion in All.Value)
        {
            motion.previous = motion.Actual;
            motion.hasPrevious = true;
        }
    }

    internal static void BlendAll(float phase)
    {
        foreach (var motion in All.Value)
        {
            motion.Blend(phase);
        }
    }

    protected override void OnActivated()
    {
        hasPrevious = false;
        isBlended = false;
        All.Value.Add(this);
    }

    protected override void OnDeactivated()
    {
        All.Value.Remove(this);
    }

    private void Restore()
    {
        if (!isBlended)
        {
            return;
        }

        isBlended = false;
        var actual = Actual;
        if (actual.Position != shown.Position)
        {
            previous.Position = current.Position = actual.Position;
        }

        if (actual.Rotation != shown.Rotation)
        {
            previous.Rotation = current.Rotation = actual.Rotation;
        }

        Actual = current;
    }

    private void Blend(float phase)
    {
        current = Actual;
        if (!hasPrevious || Vector2.Distance(previous.Position, current.Position) > JumpDistance)
        {
            previous = current;
        }

        shown = new Pose(
            previous.Position + (current.Position - previous.Position) * phase,
            Maths.LerpAngle(previous.Rotation, current.Rotation, phase));
        Actual = shown;
        isBlended = true;
    }

    private record struct Pose(Vector2 Position, float Rotation);
}
