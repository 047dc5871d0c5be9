/*
 * Looks up a row of the sound table by clip name and plays it either on a named source or on one
 * borrowed from the object pool. Prepare has to run first, because it builds the index and the
 * cooldowns that PlayClip and PlayClipAt depend on. Both check for a playable row, then ask the
 * cooldown, and only then take a source. Music and fading clips share the same lookups, and the
 * volume settings are read afresh whenever a sound starts.
 */
namespace QEL.Managers;

/// <summary>Turns clip names into sound. Whatever plays a clip returns its length in seconds, or 0 when nothing plays.</summary>
public partial class SoundManager : Manager<SoundManager>
{
    /// <summary>
    /// A squared distance, equal to 0.00001 units from the origin.
    /// </summary>
    private const float OriginToleranceSquared = 1e-10f;

    /// <summary>An <see cref="AudioSource"/> with a <see cref="SimplePoolable"/>.</summary>
    public Template poolableAudioSourceTemplate = null!;

    /// <summary>One name starts at most this many times within <see cref="audioClipCooldownDuration"/>, so a crowd is not a roar.</summary>
    public int audioClipNameInstancesMaxNum = 1;
    public float audioClipCooldownDuration = 0.02f;
    public List<AudioSourceData> audioSources = [];
    public List<AudioClipData> audioClips = [];

    private MultipleCooldownsHandler<AudioClipNames> audioClipsCooldownsHandler = null!;
    /// <summary>
    /// Rows grouped by id, so that a name with several variations leads to all of them.
    /// </summary>
    private Dictionary<AudioClipNames, List<AudioClipData>> rowsByName = null!;

    /// <summary>Full until the settings are there.</summary>
    public static float SoundsVolume => SettingsManager.Prepared ? SettingsManager.Instance.SoundsVolume : 1;

    private static bool IsMuted => SoundsVolume.IsAlmostEqual(0);

    /// <summary>The clip of exactly that name, or <see cref="AudioClipNames.invalid"/>.</summary>
    public static AudioClipNames AudioClipParse(string text)
    {
        // TryParse also accepts numbers such as "3" and text with spaces around it. Comparing the
        // value's name with the text turns those away.
        return Enum.TryParse(text, out AudioClipNames name) && Enum.GetName(name) == text ? name : AudioClipNames.invalid;
    }

    /// <summary>
    /// Reads the clip list once. Rows added later are not found by name, though the lookup by
    /// AudioClip still sees them, since it searches the list itself.
    /// </summary>
    public override void Prepare()
    {
        audioClipsCooldownsHandler = new(audioClipNameInstancesMaxNum);
        rowsByName = audioClips.GroupBy(row => row.id).ToDictionary(rows => rows.Key, rows => rows.ToList());
    }

    public float PlayClip(string clipName) => PlayClip(AudioClipParse(clipName));

    /// <summary>Plays a clip without a position, on the source that its row names.</summary>
    public float PlayClip(AudioClipNames clipName)
    {
        // The row is checked before the cooldown, so a muted or missing clip does not use up one
        // of the starts allowed to its name.
        if (PlayableRow(clipName) is not { audioClip: { } clip } row || !TryToStart(clipName))
        {
            return 0;
        }

        if (row.audioSource == AudioSourceNames.poolable)
        {
            return PlayPooled(row, clip, Vector2.Zero);
        }

        var source = GetAudioSourceData(row.audioSource)?.audioSource;
        // A one-shot takes only the volume from the row; pitch and range stay as the source has
        // them.
        source?.PlayOneShot(clip, row.Volume);
        return source is null ? 0 : clip.Length;
    }

    /// <summary>Plays a clip in the level. The origin stands for "nowhere in particular".</summary>
    public float PlayClipAt(AudioClipNames clipName, Vector2 position)
    {
        return PlayableRow(clipName) is { audioClip: { } clip } row && TryToStart(clipName) ? PlayPooled(row, clip, position) : 0;
    }

    /// <summary>
    /// Draws anew on each call, so two calls with one name may return different variations. Callers
    /// keep the row they got instead of asking twice.
    /// </summary>
    public AudioClipData? GetAudioClipData(AudioClipNames clipName) => rowsByName.GetValueOrDefault(clipName)?.GetRandomElement();

    public AudioClipData? GetAudioClipData(AudioClip? clip)
    {
        return clip is null ? null : audioClips.FindAll(row => row.audioClip == clip).GetRandomElement();
    }

    public AudioSourceData? GetAudioSourceData(AudioSourceNames sourceName)
    {
        var found = FindSource(sourceName);
        if (found is null && sourceName != AudioSourceNames.invalid)
        {
            Log.Error($"SoundManager - missing audioSourceData with id: \"{sourceName}\"");
        }

        return found;
    }

    /// <summary>
    /// Unlike GetAudioSourceData, this logs nothing when the source is missing.
    /// </summary>
    public AudioSource? GetAudioSource(AudioSourceNames sourceName) => FindSource(sourceName)?.audioSource;

    public void TryPauseAudioSource(AudioSourceNames sourceName) => GetAudioSourceData(sourceName)?.Paused = true;

    public void TryResumeAudioSource(AudioSourceNames sourceName) => GetAudioSourceData(sourceName)?.Paused = false;

    /// <summary>The named sources only; pooled sounds play on.</summary>
    public void TryPauseAllAudioSources() => audioSources.ForEach(source => source.Paused = true);

    public void TryResumeAllAudioSources() => audioSources.ForEach(source => source.Paused = false);

    /// <summary>
    /// The first entry with the id wins if several share it.
    /// </summary>
    private AudioSourceData? FindSource(AudioSourceNames sourceName)
    {
        foreach (var source in audioSources)
        {
            if (source.id == sourceName)
            {
                return source;
            }
        }

        return null;
    }

    /// <summary>
    /// Null stands for both "muted" and "no such row", which lets callers treat the two alike.
    /// </summary>
    private AudioClipData? PlayableRow(AudioClipNames clipName) => IsMuted ? null : GetAudioClipData(clipName);

    private bool TryToStart(AudioClipNames clipName) => audioClipsCooldownsHandler.TryToAddNewInstance(clipName, audioClipCooldownDuration);

    private float PlayPooled(AudioClipData row, AudioClip clip, Vector2 position)
    {
        var source = TakePooledSource(position, lifetime: clip.Length);
        // At exactly (0, 0) the sound is not spatial and ignores the camera; at (0.001, 0) the
        // square is 0.000001, above the tolerance, and it is placed in the level.
        row.PrepareAudioSource(source, is3D: position.LengthSquared() >= OriginToleranceSquared, isLooped: false);
        source.Play();
        return clip.Length;
    }

    private AudioSource TakePooledSource(Vector2 position, float lifetime)
    {
        var pooled = ObjectPoolingManager.Instance.GetPooledObject(poolableAudioSourceTemplate, position);
        pooled.Require<SimplePoolable>().DeactivationTimerInSeconds = lifetime;
        var source = pooled.Require<AudioSource>();
        // The source may still carry a fade from an earlier PlayFadableClip, which would go on to
        // change the volume of the new sound.
        source.StopFade();
        return source;
    }
}
