/*
 * Delivers interface events to components that implement a handler interface, passing over
 * inactive ones. Nearest climbs the parents with Has to find a target, and Send calls the matching
 * components on that one object. Send never climbs, so a caller that wants a parent to answer
 * passes it Nearest's result.
 */
namespace Vorpa.Platform;

/// <summary>Finds the components that handle a kind of interface event, and calls them.</summary>
internal static class Handlers
{
    public static bool Has<T>(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Ends as null when the climb passes the topmost parent without a match.
    /// </summary>
    public static SceneObject? Nearest<T>(SceneObject? start) => start is null || Has<T>(start) ? start : Nearest<T>(start.Parent);

    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
    {
        // By index, because a handler may add components.
        for (var i = 0; target.IsAlive() && i < target.Components.Length; i++)
        {
            if (target.Components[i] is T handler and Component { IsActiveAndEnabled: true })
            {
                // Caught per handler, so one that throws does not keep the rest from hearing the
                // event.
                try
                {
                    call(handler, argument);
                }
                catch (Exception error)
                {
                    Log.Exception(error);
                }
            }
        }
    }
}
