/*
 * Finds the record of a set or item by its stored id, an enum member by its name. An unknown set
 * gives null, and selecting in it does nothing.
 */
namespace QEL.Saves;

/// <summary>The player's progress in every set of unlockable items.</summary>
public class InventorySave : Save
{
    public List<ItemSetSaveObject> itemSets = [];

    public ItemSetSaveObject? GetItemSet(string name) => itemSets.Find(set => set.id == name);

    public ItemSetSaveObject? GetItemSet(ItemSets set) => GetItemSet(set.ToString());

    public ItemSaveObject? GetItemSave(ItemSets set, string itemId) => GetItemSet(set)?.GetItemSave(itemId);

    public void SelectItem(ItemSets set, string itemId) => GetItemSet(set)?.SelectItem(itemId);
}
