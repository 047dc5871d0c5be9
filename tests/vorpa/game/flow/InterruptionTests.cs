/*
 * Puts a tap, a Back, an aim, a timer or a long frame into the moment when one screen or state
 * gives way to another, then checks what is left standing. Each test makes its own game through
 * GameDriver, and the using declaration disposes of it at the end. The timing is what is being
 * tested: the frames or fractions of a second that run between two steps decide which transition
 * the second one lands in, so an added wait can empty a test of its meaning. The private helpers
 * find a button's place on screen, wait for the late part of a stage's opening, and pause and
 * resume.
 */
using Vorpa.Workbench;
using GameState = QEL.Managers.MainManager.GameState;

namespace Vorpa.Tests;

/// <summary>Input that arrives while the game is between two things.</summary>
public class InterruptionTests
{
    [Fact]
    public void AButtonThatIsStillBouncingOpensNothingOverARunThatHasBegun()
    {
        // Gaps of 0 to 6 frames are tried, seven in all; at 0 both taps are made with no frame run
        // between them.
        const int FramesOfABounce = 6;
        for (var gap = 0; gap <= FramesOfABounce; gap++)
        {
            using var game = GameDriver.InMenu();
            // Looked up before the first tap, because only buttons in reach are searched and Play
            // may drop out once the collection starts to open.
            var play = PlaceOf("Play");
            game.Host.Tap(PlaceOf("Collection"));
            game.Host.RunFrames(gap);
            game.Host.Tap(play);
            game.Run(1);

            // Either tap may win, depending on the gap. What must hold is that screen and state
            // agree: the collection in the menu, or the plain gameplay screen in a run.
            Assert.True(game.IsShowing(game.State == GameState.Menu ? ElementNames.PowerupCollection : ElementNames.Gameplay));
        }
    }

    [Fact]
    public void BackBetweenTwoDialogsDoesNotEndThePauseBeneath()
    {
        using var game = GameDriver.InRun();
        game.Back();
        game.Tap("Settings");
        game.Tap("Privacy");
        game.WaitFor(ElementNames.GenericMsgBox);
        game.Back();
        // Sent without a wait after the first Back, so that it arrives between the notice and the
        // settings.
        game.Back();
        game.Run(2);

        // If the second Back got through to the pause, the state would no longer be Pause.
        Assert.Equal((GameState.Pause, true), (game.State, game.IsShowing(ElementNames.Settings)));
    }

    [Fact]
    public void BackWhileADialogLeavesForAnotherLeavesTheIntroBeneathAlone()
    {
        using var game = GameDriver.InMenu();
        game.StartRun("teaching/lunch-box", world: 0, stage: 2);
        game.WaitFor(ElementNames.IntroStage);
        game.Gui.OpenDialog(ElementNames.Settings);
        game.WaitFor(ElementNames.Settings);
        game.Gui.OpenPrivacyPolicyDialog();
        game.WaitFor(ElementNames.GenericMsgBox);

        // The notice gives way to the settings again; Back comes while it is still leaving.
        game.Gui.GetCurrentDialog()!.Next();
        game.Back();
        game.Run(0.5f);

        Assert.True(game.IsShowing(ElementNames.Settings), game.Gui.GetGuiManagerStatus());
        // The intro must still be the current popup with time at a standstill, so the Back neither
        // closed it nor set the game going.
        Assert.Equal((game.Gui.GetPopup(ElementNames.IntroStage), 0f), (game.Gui.GetCurrentPopup(), Time.Scale));
    }

