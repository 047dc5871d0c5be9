/*
 * Plays one run of a career from the first stage to victory or defeat. PlayRun goes from stage to
 * stage and fills in a RunReport, while PlayStage hands the cat to a Pilot and steps in when the
 * shop or the revive popup appears. After each step GoOnUntil brings the game to a point where a
 * decision is possible, and the loops rely on that. The helpers for shopping and reviving read
 * prices and offers from the screens and answer by tapping.
 */
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Workbench;

public sealed partial class Career
{
    /// <summary>
    /// In seconds as the pilot counts them; beyond this the stage is taken for stuck and the career
    /// ends with an exception.
    /// </summary>
    private const float LongestStage = 900;

    /// <summary>Gems are scarce: it spends them on a second life only with the boss this near.</summary>
    private const int WorthReviving = 18;

    /// <summary>They change how the cat or its shells fly, which the pilot never learns.</summary>
    private static readonly string[] Shunned = ["astro-cat", "bouncy-shells", "espresso", "iron-boots", "mortar", "sticky-paws"];

    private bool IsRunOver => game.State is GameState.YouWinWorld or GameState.YouLose;

    private RunReport PlayRun()
    {
        GoOnUntil(() => game.HasControl, "the first stage");
        // An index of 0 is reported as world 1.
        var run = new RunReport { World = Math.Max(game.Worlds.CurrentWorldIndex, 1) };
        var start = Time.RealNow;
        while (!IsRunOver)
        {
            (run.Stage, run.Level) = (game.Game.CurrentStageIndex, game.Game.CurrentStageName);
            PlayStage(run);
        }

        run.Won = game.State == GameState.YouWinWorld;
        run.Seconds = Time.RealNow - start;
        run.PowerupsBought = game.Game.PowerupsBoughtInRun;
        return run;
    }

    /// <summary>Returns with the cat ready in the next stage, or with the run over.</summary>
    private void PlayStage(RunReport run)
    {
        // Each stage gets a new pilot, so its clock and its wish to shop start afresh.
        var pilot = new Pilot(game) { WantsToShop = true };
        while (!IsRunOver && game.Game.CurrentStageIndex == run.Stage)
        {
            // This is looked at between two acts of the pilot, so a single act is not cut short.
            if (pilot.SecondsInStage > LongestStage)
            {
                throw new TimeoutException($"Stuck in {run.Level} at {game.Player.Transform.Position:0}.");
            }

            if (game.IsShowing(ElementNames.ShopPowerup))
            {
                // The wish is passed on before it is cleared: the first visit buys, and a later
                // one in the same stage only leaves.
                Shop(run, isFirstVisit: pilot.WantsToShop);
                pilot.WantsToShop = false;
            }
            else if (game.IsShowing(ElementNames.Revive))
            {
                AnswerRevive(run);
            }
            else
            {
                pilot.Act();
            }

            // These are the states the loop can answer. Without the wait, the pilot could be asked
            // to act while it has no control.
            GoOnUntil(
                () => game.HasControl || IsRunOver || game.IsShowing(ElementNames.ShopPowerup) || game.IsShowing(ElementNames.Revive),
                "the next move");
        }
    }

    private void AnswerRevive(RunReport run)
    {
        var offer = (RevivePopup)game.Top!;
        // A token is used at any stage, gems only from stage 18 on: at stage 17 with enough gems
        // but no token it gives up.
        run.Revived = offer.AreAnyReviveTokensOwned || (offer.CanAffordHc && run.Stage >= WorthReviving);
        game.Tap(!run.Revived ? "GiveUp" : offer.AreAnyReviveTokensOwned ? RevivePopup.TokenPart : RevivePopup.HardCurrencyPart);
    }

    private void Shop(RunReport run, bool isFirstVisit)
    {
        // What must remain after paying for a reroll: at a price of 100 it needs 300 in the purse.
        const int WorthARoll = 200;

        var shop = (ShopPowerup)game.Top!;
        GoOnUntil(() => !shop.tutorial.IsActive, "the shop's offer");
        if (isFirstVisit)
        {
            // Noted before anything is bought, so the report shows what the cat brought along.
            run.Purses.Add(ShopPowerup.Balance);
            BuyWhatItCan(shop);
            if (!ShopPowerup.RolledPowerup && ShopPowerup.Balance >= shop.rerollGcPrice + WorthARoll)
            {
                game.Tap("Reroll");
                BuyWhatItCan(shop);
            }
        }

        game.Tap("Leave");
        GoOnUntil(() => game.HasControl, "the street");
    }

    private void BuyWhatItCan(ShopPowerup shop)
    {
        var slots = shop.PowerupsViewModels;
        // The slots appear one after another, also after a reroll, and are judged only when all
        // are visible.
        game.WaitUntil(() => slots.TrueForAll(slot => slot.IsVisible), "the offer");
        // The choice is made anew after each purchase, because the balance and the cat's health
        // may have changed. Below 60 % health a consumable beats everything; otherwise the dearest
        // affordable powerup wins. Shunned ones score 0, and when nothing scores above that MaxBy
        // gives null and the loop ends.
        while (slots.Where(slot => slot.CanBuy && AppealOf(slot) > 0).MaxBy(AppealOf) is { } choice)
        {
            // Slot buttons are named by position from 0, so the third is Slot2.
            game.Tap($"Slot{slots.IndexOf(choice)}");
            game.Tap("Buy");
            game.WaitUntil(() => choice.IsBought, "the purchase");

            // A merge may cover the shop for a while.
            game.Run(1);
            // Once Leave can be tapped the shop is uncovered, and the next slot can be pressed.
            GoOnUntil(() => game.CanTap("Leave"), "the shop");
        }
    }

    /// <summary>It knows no builds: dearer must be better, and milk is for when it is hurt.</summary>
    private int AppealOf(PowerupSlotViewModel slot) => slot.Powerup.Powerup switch
    {
        { isConsumable: true } => game.Player.HealthNormalized < 0.6f ? int.MaxValue : 0,
        var powerup when Shunned.Contains(Path.GetFileName(powerup.uid)) => 0,
        _ => slot.Powerup.Cost,
    };
}
