using Microsoft.Xna.Framework.Audio;

namespace Vorpa.Desktop;

/// <summary>Keeps the sound card playing what the engine says is sounding.</summary>
internal sealed class Speakers : IDisposable
{
    /// <summary>More than an ear can tell apart, and well within what the device can mix.</summary>
    private const int MostChannels = 64;

    private readonly SoundBank bank = new(AudioClips.All);
    private readonly Dictionary<Voice, SoundEffectInstance> channels = [];

    private Speakers()
    {
    }

    public bool IsRendering => bank.IsRendering;

    /// <summary>Null on a computer without sound, where the game plays on in silence.</summary>
    public static Speakers? TryOpen()
    {
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            Log.Notice("No sound device was found, so the game is silent.");
            return null;
        }
    }

    public void Play(ReadOnlySpan<Voice> voices)
    {
        bank.CollectFinished();
        CloseFinishedChannels();
        foreach (var voice in voices)
        {
            if (channels.TryGetValue(voice, out var channel))
            {
                Follow(voice, channel);
            }
            else if (voice is { IsPaused: false, Volume: > 0 } && channels.Count < MostChannels && bank.Find(voice.Clip) is { } sound)
            {
                Open(voice, sound);
            }
        }
    }

    public void Dispose()
    {
        foreach (var channel in channels.Values)
        {
            channel.Dispose();
        }

        bank.Dispose();
    }

    private static void Follow(Voice voice, SoundEffectInstance channel)
    {
        channel.Volume = voice.Volume;
        channel.Pan = voice.Pan;
        channel.Pitch = Math.Clamp(MathF.Log2(voice.Pitch), -1, 1);
        if (voice.IsPaused && channel.State == SoundState.Playing)
        {
            channel.Pause();
        }
        else if (!voice.IsPaused && channel.State == SoundState.Paused)
        {
            channel.Resume();
        }
    }

    private void Open(Voice voice, SoundEffect sound)
    {
        var channel = sound.CreateInstance();
        channel.IsLooped = voice.Loops;
        Follow(voice, channel);
        channel.Play();
        channels.Add(voice, channel);
    }

    private void CloseFinishedChannels()
    {
        foreach (var (voice, channel) in channels)
        {
            // A voice that merely ran out is left to finish, since the device lags the game by a few milliseconds.
            var hasEnded = voice.WasStopped || (voice.IsOver && channel.State != SoundState.Playing);
            var isLoopOutOfEarshot = voice is { Loops: true, Volume: 0 };
            if (hasEnded || isLoopOutOfEarshot)
            {
                channel.Dispose();
                channels.Remove(voice);
            }
        }
    }
}
