/*
 * Drives the size of the director's active camera in one of two ways. Normally OnFixedUpdate picks
 * a target size and rate from the cat's speed; while OverrideZoom is set it stands aside for a
 * glide or a jump asked for by other code. Both the normal zoom and the glide go through Zoom,
 * which keeps the running size in currentOrthographicSize, so control can pass between them
 * without a leap.
 */
namespace Vorpa;

/// <summary>Zooms out as the cat picks up speed and back in as it settles. Transitions can take the zoom over.</summary>
public sealed class SmoothZoom : CameraModifier
{
    private const float LongestForcedZoomSeconds = 1f;
    private const int MissesBeforeWarning = 20;

    private CameraDirector director = null!;
    private float currentOrthographicSize;
    private Body? target;
    private Routine? ZoomCoroutine;
    private int MissingCameraOccurrences;

    /// <summary>A forced zoom is in charge, and the cat's speed is ignored.</summary>
    public bool OverrideZoom { get; private set; }

    public static Camera MainCamera => CameraManager.MainCamera;

    private static float StillZoommedInZoom => CurrentSettings.stillZoommedInZoom;

    private static float MovingZoommedOutZoom => CurrentSettings.movingZoommedOutZoom;

    private static float ZoomInSpeedMultiplier => CurrentSettings.zoomInSpeedMultiplier;

    private static float ZoomOutSpeedMultiplier => CurrentSettings.zoomOutSpeedMultiplier;

    private static float MinTargetVelocityToZoomOut => CurrentSettings.minTargetVelocityToZoomOut;

    private VirtualCamera? ActiveCamera => director.ActiveCamera;

    /// <summary>
    /// Leaves size and target alone in the menu. In a stage it looks the cat up anew, and without a
    /// living target OnFixedUpdate does nothing.
    /// </summary>
    public override void ResetComponent()
    {
        if (!MainManager.Instance.IsInMenu)
        {
            currentOrthographicSize = StillZoommedInZoom;
            target = Scenes.FindWithTag(Tags.Player)?.Get<Body>();
        }
    }

    /// <summary>Glides towards a size and stays there.</summary>
    public void ForceZoom(float size, float speed, Action? whenDone = null)
    {
        // Set before the glide starts, so that no physics step in between pulls the size back.
        OverrideZoom = true;
        StartForcedZoom(size, speed, keepOverride: true, whenDone);
    }

    /// <summary>Glides back to the normal size, then hands the zoom back to the cat's speed.</summary>
    public void ForceZoomToNormal(float speed) => StartForcedZoom(StillZoommedInZoom, speed, keepOverride: false, whenDone: null);

    public void ForceZoomValue(float size) => JumpTo(size, keepOverride: true);

    public void ResetZoomValue() => JumpTo(StillZoommedInZoom, keepOverride: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        director = Require<CameraDirector>();
    }

    protected override void OnFixedUpdate()
    {
        if (OverrideZoom || !target.IsAlive())
        {
            return;
        }

        // The faster axis counts, not the length of the velocity: (3, 4) gives 4, not 5.
        var speed = MathF.Max(MathF.Abs(target.Velocity.X), MathF.Abs(target.Velocity.Y));
        if (speed > MinTargetVelocityToZoomOut)
        {
            Zoom(speed * ZoomOutSpeedMultiplier, MovingZoommedOutZoom);
        }
        else
        {
            // The floor of 1 keeps the zoom moving when the cat rests; at speed 0 the rate would
            // otherwise be 0 and the view would stay wide.
            Zoom(MathF.Max(speed * ZoomInSpeedMultiplier, 1f), StillZoommedInZoom);
        }
    }

    /// <summary>
    /// Without an active camera nothing changes: a running glide goes on and OverrideZoom keeps its
    /// value.
    /// </summary>
    private void JumpTo(float size, bool keepOverride)
    {
        if (ActiveCamera is { } camera)
        {
            ZoomCoroutine?.Stop();
            currentOrthographicSize = size;
            camera.Size = size;
            OverrideZoom = keepOverride;
        }
    }

    private void StartForcedZoom(float size, float speed, bool keepOverride, Action? whenDone)
    {
        // Two glides at once would pull the size towards different targets.
        ZoomCoroutine?.Stop();
        if (ActiveCamera is not null)
        {
            ZoomCoroutine = StartRoutine(GlideTo(size, speed, keepOverride, whenDone));
        }
    }

    private IEnumerator GlideTo(float size, float speed, bool keepOverride, Action? whenDone)
    {
        var deadline = Time.RealNow + LongestForcedZoomSeconds;
        MissingCameraOccurrences = 0;
        // Speed serves as the tolerance too: gliding to 15 at speed 2, a size of 16.9 is near
        // enough to stop. The deadline, in real time, ends a glide that has not come that close.
        do
        {
            Zoom(speed, size);

            // No physics step comes while time is stopped, and the deadline must pass all the same.
            yield return Time.Scale > 0f ? Wait.FixedStep : null;
        }
        while (MathF.Abs(currentOrthographicSize - size) > speed && Time.RealNow < deadline);

        OverrideZoom = keepOverride;
        whenDone?.Invoke();
    }

    private void Zoom(float rate, float size)
    {
        // Covers a share of the remaining distance, so the zoom slows as it nears the target. With
        // a step of 0.02 seconds and a rate of 1, that share is 2%.
        currentOrthographicSize = Maths.Lerp(currentOrthographicSize, size, Time.FixedDelta * rate);
        if (ActiveCamera is { } camera)
        {
            camera.Size = currentOrthographicSize;

            // Damage numbers keep their size on screen.
            DamagePopupManager.Instance.SetZoom(currentOrthographicSize / StillZoommedInZoom);
        }
        else if (++MissingCameraOccurrences == MissesBeforeWarning)
        {
            Log.Warning("SmoothZoom - currentVirtualCamera is null.");
        }
    }
}
