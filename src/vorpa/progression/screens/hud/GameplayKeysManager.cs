namespace Vorpa;

/// <summary>Keeps the key icons of the display in step with the stage's doors and the keys that the cat holds.</summary>
public sealed class GameplayKeysManager : Manager<GameplayKeysManager>
{
    private List<KeyGui> keyGuiImages = [];

    /// <summary>The doors of this stage that are still shut.</summary>
    public List<DoorEntity> AllDoors { get; private set; } = [];

    public void PrepareKeyGui()
    {
        AllDoors = [.. Scenes.FindAllWithTag(Tags.Door).Select(door => door.Get<DoorEntity>()).OfType<DoorEntity>()];
        keyGuiImages = GameManager.Instance.GameplayScreen.keysPanel.GetAllInChildren<KeyGui>(includeInactive: true);

        var needed = NeededKeys();
        keyGuiImages.ForEach(icon => icon.Init(needed));
    }

    /// <summary>The kinds of key that the remaining doors asked for when the stage began.</summary>
    public HashSet<KeyItemEntity> NeededKeys() => [.. AllDoors.SelectMany(door => door.GetAllStartingNeededKeyItemEntitiesZipped())];

    public void SetKeyGuiAsCollected(KeyItemEntity key) => IconFor(key, "set as collected in")?.KeyCollected();

    public void SetKeyGuiAsUsed(KeyItemEntity key) => IconFor(key, "removed from")?.KeyUsed();

    private KeyGui? IconFor(KeyItemEntity key, string attempt)
    {
        var icon = keyGuiImages.Find(candidate => candidate.keyItemEntity.Equals(key));
        if (icon == null)
        {
            Log.Error($"Key with id '{key.keyType}' couldn't be {attempt} GUI, because no corresponding KeyGui has been found.");
        }

        return icon;
    }
}
