namespace Vorpa.Workbench;

/// <summary>A new player's whole way through the game, run after run, with no help and nothing but the pointer.</summary>
public sealed partial class Career(GameDriver game)
{
    /// <summary>The balance is meant to let a decent player win every world within so many runs.</summary>
    public const int MostRuns = 40;

    private const float Glance = 0.25f;

    /// <summary>What gets a player past any popup, hint or dialog, the most welcome first.</summary>
    private static readonly string[] WaysOn =
        ["Next", "Continue", "Accept", "TapToRevive", ChallengeView.ClaimReward, "Close", "Menu", "Skip", "Cancel"];

    public List<RunReport> Runs { get; } = [];

    public bool IsComplete => RunsToWin(game.Worlds.Worlds.Count - 1) is not null;

    /// <summary>Plays from the loading screen until the last world is won or the runs are used up.</summary>
    public void Play(int runs, Action<RunReport> onRunOver)
    {
        game.FinishLoading();
        while (!IsComplete && Runs.Count < runs)
        {
            // The first run starts by itself.
            if (Runs.Count > 0)
            {
                game.Tap("Play");
            }

            var run = PlayRun();
            Runs.Add(run);
            SpendEarnings(run);
            onRunOver(run);
        }
    }

    public int? RunsToWin(int world) => Runs.FindIndex(run => run.Won && run.World == world) is >= 0 and var index ? index + 1 : null;

    /// <summary>Where this career departs from what the balance intends.</summary>
    public IEnumerable<string> Complaints()
    {
        var first = Runs[0];
        if (first.Stage <= game.Worlds.Worlds[1].shopFrequency)
        {
            yield return "a fresh cat did not get past the first shop";
        }

        if (first.Won)
        {
            yield return "a fresh cat won world 1";
        }

        if (first.UpgradesBought == 0)
        {
            yield return "the first run did not pay for an upgrade";
        }

        if (!IsComplete && Runs.Count >= MostRuns)
        {
            yield return $"the worlds did not all fall within {MostRuns} runs";
        }
    }

    /// <summary>Taps through whatever the game puts in the way.</summary>
    private void GoOnUntil(Func<bool> isThere, string awaited)
    {
        const float LongestWait = 60;

        for (var deadline = Time.RealNow + LongestWait; !isThere(); game.Run(Glance))
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException($"Found no way on to {awaited}.\nState: {game.State}\n{game.Gui.GetGuiManagerStatus()}");
            }

            if (game.IsShowing(ElementNames.ShopOpenLootbox) && game.CanTap(ShopParts.Buy))
            {
                game.Tap(ShopParts.Buy);
            }
            else if (game.Top is GenericMsgBox)
            {
                game.Back();
            }
            else if (!game.IsShowing(ElementNames.Gameplay) && Array.Find(WaysOn, game.CanTap) is { } button)
            {
                game.TryTap(button);
            }
        }
    }
}
