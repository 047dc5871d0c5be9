/*
 * Sets the names of what was visited against the names of what could be. Each Tally holds two
 * sorted sets: Seen, which the Note overloads fill as outings go on, and All, which TakeStock
 * fills from the first game noted. MonkeyCommand shares one instance among its outings, so the
 * result spans their seeds. ToString prints a count and both lists for each tally.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>What the monkey has seen over all its outings, and what it has not.</summary>
public sealed class Coverage
{
    private readonly Tally states = new("game states");
    private readonly Tally elements = new("interface elements");
    private readonly Tally stages = new("kinds of stage");
    private readonly Tally levels = new("levels");
    private readonly Tally modifiers = new("wild-mode modifiers");

    public void Note(GameState state) => states.Seen.Add(state.ToString());

    public void Note(GameDriver game)
    {
        // An empty set means that stock has yet to be taken. GameState has names, so TakeStock
        // fills the set and is not called again.
        if (states.All.Count == 0)
        {
            TakeStock(game);
        }

        Note(game.State);
        // A screen may never come to the top: the privacy policy's stays under its popup.
        foreach (var element in new[] { game.Top, game.Gui.GetCurrent() })
        {
            if (element is { State: GuiElement.ElemState.Open })
            {
                elements.Seen.Add(element.Owner.Name);
            }
        }

        if (game.HasControl)
        {
            stages.Seen.Add(game.Game.CurrentTierType.ToString());
            levels.Seen.Add(Scenes.Active.Name);
            if (game.Game.CurrentRunModifier is { } modifier)
            {
                modifiers.Seen.Add(modifier.Id);
            }
        }
    }

    public override string ToString() => string.Join('\n', states, elements, stages, modifiers, levels);

    private void TakeStock(GameDriver game)
    {
        var slots = LevelSlot.All();
        states.All.UnionWith(Enum.GetNames<GameState>());
        elements.All.UnionWith(game.Gui.GetAllElems<NavigatedElement>().Select(element => element.Owner.Name));
        stages.All.UnionWith(slots.Select(slot => slot.Type.ToString()));
        levels.All.UnionWith(slots.Select(slot => slot.Level));
        // World 0 is left out, so its modifiers do not count as possible.
        modifiers.All.UnionWith(game.Worlds.Worlds.Skip(1).SelectMany(world => world.RunModifiers).Select(modifier => modifier.Id));
    }

    private sealed class Tally(string name)
    {
        public SortedSet<string> All { get; } = [];

        public SortedSet<string> Seen { get; } = [];

        /// <summary>
        /// Only names in both sets count. With five names in All, and three of them plus an
        /// unlisted one in Seen, this says 3 of 5, though ToString lists all four as visited.
        /// </summary>
        public string Summary => $"{name}: {All.Count(Seen.Contains)} of {All.Count}";

        public override string ToString() => $"{Summary}\n  visited: {Listed(Seen)}\n  not visited: {Listed(All.Except(Seen))}";

        private static string Listed(IEnumerable<string> names) => string.Join(' ', names.DefaultIfEmpty("-"));
    }
}
