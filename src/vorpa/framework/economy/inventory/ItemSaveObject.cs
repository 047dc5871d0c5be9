namespace QEL.Inventory;

/// <summary>The player's progress towards one item.</summary>
public class ItemSaveObject(UnlockableItemDataRecord data, string id = "", int collected = 0, long unlockTime = int.MinValue)
{
    public string id = id;
    public int collected = collected;

    /// <summary>Negative while the item is locked.</summary>
    public long unlockTime = unlockTime;
    public bool claimed;

    /// <summary>Attached after loading. It stays null for an item that has been taken out of the game.</summary>
    [NotStored]
    public UnlockableItemDataRecord? data = data;

    public string Id => id;

    public int NeededCount => data?.parts ?? 0;

    public int CollectedCount => collected;

    public bool Claimed => claimed;

    public long UnlockTime => unlockTime;

    public bool Unlocked => unlockTime >= 0 && collected >= NeededCount;

    public void SetData(UnlockableItemDataRecord record) => data = record;

    public void Claim() => claimed = true;

    public void UnlockItem()
    {
        collected = NeededCount;
        unlockTime = TimeUtils.GetCurrentTimestamp();
    }

    public void UnlockPart()
    {
        if (!Unlocked && ++collected >= NeededCount)
        {
            UnlockItem();
        }
    }
}
