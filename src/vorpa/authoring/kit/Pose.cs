/*
 * Builds points of an animation in a chain. A starting call makes a new point with its duration
 * and easing, and each call that follows switches on one more kind of change and returns the
 * point. All changes in one point therefore share its time and easing: Scale(1.2f,
 * 0.3f).AndFade(0) grows and fades over the same 0.3 seconds.
 */
namespace Vorpa.Authoring;

/// <summary>Short ways of writing the points of an interface animation. A pose of no seconds is taken at once.</summary>
public static class Pose
{
    /// <summary>
    /// Switches on no change, so the point only takes up time.
    /// </summary>
    public static AnimationPoint Hold(float seconds) => Over(seconds, Easing.easeLinear);

    public static AnimationPoint Scale(float scale, float seconds = 0, Easing easing = Easing.easeOutQuad) =>
        Over(seconds, easing).AndScale(scale);

    public static AnimationPoint Fade(float alpha, float seconds = 0, Easing easing = Easing.easeOutQuad) =>
        Over(seconds, easing).AndFade(alpha);

    public static AnimationPoint Turn(float degrees, float seconds = 0, Easing easing = Easing.easeOutQuad) =>
        Over(seconds, easing).AndTurn(degrees);

    /// <summary>Goes to where another rectangle is.</summary>
    public static AnimationPoint MoveTo(UiRect marker, float seconds = 0, Easing easing = Easing.easeOutCubic)
    {
        var point = Over(seconds, easing);
        (point.movementAnimation, point.destinationObject) = (true, marker);
        return point;
    }

    /// <summary>
    /// A second call replaces the earlier scale; the two are not multiplied.
    /// </summary>
    public static AnimationPoint AndScale(this AnimationPoint point, float scale)
    {
        (point.scaleAnimation, point.scaleMultiplier) = (true, new Vector2(scale));
        return point;
    }

    public static AnimationPoint AndFade(this AnimationPoint point, float alpha)
    {
        (point.alphaAnimation, point.alpha) = (true, alpha);
        return point;
    }

    public static AnimationPoint AndTurn(this AnimationPoint point, float degrees)
    {
        (point.rotationAnimation, point.rotation) = (true, degrees);
        return point;
    }

    /// <summary>
    /// The one easing fills all three slots, so whichever kinds of change are switched on follow
    /// the same curve.
    /// </summary>
    private static AnimationPoint Over(float seconds, Easing easing) =>
        new() { time = seconds, animFunctionType = AnimFunc.custom, easing = new EasingTypes(easing, easing, easing) };
}
