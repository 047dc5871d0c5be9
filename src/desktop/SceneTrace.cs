namespace Vorpa.Desktop;

/// <summary>Prints the newest scene's name when it is first seen. The benchmark times the start of the executable by it.</summary>
public sealed class SceneTrace
{
    /// <summary>Switches the trace on. It is followed by a data folder, so that the player's own is left alone.</summary>
    public const string Argument = "--trace-scenes";

    private Scene? shown;

    public void OnFrameShown()
    {
        if (Scenes.Loaded.LastOrDefault(scene => scene.IsLoaded) is { } newest && newest != shown)
        {
            shown = newest;
            Console.WriteLine(newest.Name);
        }
    }
}
