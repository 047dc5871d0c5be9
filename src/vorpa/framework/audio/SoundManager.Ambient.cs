/*
 * Plays music on the one source named ambientMusic. The overloads of ToggleAmbient end in the one
 * that takes a row, which alone starts or stops the piece; ToggleAmbientCurrentScreen feeds it
 * from the current screen, and TryResumeAmbient falls back on that when no clip was ever set.
 */
namespace QEL.Managers;

public partial class SoundManager
{
    /// <summary>The volume that asks for the row's own, under the player's music setting.</summary>
    public const float RowVolume = -1;

    public AudioSourceData? AmbientAudioSourceData => GetAudioSourceData(AudioSourceNames.ambientMusic);

    public AudioClipData? AmbientDefault => GetAudioClipData(AudioClipNames.ambientDefault);

    private static float MusicVolume => SettingsManager.Prepared ? SettingsManager.Instance.MusicVolume : 1;

    public void PlayAmbient(AudioClipNames clipName) => ToggleAmbient(true, clipName);

    public void ToggleAmbient(bool play, AudioClipNames clipName, float volume = RowVolume) =>
        ToggleAmbient(play, GetAudioClipData(clipName), volume);

    /// <summary>Plays a row as the music, or stops the music. A piece that is already playing is not started again.</summary>
    public void ToggleAmbient(bool play, AudioClipData? row = null, float volume = RowVolume)
    {
        if (AmbientAudioSourceData?.audioSource is not { } source)
        {
            return;
        }

        // A name without a row also arrives here as null, and so plays the default piece.
        row ??= AmbientDefault;
        if (!play || MusicVolume <= 0 || row is null)
        {
            source.Stop();
            return;
        }

        // A given volume is used as it is, without the music setting. With a clip volume of 0.8
        // and a setting of 0.5, the row's own comes to 0.4.
        source.Volume = volume < 0 ? row.clipVolume * MusicVolume : volume;
        source.Pitch = row.GetPitch;
        if (!source.IsPlaying || source.Clip != row.audioClip)
        {
            source.Clip = row.audioClip;
            source.Loop = true;
            source.Play();
        }
    }

    public void ToggleAmbientCurrentScreen(bool play)
    {
        // A screen that names no sound leaves the current music untouched.
        if (GuiManager.Instance.GetCurrent() is { AmbientSound: not (AudioClipNames.none or AudioClipNames.invalid) } screen)
        {
            ToggleAmbient(play && screen.AmbientAllowed, screen.AmbientSound, screen.AmbientVolume);
        }
    }

    public void TryPauseAmbient() => TryPauseAudioSource(AudioSourceNames.ambientMusic);

    public void TryResumeAmbient()
    {
        // With music switched off, ToggleAmbient stops before it sets a clip, so there may be
        // nothing to resume yet.
        if (GetAudioSource(AudioSourceNames.ambientMusic) is { Clip: null })
        {
            ToggleAmbientCurrentScreen(true);
        }

        TryResumeAudioSource(AudioSourceNames.ambientMusic);
    }
}
