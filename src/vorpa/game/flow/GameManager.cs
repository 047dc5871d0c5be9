namespace QEL.Managers;

/// <summary>The run manager: leads a run from stage to stage and holds what lasts as long as the run.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    /// <summary>From the cat's body to where the vignette centres on it.</summary>
    public static readonly Vector2 CatFaceOffset = new(0f, 0.4f);

    public Player player = null!;
    public List<CameraConfiner> cameraConfiners = [];
    public VirtualCamera mainVirtualCamera = null!;
    public Template HealParticles = null!;
    public PhysicsMaterial glueMaterial = null!;
    public Prize firstBloodPrize = null!;
    public Template shopTemplate = null!;
    public PlayerRewardPriceBalancer balancer = null!;
    public float aimVolumeFadeTime = 0.3f;

    public SingleRandomPowerupItemEntity? FreeRandomPowerupItem;

    private Gameplay? gameplayScreen;
    private RunModifier? currentRunModifier;

    public int PowerupsBoughtInRun { get; set; }

    public float RunStartedTimestamp { get; set; }

    public float RunEndedTimestamp { get; set; } = -1f;

    /// <summary>The game time that the run took, or has taken so far.</summary>
    public float RunTime => (RunEndedTimestamp >= RunStartedTimestamp ? RunEndedTimestamp : Time.Now) - RunStartedTimestamp;

    public bool UpdateGCGuiInNextFrame { get; private set; }

    /// <summary>The run's wild-mode modifier. Setting it undoes the old one and applies the new.</summary>
    public RunModifier? CurrentRunModifier
    {
        get => currentRunModifier;
        set
        {
            currentRunModifier?.RemoveFromRun(player.playerStats);
            currentRunModifier = value;
            currentRunModifier?.ApplyToRun(player.playerStats);
        }
    }

    public bool IsWildModeActive => currentRunModifier is not null;

    /// <summary>The run has ended once already, and was counted then.</summary>
    public bool IsRevivedRun => Snapshot.revived;

    public List<PlayerPowerup> PowerupList => ContentManager.OpenContentData<LevelContentData>()!.powerups;

    public Gameplay GameplayScreen => gameplayScreen ??= GuiManager.Instance.GetScreenByName<Gameplay>(ElementNames.Gameplay);

    /// <summary>The cat as it is drawn, which its animations may carry away from its collider.</summary>
    public Transform CatBody => player.skeletonObject.Transform;

    internal static ShopPowerup ShopScreen => GuiManager.Instance.GetScreenByName<ShopPowerup>(ElementNames.ShopPowerup);

    private static MainManager Main => MainManager.Instance;

    private static WorldsManager Worlds => WorldsManager.Instance;

    private static GameSave Snapshot => MainManager.SaveManager.PlayerProgressSave.currentSave;

    public void PrepareObjectPoolingForGameplay() =>
        ObjectPoolingManager.Instance.PreparePool(Worlds.CurrentWorld.templatesPool, Worlds.CurrentWorld.id);

    /// <summary>Sets every display of the run at once, without animation.</summary>
    public void PrepareGui()
    {
        EventManager.TriggerGuiEvent(GuiEvents.HPReset, player.HealthNormalized);
        EventManager.TriggerGuiEvent(GuiEvents.ShieldReset, player.ShieldNormalized);
        EventManager.TriggerGuiEvent(GuiEvents.HPTextSet, player.Health);
        EventManager.TriggerGuiEvent(GuiEvents.StageIndexUpdate, CurrentStageIndex);
        UpdateGCGui();
    }

    public void UpdateHealthGui()
    {
        EventManager.TriggerGuiEvent(GuiEvents.ShieldUpdate, player.ShieldNormalized);
        EventManager.TriggerGuiEvent(GuiEvents.HPUpdate, player.HealthNormalized);
        EventManager.TriggerGuiEvent(GuiEvents.HPTextAnimate, player.Health);
    }

    /// <summary>Asks for the coin counter to be refreshed: once, however many coins this frame brings.</summary>
    public void UpdateGCGui() => UpdateGCGuiInNextFrame = true;

    public void SetCameraPosition(Vector2 position) => mainVirtualCamera.Transform.Position = position;

    public void DisableCameraFollow() => mainVirtualCamera.Owner.SetActive(false);

    public void CameraFollowsPlayer(Vector2 position)
    {
        SetCameraPosition(position);
        mainVirtualCamera.Owner.SetActive(true);
    }

    public void PlayAimSound() => SoundManager.Instance.PlayFadableClip(AudioClipNames.aimLoop, aimVolumeFadeTime, true);

    public bool StopAimSound() => SoundManager.Instance.StopFadableClip(AudioClipNames.aimLoop, aimVolumeFadeTime);

    public void StopSounds()
    {
        while (StopAimSound())
        {
            // Each call ends one of the clip's sources.
        }
    }

    protected override void OnLateUpdate()
    {
        if (UpdateGCGuiInNextFrame)
        {
            UpdateGCGuiInNextFrame = false;
            var coins = player.TempInventory.GetCurrencyValue(CurrencyManager.Currency.GameplayCurrency);
            EventManager.TriggerGuiEvent(GuiEvents.GCUpdate, coins);
        }
    }
}
