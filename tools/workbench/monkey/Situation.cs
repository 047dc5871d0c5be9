namespace Vorpa.Workbench;

/// <summary>Where the player is, in the broad: it changes with every transition of the game or its interface.</summary>
public readonly record struct Situation(
    MainManager.GameState State,
    string Scene,
    GuiElement? Top,
    GuiElement.ElemState? TopState,
    bool HasControl)
{
    public static Situation Of(GameDriver game) => new(game.State, Scenes.Active.Name, game.Top, game.Top?.State, game.HasControl);

    public override string ToString() =>
        $"{State} in {Scene}, {Top?.Owner.Name ?? "nothing"} {TopState}{(HasControl ? ", in control" : "")}";
}
