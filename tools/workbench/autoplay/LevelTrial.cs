using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>Proves that a level can be won. Here, and only here, the cat has more health than it could ever lose.</summary>
public sealed record LevelTrial(LevelSlot Slot, bool Cleared, float Seconds, int Damage, Vector2 LastPlace)
{
    private const int AmpleHealth = 1_000_000;
    private const float TimeLimit = 300;

    public static LevelTrial Run(LevelSlot slot, Func<EngineOptions, EngineOptions> configure)
    {
        using var game = GameDriver.InRun(slot.Level, slot.World, slot.Stage, configure: configure);
        game.Player.MaxHealth = AmpleHealth;
        game.Player.Health = AmpleHealth;

        var pilot = new Pilot(game);
        var start = Time.RealNow;
        bool IsWon() => game.State is GameState.YouWinStage or GameState.YouWinAmmoChallenge or GameState.YouWinWorld;
        while (!IsWon() && Time.RealNow - start < TimeLimit)
        {
            pilot.Act();

            // It strayed into the shop, or merged a power-up that it flew through.
            if (game.State is not GameState.Gameplay && !IsWon() && game.Top is { State: GuiElement.ElemState.Open } && !game.IsShowing(ElementNames.Gameplay))
            {
                game.Back();
            }
        }

        return new LevelTrial(slot, IsWon(), Time.RealNow - start, AmpleHealth - game.Player.Health, game.Player.Transform.Position);
    }

    public override string ToString() => Cleared
        ? $"{Slot.Level,-30} stage {Slot.Stage,2}  cleared in {Seconds,3:0} s, {Damage} damage taken"
        : $"{Slot.Level,-30} stage {Slot.Stage,2}  NOT CLEARED, last seen at {LastPlace:0}";
}
