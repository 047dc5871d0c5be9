using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Vorpa.Desktop;

/// <summary>Synthesises every clip on a thread of its own while the game starts, and hands each one to the sound card.</summary>
internal sealed class SoundBank : IDisposable
{
    private readonly ConcurrentStack<AudioClip> urgent = new();
    private readonly ConcurrentQueue<(AudioClip Clip, Waveform Waveform)> finished = new();
    private readonly Dictionary<AudioClip, SoundEffect?> sounds = [];

    public SoundBank(IReadOnlyCollection<AudioClip> clips)
    {
        new Thread(() => RenderAll(clips)) { Name = nameof(SoundBank), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>Null while the clip is not ready; asking moves it to the head of the line.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        if (sounds.TryAdd(clip, null))
        {
            urgent.Push(clip);
        }

        return sounds[clip];
    }

    public void CollectFinished()
    {
        while (finished.TryDequeue(out var next))
        {
            byte[] bytes = MemoryMarshal.AsBytes(next.Waveform.Samples.AsSpan()).ToArray();
            sounds[next.Clip] = new SoundEffect(bytes, Waveform.SampleRate, (AudioChannels)next.Waveform.Channels);
        }
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            sound?.Dispose();
        }
    }

    private void RenderAll(IReadOnlyCollection<AudioClip> clips)
    {
        try
        {
            // Shortest first: all the effects together take less time than one piece of music.
            var waiting = clips.OrderBy(clip => clip.Length).ToList();
            while (waiting.Count > 0)
            {
                var clip = urgent.TryPop(out var wanted) ? wanted : waiting[0];
                if (waiting.Remove(clip))
                {
                    finished.Enqueue((clip, clip.Render()));
                }
            }

            Garbage.Release();
        }
        catch (ContentException error)
        {
            Log.Notice($"Some sounds will be missing. {error.Message}");
        }
    }
}
