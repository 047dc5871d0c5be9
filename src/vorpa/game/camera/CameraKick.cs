/*
 * Displaces the target by an offset that shrinks towards zero with every physics step. Kicks and
 * the return both go through Place, which writes the resting position read in OnStart plus the
 * offset, so a local position set by other code is overwritten at the next step.
 */
namespace Vorpa;

/// <summary>Knocks a camera's target aside and lets it creep back.</summary>
public sealed class CameraKick : Component
{
    public SceneObject cameraTargetToBeKicked = null!;
    public float cameraKickForceMultiplier = 0.05f;

    /// <summary>Units for each physics step.</summary>
    public float cameraReturnSpeed = 0.15f;

    private Vector2 beforeKickTargetPosition;
    private Vector2 offset;

    /// <summary>
    /// Replaces any offset still left instead of adding to it. A force of 30 gives 1.5 units, which
    /// creep back in about ten steps.
    /// </summary>
    public void KickTheCamera(Vector2 force)
    {
        if (Enabled)
        {
            Place(force * cameraKickForceMultiplier);
        }
    }

    protected override void OnStart()
    {
        beforeKickTargetPosition = cameraTargetToBeKicked.Transform.LocalPosition;
        offset = Vector2.Zero;
    }

    protected override void OnFixedUpdate() => Place(Maths.MoveTowards(offset, Vector2.Zero, cameraReturnSpeed));

    private void Place(Vector2 newOffset)
    {
        offset = newOffset;
        cameraTargetToBeKicked.Transform.LocalPosition = beforeKickTargetPosition + offset;
    }
}
