namespace QEL.Managers;

/// <summary>The GUI root: every screen, popup and dialog lies under it, and opens and closes only through it.</summary>
public partial class GuiManager : GuiElement
{
    private static readonly AppLocal<GuiManager?> instance = new(() => null);

    /// <summary>What lies under the blur.</summary>
    public SceneObject firstLayer = null!;

    /// <summary>The blur, and what lies over it.</summary>
    public SceneObject secondLayer = null!;

    public SceneObject screensContainer = null!;
    public SceneObject popupsContainer = null!;
    public SceneObject dialogsContainer = null!;
    public ConsoleGuiElement consoleGui = null!;
    public bool useAndroidBackButton = true;

    /// <summary>Replaces the sound of a button's release.</summary>
    public Action? PlayButtonOnClick;

    /// <summary>Replaces the sound of a button's press.</summary>
    public Action? PlayButtonOnPress;

    private readonly Dictionary<Label, string> textKeysDict = [];
    private readonly Dictionary<TextApplier, string> meshTextKeysDict = [];
    private SoundManager? guiSoundManager;

    public static GuiManager Instance
    {
        get
        {
            if (!IsPrepared())
            {
                instance.Value = Scenes.Find<GuiManager>();
                if (instance.Value == null)
                {
                    Log.Error($"One active {nameof(GuiManager)} must be present in the scene.");
                }

                instance.Value?.Prepare();
            }

            return instance.Value!;
        }
    }

    public bool DebugGUIErrors { get; set; } = true;

    /// <summary>Found on first use, because the root is prepared before the settings that sounds depend on.</summary>
    public SoundManager Sound => guiSoundManager ??= SoundManager.Instance;

    public ConsoleGuiElement ConsoleGui => consoleGui;

    public static bool IsPrepared() => instance.Value.IsAlive();

    public SingleScreen? GetScreenByName(string name) => GetElemByName<SingleScreen>(name);

    public Popup? GetPopup(string name) => GetElemByName<Popup>(name);

    public Dialog? GetDialog(string name) => GetElemByName<Dialog>(name);

    public T GetScreenByName<T>(string name)
        where T : SingleScreen => (T)Part<SingleScreen>(name);

    public T GetPopup<T>(string name)
        where T : Popup => (T)Part<Popup>(name);

    public T GetDialog<T>(string name)
        where T : Dialog => (T)Part<Dialog>(name);

    public SingleScreen GetMainMenuScreen() => Part<SingleScreen>(MainManager.Instance.firstScreen);

    /// <summary>The message box, cleared and ready to be filled and opened.</summary>
    public GenericMsgBox GetGenericDialog(bool cancelButtonVisible = false)
    {
        return GetDialog<GenericMsgBox>(ElementNames.GenericMsgBox).ClearContent(cancelButtonVisible);
    }

    /// <summary>The translation key that the text was authored with.</summary>
    public string? GetTextKey(Label text) => textKeysDict.GetValueOrDefault(text);

    /// <inheritdoc cref="GetTextKey(Label)"/>
    public string? GetTextKey(TextApplier text) => meshTextKeysDict.GetValueOrDefault(text);

    /// <summary>Remembers the translation keys under an element, so that its texts can be translated again and again.</summary>
    public void AddTextsReferences(GuiElement element)
    {
        foreach (var label in element.PlainTexts.Where(label => label.Text.StartsWith('{')))
        {
            textKeysDict.Add(label, label.Text);
        }

        foreach (var applier in element.AppliedTexts.Where(applier => applier.Text.StartsWith('{')))
        {
            meshTextKeysDict.Add(applier, applier.Text);
        }
    }

    /// <summary>Hands the back key to whatever is on top.</summary>
    public void OnBack()
    {
        // A screen is current from the moment it is asked for, while the one before it is still leaving.
        var top = IsConsoleOpen ? consoleGui : TopElement;
        if (top is { State: not ElemState.Closed } && !IsWaitingOverlayOpen())
        {
            top.Back();
        }
    }

    public void PlayButtonOnClickAction() => PlayButtonSound(PlayButtonOnClick, AudioClipNames.guiButtonOnClick);

    public void PlayButtonOnPressAction() => PlayButtonSound(PlayButtonOnPress, AudioClipNames.guiButtonOnPressed);

    /// <summary>Called after every scene load; the interface lives in the base scene and has nothing to redo.</summary>
    public void OnLoadedScene()
    {
    }

    public void GetRemoteTexture(string url, Action<Texture> onSuccess, Action? onFailure = null)
    {
        StartRoutine(Download());

        IEnumerator Download()
        {
            var download = new TextureDownload(url);
            yield return Wait.Until(() => download.IsDone);
            if (download.TakeTexture() is { } texture)
            {
                onSuccess(texture);
            }
            else
            {
                Log.Warning(download.Error);
                onFailure?.Invoke();
            }
        }
    }

    public string GetGuiManagerStatus()
    {
        return string.Join('\n', Describe("Screen", currentScreen), Describe("Popup", currentPopup), Describe("Dialog", currentDialog));

        static string Describe(string kind, GuiElement? element)
        {
            return element == null ? $"{kind}: None" : $"{kind}: {element.Owner.Name} is in state: {element.State}";
        }
    }

    protected override void OnUpdate()
    {
        if (useAndroidBackButton && Input.WasPressed(Key.Escape))
        {
            PlayButtonOnPressAction();
            OnBack();
        }
    }

    private void Prepare()
    {
        foreach (var element in GetAllElems<NavigatedElement>())
        {
            element.Owner.SetActive(false);
        }

        AddTextsReferences(this);
        ReusablesManager.Instance.PrepareReusables();
        PrepareCanvasScalers(IsTabletResolution);
    }

    private void PlayButtonSound(Action? replacement, AudioClipNames clip)
    {
        if (replacement != null)
        {
            replacement();
        }
        else
        {
            Sound.PlayClip(clip);
        }
    }
}
