/*
 * Turns throws of the dice into input events: taps, drags, wheel turns, the back key and loss of
 * focus. A gesture picks its target, notes it in the diary, sends its events to the host and steps
 * some frames so that the game can react. Tap, Back and Choose are the pieces that other moves
 * build on. Every draw moves the dice on, so adding or reordering one changes the rest of what a
 * seed plays.
 */
namespace Vorpa.Workbench;

// Pointer, wheel, back key and focus. All of it goes through the engine's input events.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> timesTapped = [];

    /// <summary>A drag may well end outside the window.</summary>
    private static Rect PictureAndAround => new Rect(Vector2.Zero, Screen.Size).Grown(200);

    private Vector2 Anywhere() => dice.Inside(new Rect(Vector2.Zero, Screen.Size));

    private void TapButton()
    {
        var buttons = GameDriver.ButtonsInReach();
        if (buttons.Count == 0)
        {
            Step(dice.Between(2, 12));
            return;
        }

        var place = Choose(buttons);
        Tap(place);
        if (dice.Chance(0.15f))
        {
            diary.Write("taps there again");
            Step(dice.Between(0, 10));
            Tap(place);
        }

        Step(dice.Between(0, 20));
    }

    /// <summary>Favours the buttons that it has tried least, which leads it into the corners of the game.</summary>
    private Vector2 Choose(List<SceneObject> buttons)
    {
        // A button not yet tapped weighs 1, one tapped three times 1/4. The name includes the
        // screen, so buttons of the same name on two screens are counted apart. The list must not
        // be empty, which callers check first.
        var button = dice.Pick(buttons, button => 1f / (1 + timesTapped.GetValueOrDefault(NameOf(button))));
        timesTapped.Increment(NameOf(button), 1);
        diary.Write($"taps {NameOf(button)}");
        return button.Rect().ScreenCenter;

        static string NameOf(SceneObject button) =>
            $"{button.Name} of {button.GetInParent<NavigatedElement>()?.Owner.Name ?? button.Parent?.Name}";
    }

    private void TapAnywhere()
    {
        var place = Anywhere();
        diary.Write($"taps {place:0}");
        Tap(place);
    }

    /// <summary>Presses several things before the first has had time to act.</summary>
    private void Mash()
    {
        var buttons = GameDriver.ButtonsInReach();
        for (var presses = dice.Between(2, 4); presses > 0; presses--)
        {
            // The list is read once, before the first press, so a later press may go to a button
            // that is no longer in reach. Only destroyed ones are dropped.
            buttons.RemoveAll(button => button.IsDestroyed);
            if (buttons.Count == 0 || dice.Chance(0.25f))
            {
                Back();
            }
            else
            {
                Tap(Choose(buttons));
            }
        }
    }

    private void Tap(Vector2 place)
    {
        game.Host.Send(InputEvent.PointerDown(place));
        // This may be no frame at all, and then the game gets press and release together.
        Step(dice.Between(0, 3));
        game.Host.Send(InputEvent.PointerUp(place));
        Step(2);
    }

    private void Drag() => Drag(midway: null);

    private void DragWithInterruption() => Drag(dice.Pick<Action>([Back, LookAway, Resize, Hitch, Dawdle, TemptFate]));

    private void Drag(Action? midway)
    {
        var from = Anywhere();
        var to = dice.Chance(0.3f) ? dice.Inside(PictureAndAround) : from + dice.Inside(Rect.FromCenter(Vector2.Zero, new Vector2(700)));
        var frames = dice.Between(1, 10);
        diary.Write($"drags from {from:0} to {to:0}");
        game.Host.Send(InputEvent.PointerDown(from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            // With four frames the moves go to 1/4, 1/2, 3/4 and the whole way, so the last one
            // reaches the point of release. Without the cast, integer division would give 0 until
            // the last frame.
            game.Host.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        }

        // The pointer is still down here, so the interruption falls within the drag.
        midway?.Invoke();
        game.Host.Send(InputEvent.PointerUp(to));
        Step(dice.Between(1, 16));
    }

    private void TurnWheel()
    {
        var notches = dice.Between(-12, 12);
        diary.Write($"turns the wheel by {notches}");
        // The wheel event carries no place, so the pointer is moved first to set one.
        game.Host.Send(InputEvent.PointerMove(Anywhere()));
        game.Host.Send(InputEvent.Wheel(notches));
        Step(dice.Between(1, 10));
    }

    private void Back()
    {
        diary.Write("presses Back");
        game.Host.Send(InputEvent.KeyDown(Key.Escape));
        game.Host.Send(InputEvent.KeyUp(Key.Escape));
        Step(dice.Between(2, 6));
    }

    private void LookAway()
    {
        diary.Write("switches to another window");
        game.Host.Send(InputEvent.Focus(false));
        Step(dice.Between(0, 40));
        game.Host.Send(InputEvent.Focus(true));
        Step();
    }
}
