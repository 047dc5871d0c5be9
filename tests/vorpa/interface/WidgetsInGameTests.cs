/*
 * Two behaviours that need a game around the widget are checked here: a counter on the current
 * screen, and a button that must keep a drag from reaching the player. Both let the game run for a
 * while and then look at the result.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class WidgetsInGameTests
{
    [Fact]
    public void ACounterCountsUpOnceAndASecondRequestOnlyMovesOn()
    {
        using var game = GameDriver.InMenu();
        var counter = game.Gui.GetCurrent()!.Counter(Icons.Heart);
        List<string> done = [];
        counter.SetTargetValueWithoutAnimation(5);

        counter.ShowProgress(20, () => done.Add($"first at {counter.ItsText().Text}"));
        // The first count is still running, so this request adds nothing: its action runs at once
        // at 5, and the first goes on to 5 + 20 = 25.
        counter.ShowProgress(100, () => done.Add($"second at {counter.ItsText().Text}"));
        game.Run(1);

        Assert.Equal(["second at 5", "first at 25"], done);
    }

    [Fact]
    public void ADragThatStartsOnAButtonFiresNoShot()
    {
        using var game = GameDriver.InRun();
        game.Run(1);
        var rest = game.Player.Transform.Position;
        var button = game.Gui.GetCurrent()!.Button("").At(0, 0);
        var start = button.Rect.ScreenCenter;

        // The blocked drag comes first because the second one moves the player. Both begin at the
        // same point, so the hidden button is the only difference.
        Assert.True(RiseAfterDrag() < 0.1f);
        button.Hidden();
        Assert.True(RiseAfterDrag() > 1);

        float RiseAfterDrag()
        {
            game.Host.Drag(start, start + new Vector2(5, 300));
            game.Run(0.2f);
            return game.Player.Transform.Position.Y - rest.Y;
        }
    }
}
