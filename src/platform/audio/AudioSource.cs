namespace Vorpa.Platform;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? main;
    private Tween? fade;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Heard from where its object is, and not at all when the camera is beyond <see cref="Range"/>.</summary>
    public bool Spatial { get; set; }

    public float Range { get; set; } = 20;

    public bool IgnoresGlobalPause { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && HasVoices;

    private bool HasVoices => main is { IsOver: false } || oneShots.Exists(static voice => !voice.IsOver);

    /// <summary>Goes on with <see cref="Clip"/> if it was paused, and starts it from the beginning otherwise.</summary>
    public void Play()
    {
        var canGoOn = IsPaused && main is { IsOver: false } && main.Clip == Clip;
        IsPaused = false;
        if (!canGoOn)
        {
            main?.WasStopped = true;
            main = Start(Clip, volumeFactor: 1, Loop);
        }
    }

    public void PlayOneShot(AudioClip clip, float volumeFactor = 1)
    {
        oneShots.RemoveAll(static voice => voice.IsOver);
        if (Start(clip, volumeFactor, loops: false) is { } voice)
        {
            oneShots.Add(voice);
        }
    }

    public void Pause() => IsPaused = HasVoices;

    /// <summary>Undoes <see cref="Pause"/>. It never starts anything.</summary>
    public void Resume() => IsPaused = false;

    public void Stop()
    {
        IsPaused = false;
        main?.WasStopped = true;
        oneShots.ForEach(static voice => voice.WasStopped = true);
        oneShots.Clear();
    }

    /// <summary>Glides the volume, on game time unless the tween is told otherwise, in place of any earlier fade.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        StopFade();
        fade = Tween.Value(Volume, volume, seconds, value => Volume = value).Eased(Ease.Linear);
        return fade;
    }

    public void StopFade() => fade?.Stop();

    protected override void OnDeactivated()
    {
        StopFade();
        Stop();
    }

    private Voice? Start(AudioClip? clip, float volumeFactor, bool loops)
    {
        if (clip is null || !IsActiveAndEnabled)
        {
            return null;
        }

        var voice = new Voice(this, clip, volumeFactor, loops);
        Audio.Add(voice);
        return voice;
    }
}
