namespace Vorpa.Platform;

/// <summary>One playing of a clip, as the listener should hear it in this frame.</summary>
public sealed class Voice
{
    /// <summary>Within this share of its range a sound is as loud as it gets.</summary>
    private const float FullVolumeShare = 0.3f;

    /// <summary>Pan per world unit. Nothing goes wholly to one side, which is tiring on headphones.</summary>
    private const float PanPerUnit = 0.05f;
    private const float WidestPan = 0.6f;

    private readonly AudioSource source;
    private readonly float volumeFactor;
    private float playedSeconds;
    private bool hasBegun;

    internal Voice(AudioSource source, AudioClip clip, float volumeFactor, bool loops)
    {
        this.source = source;
        this.volumeFactor = volumeFactor;
        Clip = clip;
        Loops = loops;
    }

    public AudioClip Clip { get; }

    public bool Loops { get; }

    /// <summary>0 to 1, with distance taken into account.</summary>
    public float Volume { get; private set; }

    /// <summary>-1 is left and 1 is right.</summary>
    public float Pan { get; private set; }

    /// <summary>The playback speed: 2 is an octave up.</summary>
    public float Pitch => source.Pitch;

    public bool IsPaused => source.IsPaused || (Audio.Paused && !source.IgnoresGlobalPause);

    /// <summary>It was cut off, as opposed to having run out.</summary>
    public bool WasStopped { get; internal set; }

    public bool IsOver => WasStopped || (!Loops && playedSeconds >= Clip.Length);

    internal void Advance(float seconds, Vector2 listener)
    {
        // The host starts a voice after the frame that asked for it, so that frame's time does not count.
        if (hasBegun && !IsPaused)
        {
            playedSeconds += seconds * Pitch;
        }

        hasBegun = true;
        var offset = source.Spatial ? source.Transform.Position - listener : Vector2.Zero;
        var nearness = 1 - Maths.InverseLerp(source.Range * FullVolumeShare, source.Range, offset.Length());
        Volume = Maths.Clamp01(source.Volume * volumeFactor * nearness);
        Pan = Math.Clamp(offset.X * PanPerUnit, -WidestPan, WidestPan);
    }
}
