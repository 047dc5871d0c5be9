namespace Vorpa;

/// <summary>The round wipe between stages: it closes on the cat, holds, goes black, and opens the same way. Always on real time.</summary>
public sealed class VorpVignetteController : Manager<VorpVignetteController>
{
    private const float OpeningCameraSize = 8f;
    private const float OpeningZoomSpeed = 1f;
    private const float ClosingCameraSize = 6f;
    private const float ClosingZoomSpeed = 0.8f;
    private const float ClosingDelay = 0.1f;

    public Ease openCatEase = Ease.OutExpo;
    public float openCatTime = 0.5f;
    public Ease openScreenEase = Ease.OutCubic;
    public float openScreenTime = 1.5f;
    public Ease closeCatEase = Ease.InExpo;
    public float closeCatTime = 0.5f;
    public Ease closeScreenEase = Ease.InCubic;
    public float closeScreenTime = 1.5f;

    /// <summary>How long the hole rests on the cat, in either direction.</summary>
    public float catPause = 3.5f;
    public float minIntensity;
    public float catIntensity = 0.7f;
    public float maxIntensity = 1f;

    private Iris image = null!;
    private Tween? wipe;

    /// <summary>Counts the cancellations, so that a zoom which was asked for before one starts nothing after it.</summary>
    private int generation;

    public float MinValue => minIntensity;

    public float MiddleValue => catIntensity;

    public float MaxValue => maxIntensity;

    public float CurrentIntensity => image.Intensity;

    /// <summary>Whether any of the picture is covered, or about to be.</summary>
    public bool IsShown => image.Enabled;

    /// <summary>What the hole follows while a wipe runs.</summary>
    public Transform? Target { get; private set; }

    public Vector2 Offset { get; private set; }

    /// <summary>Whether the target is in the stage, rather than in the interface.</summary>
    public bool UseWorldSpace { get; private set; } = true;

    private static SmoothZoom? Zoom => CameraManager.GetZoomModifier;

    public override void Prepare()
    {
        image = Require<Iris>();
        SetActiveVignette(false);
        SetIntensity(0f);
    }

    public void SetIntensity(float value) => image.Intensity = value;

    public void SetCenter(float x, float y) => image.Center = new Vector2(x, y);

    public void SetActiveVignette(bool active) => image.Enabled = active;

    /// <summary>Blacks the picture out until the next opening.</summary>
    public void PrepareVignette()
    {
        SetIntensity(maxIntensity);
        SetActiveVignette(true);
    }

    public void ClearVignette() => SetActiveVignette(false);

    /// <summary>Drops whatever wipe is running, and its action with it. For leaving a run.</summary>
    public void CancelVignette()
    {
        StopWipe();
        Target = null;
        ClearVignette();
    }

    /// <summary>Opens on a point of the viewport.</summary>
    public void OpenVignette(Vector2 position, Action? action)
    {
        StopWipe();
        PrepareVignette();
        SetCenter(position.X, position.Y);
        StartRoutine(Open(action));
    }

    public void OpenVignette(Transform target, Action? action, Vector2? offset = null, bool worldSpace = true)
    {
        Follow(target, offset, worldSpace);
        OpenVignette(GetCenter(target), action);
    }

    /// <summary>Closes on the target and stays black. Into the shop, the camera moves in first; otherwise both go together.</summary>
    public void CloseVignette(Transform target, Action? action, Vector2? offset = null, bool isShop = false)
    {
        // An opening that ran on would take the zoom back as it ended, and show its intro over the cat's exit.
        CancelVignette();
        Follow(target, offset, worldSpace: true);
        var askedIn = generation;
        if (isShop && Zoom != null)
        {
            Zoom.ForceZoom(ClosingCameraSize, ClosingZoomSpeed, Close);
            return;
        }

        Zoom?.ForceZoom(ClosingCameraSize, ClosingZoomSpeed, null);
        StartDelayedCoroutine(Close, ClosingDelay, useUnscaledTime: true);

        void Close()
        {
            if (askedIn == generation)
            {
                AnimateClose(() => OnClosed(action));
            }
        }
    }

    public Vector2 GetCenter(Transform target)
    {
        var point = target.Position + Offset;
        return UseWorldSpace ? CameraManager.MainCamera.WorldToViewport(point) : GuiManager.Instance.FirstLayerWorldToViewportPoint(point);
    }

    public void AnimateOpen(Action action)
    {
        Wipe(maxIntensity, (openCatTime, openCatEase), minIntensity, (openScreenTime, openScreenEase), action);
    }

    public void AnimateClose(Action action)
    {
        Wipe(minIntensity, (closeScreenTime, closeScreenEase), maxIntensity, (closeCatTime, closeCatEase), action);
    }

    protected override void OnLateUpdate()
    {
        if (Target != null)
        {
            image.Center = GetCenter(Target);
        }
    }

    private void StopWipe()
    {
        generation++;
        StopAllRoutines();
        wipe?.Stop();
    }

    private void Follow(Transform target, Vector2? offset, bool worldSpace)
    {
        Target = target;
        Offset = offset ?? Vector2.Zero;
        UseWorldSpace = worldSpace;
    }

    private IEnumerator Open(Action? action)
    {
        // The stage's camera takes over within this frame; only then is there one to zoom.
        yield return Wait.EndOfFrame;
        Zoom?.ForceZoomValue(OpeningCameraSize);
        AnimateOpen(() => OnOpened(action));
    }

    private void OnOpened(Action? action)
    {
        Target = null;
        Zoom?.ForceZoomToNormal(OpeningZoomSpeed);
        ClearVignette();
        action?.Invoke();
    }

    private void OnClosed(Action? action)
    {
        // Cleared first, because the action may open the vignette on something else.
        Target = null;
        Zoom?.ResetZoomValue();
        action?.Invoke();
    }

    private void Wipe(float from, (float Seconds, Ease Ease) toCat, float to, (float Seconds, Ease Ease) fromCat, Action action)
    {
        SetIntensity(from);
        SetActiveVignette(true);
        wipe = Tween.Sequence()
            .Append(Tween.Value(from, catIntensity, toCat.Seconds, SetIntensity).Eased(toCat.Ease))
            .Wait(catPause)
            .Append(Tween.Value(catIntensity, to, fromCat.Seconds, SetIntensity).Eased(fromCat.Ease))
            .OnRealTime()
            .Then(action);
    }
}
