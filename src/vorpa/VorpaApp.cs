/*
 * Gives the engine the version, the first scene, the templates declared in this assembly, and the
 * contents of each scene. Build picks a builder by the scene's name.
 */
namespace Vorpa;

/// <summary>The game as the engine sees it: its templates and its scenes.</summary>
public class VorpaApp : IApplication
{
    public string Version { get; } = typeof(VorpaApp).Assembly.GetName().Version!.ToString(3);

    public string FirstScene => MainManager.loadingSceneName;

    public IEnumerable<Template> Templates => Template.DeclaredIn(typeof(VorpaApp).Assembly);

    public void Configure()
    {
        Layers.SetUpContacts();
        AdNetwork.AdScreen = ServiceScreens.StandInAd;
    }

    public virtual void Build(Scene scene)
    {
        switch (scene.Name)
        {
            case MainManager.loadingSceneName:
                LoadingScene.Build();
                break;
            case MainManager.MAIN_MENU_LEVEL_NAME:
                BaseScene.Build();
                break;
            // Any other name is taken for a level and used to load its file.
            default:
                LevelScene.Build(LevelFiles.Load(scene.Name));
                break;
        }
    }
}
