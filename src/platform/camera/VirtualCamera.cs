namespace Vorpa.Platform;

/// <summary>A point of view that follows a target. The <see cref="CameraDirector"/> shows the leading one.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>About two physics steps: long enough to hide a zoom's steps, too short to be seen as lag.</summary>
    private const float SizeSmoothing = 0.04f;

    private static readonly AppLocal<List<VirtualCamera>> All = new(() => []);

    private Transform? framed;

    public int Priority { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 15;

    /// <summary>What it keeps in view. Without a target it stays where it is; on a new one it cuts there.</summary>
    public Transform? Follow { get; set; }

    public CameraFraming Framing { get; init; } = new();

    /// <summary>Trails <see cref="Size"/> closely, so that a zoom made in fixed steps glides at any frame rate.</summary>
    internal float ShownSize { get; private set; }

    internal static VirtualCamera? Leading
    {
        get
        {
            VirtualCamera? leading = null;
            foreach (var camera in All.Value)
            {
                if (leading is null || camera.Priority >= leading.Priority)
                {
                    leading = camera;
                }
            }

            return leading;
        }
    }

    /// <summary>Makes it jump to its target on the next frame instead of travelling there.</summary>
    public void Cut() => framed = null;

    internal static void MoveAll(float aspect)
    {
        foreach (var camera in All.Value)
        {
            camera.Move(aspect);
        }
    }

    protected override void OnActivated()
    {
        All.Value.Add(this);
        Cut();
    }

    protected override void OnDeactivated() => All.Value.Remove(this);

    private void Move(float aspect)
    {
        ShownSize = framed is null ? Size : Maths.Lerp(ShownSize, Size, 1 - MathF.Exp(-Time.RealDelta / SizeSmoothing));
        if (Follow is null || !Follow.Owner.IsAlive())
        {
            Cut();
            return;
        }

        var halfView = new Vector2(ShownSize * aspect, ShownSize);
        var position = Follow == framed ? Framing.Track(Transform.Position, Follow.Position, halfView) : Framing.CutTo(Follow.Position);
        framed = Follow;
        Transform.Position = Get<CameraConfiner>() is { Enabled: true } confiner ? confiner.Confine(position, halfView) : position;
    }
}
