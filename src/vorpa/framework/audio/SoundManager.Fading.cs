namespace QEL.Managers;

public partial class SoundManager
{
    /// <summary>The share of the full volume at which fades begin and end.</summary>
    public const float SOUND_CUTOFF = 0.2f;

    /// <summary>What <see cref="PlayFadableClip"/> returns for a loop.</summary>
    public const float Endless = -1;

    /// <summary>The playings of each fadable clip, oldest first.</summary>
    private readonly Dictionary<AudioClipNames, List<FadableSound>> FadableAudioSources = [];

    /// <summary>Fades a clip in on a source of its own. A looped one plays until <see cref="StopFadableClip"/>.</summary>
    public float PlayFadableClip(AudioClipNames clipName, float fadeInTime, bool isLooped = false)
    {
        if (PlayableRow(clipName) is not { audioClip: { } clip } row)
        {
            return 0;
        }

        // Before a source is taken: it may be the very one that a dead playing had, which would then look alive.
        var playings = PlayingsOf(clipName);
        playings.RemoveAll(static playing => !playing.IsLive);

        var source = TakePooledSource(Vector2.Zero, SimplePoolable.Forever);
        row.PrepareAudioSource(source, is3D: false, isLooped);
        source.Volume = row.Volume * SOUND_CUTOFF;
        source.Play();

        // A stage's introduction plays while game time stands still, where a fade on that clock would never begin.
        source.FadeTo(row.Volume, fadeInTime).OnRealTime(Time.Scale == 0);

        var sound = new FadableSound(source, clip);
        playings.Add(sound);
        if (isLooped)
        {
            return Endless;
        }

        sound.End = StartDelayedCoroutine(sound.GiveBack, clip.Length, useUnscaledTime: true);
        return clip.Length;
    }

    /// <summary>Fades out the oldest playing of the clip, and says whether there was one.</summary>
    public bool StopFadableClip(AudioClipNames clipName, float fadeOutTime)
    {
        var playings = PlayingsOf(clipName);
        while (playings is [var oldest, ..])
        {
            playings.RemoveAt(0);
            StopCoroutineSafe(oldest.End);
            if (oldest.IsLive)
            {
                oldest.Source.FadeTo(oldest.Source.Volume * SOUND_CUTOFF, fadeOutTime).OnRealTime().Then(oldest.GiveBack);
                return true;
            }
        }

        return false;
    }

    private List<FadableSound> PlayingsOf(AudioClipNames clipName)
    {
        if (!FadableAudioSources.TryGetValue(clipName, out var playings))
        {
            playings = FadableAudioSources[clipName] = [];
        }

        return playings;
    }

    private sealed record FadableSound(AudioSource Source, AudioClip Clip)
    {
        public Routine? End { get; set; }

        /// <summary>False once the pool has taken the source back, even if it has lent it to another sound since.</summary>
        public bool IsLive => Source.IsActiveAndEnabled && Source.Clip == Clip;

        public void GiveBack()
        {
            if (IsLive)
            {
                Source.Owner.SetActive(false);
            }
        }
    }
}
