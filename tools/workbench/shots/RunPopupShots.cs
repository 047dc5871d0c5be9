/*
 * Drives a live game into the popups and summaries that a run can show, and captures each state.
 * Every shot method owns one GameDriver, disposed when the method ends, and its steps share that
 * game, so a capture depends on what the earlier steps left behind. Pose, from the static import,
 * captures a named element with an optional suffix, while Studio.Take is called directly where
 * timing decides the picture. Enrich fills a run with powerups and currencies for the fuller
 * variants.
 */
using static Vorpa.Workbench.MenuShots;
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Workbench;

/// <summary>The popups that open over a run, in each of their states.</summary>
public static class RunPopupShots
{
    /// <summary>
    /// These ids go to the player as one set through Enrich, so a change here alters the pause,
    /// summary and rich ammo shots together.
    /// </summary>
    private static readonly string[] Haul =
        ["big-heart", "heavy-shells", "twin-shot", "coin-magnet", "thick-fur", "lucky-paw", "catnap", "piggy-bank", "colander"];

    [Shot]
    public static void Pause(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        game.StartRun();
        game.WaitForControl();
        game.Back();
        Pose(game, studio, ElementNames.Pause, "fresh");
        game.Tap("Menu");
        Pose(game, studio, ElementNames.GenericMsgBox, "quit");

        // The quit message box is left unanswered; the restart drops it, and the run is entered
        // again through Resume.
        game.Restart();
        game.Tap("Resume");
        game.WaitForControl();
        // The modifier is set directly on the running game, before the pause popup opens, so that
        // the popup is built with it. Index 1 needs a world with at least two run modifiers.
        game.Game.CurrentRunModifier = game.Worlds.CurrentWorld.RunModifiers[1];
        Enrich(game);
        game.Back();
        Pose(game, studio, ElementNames.Pause, "full");
        game.Tap("Challenge");
        Pose(game, studio, ElementNames.Pause, "challenge");
        // Back leaves the challenge details but not the pause popup, and the half second lets that
        // settle before a powerup is tapped.
        game.Back();
        game.Run(0.5f);
        game.Tap("Powerup2");
        Pose(game, studio, ElementNames.Pause, "powerup");
    }

    [Shot]
    public static void Intro(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        game.Main.OnPauseGameplay();
        // One popup instance serves all the intro types, being prepared again on each pass.
        var popup = game.Gui.GetPopup<IntroStagePopup>(ElementNames.IntroStage);
        foreach (var type in Enum.GetValues<TierIntroType>().Where(type => type != TierIntroType.None))
        {
            // Only these two types get the boss tier; any other value falls to Arena, so a new
            // boss intro has to be added here.
            var isBoss = type is TierIntroType.BossPigeon or TierIntroType.BossCucumber;
            popup.SetTierType(isBoss ? TierType.Boss : TierType.Arena).Prepare(type).SetNextAction(popup.Close).Open();
            Pose(game, studio, ElementNames.IntroStage, type.ToString().ToLowerInvariant());
            // The popup closes itself through its next action. Waiting for gameplay to return
            // keeps the next pass from preparing it while it is still open.
            game.WaitFor(ElementNames.Gameplay);
        }
    }

    [Shot]
    public static void Merge(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        // First throws if no mega powerup is made from exactly three others.
        var mega = game.Game.PowerupList.First(powerup => powerup is { IsMegaPowerup: true, appliedBy.Count: 3 });
        mega.appliedBy.ForEach(ingredient => game.Player.playerStats.ActivatePowerup(ingredient.Create()));
        game.Run(0.4f);
        // Taken 0.4 seconds after the last ingredient is activated, to show the ingredients ahead
        // of the merge popup.
        studio.Take("ingredients");
        Pose(game, studio, ElementNames.MergePowerup);
    }

    [Shot]
    public static void Revive(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        game.Die();
        Pose(game, studio, ElementNames.Revive);

        var popup = game.Gui.GetPopup<RevivePopup>(ElementNames.Revive);
        // Marking an ad revive as used just now and leaving 4 hard currency puts the popup in its
        // unaffordable state. These values change while the popup is open, so Refresh has to
        // follow them.
        game.Progress.lastReviveByAdTimestampInSeconds = TimeUtils.GetCurrentUtcTimestamp();
        CurrencyManager.Instance.CurrencySet(Currency.HardCurrency, 4);
        popup.Refresh();
        Pose(game, studio, ElementNames.Revive, "too-dear");

        game.Progress.reviveTokensOwned = 2;
        popup.Refresh();
        Pose(game, studio, ElementNames.Revive, "token");
        game.Tap(RevivePopup.TokenPart);
        Pose(game, studio, ElementNames.TapToRevive, "tap");
    }

    [Shot]
    public static void FirstDeath(Studio studio)
    {
        // A death at this world and stage leads to the FirstBlood popup, whereas the Revive shot
        // dies in a default run.
        using var game = GameDriver.InRun(world: 0, stage: 3, configure: studio.Configure);
        game.Die();
        Pose(game, studio, ElementNames.FirstBlood);
        game.GoOnToSummary();
        Pose(game, studio, ElementNames.GameEnd, "summary");
    }

    [Shot]
    public static void Summary(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        (string Name, bool Wins, int? Modifier)[] runs =
            [("lost", false, null), ("won", true, null), ("wild-lost", false, 0), ("wild-won", true, 0)];
        foreach (var (name, wins, modifier) in runs)
        {
            // A winning run starts at the first boss stage, so that winning one stage ends it; a
            // losing run starts at stage 2. For "wild-won" that means the boss stage with modifier
            // 0, and for "lost" stage 2 with no modifier.
            game.StartRun(stage: wins ? game.FirstStageOf(TierType.Boss) : 2, modifier: modifier);
            game.WaitForControl();
            Enrich(game);
            if (wins)
            {
                game.WinStage();
            }
            else
            {
                game.Die();
            }

            game.GoOnToSummary();
            Pose(game, studio, ElementNames.GameEnd, name);
        }
    }

    [Shot]
    public static void AmmoSummary(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        foreach (var rich in new[] { false, true })
        {
            game.StartRun(stage: game.FirstStageOf(TierType.AmmoChallenge));
            game.WaitForControl();
            // Both passes collect these coins, so the bare summary still has something to show.
            game.Player.CollectCoins(120);
            if (rich)
            {
                Enrich(game);
            }

            game.WinStage();
            game.WaitFor(ElementNames.AmmoChallengeSummary);
            game.Run(4.5f);
            studio.Take(rich ? "rich" : "bare");
        }
    }

    [Shot]
    public static void CircleFade(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        CameraManager.MainCamera.Owner.Add<CameraCircleFade>().AnimateClose();
        game.Run(1.1f);
        studio.Take();
    }

    /// <summary>
    /// Call this only once the player has control, as each caller does by waiting first, and before
    /// the run ends, so that the summary can count what was added.
    /// </summary>
    private static void Enrich(GameDriver game)
    {
        game.GivePowerups(Haul);
        game.Player.TempInventory.AddCurrency(Currency.SoftCurrency, 184);
        game.Player.TempInventory.AddCurrency(Currency.HpItemCurrency, 2);
        game.Player.TempInventory.AddCurrency(Currency.TechItemCurrency, 1);
    }
}
