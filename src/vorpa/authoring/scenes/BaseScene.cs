namespace Vorpa.Authoring;

/// <summary>The scene that stays loaded for good: the managers, the interface, the cat and the cameras that follow it.</summary>
public static class BaseScene
{
    public static void Build()
    {
        // Objects wake in this order. The root manager starts the app as it wakes, and all the others rely on that.
        var main = new SceneObject("Main").Add<MainManager>();

        var managers = new SceneObject("Managers");
        managers.Add(new LocalizationManager
        {
            locales = [.. MainManager.our_locales],
            systemLanguageHelper = managers.Add<DefaultLocalizationSystemLanguageHelper>(),
        });
        managers.Add<FontStyles>();
        managers.Add<InAppNativeReviewManager>();
        managers.Add(new RemoteSettingsManager { assetsContainers = DataAssets.All<RemoteAssetsContainer>() });
        SoundSystem.AddTo(managers.Child("Sound"));
        managers.Child("Pool").Add(new ObjectPoolingManager { generalTemplatesPool = GeneralPool() });
        managers.Child("DamageNumbers").Add(new DamagePopupManager { normalDamagePopup = DamageNumbers.Popup });

        GuiRoot.Build();

        // The first save is slow while the serializer learns its shape. Here, that costs only time on the loading screen.
        Json.Write(new FullSave());

        main.commonGameplay = new SceneObject("CommonGameplay", active: false);
        var cat = CatSetup.Build(main.commonGameplay);
        AddRunManager(managers, cat, CameraRig.Build(main.commonGameplay, cat));
    }

    /// <summary>What every world needs copies of; each world's record adds its own.</summary>
    private static List<TemplateToPoolRecord> GeneralPool() =>
    [
        SoundSystem.PoolRecord,
        .. CatPools.General,
        .. EnemyPools.General,
        .. GroundLooks.Pool,
        .. PowerupBursts.Pool(),
    ];

    private static void AddRunManager(SceneObject managers, Player cat, CameraRig cameras) => managers.Add(new GameManager
    {
        player = cat,
        mainVirtualCamera = cameras.Following,
        cameraConfiners = cameras.Confiners,
        HealParticles = CatParticles.Heal,
        glueMaterial = new PhysicsMaterial(Friction: 10f),
        shopTemplate = PowerupTemplates.ShopDoor,
        firstBloodPrize = DataAssets.Get<Prize>("balance/first-blood-prize"),
        balancer = DataAssets.Get<PlayerRewardPriceBalancer>("balance/rewards"),
    });
}
