/*
 * Shows the cat's saved level and experience as a number and a bar, refreshed on enable once
 * MainManager is prepared, or whenever another screen calls Refresh.
 */
namespace Vorpa;

/// <summary>The small level badge and bar that menu screens share.</summary>
public class CatLevelReusable : BehaviourWrapper
{
    public CatLevelSettings catlevelSettings = null!;
    public TextApplier levelText = null!;
    public SimpleStatusBar expBar = null!;
    public SceneObject fakeProgress = null!;

    public void Refresh()
    {
        var cat = ProjectSaveManager.Instance.PlayerProgressSave;
        var progress = catlevelSettings.GetProgress(cat.playerLevel, cat.playerExp);
        levelText.UpdateLocalizedText(cat.playerLevel.ToString());
        // An empty bar hides this object; at the level cap progress is 1, so it shows.
        fakeProgress.SetActive(!MathUtils.IsAlmostEqual(progress, 0f));
        expBar.ForceValue(progress);
    }

    protected override void AfterEnable()
    {
        base.AfterEnable();
        StartCoroutineWhen(Refresh, () => MainManager.Prepared);
    }
}
