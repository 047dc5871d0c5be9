namespace Vorpa.Platform;

/// <summary>Makes the camera on its object show the leading virtual camera, gliding from one to the next, and shakes it.</summary>
public sealed class CameraDirector : Component
{
    /// <summary>Seconds of real time that a change of virtual camera takes.</summary>
    private const float BlendDuration = 0.4f;

    /// <summary>However many shakes pile up, the picture strays no further than this, in units.</summary>
    private const float LargestShake = 0.8f;

    private readonly List<Shake> shakes = [];
    private VirtualCamera? shown;
    private Vector2 position;
    private float size;
    private Vector2 blendOffset;
    private float blendSizeOffset;
    private float blendLeft;

    /// <summary>The enabled virtual camera of highest priority; of equals, the last enabled.</summary>
    public VirtualCamera? ActiveCamera => VirtualCamera.Leading;

    internal void Add(Shake shake) => shakes.Add(shake);

    internal void Direct(Camera camera)
    {
        VirtualCamera.MoveAll(camera.Aspect);
        if (ActiveCamera is not { } leading)
        {
            shown = null;
            shakes.Clear();
            return;
        }

        Blend(leading);
        camera.Size = size;
        Transform.Position = position + AdvanceShakes();
    }

    private void Blend(VirtualCamera leading)
    {
        if (leading != shown)
        {
            blendOffset = position - leading.Transform.Position;
            blendSizeOffset = size - leading.ShownSize;
            blendLeft = shown is null ? 0 : 1;
            shown = leading;
        }

        if (blendLeft > 0)
        {
            blendLeft = Math.Max(0, blendLeft - Time.RealDelta / BlendDuration);
        }

        var weight = Maths.SmoothStep(blendLeft);
        position = leading.Transform.Position + blendOffset * weight;
        size = leading.ShownSize + blendSizeOffset * weight;
    }

    private Vector2 AdvanceShakes()
    {
        shakes.RemoveAll(static shake => shake.IsOver);
        var offset = Vector2.Zero;
        foreach (var shake in shakes)
        {
            offset += shake.Offset;
        }

        return offset.Limited(LargestShake);
    }
}
