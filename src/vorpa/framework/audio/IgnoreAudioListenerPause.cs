namespace QEL.Sounds;

/// <summary>Lets the audio source on its object play on in menus and pauses.</summary>
public class IgnoreAudioListenerPause : Component
{
    protected override void OnCreated() => Require<AudioSource>().IgnoresGlobalPause = true;
}
