namespace QEL.Saves;

/// <summary>The run in progress as it stood at the start of its stage, kept so that it can be resumed.</summary>
public class GameSave
{
    public StringToIntDictionary currencies = new();
    public int hp;

    /// <summary>Oldest first; the last one is the level to resume.</summary>
    public List<string> levelsPlayed = [];
    public List<string> powerupsUid = [];
    public bool revived;

    /// <summary>The run is over, however it ended, and is not to be offered again.</summary>
    public bool died;
    public int currentStageIndex;
    public int currentWorldIndex;
    public List<TaskRunSaveObject> tasksRunSaveObjects = [];

    /// <summary>Null, or empty once it has been through the file, for a run without a modifier.</summary>
    public string? currentRunModifierId;
    public List<PowerupShopSlotSaveObject> powerupShopSlotSaveObjects = [];
    public bool shopVisited;
    public bool shopRerolled;
    public PlayerPowerup? freeRandomPowerup;
    public float runDuration;
    public int powerupsBoughtInRun;

    /// <summary>What the run has paid out already: one that is revived ends twice.</summary>
    public StringToIntDictionary currenciesCredited = new();

    /// <summary>Likewise, the uids of the power-ups that it has entered in the collection.</summary>
    public List<string> powerupsCredited = [];

    /// <summary>Empties the snapshot for a new run.</summary>
    public void PrepareGameSave()
    {
        currencies = new();
        levelsPlayed = [];
        powerupsUid = [];
        revived = false;
        died = false;
        currentStageIndex = 0;
        currentWorldIndex = 0;
        tasksRunSaveObjects = [];
        currentRunModifierId = null;
        powerupShopSlotSaveObjects = [];
        shopVisited = false;
        shopRerolled = false;
        freeRandomPowerup = null;
        runDuration = 0;
        powerupsBoughtInRun = 0;
        currenciesCredited = new();
        powerupsCredited = [];
    }
}
