namespace Vorpa.Workbench;

/// <summary>A cat in play is inside its level, not inside its ground, and within its ammo.</summary>
public sealed class CatCheck(GameDriver game) : ICheck
{
    /// <summary>The solver takes a few steps to push out a cat that was put down too near a wall.</summary>
    private const float MostSecondsInGround = 0.25f;

    private float secondsInGround;

    public void AfterFrame()
    {
        if (game.State != MainManager.GameState.Gameplay || !game.Player.IsInPlay)
        {
            secondsInGround = 0;
            return;
        }

        if (game.Player.ammoChallenge.CurrentAmmoNum < 0)
        {
            throw new Finding("The cat has fired a shell that it did not have.");
        }

        var cat = game.Player.Transform.Position;
        if (!game.Game.SpawnPoint!.Require<Collider>().Contains(cat))
        {
            throw new Finding($"The cat is outside {Scenes.Active.Name}, at {cat:0.0}.");
        }

        secondsInGround = Physics.OverlapPoint(cat, Layers.AnyGround) is null ? 0 : secondsInGround + Time.Delta;
        if (secondsInGround > MostSecondsInGround)
        {
            throw new Finding($"The cat is inside the ground of {Scenes.Active.Name}, at {cat:0.0}.");
        }
    }
}
