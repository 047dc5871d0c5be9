namespace Vorpa.Workbench;

// What a player can do and see. All of it goes through the engine's input events.
public sealed partial class GameDriver
{
    /// <summary>The share of the picture's width that charges a shot fully, with a little to spare.</summary>
    private const float FullChargeDrag = 0.27f;

    /// <summary>A button may bounce before it acts.</summary>
    private const float BounceSeconds = 0.2f;

    private const float ButtonPatience = 5f;
    private const float StillEnough = 4f;

    private static Vector2 DragStart => Screen.Size * new Vector2(0.5f, 0.35f);

    /// <summary>Waits until a button can be hit, and taps it. The object "QelButton.Play" is the button "Play".</summary>
    public void Tap(string buttonName)
    {
        Vector2? lastSeen = null;
        WaitUntil(HoldsStill, $"a button named {buttonName}", ButtonPatience);
        Tap(FindButton(buttonName)!);

        // One that is still sliding in would be gone from under the finger by the release.
        bool HoldsStill()
        {
            var now = FindButton(buttonName)?.Rect().ScreenCenter;
            var isStill = (now - lastSeen)?.Length() < StillEnough;
            lastSeen = now;
            return isStill;
        }
    }

    /// <summary>Taps the middle of an interface object, whatever may cover it.</summary>
    public void Tap(SceneObject target)
    {
        Host.Tap(target.Rect().ScreenCenter);
        Run(BounceSeconds);
    }

    /// <summary>Taps a button if it can be hit right now. One that is still moving may be missed.</summary>
    public void TryTap(string buttonName)
    {
        if (FindButton(buttonName) is { } button)
        {
            Tap(button);
        }
    }

    /// <summary>Whether a button of that name is on screen, uncovered and taking input.</summary>
    public bool CanTap(string buttonName) => FindButton(buttonName) is not null;

    /// <summary>Every button that is on screen, uncovered and taking input.</summary>
    public static List<SceneObject> ButtonsInReach() => [.. Buttons().Where(IsWithinReach)];

    public void Back() => Host.Press(Key.Escape);

    /// <summary>Drags across the middle of the screen by a share of its width; negative is to the left.</summary>
    public void Swipe(float share)
    {
        var half = new Vector2(share * Screen.Width / 2, 0);
        Host.Drag(Screen.Size / 2 - half, Screen.Size / 2 + half);
    }

    /// <summary>Fires a shell that way; the cat flies the other.</summary>
    public void Shoot(Vector2 towards, float charge = 1f) => Release(Aim(towards, charge));

    /// <summary>Drags and holds, as for a shot that way.</summary>
    /// <returns>Where the finger is, for <see cref="Release"/>.</returns>
    public Vector2 Aim(Vector2 towards, float charge = 1f)
    {
        var end = FingerFor(towards, charge);
        Host.Send(InputEvent.PointerDown(DragStart));
        Host.Step();
        Host.Send(InputEvent.PointerMove(end));
        Host.RunFrames(2);
        return end;
    }

    /// <summary>Where a drag must end for that shot.</summary>
    public static Vector2 FingerFor(Vector2 towards, float charge) =>
        DragStart - towards.Normalized() * charge * FullChargeDrag * Screen.Width;

    public void Release(Vector2 finger)
    {
        Host.Send(InputEvent.PointerUp(finger));
        Host.Step();
    }

    /// <summary>What the shown text part of that name says, in the element in front.</summary>
    public string TextOf(string partName) =>
        Top?.GetAllInChildren<TextApplier>().Find(text => IsNamed(text.Owner, partName))?.Text
        ?? throw new InvalidOperationException($"No text named {partName} is shown.\n{Gui.GetGuiManagerStatus()}");

    /// <summary>Whether an object of that name is switched on in the element in front.</summary>
    public bool Shows(string partName) => Top?.GetAllInChildren<UiRect>().Exists(part => IsNamed(part.Owner, partName)) == true;

    private static bool IsNamed(SceneObject candidate, string name) =>
        candidate.Name == name || candidate.Name.EndsWith($".{name}", StringComparison.Ordinal);

    private static IEnumerable<SceneObject> Buttons() =>
        Scenes.FindAll<IPointerClickHandler>().Select(handler => ((Component)handler).Owner);

    private static SceneObject? FindButton(string name) =>
        Buttons().FirstOrDefault(button => IsNamed(button, name) && IsWithinReach(button));

    private static bool IsWithinReach(SceneObject button)
    {
        var middle = button.Rect().ScreenCenter;
        return new Rect(Vector2.Zero, Screen.Size).Contains(middle)
            && VisibilityGroup.AlphaOf(button) > 0f
            && Canvases.HitTest(middle) is { } hit
            && hit.IsWithin(button)
            && VisibilityGroup.AllowInput(hit);
    }
}
