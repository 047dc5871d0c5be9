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
