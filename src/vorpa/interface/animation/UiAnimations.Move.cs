/*
 * Reads the object's pose once, in the constructor, and from then on writes start + reach *
 * progress to the channels the point switches on. An ordinary point's reach is the distance left
 * to its goal, and a wobble's is the size of its swing around the start. The constructor also
 * changes the target's movement state, so a Move must be made just when its point sets out, after
 * the one before has finished.
 */
namespace QEL.Gui;

public sealed partial class UiAnimations
{
    /// <summary>One point being played: for each channel, where it starts and how far it goes or swings.</summary>
    private readonly struct Move
    {
        private readonly UiAnimations target;
        private readonly AnimationPoint point;
        private readonly bool wobbles;
        private readonly (Vector2 Start, Vector2 Reach)? position;
        private readonly (float Start, float Reach) rotation;
        private readonly (Vector2 Start, Vector2 Reach) scale;
        private readonly (Vector2 Start, Vector2 Reach) size;
        private readonly float startAlpha;

        public Move(UiAnimations target, AnimationPoint point)
        {
            this.target = target;
            this.point = point;
            wobbles = IsPostMovementFunction(point.animFunctionType);
            position = point.movementAnimation ? PlanMovement() : null;

            var angle = target.Transform.LocalRotation;
            // An ordinary turn from 30 to 90 degrees, with an origin of 0, has a reach of 60; a
            // wobble with rotation 90 swings around 30 by shares of 90.
            rotation = (angle, wobbles ? point.rotation : target.originEulerAngles + point.rotation - angle);

            var factors = point.scaleMultiplier;
            var startScale = target.Transform.LocalScale;
            scale = (startScale, wobbles ? factors : target.originScale * factors - startScale);

            if (point.rectSizeAnimation)
            {
                // A negative factor on either axis stands for the original size on both.
                var goal = factors.X < 0 || factors.Y < 0 ? target.originRectSize : factors;
                size = (target.Rect.SizeDelta, wobbles ? goal : goal - target.Rect.SizeDelta);
            }

            startAlpha = target.visibility?.Alpha ?? 1;
        }

        public void Step(float t) => Apply(wobbles ? point.Wobble(t) : point.Progress(t), point.AlphaProgress(t));

        /// <summary>
        /// A wobble ends where it began, so its progress is zero, but its alpha still arrives in
        /// full.
        /// </summary>
        public void End() => Apply(wobbles ? Vector3.Zero : Vector3.One, 1);

        private (Vector2 Start, Vector2 Reach)? PlanMovement()
        {
            if (point.destinationObject is { } destination)
            {
                target.Destination = target.PositionOf(destination);
                if (target.ForcedStartPos != Vector2.Zero)
                {
                    target.Position = target.ForcedStartPos;
                    target.ForcedStartPos = Vector2.Zero;
                    target.visibility?.Alpha = 1;
                }

                // Taken after the forced start has been applied, so that later points measure
                // their distance from there.
                target.StartPosition = target.Position;
            }

            // A zero Destination counts as none, and the position is left alone.
            if (target.Destination == Vector2.Zero)
            {
                return null;
            }

            var start = target.Position;
            var goal = point.moveMultiplier == Vector2.Zero
                ? start
                : target.StartPosition + (target.Destination - target.StartPosition) * point.moveMultiplier;
            // A wobble swings around the present position by the distance from StartPosition to
            // the goal: with 0 and 100 and a peak of 0.18, it goes about 18 beyond.
            return (start, goal - (wobbles ? target.StartPosition : start));
        }

        private void Apply(Vector3 progress, float alphaProgress)
        {
            Vector2 planar = new(progress.X, progress.Y);
            if (position is var (start, reach))
            {
                target.Position = start + reach * planar;
            }

            if (point.rotationAnimation)
            {
                target.Transform.LocalRotation = rotation.Start + rotation.Reach * progress.Z;
            }

            if (point.scaleAnimation)
            {
                target.Transform.LocalScale = scale.Start + scale.Reach * planar;
            }

            if (point.rectSizeAnimation)
            {
                target.Rect.SizeDelta = size.Start + size.Reach * planar;
            }

            if (point.alphaAnimation)
            {
                target.visibility?.Alpha = float.Lerp(startAlpha, point.alpha, alphaProgress);
            }
        }
    }
}
