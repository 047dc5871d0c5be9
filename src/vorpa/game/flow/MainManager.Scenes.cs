namespace QEL.Managers;

// Levels come and go beside the base scene, which is never unloaded.
public sealed partial class MainManager
{
    public SceneOperation LoadScene(string sceneName, Action? afterLoad = null)
    {
        var load = Scenes.Load(sceneName);
        load.Completed += () =>
        {
            Gui.OnLoadedScene();
            afterLoad?.Invoke();
        };
        return load;
    }

    /// <summary>Clears the table, then loads the first level of a run under the gameplay screen.</summary>
    public void LoadLevel(string sceneName, Action afterLoad)
    {
        UnloadScenes(() => LoadScene(sceneName, () =>
        {
            Activate(sceneName);
            Gui.Open(ElementNames.Gameplay);
            afterLoad();
        }));
    }

    /// <summary>Unloads every scene but the base scene, newest first.</summary>
    public void UnloadScenes(Action? afterUnload = null)
    {
        Activate(MAIN_MENU_LEVEL_NAME);
        if (Scenes.Loaded.LastOrDefault(IsLevel) is { } level)
        {
            Scenes.Unload(level).Completed += () => UnloadScenes(afterUnload);
        }
        else
        {
            afterUnload?.Invoke();
        }
    }

    /// <summary>Swaps the current level for another without leaving the gameplay screen.</summary>
    public void LoadLevelGracefully(string sceneName, Action afterLoad)
    {
        var leaving = Scenes.Active;
        Activate(MAIN_MENU_LEVEL_NAME);

        // The new level is held back until the old one is gone, so that their objects never meet.
        var load = LoadScene(sceneName, () =>
        {
            Activate(sceneName);
            afterLoad();
        });
        load.AllowActivation = false;
        Scenes.Unload(leaving).Completed += () => load.AllowActivation = true;
    }

    public void LoadGracefully(string sceneName) => LoadLevelGracefully(sceneName, Game.InitStage);

    public void RestartCurrentLevel()
    {
        LoadLevelGracefully(Scenes.Active.Name, () =>
        {
            Gui.ClosePopup();
            GameplayKeysManager.Instance.PrepareKeyGui();
            Game.RestartStage();
        });
    }

    private static bool IsLevel(Scene scene) => scene.Name is not (MAIN_MENU_LEVEL_NAME or loadingSceneName);

    private static void Activate(string sceneName) => Scenes.Active = Scenes.Loaded.Last(scene => scene.Name == sceneName);
}
