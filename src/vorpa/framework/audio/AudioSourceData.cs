namespace QEL.Managers;

/// <summary>One of the sound manager's own sources, under its name.</summary>
public class AudioSourceData
{
    public AudioSourceNames id;
    public AudioSource? audioSource;

    /// <summary>Clearing it lets a paused source go on. One that was silent, such as music switched off, stays silent.</summary>
    public bool Paused
    {
        get => audioSource is { IsPaused: true };
        set
        {
            if (value)
            {
                audioSource?.Pause();
            }
            else
            {
                audioSource?.Resume();
            }
        }
    }
}
