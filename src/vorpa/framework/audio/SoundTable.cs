namespace QEL.Managers;

/// <summary>The authored rows of the <see cref="SoundManager"/>.</summary>
public class SoundTable : DataAssetSingleton<SoundTable>
{
    public List<AudioClipData> audioClips = [];
}
