namespace Vorpa;

/// <summary>A range of a world's stages, and the levels those stages are drawn from.</summary>
public class TierDataRecord
{
    public string name = "";
    public TierType tierType;
    public int startingLevel;

    /// <summary>The last stage index of the range, inclusive.</summary>
    public int endingLevel;
    public SceneFieldList scenes = new();
    public SceneFieldList shopScenes = new();

    public int Length => endingLevel - startingLevel + 1;

    public List<string> SceneNames => scenes.scenes.ConvertAll(scene => scene.SceneName);

    public List<string> ShopSceneNames => shopScenes.scenes.ConvertAll(scene => scene.SceneName);

    public bool InRange(int index) => index.IsInRange(startingLevel, endingLevel);
}
