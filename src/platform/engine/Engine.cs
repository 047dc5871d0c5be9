namespace Vorpa.Platform;

/// <summary>One life of the app, from launch to quit. A process runs one at a time.</summary>
public sealed partial class Engine : IDisposable
{
    private static Engine? current;

    public Engine(IApplication application, EngineOptions options)
    {
        Application = application;
        Options = options;
        current = this;
        Generation++;

        Screen.Resize(options.PictureSize);
        application.Configure();
        Scenes.LoadFirst(application.FirstScene);
    }

    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public IApplication Application { get; }

    public EngineOptions Options { get; }

    /// <summary>Set when the game has asked to quit; the host then disposes of the engine.</summary>
    public bool QuitRequested { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Counts the engines of this process, so that an <see cref="AppLocal{T}"/> can tell when it is stale.</summary>
    internal static int Generation { get; private set; }

    private bool HasQuit { get; set; }

    public void RequestQuit()
    {
        QuitRequested = true;
    }

    /// <summary>Gives every active component its last chance to store something.</summary>
    public void Dispose()
    {
        if (HasQuit || current != this)
        {
            return;
        }

        HasQuit = true;
        foreach (var component in Scenes.FindAll<Component>())
        {
            component.Send(Callback.Quit);
        }

        Preferences.Flush();
    }

    internal void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        HasFocus = focused;
        foreach (var component in Scenes.FindAll<Component>())
        {
            component.Send(focused ? Callback.FocusGained : Callback.FocusLost);
        }
    }
}
