/*
 * Replaces both of the button's default sound actions on start; the button's clickSoundEnabled
 * still decides whether they run, and clips are looked up at each play.
 */
namespace QEL.Gui;

/// <summary>Gives a button sounds of its own.</summary>
public sealed class QelButtonSoundComponent : Component
{
    public AudioClipNames OnClickSound;
    public AudioClipNames OnPressSound;

    protected override void OnStart()
    {
        var button = Require<QelButton>();
        button.ClickSoundOnClickAction = () => SoundManager.Instance.PlayClip(OnClickSound);
        button.ClickSoundOnPressAction = () => SoundManager.Instance.PlayClip(OnPressSound);
    }
}
