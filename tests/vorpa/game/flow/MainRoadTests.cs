/*
 * Plays one long session from launch to the start of a second run, in a single test whose steps
 * build on one another. The first stage is flown, the second dug through, and in the next the cat
 * dies, is revived and dies again. Stage indices, loot and balances carry over from step to step,
 * so leaving out or moving one shifts the figures expected later. The helpers that play a stage
 * loop until the state leaves Gameplay, and a deadline makes them fail rather than hang.
 */
using Vorpa.Workbench;
using Currency = QEL.Managers.CurrencyManager.Currency;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

/// <summary>The game as a new player meets it. Nothing here touches the game except through the pointer.</summary>
public class MainRoadTests
{
    [Fact]
    public void ANewPlayerGetsFromTheLoadingScreenToASecondRun()
    {
        using var game = GameDriver.Launch();

        game.Run(1.9f);
        Assert.False(MainManager.Prepared);
        game.Host.RunUntil(() => MainManager.Prepared);
        game.WaitForControl();
        Assert.Equal((0, 0), (game.Worlds.CurrentWorldIndex, game.Game.CurrentStageIndex));
        Assert.Null(Scenes.Named(MainManager.loadingSceneName));

        AimInSlowTimeAndTakeOff(game);
        FlyToTheExit(game);
        game.WaitFor(GameState.YouWinStage);
        game.WaitForControl();
        Assert.Equal(1, game.Game.CurrentStageIndex);
        // The index has already moved on to 1, so the reward held is that of stage 0, the one just
        // won. It stays in the run's own inventory until the run ends.
        Assert.Equal(game.Game.GetStageScReward(0), game.Player.TempInventory.GetCurrencyValue(Currency.SoftCurrency));

        PauseAndGoOn(game);
        DigThroughToTheExit(game);
        game.WaitFor(ElementNames.IntroStage);
        game.Tap("Skip");
        game.WaitForControl();

        LetTheEnemyWin(game);
        game.Tap(RevivePopup.HardCurrencyPart);
        game.Tap("TapToRevive");
        game.WaitForControl();
        // A revive gives back half of full health, unlike a new run, which starts with all of it.
        Assert.Equal(game.Player.MaxHealth / 2, game.Player.Health);
        Assert.Equal(10, game.Balance(Currency.HardCurrency));

        LetTheEnemyWin(game);
        game.WaitFor(ElementNames.ActiveChallenge);
        game.Tap("Close");
        game.WaitFor(ElementNames.GameEnd);
        game.Tap("Menu");
        game.WaitFor(ElementNames.MainMenu);
        // Only stages 0 and 1 were won. The stage the cat died in pays nothing, and dying twice
        // doesn't credit the loot twice.
        Assert.Equal(game.Game.GetStageScReward(0) + game.Game.GetStageScReward(1), game.Balance(Currency.SoftCurrency));
        Assert.Single(Scenes.Loaded);

        game.Tap("Play");
        game.WaitForControl();
        Assert.Equal((2, 0), (game.Main.RunNumberInSession, game.Game.CurrentStageIndex));
        Assert.Equal(game.Player.MaxHealth, game.Player.Health);
    }

    private static void AimInSlowTimeAndTakeOff(GameDriver game)
    {
        // The shot goes down and its recoil lifts the cat, so the height gained is measured from
        // here.
        var ground = game.Player.Transform.Position.Y;
        var finger = game.Aim(towards: -Vector2.UnitY);
        game.Release(finger);
        game.Run(0.4f);
        Assert.True(game.Player.Transform.Position.Y > ground + 4);

        finger = game.Aim(towards: -Vector2.UnitX, charge: 0.4f);
        // Time slows only while the aim is held; the release has to bring it back to exactly 1.
        Assert.InRange(Time.Scale, 0.05f, 0.6f);
        game.Release(finger);
        Assert.Equal(1f, Time.Scale);
    }

    private static void FlyToTheExit(GameDriver game)
    {
        var pilot = new Pilot(game);
        // Counted in real time, since the game's own clock slows down with an aim and stops in a
        // pause.
        var deadline = Time.RealNow + 120;
        while (game.State == GameState.Gameplay)
        {
            Assert.True(Time.RealNow < deadline, $"The cat never found the exit of {game.Game.CurrentStageName}.");
            pilot.Act();
        }
    }

    private static void PauseAndGoOn(GameDriver game)
    {
        game.Tap("Pause");
        game.WaitFor(ElementNames.Pause);
        var pausedAt = Time.Now;
        game.Run(1f);
        Assert.Equal(pausedAt, Time.Now);

        game.Tap("Resume");
        game.WaitForControl();
        Assert.True(Time.Now > pausedAt);
    }

    private static void DigThroughToTheExit(GameDriver game)
    {
        var before = GroundLeft();
        FlyToTheExit(game);
        // The stage could also end without digging; the loss of more than 5 in area shows that the
        // cat went through the ground.
        Assert.True(GroundLeft() < before - 5);

        static float GroundLeft() => Scenes.FindAll<Ground>().Sum(ground => ground.Area);
    }

    /// <summary>Hops into the enemy's range, which sends every shell the other way, and waits.</summary>
    private static void LetTheEnemyWin(GameDriver game)
    {
        var enemy = Scenes.Find<EnemyEntity>()!.Transform;
        var deadline = Time.RealNow + 180;
        while (game.State == GameState.Gameplay)
        {
            Assert.True(Time.RealNow < deadline, $"The cat is still alive, with {game.Player.Health} health.");

            // Every hit knocks the cat back a little.
            var gap = enemy.Position.X - game.Player.Transform.Position.X;
            // Shoots only from more than 7 away. Nearer than that the cat just waits to be hit.
            if (game.HasControl && MathF.Abs(gap) > 7)
            {
                // Recoil works against the aim: with the enemy 10 to the right, the gap is 10, the
                // shot goes to (-1, -1), and the cat hops up and to the right.
                game.Shoot(new Vector2(-MathF.Sign(gap), -1), charge: 0.45f);
            }

            game.Run(1f);
        }
    }
}
