namespace VorpaPlayer;

/// <summary>Decides whether a stage gives one free power-up or three. Wild mode may change the rule.</summary>
public class ActivatePowerupSpawners : Component
{
    private static readonly AppLocal<Action<SceneObject, SceneObject>> activateSpawners = new(() => DefaultActivateSpawners);

    public SceneObject singleRandomPowerupObject = null!;
    public SceneObject threeRandomPowerupsObject = null!;

    public static Action<SceneObject, SceneObject> ActivateSpawners
    {
        get => activateSpawners.Value;
        set => activateSpawners.Value = value;
    }

    public static void DefaultActivateSpawners(SceneObject single, SceneObject three)
    {
        single.SetActive(true);
        three.SetActive(false);
    }

    protected override void OnStart() => ActivateSpawners(singleRandomPowerupObject, threeRandomPowerupsObject);
}
