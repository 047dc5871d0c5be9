namespace Vorpa.Platform;

public abstract partial class Tween
{
    private const float PunchSwings = 3;

    public static Sequence Sequence() => new();

    /// <summary>Changes nothing; a timer to hang <see cref="Then"/> on.</summary>
    public static Tween Delay(float seconds) => Value(0, 1, seconds, static _ => { });

    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Glides from whatever the value is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    public static Tween Move(Transform target, Vector2 to, float seconds) =>
        To(() => target.Position, position => target.Position = position, to, seconds).BoundTo(target.Owner);

    public static Tween MoveX(Transform target, float to, float seconds) =>
        To(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds).BoundTo(target.Owner);

    public static Tween MoveY(Transform target, float to, float seconds) =>
        To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds).BoundTo(target.Owner);

    public static Tween Scale(Transform target, Vector2 to, float seconds) =>
        To(() => target.LocalScale, scale => target.LocalScale = scale, to, seconds).BoundTo(target.Owner);

    public static Tween Scale(Transform target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    /// <summary>Moves along an arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween Jump(Transform target, Vector2 to, float height, float seconds) =>
        new ValueTween<Vector2>(
            seconds,
            () => target.Position,
            (from, t) => target.Position = Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * t * (1 - t)))
        .BoundTo(target.Owner);

    /// <summary>Swells by about <paramref name="amount"/> and wobbles back to the scale it had.</summary>
    public static Tween PunchScale(Transform target, Vector2 amount, float seconds) =>
        new ValueTween<Vector2>(seconds, () => target.LocalScale, (rest, t) => target.LocalScale = rest + amount * Wobble(t))
        .BoundTo(target.Owner);

    private static float Wobble(float t) => MathF.Sin(t * PunchSwings * MathF.PI) * (1 - t);
}
