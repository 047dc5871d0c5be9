/*
 * Runs an animation as a state machine: each pass of the loop in MoveNext handles one stage, and
 * returning true waits a frame. A lap takes the points in order, and each is planned as a Move
 * when it sets out, stepped while its time lasts and then ended. Animate picks a playback that
 * IsFree or makes a new one, and Play rewinds it by setting the first stage. At the end, Finish
 * hands control to the post action.
 */
namespace QEL.Gui;

public sealed partial class UiAnimations
{
    /// <summary>
    /// The steps of playing one animation, one frame a step. A copy is kept and started again for the next play,
    /// because damage numbers play many times a second in a fight.
    /// </summary>
    private sealed class Playback(UiAnimations target) : IEnumerator
    {
        private Animation animation = null!;
        private Routine? routine;
        private bool inUse;
        private Stage stage;
        private bool loops;
        private bool lapTookTime;
        private int next;
        private Move move;
        private float start;
        private float seconds;

        private enum Stage
        {
            AwaitingVisibility,
            LapBegins,
            PointBegins,
            PointSetsOut,
            PointMoves,
            LapEnds,
            Done,
        }

        /// <summary>Once it has played to its end, or its routine has been stopped.</summary>
        public bool IsFree => !inUse || routine is { IsDone: true };

        public object? Current => null;

        /// <summary>
        /// The old routine is cleared before the new one starts, because a finished one would make
        /// IsFree true while this playback is already taken.
        /// </summary>
        public Routine Play(Animation played)
        {
            animation = played;
            stage = Stage.AwaitingVisibility;
            var ended = routine;
            routine = null;
            inUse = true;
            routine = target.StartRoutine(this, ended);
            return routine;
        }

        /// <summary>Goes on to the next frame's wait, or returns false at the end.</summary>
        public bool MoveNext()
        {
            while (true)
            {
                switch (stage)
                {
                    case Stage.AwaitingVisibility when target.visibility is null:
                        return true;
                    case Stage.AwaitingVisibility:
                        // A stop asked for before this moment is dropped.
                        target.Stoploop = false;
                        loops = animation.loopAnimation;
                        stage = Stage.LapBegins;
                        break;
                    case Stage.LapBegins:
                        lapTookTime = false;
                        next = 0;
                        stage = Stage.PointBegins;
                        break;
                    case Stage.PointBegins when next == animation.animationPoints.Count:
                        stage = Stage.LapEnds;
                        // A looping lap in which no point took a frame, such as one with only zero
                        // times, would otherwise spin here forever and freeze the game.
                        if (loops && !lapTookTime)
                        {
                            return true;
                        }

                        break;
                    case Stage.PointBegins:
                        stage = Stage.PointSetsOut;
                        // A single play waits a frame before each point; a loop runs straight on,
                        // so that its laps join up.
                        if (!loops)
                        {
                            return true;
                        }

                        break;
                    case Stage.PointSetsOut:
                        var point = animation.animationPoints[next];
                        move = new Move(target, point);
                        start = target.Now;
                        seconds = point.time;
                        stage = Stage.PointMoves;
                        break;
                    // A point of 0.5 seconds is over after 0.4995. With a time of zero the test
                    // fails at once, so the division below is never reached.
                    case Stage.PointMoves when target.Now - start < seconds * (1 - EndTolerance):
                        move.Step((target.Now - start) / seconds);
                        lapTookTime = true;
                        return true;
                    case Stage.PointMoves:
                        // In a loop the last step is not rounded off to the goal, and the next
                        // point sets out from wherever it left the object.
                        if (!loops)
                        {
                            move.End();
                        }

                        next++;
                        stage = Stage.PointBegins;
                        break;
                    case Stage.LapEnds when loops && !target.Stoploop:
                        stage = Stage.LapBegins;
                        break;
                    case Stage.LapEnds:
                        stage = Stage.Done;
                        // The playback still counts as in use here, so a post action that starts
                        // another animation gets a different one instead of rewinding this one in
                        // the middle of its step.
                        target.Finish();
                        inUse = false;
                        return false;
                    default:
                        return false;
                }
            }
        }

        public void Reset() => throw new NotSupportedException();
    }
}
