namespace QEL.Managers;

/// <summary>One row of the sound table. Rows that share an id are variations, one of which is picked at random.</summary>
public class AudioClipData
{
    public AudioClipNames id = AudioClipNames.invalid;
    public AudioSourceNames audioSource = AudioSourceNames.invalid;
    public float pitch = 1;

    /// <summary>The width of the band around <see cref="pitch"/> from which each playing draws its own.</summary>
    public float pitchDeviation;
    public float clipVolume = 1;

    /// <summary>How far from the camera a positioned sound can be heard.</summary>
    public float clipRange = 20;
    public AudioClip? audioClip;

    public float GetPitch => QelRandom.Range(pitch - (pitchDeviation / 2), pitch + (pitchDeviation / 2));

    /// <summary>The clip's volume under the player's current settings.</summary>
    public float Volume => clipVolume * SoundManager.SoundsVolume;

    public void PrepareAudioSource(AudioSource source, bool is3D, bool isLooped)
    {
        source.Clip = audioClip;
        source.Pitch = GetPitch;
        source.Volume = Volume;
        source.Range = clipRange;
        source.Spatial = is3D;
        source.Loop = isLooped;
    }
}
