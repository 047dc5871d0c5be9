/*
 * Readies the screen, camera and pools for a level, then waits for its spawn point before letting
 * play begin. InitStage may return while that wait is still running; BeginStage does the rest once
 * the point is found: it places the player, confines the camera, enters the Gameplay state and
 * saves. RestartStage takes the same path and also respawns the player.
 */
namespace QEL.Managers;

// From a freshly loaded level to play.
public sealed partial class GameManager
{
    private const int TasksBoxStageIndex = 1;

    /// <summary>Where the cat starts the stage. Its polygon is also the area that the camera keeps to.</summary>
    public SceneObject? SpawnPoint { get; private set; }

    public void InitStage()
    {
        DisableCameraFollow();
        GameplayScreen.gainingScAnimationView.Owner.SetActive(false);
        PrepareGui();
        CameraManager.Instance.SetupCameraSettings();
        ObjectPoolingManager.Instance.DeactivateAllObjectsInstancesInPool();

        AnalyticsParams.ResetCollectedStageCurrencies();
        AnalyticsManager.LogEvent(IsWildModeActive ? "ev_stage_start_wildMode" : "ev_stage_start");
        // A delayed win left from the stage before waits for the Gameplay state, and would win
        // this stage once BeginStage enters it.
        StopDelayedYouWinCoroutine();

        ConsoleManager.Log("QEL.IS Init stage. Waiting for spawn point.");
        StartRoutine(WaitForSpawnPoint(BeginStage));
    }

    public void RestartStage()
    {
        InitStage();
        player.Respawn();
    }

    public IEnumerator WaitForSpawnPoint(Action<SceneObject> whenFound)
    {
        // Looked up once a frame; a level needs an object tagged SpawnPoint for its stage to
        // begin.
        while ((SpawnPoint = Scenes.FindWithTag(Tags.SpawnPoint)) is null)
        {
            yield return null;
        }

        whenFound(SpawnPoint);
    }

    public void InitStageForDifferentTierTypes()
    {
        var world = Worlds.CurrentWorld;
        // The clip is set before the ambient sound is switched on below. The boss bar event goes
        // out for every tier, with false for all but Boss, so a bar left from a boss stage is
        // turned off.
        GameplayScreen.ambientSoundAudioClip = CurrentTierType switch
        {
            TierType.AmmoChallenge => world.ammoChallangeAmbientAudioClipName,
            TierType.Boss => world.bossAmbientAudioClipName,
            _ => world.stageAmbientAudioClipName,
        };
        SoundManager.Instance.ToggleAmbientCurrentScreen(true);
        EventManager.TriggerGuiEvent(GuiEvents.BossHPBarSetActive, CurrentTierType == TierType.Boss);
    }

    /// <summary>Reminds the player of the challenge.</summary>
    /// <returns>Whether play can begin now; the tasks box hands control over by itself.</returns>
    public bool ShowTasksIfNeeded()
    {
        if (CurrentStageIndex == TasksBoxStageIndex)
        {
            GameplayScreen.ShowTasksBox();
            return false;
        }

        ChallengeManager.Instance.CurrentChallenge?.ShowSoCloseToastIfNeeded();
        return true;
    }

    private void BeginStage(SceneObject spawnPoint)
    {
        ConsoleManager.Log("QEL.IS Spawn point exists.");
        spawnPoint.Layer = Layers.SpawnPoint;
        player.PrepareOnNewStage(spawnPoint.Transform.Position);
        ConsoleManager.Log("QEL.IS New stage prepared.");

        foreach (var confiner in cameraConfiners)
        {
            confiner.BoundingShape = spawnPoint.Get<PolygonCollider>();
        }

        mainVirtualCamera.Owner.SetActive(true);
        CameraManager.Instance.GameplayCameraPrepare();

        Main.ChangeState(MainManager.GameState.Gameplay);
        GameplayKeysManager.Instance.PrepareKeyGui();
        InitStageForDifferentTierTypes();
        // Stage 0 takes no snapshot here. For later stages this one replaces the snapshot from
        // NextStage, which was taken before the player was prepared.
        if (CurrentStageIndex != 0)
        {
            SaveCurrentGameState();
        }
    }
}
