namespace QEL.Managers;

/// <summary>Holds the save in memory and writes it shortly after it is asked to, one write for a whole burst of requests.</summary>
public abstract class SaveManager<T> : Manager<SaveManager<T>>
    where T : Save, new()
{
    private const float Never = -1;
    private const string RetryRoutine = "RetryFailedWrite";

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

    /// <summary>The disk refused the last write; the game tries again on its own, with the next request, and as it quits.</summary>
    public bool LastWriteFailed => lastWriteFailed;

    public string UserGamerId => "";

    /// <summary>The least time between two writes.</summary>
    protected virtual float DelayBetweenSavesMin => 0;

    /// <summary>The quiet time after the last request.</summary>
    protected virtual float DelayBeforeSaveMin => 0.2f;

    /// <summary>The longest wait after the first request, however many follow.</summary>
    protected virtual float DelayBeforeSaveMax => 30;

    /// <summary>How long after a failed write the game tries again unasked, if no request has come by then.</summary>
    protected virtual float DelayBeforeRetry => 10;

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

    /// <summary>Writes at once. If the disk refuses, the old file stays, and the game keeps trying until a write goes through.</summary>
    public void SaveLocalNow() => Write(isRetry: false);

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

    private void Write(bool isRetry)
    {
        saveScheduled = false;
        lastSaveTime = Time.RealNow;
        TryWrite(() => SaveSystem<T>.SaveToStorage(save, UserGamerId), isRetry);
    }

    /// <summary>Writes, and on a refusal sees that the game tries again. Only a requested write logs its failure.</summary>
    private void TryWrite(Action write, bool isRetry = false)
    {
        if (fileIsOffLimits)
        {
            return;
        }

        try
        {
            write();
            if (lastWriteFailed)
            {
                Log.Notice("The game could be saved again.");
            }

            lastWriteFailed = false;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            lastWriteFailed = true;
            if (!isRetry)
            {
                Log.Notice($"The game could not be saved: {error.Message}");
            }

            TryStartCoroutine(RetryRoutine, RetryWhileWritesFail());
        }
    }

    /// <summary>Tries the write again now and then until one goes through, unless a requested write is pending anyway.</summary>
    private IEnumerator RetryWhileWritesFail()
    {
        var pause = Wait.RealSeconds(DelayBeforeRetry);
        while (lastWriteFailed)
        {
            yield return pause;
            if (lastWriteFailed && !saveScheduled)
            {
                Write(isRetry: true);
            }
        }
    }
}
