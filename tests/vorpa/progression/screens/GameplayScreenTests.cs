/*
 * Checks what lies over the playing field: the tasks box, the pause button, the vignette, the
 * flying stage reward and the prize labels. Each test starts its own game, triggers one effect and
 * moves time on with game.Run where an animation has to progress. Places are compared in screen
 * coordinates, some of them under other window sizes set through the options.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class GameplayScreenTests
{
    private const string Level = "teaching/first-flight";

    [Fact]
    public void OneTouchBothSendsTheTasksBoxAwayAndAims()
    {
        using var game = GameDriver.InRun(Level, stage: 1);
        Assert.False(game.Game.GameplayScreen.IsChallengeBoxHidden);

        game.Aim(-Vector2.UnitY);

        Assert.True(game.Game.GameplayScreen.IsChallengeBoxHidden);
        Assert.True(game.Player.IsAiming);
    }

    [Fact]
    public void ThePauseButtonFiresNoShot()
    {
        using var game = GameDriver.InRun(Level);

        game.Tap("Pause");
        game.WaitFor(ElementNames.Pause);

        // A bullet here would mean that the touch on the button had also reached the aiming.
        Assert.Empty(Scenes.FindAll<PlayerBullet>());
    }

    [Fact]
    public void TheShopsVignetteOpensOnTheOfferInAnyWindow()
    {
        using var game = ShopVisits.Begin(coins: 0, options => options with { PictureSize = new Vector2(768, 1024) });
        game.EnterShop();

        // Dividing by the screen size turns the point into a share of the window, the unit of the
        // iris centre; the two may differ by 0.02.
        var offer = game.Gui.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup).vignettePoint.ScreenCenter / Screen.Size;
        Assert.InRange(Vector2.Distance(offer, VorpVignetteController.Instance.Require<Iris>().Center), 0f, 0.02f);
    }

    [Fact]
    public void ACancelledVignetteDropsItsAction()
    {
        using var game = GameDriver.InRun(Level);
        var vignette = VorpVignetteController.Instance;
        var closings = 0;
        // Cancels come almost at once, after half a second, and in the shop variant. The three
        // seconds that follow give a late action time to fire, and closings adds up over all three
        // rounds.
        foreach (var (isShop, after) in new[] { (false, 0.02f), (false, 0.5f), (true, 0.1f) })
        {
            vignette.CloseVignette(game.Player.Transform, () => closings++, isShop: isShop);
            game.Run(after);
            vignette.CancelVignette();
            game.Run(3);
        }

        Assert.Equal((0, false), (closings, vignette.IsShown));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void TheStageRewardSetsOutFromTheExitInAnyWindow(int width, int height)
    {
        using var game = GameDriver.InRun(Level, configure: options => options with { PictureSize = new Vector2(width, height) });
        var view = game.Game.GameplayScreen.gainingScAnimationView;
        var exit = new SceneObject("Exit");
        exit.Transform.Position = game.Player.Transform.Position + new Vector2(4, 3);
        game.Run(4);

        view.TriggerGainingAnimationFromWorldSource(exit, 0, 10, null);

        // The exit's world position, projected by the camera, and the animation's source must
        // agree to within 1 screen unit.
        Assert.Equal(0, Vector2.Distance(Player.MainCamera.WorldToScreen(exit.Transform.Position), view.source.ScreenCenter), 1f);
    }

    [Fact]
    public void PrizeLabelsPlayTheLastRowFirstAndRewindingShowsThemAll()
    {
        using var game = GameDriver.InMenu();
        // Three prizes at two per row leave the third alone in the last row, so after 0.1 seconds
        // it is the only one with a scale above zero.
        var labels = game.Top!.PrizeLabels(new PrizeLabelAnimator { itemsPerRow = 2 });
        var finished = false;
        labels.UpdateView([.. Enum.GetValues<CurrencyManager.Currency>().Take(3).Select(currency => new PrizeItem(currency, 5))]);

        labels.Then(() => finished = true).PlayStartAnimations();
        game.Run(0.1f);
        Assert.Equal([false, false, true], Shown());

        // Rewinding brings all labels to view but drops the pending Then callback, so finished
        // stays false even a second later.
        labels.Rewind();
        game.Run(1);
        Assert.Equal([true, true, true], Shown());
        Assert.False(finished);

        IEnumerable<bool> Shown() => labels.GetAllElems<UiAnimations>().Select(label => label.Transform.LocalScale.X > 0);
    }
}
