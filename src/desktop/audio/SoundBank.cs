using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Audio;

namespace Vorpa.Desktop;

/// <summary>Synthesises every clip in the background while the game starts, and hands each one to the sound card.</summary>
internal sealed class SoundBank : IDisposable
{
    /// <summary>Enough to be done by the end of the loading screen, while leaving cores for the game.</summary>
    private const int Workers = 3;

    /// <summary>Whatever is on top is made next. A clip may be in here twice, and is made only once.</summary>
    private readonly ConcurrentStack<AudioClip> wanted = new();
    private readonly ConcurrentDictionary<AudioClip, bool> begun = new();
    private readonly ConcurrentQueue<(AudioClip Clip, Waveform Waveform)> finished = new();
    private readonly Dictionary<AudioClip, SoundEffect?> sounds = [];
    private int busyThreads;

    public SoundBank(IReadOnlyCollection<AudioClip> clips)
    {
        InBackground(() =>
        {
            // The shortest on top: all the effects together take about as long as one piece of music.
            wanted.PushRange([.. clips.OrderByDescending(clip => clip.Length)]);
            for (var worker = 0; worker < Workers; worker++)
            {
                InBackground(RenderWanted);
            }
        });
    }

    public bool IsRendering => Volatile.Read(ref busyThreads) > 0 || !finished.IsEmpty;

    /// <summary>Null while the clip is not ready; asking moves it to the head of the line.</summary>
    public SoundEffect? Find(AudioClip clip)
    {
        if (sounds.TryAdd(clip, null))
        {
            wanted.Push(clip);
        }

        return sounds[clip];
    }

    public void CollectFinished()
    {
        while (finished.TryDequeue(out var next))
        {
            sounds[next.Clip] = new SoundEffect(next.Waveform.Bytes, Waveform.SampleRate, (AudioChannels)next.Waveform.Channels);
        }
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            sound?.Dispose();
        }
    }

    private void InBackground(Action work)
    {
        Interlocked.Increment(ref busyThreads);
        new Thread(Run) { Name = nameof(SoundBank), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void Run()
        {
            try
            {
                work();
            }
            catch (ContentException error)
            {
                Log.Notice($"Some sounds will be missing. {error.Message}");
            }

            Interlocked.Decrement(ref busyThreads);
        }
    }

    private void RenderWanted()
    {
        while (wanted.TryPop(out var clip))
        {
            if (begun.TryAdd(clip, true))
            {
                finished.Enqueue((clip, clip.Render()));
            }
        }
    }
}
