/*
 * Brings the app up and decides what is shown first. Prepare adds the managers that the early
 * steps use, then runs BeforeInitialize and Initialize, which loads the save before adding the
 * managers that follow it. AfterInitialize needs both the end of Initialize and the first loaded
 * scene; each side sets its flag and checks the other's, so whichever comes last makes the call.
 * From there the tutorial starts, or the first screen opens and may offer the saved run.
 * SaveManager, and Snapshot which reads through it, throw until AddSaveManager has run.
 */
using System.Globalization;

namespace QEL.Managers;

/// <summary>The root manager: starts the app, owns the game state, loads levels, and begins and ends runs.</summary>
public sealed partial class MainManager : MainManagerAbstract<MainManager>
{
    public const string MAIN_MENU_LEVEL_NAME = "MainMenu";
    public const string loadingSceneName = "LoadingScene";

    private const float TABLET_CANVAS_SCALER_FACTOR = 1f;
    private const float PHONE_CANVAS_SCALER_FACTOR = 0f;
    private const int MegabytesNeededForReports = 2048;
    private const float ResumeOfferDelay = 0.05f;
    private const long SecondsPerDay = 24 * 60 * 60;

    /// <summary>The languages on offer, in the order of the settings dialog.</summary>
    public static readonly IReadOnlyList<string> our_locales = ["en-US", "de-DE", "fr-FR", "it-IT", "es-ES", "pt-PT", "zh-CN"];

    /// <summary>
    /// Days are counted from the first launch, which is day 0 and so not reported; 1 is the day
    /// after.
    /// </summary>
    private static readonly IReadOnlyList<int> trackableDays = [1, 3, 7, 30];
    private static readonly AppLocal<bool> shouldNotifyException = new(() => true);
    private static readonly AppLocal<ProjectSaveManager?> saveManager = new(() => null);

    /// <summary>What every stage needs, the cat above all; asleep until the managers are ready.</summary>
    public SceneObject commonGameplay = null!;

    private bool hasFirstSceneBeenLoaded;
    private bool hasOnInitializeBeenCalled;

    public static bool ShouldNotifyException
    {
        get => shouldNotifyException.Value;
        set => shouldNotifyException.Value = value;
    }

    public static ProjectSaveManager SaveManager
    {
        get => saveManager.Value ?? throw new InvalidOperationException("The save has not been loaded yet.");
        set => saveManager.Value = value;
    }

    private static GuiManager Gui => GuiManager.Instance;

    private static GameManager Game => GameManager.Instance;

    private static WorldsManager Worlds => WorldsManager.Instance;

    private static OnboardingManager Onboarding => OnboardingManager.Instance;

    private static VorpVignetteController Vignette => VorpVignetteController.Instance;

    private static GameSave Snapshot => SaveManager.PlayerProgressSave.currentSave;

    private MainMenu MenuScreen => Gui.GetScreenByName<MainMenu>(firstScreen);

    public override void Prepare()
    {
        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.AppStart);
        Owner.Add<ConsoleManager>();
        // BeforeInitialize uses InputManager, so it has to be added before that call.
        Owner.Add<InputManager>();
        Owner.Add<ContentManager>();
        // Subscribed before Initialize, so a scene that finishes loading meanwhile is not missed.
        Scenes.SceneLoaded += OnFirstSceneLoaded;

