namespace VorpaPlayer;

/// <summary>The dots that stream from the cat the way the shot will push it. Slow motion leaves them brisk.</summary>
public class GizmoSpawner : Component
{
    public List<SceneObject> gizmos = [];

    /// <summary>Real seconds between one dot and the next.</summary>
    public float spawnTick = 0.033f;
    public float spawnOpacity = 0.33f;
    public float gizmoSpeed = 30f;

    /// <summary>The share of the path that the weakest shot shows; a full charge shows it all.</summary>
    public float shortestReach = 1f;

    /// <summary>The size of a dot at the end of the path.</summary>
    public float endScale = 1f;

    private readonly List<GizmoData> gizmosData = [];
    private Color initialColor;

    public Vector2 GizmoDirection { get; set; }

    public bool FlipX { get; set; }

    public bool IsSpawning { get; set; }

    /// <summary>How strong the shot is, 0 to 1.</summary>
    public float Charge { get; set; }

    public float SpawnPathDistance() => gizmoSpeed * spawnTick * gizmosData.Count;

    /// <summary>Hides the dots and lines them up to leave one after another.</summary>
    public void StopAndReset()
    {
        IsSpawning = false;
        for (var i = 0; i < gizmosData.Count; i++)
        {
            var dot = gizmosData[i];
            dot.Renderer.Color = initialColor.WithAlpha(0f);
            dot.Object.Transform.LocalPosition = dot.InitialLocalPosition;
            dot.InMotion = false;
            dot.StartTime = Time.RealNow + spawnTick * (i + 1);
        }
    }

    protected override void OnCreated()
    {
        gizmosData.AddRange(gizmos.Select(dot => new GizmoData(dot)));
        if (gizmosData.Count > 0)
        {
            initialColor = gizmosData[0].Renderer.Color.WithAlpha(spawnOpacity);
        }

        StopAndReset();
    }

    protected override void OnLateUpdate()
    {
        if (!IsSpawning)
        {
            return;
        }

        foreach (var dot in gizmosData)
        {
            dot.InMotion |= dot.StartTime <= Time.RealNow;
            if (dot.InMotion)
            {
                Move(dot);
            }
        }
    }

    private void Move(GizmoData dot)
    {
        var length = SpawnPathDistance();
        var reach = Maths.Lerp(shortestReach, 1f, Charge);
        dot.SetTargetPoint(GizmoDirection * length * reach);

        var travelled = (Time.RealNow - dot.StartTime) * gizmoSpeed % gizmosData.Count;
        var position = Maths.MoveTowards(dot.InitialLocalPosition, dot.TargetPoint, travelled * reach);
        dot.Object.Transform.LocalPosition = dot.CompareTargetPoint(position) ? dot.InitialLocalPosition : position;

        var progress = travelled / length;
        var scale = Maths.Lerp(1f, endScale, progress * progress);
        dot.Object.Transform.LocalScale = new Vector2(FlipX ? -scale : scale, scale);
        dot.Renderer.Color = initialColor;
    }

    /// <summary>One dot and how far it has come.</summary>
    private sealed class GizmoData(SceneObject dot)
    {
        public SceneObject Object { get; } = dot;

        public SpriteRenderer Renderer { get; } = dot.Require<SpriteRenderer>();

        public bool InMotion { get; set; }

        public float StartTime { get; set; }

        public Vector2 InitialLocalPosition { get; } = dot.Transform.LocalPosition;

        public Vector2 TargetPoint { get; private set; }

        public void SetTargetPoint(Vector2 point) => TargetPoint = point;

        public bool CompareTargetPoint(Vector2 point) => TargetPoint == point;
    }
}
