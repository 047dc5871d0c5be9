namespace Vorpa;

/// <summary>One level of a tier.</summary>
public class SceneField
{
    public string m_SceneName = "";
    public TierIntroType introType;

    public string SceneName => m_SceneName;
}
