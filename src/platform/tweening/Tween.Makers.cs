/*
 * Builds the ready-made tweens, nearly all from a getter for the start value and a setter fed with
 * an interpolation. Value and Delay go through To, while Jump and PunchScale give ValueTween their
 * own formula. A new tween registers itself with Tweens on construction, so it plays without a
 * further call. Those that change a transform also pass through Bound.
 */
namespace Vorpa.Platform;

public abstract partial class Tween
{
    private const float PunchSwings = 3;

    public static Sequence Sequence() => new();

    /// <summary>Changes nothing; a timer to hang <see cref="Then"/> on.</summary>
    public static SingleTween Delay(float seconds) => Value(0, 1, seconds, static _ => { });

    /// <summary>
    /// The getter returns a constant, so the start is fixed here and not read from the target when
    /// the tween begins.
    /// </summary>
    public static SingleTween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static SingleTween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    public static SingleTween Value(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Glides from whatever the value is when the tween begins.</summary>
    public static SingleTween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    /// <summary>
    /// The getter runs once, after any delay, and Restart keeps the value it gave, so a replay
    /// starts from the same place.
    /// </summary>
    public static SingleTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(seconds, get, (from, t) => set(Vector2.Lerp(from, to, t)));

    public static SingleTween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    public static SingleTween Move(Transform target, Vector2 to, float seconds) =>
        Bound(target, To(() => target.Position, position => target.Position = position, to, seconds));

    /// <summary>
    /// Each write reads the position afresh and replaces X alone, so a MoveY can run on the same
    /// transform at the same time.
    /// </summary>
    public static SingleTween MoveX(Transform target, float to, float seconds) =>
        Bound(target, To(() => target.Position.X, x => target.Position = target.Position with { X = x }, to, seconds));

    public static SingleTween MoveY(Transform target, float to, float seconds) =>
        Bound(target, To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds));

    public static SingleTween Scale(Transform target, Vector2 to, float seconds) =>
        Bound(target, To(() => target.LocalScale, scale => target.LocalScale = scale, to, seconds));

    public static SingleTween Scale(Transform target, float to, float seconds) => Scale(target, new Vector2(to), seconds);

    /// <summary>Moves along an arc that rises <paramref name="height"/> above the straight line.</summary>
    public static SingleTween Jump(Transform target, Vector2 to, float height, float seconds) =>
        Bound(
            target,
            new ValueTween<Vector2>(
                seconds,
                () => target.Position,
                (from, t) => target.Position = Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * t * (1 - t))));

    /// <summary>Swells by about <paramref name="amount"/> and wobbles back to the scale it had.</summary>
    public static SingleTween PunchScale(Transform target, Vector2 amount, float seconds) =>
        Bound(
            target,
            new ValueTween<Vector2>(seconds, () => target.LocalScale, (rest, t) => target.LocalScale = rest + amount * Wobble(t)));

    /// <summary>Binds a tween of a transform to its object, as every such tween is from the start.</summary>
    private static SingleTween Bound(Transform target, SingleTween tween)
    {
        // Once the owner is destroyed, AdvanceTo abandons the tween before it writes to the
        // transform. BoundTo returns a plain Tween, so the argument is returned instead to keep
        // Lasting within reach.
        tween.BoundTo(target.Owner);
        return tween;
    }

    /// <summary>
    /// Three half waves under a falling line: about 0.83 at t = 1/6, -0.5 at 1/2 and 0.17 at 5/6.
    /// The factor 1 - t is 0 at the end, which restores the starting scale.
    /// </summary>
    private static float Wobble(float t) => MathF.Sin(t * PunchSwings * MathF.PI) * (1 - t);
}