        BeforeInitialize();
        Initialize();
    }

    public void ExitGame() => Device.Quit();

    protected override void BeforeInitialize()
    {
        UnlockFramerate();
        UpdateCanvasScaleFactors();

        InputManager.Instance.defaultBinds = new VorpBinds();
        InputManager.Instance.defaultBinds.PrepareBinds();

        // Buttons answer the press, not the release: it feels quicker.
        Gui.PlayButtonOnPress = () => FeedbackHandler.Feedback(UserFeedbackType.ButtonClicked);
        Gui.PlayButtonOnClick = () => { };
    }

    protected override void AddSaveManager() => SaveManager = Owner.Add<ProjectSaveManager>();

    protected override void AddOtherManagers()
    {
        Owner.Add<TimeManager>();
        Owner.Add<WorldsManager>();
        Owner.Add<GameplayKeysManager>();
        Owner.Add<OnboardingManager>();
        Owner.Add<ChallengeManager>();
        Owner.Add<SaveTroubleNotice>();
    }

    /// <summary>Decides what the player sees first: the tutorial, the menu, or the offer to resume a run; after word of a save that would not open.</summary>
    protected override void AfterInitialize()
    {
        commonGameplay.SetActive(true);
        Game.GameplayScreen.gainingScAnimationView.Init();

        // Goes on just when one scene besides the loading scene is open. LoadingScene with
        // MainMenu counts 1 and continues; MainMenu with a level beside it counts 2, and no first
        // screen is chosen.
        if (Scenes.Loaded.Count(scene => scene.Name != loadingSceneName) != 1)
        {
            return;
        }

        Owner.Require<SaveTroubleNotice>().TellBefore(() =>
        {
            if (Onboarding.OnboardingSaveObject.hasTutorialBeenStarted)
            {
                ShowFirstScreen();
            }
            else
            {
                StartTutorial();
            }
        });
    }

    private static void UpdateCanvasScaleFactors()
    {
        Gui.tabletCanvasScalerFactorFunc = () => TABLET_CANVAS_SCALER_FACTOR;
        Gui.phoneCanvasScalerFactorFunc = () => PHONE_CANVAS_SCALER_FACTOR;
        Gui.PrepareCanvasScalers();
    }

    private static void UnlockFramerate()
    {
        Device.TargetFrameRate = Device.RefreshRate;
        Log.Enabled = false;
        ShouldNotifyException = Device.MemoryMegabytes > MegabytesNeededForReports;
    }

    private void Initialize()
    {
        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.PrepareStart);
        Owner.Add<EventManager>();
        Owner.Add<ScreenManager>();
        Owner.Add<SettingsManager>();
        Owner.Add<AdsManager>();
        var analytics = Owner.Add<AnalyticsManager>();

        AddSaveManager();
        SaveManager.LoadSaveData();
        Owner.Add<CurrencyManager>();
        AddOtherManagers();

        // The SDKs are registered before ev_game_start and the login-day event are logged below.
        analytics
            .AddAnalyticsSDK(new EngineAnalyticsSdkWrapper())
            .AddAnalyticsSDK(new EventAnalyticsSdkWrapper())
            .AddAnalyticsSDK(new AttributionSdkWrapper())
            .AddAnalyticsSDK(new SocialSdkWrapper())
            .SetCurrentParamValueFunc(AnalyticsParams.GetCurrentValue);

        SaveManager.RestoreSavedStates();
        AnalyticsManager.LogEvent("ev_game_start");
        UpdateSessionTimestamps();
        OnInitialize();

        hasOnInitializeBeenCalled = true;
        // True when the scene came first; otherwise OnFirstSceneLoaded makes this call later.
        // Without either check, one of the two orders would leave the app with no first screen.
        if (hasFirstSceneBeenLoaded)
        {
            AfterInitialize();
        }

        EngineAnalyticsSdkWrapper.Log(EngineAnalyticsSdkWrapper.PrepareEnd);
        LocalizationManager.Instance.InitLocale(false);
        AdsManager.Instance.UpdateConfigs(TextUtils.GetFileContentsFromResources(AdsManager.ConfigResource));
    }

    private void OnFirstSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        // Unsubscribing keeps later level loads from running AfterInitialize again.
        Scenes.SceneLoaded -= OnFirstSceneLoaded;
        hasFirstSceneBeenLoaded = true;
        if (hasOnInitializeBeenCalled)
        {
            AfterInitialize();
        }
    }

    /// <summary>Counts the first launch of each day, and reports the days that tell whether players come back.</summary>
    private static void UpdateSessionTimestamps()
    {
        var progress = SaveManager.PlayerProgressSave;
        // Midnight of the local day in Unix seconds, so two launches on one date and offset give
        // the same value.
        var today = new DateTimeOffset(Device.Now.Date, Device.Now.Offset).ToUnixTimeSeconds();

        if (progress.SessionDayZeroTimestamp <= 0)
        {
            progress.SessionDayZeroTimestamp = today;
        }
        else if (DaysSince(progress.SessionPreviousTimestamp) <= 0)
        {
            // Zero is a second launch on the same day, and below zero a clock set back; neither
            // counts as a new day or is stored.
            return;
        }

        // With day zero on a Monday, a launch on Thursday gives 3 and is reported; Wednesday gives
        // 2 and is not. Across a 23-hour day the quotient is 82800 / 86400, about 0.96, which
        // rounds to 1.
        var day = DaysSince(progress.SessionDayZeroTimestamp);
        if (trackableDays.Contains(day))
        {
            AnalyticsManager.LogEvent("ev_login_day", "day", day.ToString(CultureInfo.InvariantCulture));
        }

        progress.SessionPreviousTimestamp = today;
        SaveManager.SaveLocal();

        // Rounded, because a day on which the clocks change is an hour short or long.
        int DaysSince(long midnight) => (int)Math.Round((today - midnight) / (double)SecondsPerDay);
    }

    private static void EnterWorld(int worldIndex)
    {
        Worlds.CurrentWorldIndex = worldIndex;
        // CurrentWorld is read after the index is set, so the stage index comes from the world
        // being entered.
        Game.StartingStageIndex = Worlds.CurrentWorld.tiers[0].startingLevel;
    }

    private void StartTutorial()
    {
        EnterWorld(0);
        Vignette.PrepareVignette();
        // The world is taken from the selection again in this call, but the starting stage index
        // set above stays if that world has such a stage.
        StartNewGame();
        Onboarding.TutorialHasBeenStarted();
    }

    private void ShowFirstScreen()
    {
        var reached = Onboarding.OnboardingSaveObject.hasTutorialBeenFinished ? Worlds.WorldReached : 0;
        // The cap keeps the index on an existing world: with 5 worlds, a reached value of 5
        // becomes 4. An unfinished tutorial gives world 0.
        EnterWorld(Math.Min(reached, Worlds.WorldsNum - 1));
        TimeManager.Instance.UpdateTimeSettings(0f);
        Gui.Open(firstScreen);

        // Another version may have had other levels and power-ups, so its run cannot be trusted.
        if (!SaveManager.SaveIsFromThisVersion)
        {
            Snapshot.died = true;
        }

        if (Snapshot.died || Snapshot.levelsPlayed.Count == 0)
        {
            AnnounceMenuNews();
        }
        else
        {
            // Time was stopped above, so a delay in scaled time would never run out.
            StartDelayedCoroutine(OfferToResume, ResumeOfferDelay, useUnscaledTime: true);
        }
    }

    private static void OfferToResume() => Gui.OpenDialog(ElementNames.Resume, cancelButtonVisible: true);

    /// <summary>
    /// Called at launch when no run is offered, and by LoadMainMenu once the menu is open. The shop
    /// step is passed along as a callback, not run here.
    /// </summary>
    private static void AnnounceMenuNews() =>
        Worlds.UpdateSelectedWorldIndexIfNeeded(silently: false, Onboarding.DirectPlayerToShopPermanentIfNeeded, forced: false);
}
