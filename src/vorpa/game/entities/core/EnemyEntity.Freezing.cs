/*
 * Holds an enemy still for a time, then puts its body back to the settings remembered at
 * preparation. The movement pause and the body freeze run on separate timers: UnFreeze ends the
 * second and leaves the first alone. RememberBodyDefaults has to run before a freeze, because
 * UnFreeze restores the stored values and not those in force just before the freeze.
 */
namespace Vorpa;

public partial class EnemyEntity
{
    private Routine? UnFreezeCoroutine;

    /// <summary>The ways in which a body may be held still.</summary>
    [Flags]
    private enum Constraints
    {
        None = 0,
        PositionX = 1,
        PositionY = 2,
        Rotation = 4,
        All = PositionX | PositionY | Rotation,
    }

    private bool IsKinematicDefaultValue { get; set; }

    private Constraints ConstrainsDefaultValue { get; set; }

    private float GravityScaleDefaultValue { get; set; }

    /// <summary>Pauses the enemy's movement. Pauses may overlap.</summary>
    public void FreezeMovingProperty(float freezeTime)
    {
        if (GetProperty<MovingEntityProperty>() is { } movingProperty)
        {
            StartRoutine(FreezeMovingCoroutine(movingProperty, freezeTime));
        }
    }

    /// <summary>
    /// With dontFreezeContrains set, the body is stopped once but not pinned, so gravity or a push
    /// can move it again during the freeze.
    /// </summary>
    public virtual void Freeze(float duration, bool dontFreezeContrains = false)
    {
        FreezeMovingProperty(duration);
        if (Body is not null)
        {
            if (!dontFreezeContrains)
            {
                Constrain(Body, Constraints.All);
            }

            Body.Velocity = Vector2.Zero;
            Body.AngularVelocity = 0;
            // A kinematic body does not answer to gravity, so it is made dynamic while frozen;
            // UnFreeze turns it back if it began as kinematic.
            Body.Kind = BodyKind.Dynamic;
        }

        SoundSource?.Pause();
        SpriteFlipIsFreezed = true;

        // An earlier freeze's timer would cut this one short.
        StopRoutine(UnFreezeCoroutine);
        UnFreezeCoroutine = StartDelayedCoroutine(UnFreeze, duration, useUnscaledTime: false);
    }

    /// <summary>The pause of the movement is left to run out on its own.</summary>
    public virtual void UnFreeze()
    {
        // Cancels the pending timer, so that an early call is not followed by a second restore,
        // which could cut into a later state of the body.
        StopRoutine(UnFreezeCoroutine);
        if (Body is not null)
        {
            Constrain(Body, ConstrainsDefaultValue);
            Body.GravityScale = GravityScaleDefaultValue;
            if (IsKinematicDefaultValue)
            {
                // Nothing would ever slow a kinematic body that was falling.
                Body.Kind = BodyKind.Kinematic;
                Body.Velocity = Vector2.Zero;
            }
        }

        SoundSource?.Resume();
        SpriteFlipIsFreezed = false;
    }

    /// <summary>Lets a frozen enemy drop, unless it is fixed in place.</summary>
    public virtual void FreezeFalldown(float duration, float gravityScale)
    {
        // Asks the remembered constraints and not the current ones, since Freeze may have pinned
        // the vertical axis of a body that is normally free to fall.
        if ((ConstrainsDefaultValue & Constraints.PositionY) == 0)
        {
            Body?.GravityScale = gravityScale;
        }
    }

    private static IEnumerator FreezeMovingCoroutine(MovingEntityProperty movingProperty, float freezeTime)
    {
        movingProperty.Freezed = true;
        // A negative time is treated as zero.
        yield return Wait.Seconds(MathF.Max(freezeTime, 0));
        movingProperty.Freezed = false;
    }

    private static void Constrain(Body body, Constraints constraints)
    {
        body.FreezeX = constraints.HasFlag(Constraints.PositionX);
        body.FreezeY = constraints.HasFlag(Constraints.PositionY);
        body.FreezeRotation = constraints.HasFlag(Constraints.Rotation);
    }

    private void RememberBodyDefaults()
    {
        if (Body is null)
        {
            return;
        }

        IsKinematicDefaultValue = Body.Kind == BodyKind.Kinematic;
        GravityScaleDefaultValue = Body.GravityScale;
        // Packs the three switches into one value: a body fixed in X and in rotation gives 1 | 4 =
        // 5, which Constrain later splits back into FreezeX and FreezeRotation on and FreezeY off.
        ConstrainsDefaultValue = (Body.FreezeX ? Constraints.PositionX : Constraints.None)
            | (Body.FreezeY ? Constraints.PositionY : Constraints.None)
            | (Body.FreezeRotation ? Constraints.Rotation : Constraints.None);
    }
}
