namespace QEL.Inventory;

/// <summary>The player's progress in one set of items, and the one they have chosen from it.</summary>
public class ItemSetSaveObject
{
    public string id = "";

    /// <summary>Empty while nothing is selected.</summary>
    public string selectedItemId = "";
    public long nextAdReadyTimestamp = -1;
    public List<ItemSaveObject> items = [];

    public bool NextAdReady => nextAdReadyTimestamp < TimeUtils.GetCurrentTimestamp();

    public ItemSaveObject? GetItemSave(string itemId) => items.Find(item => item.id == itemId);

    public void SelectItem(string itemId)
    {
        if (GetItemSave(itemId) is not null)
        {
            selectedItemId = itemId;
        }
    }
}
