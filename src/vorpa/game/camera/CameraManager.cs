/*
 * Holds the camera settings in force, the list of camera modifiers and the limit on shakes.
 * Modifiers add themselves through Register when created and read CurrentSettings from here.
 * SetupCameraSettings should run before GameplayCameraPrepare, because the modifiers are reset
 * there and SmoothZoom takes its starting size from the current settings.
 */
namespace QEL.Managers;

/// <summary>Ties the game to the camera rig: the settings of the stage, the modifiers that act on them, and shakes.</summary>
public sealed class CameraManager : Manager<CameraManager>
{
    private static readonly AppLocal<List<CameraModifier>> cameraModifiers = new(() => []);

    public CameraSettings standardSettings = null!;
    public CameraSettings arenaSettings = null!;
    public float cameraShakeImpulseCooldownDuration = 0.1f;
    public int cameraShakeImpulsesMaxAtOnce = 2;
    public float cameraShakeImpulseMaxSqrDistanceToCountToCooldown = 300f;

    private readonly Queue<float> lastCameraShakeImpulsesTimestamps = new();
    /// <summary>
    /// Null until SetupCameraSettings has run; CurrentSettings gives the standard ones until then.
    /// </summary>
    private CameraSettings? currentSettings;

    public static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("No camera is active.");

    public static SmoothZoom? GetZoomModifier => GetCameraodifier<SmoothZoom>();

    public CameraSettings CurrentSettings => currentSettings ?? standardSettings;

    public static void Register(CameraModifier modifier) => cameraModifiers.Value.Add(modifier);

    public static void CleanList() => cameraModifiers.Value.RemoveAll(modifier => !modifier.IsAlive());

    public static T? GetCameraodifier<T>()
        where T : CameraModifier => cameraModifiers.Value.OfType<T>().FirstOrDefault();

    public void SetupCameraSettings() =>
        currentSettings = GameManager.Instance.CurrentTierType == TierType.Standard ? standardSettings : arenaSettings;

    public void GameplayCameraPrepare()
    {
        // Dead modifiers must go first, or they would be reset along with the living.
        CleanList();
        cameraModifiers.Value.ForEach(modifier => modifier.ResetComponent());
    }

    public void GenerateCameraShakeImpulse(ShakeSource source) => source.GenerateImpulse();

    /// <summary>Shakes the camera unless nearby blasts have just done so; a volley should not add up to an earthquake.</summary>
    /// <returns>Whether the impulse was fired.</returns>
    public bool GenerateCameraShakeImpulseWithPossibleCooldown(ShakeSource source)
    {
        // Times are queued in the order they occur, so the oldest is in front and the loop can
        // stop at the first one still within the cooldown.
        while (lastCameraShakeImpulsesTimestamps.TryPeek(out var oldest) && Time.Now > oldest + cameraShakeImpulseCooldownDuration)
        {
            lastCameraShakeImpulsesTimestamps.Dequeue();
        }

        // Both sides are squared: 300 is a distance of about 17.3 units. Impulses from further
        // away are neither counted nor held back.
        if (Vector2.DistanceSquared(source.Transform.Position, Transform.Position) <= cameraShakeImpulseMaxSqrDistanceToCountToCooldown)
        {
            // With 2 allowed in 0.1 seconds, a third nearby blast 0.05 seconds after the first is
            // refused. It is not queued, so refused blasts do not prolong the cooldown.
            if (lastCameraShakeImpulsesTimestamps.Count >= cameraShakeImpulsesMaxAtOnce)
            {
                return false;
            }

            lastCameraShakeImpulsesTimestamps.Enqueue(Time.Now);
        }

        source.GenerateImpulse();
        return true;
    }
}
