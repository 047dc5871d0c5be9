/*
 * Checks the main menu: the world carousel, the question before quitting, the way to each screen
 * and back, and the message after the last world is beaten. The tests steer a GameDriver by
 * gestures and named buttons, then read the world indices, the game state or the engine's quit
 * request. Waits stand between the steps because screens and the carousel need time to settle.
 */
using Vorpa.Workbench;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

public class MainMenuTests
{
    [Fact]
    public void TheCarouselTurnsOnLongSwipesAndALockedWorldWillNotStart()
    {
        using var game = GameDriver.InMenu();
        game.Swipe(-0.19f);
        // Swipes to the right go back, and there is no world before the first; the 0.19 before it
        // is too short to turn at all. Both must leave the index at 0.
        game.Swipe(0.5f);
        Assert.Equal(0, game.Worlds.SelectedWorldIndex);

        game.Swipe(-0.25f);
        game.Run(0.6f);
        Assert.Equal(1, game.Worlds.SelectedWorldIndex);
        Assert.False(game.CanTap("NextWorld"));

        game.Tap("Play");
        game.WaitFor(ElementNames.WorldLocked);
        // The refusal must not have begun a run behind the popup.
        Assert.Equal(GameState.Menu, game.State);

        game.Tap("Ok");
        game.Tap("PreviousWorld");
        game.Tap("Play");
        game.WaitForControl();
        // The carousel counts from 0 and runs count worlds from 1, so position 0 starts world 1.
        Assert.Equal(1, game.Worlds.CurrentWorldIndex);
    }

    [Fact]
    public void BackAsksBeforeQuitting()
    {
        using var game = GameDriver.InMenu();
        game.Back();
        game.Tap("NormalCancel");
        game.WaitFor(ElementNames.MainMenu);
        Assert.False(Engine.Current.QuitRequested);

        game.Back();
        game.Tap("NormalNext");
        Assert.True(Engine.Current.QuitRequested);
    }

    [Theory]
    [InlineData("Store", ElementNames.ShopIAP)]
    [InlineData("Upgrades", ElementNames.ShopPermanent)]
    [InlineData("Collection", ElementNames.PowerupCollection)]
    [InlineData("Challenges", ElementNames.ActiveChallenge)]
    [InlineData("Settings", ElementNames.Settings)]
    public void EachButtonLeadsSomewhereAndBackLeadsHome(string button, string element)
    {
        using var game = GameDriver.InMenu();
        game.Tap(button);
        game.WaitFor(element);

        game.Back();
        game.WaitFor(ElementNames.MainMenu);
        // The menu can be showing before it accepts taps, so the test also waits for a button that
        // works.
        game.WaitUntil(() => game.CanTap("Play"), "the menu to take input");
    }

    [Fact]
    public void BeatingTheLastWorldIsAnnouncedOnlyOnce()
    {
        using var game = GameDriver.InMenu();
        var last = game.Worlds.WorldsNum - 1;
        foreach (var announced in new[] { true, false })
        {
            // Starting at the boss stage makes a single won stage win the world.
            game.StartRun(world: last, stage: game.FirstStageOf(TierType.Boss, last));
            game.WaitForControl();
            game.WinStage();
            game.GoOnToSummary();
            game.Tap("Menu");
            // The message gets two seconds to appear; without them its absence in the second round
            // would prove nothing.
            game.Run(2f);

            Assert.Equal(announced, game.IsShowing(ElementNames.GenericMsgBox));
            if (announced)
            {
                game.Tap("NormalNext");
            }

            game.WaitFor(ElementNames.MainMenu);
            Assert.Equal(last, game.Worlds.WorldReached);
        }
    }
}
