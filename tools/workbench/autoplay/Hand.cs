namespace Vorpa.Workbench;

/// <summary>The bot's finger, with a person's limits: it needs time to drag, acts on what it saw a moment ago, and shakes.</summary>
public sealed class Hand(GameDriver game)
{
    private const float ReactionSeconds = 0.2f;

    /// <summary>Standard deviations, in degrees and as a share of the charge.</summary>
    private const float AimError = 8;
    private const float ChargeError = 0.08f;

    /// <summary>How often a cat that has landed is left sitting, and for how many seconds.</summary>
    private const float DawdleChance = 0.3f;
    private const float DawdleSeconds = 0.7f;

    private static readonly (float Min, float Max) RestSeconds = (0.2f, 0.45f);
    private static readonly (float Min, float Max) DragSeconds = (0.1f, 0.35f);

    /// <summary>The time off the glass between two drags.</summary>
    public void Rest()
    {
        game.Run(Rng.Range(RestSeconds.Min, RestSeconds.Max));
        if (game.Player.Velocity.Length() < 1 && Rng.Range(0f, 1f) < DawdleChance)
        {
            game.Run(DawdleSeconds);
        }
    }

    /// <summary>Drags, takes one more look, and lets go.</summary>
    /// <param name="plan">Where the shell should go; its length is the charge, 1 being full.</param>
    public void Shoot(Func<Vector2> plan)
    {
        var shot = plan();
        game.Aim(shot, shot.Length());
        game.Run(Rng.Range(DragSeconds.Min, DragSeconds.Max));

        shot = game.HasControl ? plan() : shot;
        var finger = GameDriver.FingerFor(shot.Rotated(AimError * Tremor()), Math.Min(shot.Length(), 1) * (1 + ChargeError * Tremor()));
        game.Host.Send(InputEvent.PointerMove(finger));
        game.Run(ReactionSeconds);
        game.Release(finger);
    }

    /// <summary>Close to a standard normal distribution, without its wild tails.</summary>
    private static float Tremor() => Rng.Range(-1f, 1f) + Rng.Range(-1f, 1f) + Rng.Range(-1f, 1f);
}
