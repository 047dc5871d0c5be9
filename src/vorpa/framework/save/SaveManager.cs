namespace QEL.Managers;

/// <summary>Holds the save in memory and writes it shortly after it is asked to, one write for a whole burst of requests.</summary>
public abstract class SaveManager<T> : Manager<SaveManager<T>>
    where T : Save, new()
{
    private const float Never = -1;

    public T save = null!;

    private float lastSaveTime = Never;
    private float nextSaveTime = Never;
    private float firstSaveCallTime = Never;
    private bool saveScheduled;
    private bool lastWriteFailed;

    /// <summary>The file holds progress that could not be loaded, which the blank save in memory must not replace.</summary>
    private bool fileIsOffLimits;

    public bool PlayerHasProgress => save is MainSave { PlayerProgress: true };

    /// <summary>The file could not be opened at start, so this session leaves it alone and writes nothing.</summary>
    public bool CouldNotOpenFile => fileIsOffLimits;

    /// <summary>The disk refused the last write; the next request, and quitting, try again.</summary>
    public bool LastWriteFailed => lastWriteFailed;

    public string UserGamerId => "";

    /// <summary>The least time between two writes.</summary>
    protected virtual float DelayBetweenSavesMin => 0;

    /// <summary>The quiet time after the last request.</summary>
    protected virtual float DelayBeforeSaveMin => 0.2f;

    /// <summary>The longest wait after the first request, however many follow.</summary>
    protected virtual float DelayBeforeSaveMax => 30;

    /// <summary>Loads the file. When that fails the game starts fresh, and what is in the file is left for the player to rescue.</summary>
    public void LoadSaveData()
    {
        save = new T();
        fileIsOffLimits = false;
        try
        {
            LoadOrSetDamagedFileAside();
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            fileIsOffLimits = true;
            Log.Notice(
                $"The save could not be opened, so it is left as it is and nothing will be saved until the next start: {error.Message}");
        }
    }

    public void SaveLocal()
    {
        nextSaveTime = Time.RealNow + DelayBeforeSaveMin;
        if (!saveScheduled)
        {
            saveScheduled = true;
            firstSaveCallTime = Time.RealNow;
            StartCoroutineWhen(SaveLocalNow, IsTimeToSave);
        }
    }

    /// <summary>A request that also makes an already pending write overdue. It still does not write at once.</summary>
    public void SaveLocalForce()
    {
        firstSaveCallTime = -DelayBetweenSavesMin;
        SaveLocal();
    }

    /// <summary>Writes at once. If the disk refuses, the old file stays and the next request tries again.</summary>
    public void SaveLocalNow()
    {
        saveScheduled = false;
        lastSaveTime = Time.RealNow;
        TryWrite(() => SaveSystem<T>.SaveToStorage(save, UserGamerId));
    }

    public void ResetSaves()
    {
        TryWrite(() => SaveSystem<T>.ResetSave(save, UserGamerId));
        save = new T();
        RestoreSavedStates();
        SaveLocalNow();
    }

    /// <summary>Has everything that points into the save point into the current one.</summary>
    public void RestoreSavedStates()
    {
        CurrencyManager.Instance.RestoreSavedState();
        RestoreCustomSavedStates();
    }

    protected virtual void RestoreCustomSavedStates()
    {
    }

    protected override void OnQuit()
    {
        if (saveScheduled || lastWriteFailed)
        {
            SaveLocalNow();
        }
    }

    private bool IsTimeToSave()
    {
        var now = Time.RealNow;
        var hasRested = lastSaveTime < 0 || now > lastSaveTime + DelayBetweenSavesMin;
        return hasRested && (now > nextSaveTime || now > firstSaveCallTime + DelayBeforeSaveMax);
    }

    private void LoadOrSetDamagedFileAside()
    {
        try
        {
            save = SaveSystem<T>.FromStorage(UserGamerId);
        }
        catch (CorruptedSaveException error)
        {
            var keptAs = DataFolder.MoveAside(SaveSystem<T>.FileOf(save, UserGamerId).filePath, "damaged");
            Log.Notice($"{error.Message}. It is kept as {keptAs}, and the game starts fresh.");
        }
    }

    private void TryWrite(Action write)
    {
        if (fileIsOffLimits)
        {
            return;
        }

        try
        {
            write();
            lastWriteFailed = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            lastWriteFailed = true;
            Log.Notice($"The game could not be saved: {error.Message}");
        }
    }
}
