namespace Vorpa.Authoring;

/// <summary>The sound manager with its sources, and the pooled source that overlapping and positioned sounds play on.</summary>
public static class SoundSystem
{
    public static readonly Template PooledSource = new("PooledAudioSource", root =>
    {
        root.Add<AudioSource>();
        root.Add(new SimplePoolable { deactivationTimerInSeconds = SimplePoolable.Forever });
    });

    public static TemplateToPoolRecord PoolRecord => new(PooledSource, startingInstancesNum: 32);

    /// <summary>
    /// A loop that swells in whenever its object is switched on, and sounds from where the object is. A pooled object's loop
    /// has died away by the end of its life.
    /// </summary>
    public static AudioSourceHelper Hum(SceneObject owner, AudioClipNames clip)
    {
        return owner.Add(new AudioSourceHelper
        {
            audioSource = owner.Add<AudioSource>(),
            clipToSetup = clip,
            isLooped = true,
            isFadable = true,
            playOnEnable = owner.Get<SimplePoolable>() is not null,
        });
    }

    public static SoundManager AddTo(SceneObject owner)
    {
        return owner.Add(new SoundManager
        {
            poolableAudioSourceTemplate = PooledSource,
            audioClipCooldownDuration = 0.04f,
            audioClips = SoundTable.Instance.audioClips,
            audioSources =
            [
                Source(owner, AudioSourceNames.ambientMusic, playsInMenus: true),
                Source(owner, AudioSourceNames.guiFeedback, playsInMenus: true),
                Source(owner, AudioSourceNames.catAim, playsInMenus: false),
            ],
        });
    }

    private static AudioSourceData Source(SceneObject owner, AudioSourceNames name, bool playsInMenus)
    {
        var holder = owner.Child(name.ToString());
        var source = holder.Add<AudioSource>();
        if (playsInMenus)
        {
            holder.Add<IgnoreAudioListenerPause>();
        }

        return new AudioSourceData { id = name, audioSource = source };
    }
}
