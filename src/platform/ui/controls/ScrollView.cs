namespace Vorpa.Platform;

/// <summary>Lets the player drag, fling and wheel a larger child along one axis. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float Friction = 0.05f;
    private const float RestSpeed = 5;

    /// <summary>How much of the finger's movement the content follows beyond its ends.</summary>
    private const float Overpull = 0.35f;
    private const float SpringRate = 14;
    private const float WheelSpeed = 620;

    private bool isDragging;
    private float grabOffset;
    private float lastPosition;
    private float speed;

    /// <summary>A direct child.</summary>
    public UiRect Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Pulls the content back when an end of it comes into view.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Called in every frame in which the content has moved, whatever moved it.</summary>
    public Action? Moved { get; set; }

    /// <summary>From 0, showing the top or left end, to 1, showing the other.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(Limits.Start, Limits.End, Position);
        set
        {
            Layout.Rebuild(Rect);
            Position = Maths.Lerp(Limits.Start, Limits.End, value);
            Stop();
        }
    }

    private int Index => (int)Axis;

    private float Position
    {
        get => Content.Transform.LocalPosition[Index];
        set => Content.Transform.LocalPosition = Content.Transform.LocalPosition.WithElement(Index, value);
    }

    private (float Start, float End) Limits
    {
        get
        {
            var hidden = MathF.Max(Content.Size[Index] - Rect.Size[Index], 0);
            var start = Axis == Axis.Vertical ? Rect.Area.Max.Y - Content.Area.Max.Y : Rect.Area.X - Content.Area.X;
            return (start, Axis == Axis.Vertical ? start + hidden : start - hidden);
        }
    }

    /// <summary>Ends a fling.</summary>
    public void Stop() => speed = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        grabOffset = Position - Rect.FromScreen(pointer.PressPosition)[Index];
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = Rect.FromScreen(pointer.Position)[Index] + grabOffset;
        Position = float.Lerp(WithinLimits(wanted), wanted, Overpull);
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(float notches) => speed += (Axis == Axis.Vertical ? -notches : notches) * WheelSpeed;

    protected override void OnActivated() => (isDragging, speed, lastPosition) = (false, 0, Position);

    protected override void OnLateUpdate()
    {
        var seconds = Time.RealDelta;
        if (!isDragging)
        {
            Coast(seconds);
        }
        else if (seconds > 0)
        {
            speed = Maths.Lerp(speed, (Position - lastPosition) / seconds, seconds * SpringRate);
        }

        if (Position != lastPosition)
        {
            lastPosition = Position;
            Moved?.Invoke();
        }
    }

    private void Coast(float seconds)
    {
        var position = Position + speed * seconds;
        var excess = position - WithinLimits(position);
        var spring = MathF.Exp(-SpringRate * seconds);
        speed *= excess == 0 ? MathF.Pow(Friction, seconds) : spring * spring;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed;
        Position = position - (MathF.Abs(excess) < 0.5f ? excess : excess * (1 - spring));
    }

    private float WithinLimits(float position)
    {
        var (start, end) = Limits;
        return Bounded ? Math.Clamp(position, MathF.Min(start, end), MathF.Max(start, end)) : position;
    }
}