    [Fact]
    public void AnAimHeldIntoAnIntroDoesNotRestartTime()
    {
        using var game = GameDriver.InMenu();
        game.StartRun("teaching/lunch-box", world: 0, stage: 2);
        game.WaitFor(ElementNames.Gameplay);
        PauseAndResume(game);
        // The finger goes down before the intro appears and stays down until it is showing.
        var finger = game.Aim(-Vector2.UnitY);
        game.WaitFor(ElementNames.IntroStage);
        // Letting go of an aim normally sets the time scale back to 1, which here would start the
        // stage behind the intro.
        game.Release(finger);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void APauseBringsNoSixthShellInAnAmmoChallenge()
    {
        using var game = GameDriver.InMenu();
        game.StartRun(stage: game.FirstStageOf(TierType.AmmoChallenge));
        game.WaitForControl();
        while (!game.Player.ammoChallenge.IsSpent)
        {
            game.Shoot(-Vector2.UnitY, charge: 0.3f);
        }

        // Lets a little more than fireRate pass, so that the spacing between shots isn't what
        // holds back the last one.
        game.Run(game.Player.fireRate + 0.05f);
        PauseAndResume(game);
        game.Shoot(-Vector2.UnitY);

        Assert.Equal(0, game.Player.ammoChallenge.CurrentAmmoNum);
    }

    [Fact]
    public void TheShopOpensForACatThatEntersWhileTheVignetteIsStillOpening()
    {
        using var game = GameDriver.InMenu();
        game.StartRun("garden/potting-shed", stage: 5);
        WaitForTheOpeningsLastStretch(game);
        game.MoveCat(Scenes.FindWithTag(Tags.Shop)!.Require<Collider>().Bounds.Center);

        game.WaitFor(ElementNames.ShopPowerup);
    }

    [Fact]
    public void BackIsIgnoredByAShopThatHasYetToAppear()
    {
        using var game = ShopVisits.Begin(coins: 0);
        game.MoveCat(Scenes.FindWithTag(Tags.Shop)!.Require<Collider>().Bounds.Center);
        // Top is already the shop when it has only been asked for, while the WaitFor below waits
        // until it shows. The Back has to fall between the two.
        game.WaitUntil(() => game.Top is ShopPowerup, "the request for the shop");
        game.Back();

        game.WaitFor(ElementNames.ShopPowerup);
        Assert.Equal(GameState.Shop, game.State);
    }

    [Fact]
    public void AWinThatFallsDueInTheShopIsPaidOnLeavingIt()
    {
        using var game = ShopVisits.Begin(coins: 0);
        game.Game.StartDelayedYouWinCoroutine(0.7f);
        game.EnterShop();
        game.Back();

        game.WaitFor(GameState.YouWinStage);
        Assert.True(game.Player.TempInventory.GetCurrencyValue(CurrencyManager.Currency.SoftCurrency) > 0);
    }

    [Fact]
    public void NoIntroHoldsUpACatThatIsInTheExitAlready()
    {
        using var game = GameDriver.InMenu();
        game.StartRun("teaching/lunch-box", world: 0, stage: 2);
        WaitForTheOpeningsLastStretch(game);
        game.WinStage();
        game.Run(0.5f);

        // The same stage does bring up its intro in the tests above, so finding no popup means
        // that the win held it back.
        Assert.Null(game.Gui.GetCurrentPopup());
    }

    [Fact]
    public void ALongFrameAtTheStartOfAResumedRunStillLeadsToControl()
    {
        using var game = GameDriver.InRun(stage: 1);
        game.Restart();
        game.Tap("Resume");
        game.WaitFor(GameState.Gameplay);
        // One single frame of 2.5 seconds, just as the state turns to Gameplay. A step of the
        // opening that is lost in such a jump would leave the wait below without control.
        game.Host.Step(2.5f);

        game.WaitForControl();
    }

    /// <summary>
    /// Matches the end of the name and takes the first hit; First throws if no such button is in
    /// reach.
    /// </summary>
    private static Vector2 PlaceOf(string button) =>
        GameDriver.ButtonsInReach().First(found => found.Name.EndsWith(button)).Rect().ScreenCenter;

    /// <summary>
    /// Waits for the state first, so that the intensity read belongs to the stage's opening and not
    /// to what came before it.
    /// </summary>
    private static void WaitForTheOpeningsLastStretch(GameDriver game)
    {
        var vignette = VorpVignetteController.Instance;
        game.WaitFor(GameState.Gameplay);
        game.WaitUntil(() => vignette.CurrentIntensity < vignette.MiddleValue, "the vignette to open beyond the cat");
    }

    private static void PauseAndResume(GameDriver game)
    {
        game.Back();
        game.WaitFor(ElementNames.Pause);
        game.Back();
        game.WaitForControl();
    }
}
