using static QEL.Gui.EasingTypes.EasingTypesMath;

namespace QEL.Gui;

/// <summary>A keyframe: what changes, to what, how fast and along which curve.</summary>
public sealed class AnimationPoint
{
    private const float SpringArrival = 0.333f;

    public bool movementAnimation;
    public bool scaleAnimation;
    public bool rotationAnimation;
    public bool alphaAnimation;
    public bool rectSizeAnimation;
    public float time;
    public UiRect? destinationObject;
    public AnimFunc animFunctionType;

    /// <summary>The share of the way to the destination.</summary>
    public Vector2 moveMultiplier = Vector2.One;

    /// <summary>Multiplies the origin scale; for the rectangle's size, it is the size itself.</summary>
    public Vector2 scaleMultiplier = Vector2.One;

    public float rotation;
    public float alpha = 1;
    public EasingTypes easing = new();

    /// <summary>How far each axis has come at time <paramref name="t"/>, from 0 to 1 and beyond; z is the rotation.</summary>
    public Vector3 Progress(float t)
    {
        var smooth = Maths.SmoothStep(t);
        return animFunctionType switch
        {
            AnimFunc.linear => new Vector3(Maths.Clamp01(t)),
            AnimFunc.springX => new Vector3(Springy(t), smooth, smooth),
            AnimFunc.springY => new Vector3(smooth, Springy(t), smooth),
            AnimFunc.springXY => new Vector3(Springy(t), Springy(t), smooth),
            AnimFunc.springZ => new Vector3(smooth, smooth, Springy(t)),
            AnimFunc.custom => easing.Ease(t),
            _ => new Vector3(smooth),
        };
    }

    public float AlphaProgress(float t) =>
        animFunctionType is AnimFunc.smoothStep or AnimFunc.springX or AnimFunc.custom ? Progress(t).X : Maths.Clamp01(t);

    /// <summary>How far each axis of a post-movement point has swung out, as a share of its distance.</summary>
    public Vector3 Wobble(float t) => SpringPostMovement(t) * animFunctionType switch
    {
        AnimFunc.springXPostMovement => new Vector3(1, 0, 1),
        AnimFunc.springYPostMovement => Vector3.UnitY,
        AnimFunc.springXYPostMovement or AnimFunc.springZPostMovement => Vector3.One,
        _ => throw new InvalidOperationException($"{animFunctionType} does not wobble."),
    };

    private static float Springy(float t) => t switch
    {
        >= 1 => 1,
        < SpringArrival => Maths.SmoothStep(3 * t),
        _ => 1 + SpringPostMovement((t - SpringArrival) / (1 - SpringArrival)),
    };
}
