/*
 * Holds the tweens that the frame clock drives; Advance drops stopped ones, and sequence steps,
 * which would otherwise be advanced twice.
 */
namespace Vorpa.Platform;

/// <summary>Plays every running tween, once a frame.</summary>
internal static class Tweens
{
    private static readonly AppLocal<Roster<Tween>> Playing = new(() => new Roster<Tween>());

    public static void Add(Tween tween) => Playing.Value.Add(tween);

    public static void Advance()
    {
        foreach (var tween in Playing.Value)
        {
            if (!tween.IsRunning || tween.IsInSequence)
            {
                Playing.Value.Remove(tween);
                continue;
            }

            try
            {
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception error)
            {
                // Abandoned so that the same error does not recur every frame; the loop then goes
                // on to the other tweens.
                tween.Abandon();
                Log.Exception(error);
            }
        }
    }
}
