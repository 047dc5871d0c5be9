using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

/// <summary>No currency is negative, none changes without a cause, and none is lost or gained by starting the app again.</summary>
public sealed class PurseCheck : ICheck
{
    /// <summary>How much of the latest play a killed app may forget.</summary>
    private const float SecondsAtRisk = 3;

    private readonly GameDriver game;
    private readonly List<Purse> recent = [];
    private MainManager? followed;
    private bool? wasKilled;
    private bool hasRunEnded;
    private bool hasRunBegun;

    public PurseCheck(GameDriver game, Monkey monkey)
    {
        this.game = game;
        monkey.Relaunched += killed => wasKilled ??= killed;
    }

    public void AfterFrame()
    {
        var now = new Purse(game);
        if (now.Balances.Min() < 0 || now.Loot.Min() < 0)
        {
            throw new Finding($"A currency is negative. Owned: {Purse.Describe(now.Balances)}. In the run: {Purse.Describe(now.Loot)}.");
        }

        if (followed == game.Main)
        {
            CheckBalances(recent[^1], now);
            CheckLoot(recent[^1], now);
        }
        else
        {
            CheckLaunch(now);
        }

        (hasRunEnded, hasRunBegun) = (false, false);
        recent.Add(now);

        // The purse that was current when the risk began stays too.
        while (recent.Count > 1 && recent[1].Seconds < now.Seconds - SecondsAtRisk)
        {
            recent.RemoveAt(0);
        }
    }

    private void OnStateChanged(GameState state)
    {
        hasRunBegun |= state == GameState.LoadingGame;
        hasRunEnded |= state is GameState.YouLose or GameState.YouLoseHidden or GameState.FirstBlood or GameState.YouWinWorld;
    }

    private void CheckLaunch(Purse now)
    {
        if (recent is [.., var last] && !MayComeBackAs(now))
        {
            throw new Finding(
                $"Starting the app again has changed the currencies: {Purse.Describe(Purse.Difference(now.Balances, last.Balances))}.");
        }

        recent.Clear();
        wasKilled = null;
        followed = game.Main;
        followed.StateChanged += OnStateChanged;
    }

    private bool MayComeBackAs(Purse now)
    {
        if (wasKilled == true)
        {
            return recent.Exists(purse => purse.Balances.SequenceEqual(now.Balances));
        }

        // Quitting hands over a free box that was still being opened.
        return Purse.Difference(now.Balances, recent[^1].Balances).All(change => change == 0 || (change > 0 && recent[^1].IsAtCounter));
    }

    private void CheckBalances(Purse before, Purse now)
    {
        var changes = Purse.Difference(now.Balances, before.Balances);
        var hasBought = now.UpgradeLevels > before.UpgradeLevels || now.Experience != before.Experience;
        var isRevived = before.State == GameState.RevivePopup && now.State == GameState.Revive;
        var hasCause =
            hasRunEnded ? changes.SequenceEqual(LootDue(before, now))
            : hasBought ? changes.Min() < 0 && changes.Max() == 0
            : isRevived ? changes.Max() == 0 && changes.Sum() == changes[(int)Currency.HardCurrency]
            : before.IsAtCounter ? changes.All(change => change == 0) || changes.Max() > 0
            : changes.All(change => change == 0);
        if (!hasCause)
        {
            var due = hasRunEnded ? $" The run was due {Purse.Describe(LootDue(before, now))}." : "";
            throw new Finding($"The currencies do not add up: [{Purse.Describe(changes)}] in the state {now.State}.{due}");
        }
    }

    private static int[] LootDue(Purse before, Purse now)
    {
        var unpaid = Purse.Difference(now.Loot, before.LootPaid);
        unpaid[(int)Currency.GameplayCurrency] = 0;
        return Array.ConvertAll(unpaid, amount => Math.Max(amount, 0));
    }

    /// <summary>Between a run's two ends, its loot grows only on stage and shrinks only in the shop.</summary>
    private void CheckLoot(Purse before, Purse now)
    {
        var changes = Purse.Difference(now.Loot, before.Loot);
        var mayGain = IsOnStage(before.State) || IsOnStage(now.State);
        var mayLose = before.State == GameState.Shop;
        if (!hasRunBegun && !hasRunEnded && ((changes.Max() > 0 && !mayGain) || (changes.Min() < 0 && !mayLose)))
        {
            throw new Finding($"The run's loot has changed without cause: {Purse.Describe(changes)} in the state {now.State}.");
        }

        // The world runs on while the cat jumps into the stall or the exit, and loot that was flying after it may still arrive.
        static bool IsOnStage(GameState state) => state is GameState.Gameplay or GameState.JumpIn or GameState.Shop
            or GameState.YouWinStage or GameState.YouWinAmmoChallenge or GameState.YouWinWorld;
    }
}
