namespace Vorpa;

/// <summary>The levels a tier can choose from.</summary>
public class SceneFieldList
{
    public List<SceneField> scenes = [];
}
