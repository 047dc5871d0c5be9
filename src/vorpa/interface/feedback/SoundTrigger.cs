namespace QEL.Gui;

/// <summary>Lets an animation or interface event play a sound.</summary>
public class SoundTrigger : Component
{
    public AudioClipNames audioClipToTrigger;

    public void TriggerSound() => TriggerSound(audioClipToTrigger);

    public void TriggerSound(AudioClipNames clip) => SoundManager.Instance.PlayClip(clip);
}
