/*
 * Maps a share of time t, normally 0 to 1, to a share of progress. Spring and SpringPostMovement
 * are worked out here, while the rest hand t to the engine curve of the matching name.
 * AnimationPoint builds both its own spring and its wobble on SpringPostMovement, so a change to
 * that formula reaches them as well as Spring. GetSingleEase takes Spring from here but picks the
 * engine's curves itself, so editing a wrapper does not alter what an Easing value plays. The
 * swing peaks near 0.18 at t = 0.13 and is under 0.003 at t = 1, so Spring overshoots to about
 * 1.18 and then settles.
 */
using Curve = Vorpa.Platform.Ease;

namespace QEL.Gui;

public sealed partial class EasingTypes
{
    /// <summary>The curves as plain functions: the game's own, then the engine's standard ones.</summary>
    public static class EasingTypesMath
    {
        /// <summary>Arrives in a third of the time and spends the rest settling.</summary>
        public static float Spring(float t) => t switch
        {
            >= 1 => t,
            < 1 / 3f => (1 - MathF.Cos(3 * MathF.PI * t)) / 2,
            _ => 1 + SpringPostMovement((t - 1 / 3f) * 1.5f),
        };

        /// <summary>A swing around 0 that dies away.</summary>
        public static float SpringPostMovement(float t) => 0.4f * MathF.Sin(8 * t) / MathF.Exp(5 * t);

        /// <summary>
        /// In curves start slowly, Out curves end slowly and InOut curves do both: at t = 0.5 the
        /// three sines give about 0.29, 0.71 and 0.5.
        /// </summary>
        public static float EaseInSine(float t) => Curve.InSine.At(t);

        public static float EaseOutSine(float t) => Curve.OutSine.At(t);

        public static float EaseInOutSine(float t) => Curve.InOutSine.At(t);

        public static float EaseInQuad(float t) => Curve.InQuad.At(t);

        public static float EaseOutQuad(float t) => Curve.OutQuad.At(t);

        public static float EaseInOutQuad(float t) => Curve.InOutQuad.At(t);

        public static float EaseInCubic(float t) => Curve.InCubic.At(t);

        public static float EaseOutCubic(float t) => Curve.OutCubic.At(t);

        public static float EaseInOutCubic(float t) => Curve.InOutCubic.At(t);

        public static float EaseInQuart(float t) => Curve.InQuart.At(t);

        public static float EaseOutQuart(float t) => Curve.OutQuart.At(t);

        public static float EaseInOutQuart(float t) => Curve.InOutQuart.At(t);

        public static float EaseInQuint(float t) => Curve.InQuint.At(t);

        public static float EaseOutQuint(float t) => Curve.OutQuint.At(t);

        public static float EaseInOutQuint(float t) => Curve.InOutQuint.At(t);

        public static float EaseInExpo(float t) => Curve.InExpo.At(t);

        public static float EaseOutExpo(float t) => Curve.OutExpo.At(t);

        public static float EaseInOutExpo(float t) => Curve.InOutExpo.At(t);

        public static float EaseInCirc(float t) => Curve.InCirc.At(t);

        public static float EaseOutCirc(float t) => Curve.OutCirc.At(t);

        public static float EaseInOutCirc(float t) => Curve.InOutCirc.At(t);

        /// <summary>
        /// Back and elastic curves leave the range 0 to 1 on the way, so a reach multiplied by them
        /// passes its start or its goal.
        /// </summary>
        public static float EaseInBack(float t) => Curve.InBack.At(t);

        public static float EaseOutBack(float t) => Curve.OutBack.At(t);

        public static float EaseInOutBack(float t) => Curve.InOutBack.At(t);

        public static float EaseInElastic(float t) => Curve.InElastic.At(t);

        public static float EaseOutElastic(float t) => Curve.OutElastic.At(t);

        public static float EaseInOutElastic(float t) => Curve.InOutElastic.At(t);

        public static float EaseInBounce(float t) => Curve.InBounce.At(t);

        public static float EaseOutBounce(float t) => Curve.OutBounce.At(t);

        public static float EaseInOutBounce(float t) => Curve.InOutBounce.At(t);
    }
}
