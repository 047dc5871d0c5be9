using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>One attempt to prove that a level can be won. Here, and only here, the cat has more health than it could ever lose.</summary>
public sealed record LevelTrial(int Seed, bool Cleared, float Seconds, int Damage, int Coins, Vector2 LastPlace)
{
    private const int AmpleHealth = 1_000_000;

    /// <summary>A fresh cat needs minutes for a boss.</summary>
    private const float TimeLimit = 900;

    public static LevelTrial Run(LevelSlot slot, Func<EngineOptions, EngineOptions> configure)
    {
        using var game = GameDriver.InRun(slot.Level, slot.World, slot.Stage, configure: configure);
        game.Player.MaxHealth = AmpleHealth;
        game.Player.Health = AmpleHealth;

        var pilot = new Pilot(game);
        while (!IsWon() && pilot.SecondsInStage < TimeLimit)
        {
            pilot.Act();

            // It strayed into the shop, or merged a power-up that it flew through.
            if (game.IsShowing(ElementNames.ShopPowerup) || game.IsShowing(ElementNames.MergePowerup))
            {
                game.Back();
            }
        }

        var damage = game.Player.MaxHealth - game.Player.Health;
        return new LevelTrial(
            game.Host.Options.Seed,
            IsWon(),
            pilot.SecondsInStage,
            damage,
            ShopPowerup.Balance,
            game.Player.Transform.Position);

        bool IsWon() => game.State is GameState.YouWinStage or GameState.YouWinAmmoChallenge or GameState.YouWinWorld;
    }

    /// <summary>The averages of a level's trials, or the first that failed.</summary>
    public static string Summary(List<LevelTrial> trials) => trials.Find(trial => !trial.Cleared) is { } failed
        ? $"NOT CLEARED with seed {failed.Seed}, last seen at {failed.LastPlace:0}"
        : $"{trials.Average(trial => trial.Seconds),3:0} s, {trials.Average(trial => trial.Damage),3:0} damage, "
            + $"{trials.Average(trial => trial.Coins),3:0} coins";
}
