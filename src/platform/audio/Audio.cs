using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Everything that is sounding. The engine only keeps the books; a host with a sound card plays <see cref="Voices"/>.</summary>
public static class Audio
{
    private static readonly AppLocal<List<Voice>> voices = new(() => []);
    private static readonly AppLocal<bool> paused = new();

    /// <summary>Holds every source that does not set <see cref="AudioSource.IgnoresGlobalPause"/>.</summary>
    public static bool Paused
    {
        get => paused.Value;
        set => paused.Value = value;
    }

    /// <summary>The voices that were playing or paused when the last frame ended, and any started since.</summary>
    public static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(voices.Value);

    internal static void Add(Voice voice) => voices.Value.Add(voice);

    internal static void Advance()
    {
        var listener = Camera.Main?.Transform.Position ?? Vector2.Zero;
        foreach (var voice in Voices)
        {
            voice.Advance(Time.RealDelta, listener);
        }

        voices.Value.RemoveAll(static voice => voice.IsOver);
    }
}
