/*
 * Shakes its own object with two routines started side by side: Jolt pushes the position about and
 * Tilt swings the rotation. ShakeTheCamera scales both by one strength, taken from the distance to
 * the explosion, and the size picks which set of public settings is used.
 */
namespace Vorpa;

/// <summary>Jolts and tilts the object it sits on after an explosion, the less the further away that was.</summary>
public sealed class CameraExplosionShake : Component
{
    /// <summary>Nearer explosions shake no harder than this one.</summary>
    private const float NearestDistance = 1f;

    public int smallPositionChangesNum = 2;
    public float smallPositionChangeMin = 0.8f;
    public float smallPositionChangeMax = 1.3f;
    public float smallRotationDegrees = 15f;
    public float smallRotationDurationInSeconds = 0.1f;

    public int bigPositionChangesNum = 4;
    public float bigPositionChangeMin = 1.5f;
    public float bigPositionChangeMax = 2f;
    public float bigFirstRotationDegrees = 40f;
    public float bigSecondRotationDegrees = 20f;
    public float bigRotationDurationInSeconds = 0.2f;

    /// <summary>How hard a blast shakes the camera.</summary>
    public enum ExplosionSize
    {
        Small,
        Big,
    }

    public void ShakeTheCamera(Vector2 explosionPosition, ExplosionSize size)
    {
        // At distance 4 the strength is 0.25, so a small blast tilts by 15 * 0.25 = 3.75 degrees.
        // The floor on the distance also prevents a division by zero when the blast is right on
        // the camera.
        var strength = 1f / MathF.Max(Vector2.Distance(Transform.Position, explosionPosition), NearestDistance);
        // The sign picks the side of the tilt at random; jolts use the unsigned strength, as their
        // direction is random already.
        var lean = Rng.Range(0, 2) == 0 ? strength : -strength;
        switch (size)
        {
            case ExplosionSize.Small:
                StartRoutine(Jolt(smallPositionChangesNum, smallPositionChangeMin * strength, smallPositionChangeMax * strength));
                StartRoutine(Tilt(smallRotationDurationInSeconds, smallRotationDegrees * lean, 0f));
                break;

            case ExplosionSize.Big:
                StartRoutine(Jolt(bigPositionChangesNum, bigPositionChangeMin * strength, bigPositionChangeMax * strength));
                // At a lean of 0.5 this swings to 20, then -10, then 0 degrees, 0.2 seconds each.
                // The closing 0 is what leaves the camera level.
                StartRoutine(Tilt(bigRotationDurationInSeconds, bigFirstRotationDegrees * lean, -bigSecondRotationDegrees * lean, 0f));
                break;
        }
    }

    public void SetCameraRotation(float degrees) => Transform.Rotation = degrees;

    /// <summary>
    /// Makes one jolt a frame, each from where the last one ended, so its length depends on the
    /// frame rate.
    /// </summary>
    private IEnumerator Jolt(int times, float least, float most)
    {
        for (var jolt = 0; jolt < times; jolt++)
        {
            Transform.Position += Rng.Range(least, most) * Maths.Direction(Rng.Range(0f, 360f));
            yield return null;
        }
    }

    /// <summary>Tilts from level through each of the angles in turn.</summary>
    private IEnumerator Tilt(float secondsEach, params float[] angles)
    {
        var from = 0f;
        foreach (var to in angles)
        {
            for (var progress = 0f; progress < 1f;)
            {
                progress += Time.Delta / secondsEach;
                // The last step sets the exact angle, since progress can overshoot 1 on a long
                // frame.
                SetCameraRotation(progress < 1f ? Maths.Lerp(from, to, progress) : to);
                yield return null;
            }

            from = to;
        }
    }
}
