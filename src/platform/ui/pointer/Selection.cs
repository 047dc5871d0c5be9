/*
 * Keeps one selected object per app, tells the old and the new one of a change, and passes keys to
 * it through Handlers.
 */
namespace Vorpa.Platform;

/// <summary>The one interface object that the keyboard talks to.</summary>
public static class Selection
{
    private static readonly AppLocal<SceneObject?> Selected = new();

    public static SceneObject? Current
    {
        // A destroyed object reads as null, so it is not told of its deselection either.
        get => Selected.Value.IsAlive() ? Selected.Value : null;
        set
        {
            var previous = Current;
            if (previous != value)
            {
                // Stored before the calls, so handlers that read Current already see the new
                // object.
                Selected.Value = value;
                Handlers.Send<ISelectHandler, bool>(previous, false, static (handler, _) => handler.OnDeselect());
                Handlers.Send<ISelectHandler, bool>(value, true, static (handler, _) => handler.OnSelect());
            }
        }
    }

    /// <summary>Hands this frame's keys to the selected control.</summary>
    internal static void RouteKeys()
    {
        if (Current?.Get<Control>() is { AcceptsInput: true })
        {
            Handlers.Send<Control, bool>(Current, true, static (control, _) => control.HandleKeys());
        }
    }
}
