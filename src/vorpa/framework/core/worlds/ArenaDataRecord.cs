namespace Vorpa;

/// <summary>An arena level with its introduction.</summary>
public class ArenaDataRecord
{
    public TierIntroType introType;
    public SceneField scene = new();
}
