/*
 * Runs two routines side by side: one times the minimum display, the other loads the next scene
 * but holds back its activation until both are ready, after which completion unloads this
 * component's own scene.
 */
namespace Vorpa;

/// <summary>Holds the first scene on screen while the base scene loads, then removes it.</summary>
public sealed class LoadingScreen : Component
{
    public string sceneNameToLoad = MainManager.MAIN_MENU_LEVEL_NAME;
    public float displayLoadingForMinimumSeconds = 2f;

    private bool minimumTimePassed;

    protected override void OnStart()
    {
        StartRoutine(DisplayTimer());
        StartRoutine(LoadLevelGracefully(sceneNameToLoad));
    }

    private IEnumerator DisplayTimer()
    {
        yield return Wait.RealSeconds(displayLoadingForMinimumSeconds);
        minimumTimePassed = true;
    }

    private IEnumerator LoadLevelGracefully(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        load.AllowActivation = false;
        load.Completed += OnSceneReady;

        // A load held after 0.5 s still waits out the default 2 s.
        yield return Wait.Until(() => minimumTimePassed && load.Progress >= SceneOperation.HeldProgress);
        load.AllowActivation = true;
    }

    private void OnSceneReady() => Scenes.Unload(Owner.Scene!);
}
