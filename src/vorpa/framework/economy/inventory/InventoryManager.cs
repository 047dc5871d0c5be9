namespace QEL.Inventory;

/// <summary>The rules of unlockable items. A game that has some supplies <see cref="Save"/> and <see cref="GetItemSetModel"/>.</summary>
public partial class InventoryManager : Manager<InventoryManager>
{
    public Func<InventorySave?> Save = () => null;

    private string previouslyHighlightedItem = "";

    public virtual IReadOnlyList<ItemSets> Sets => Enum.GetValues<ItemSets>();

    private InventorySave Inventory => Save() ?? throw new InvalidOperationException("The inventory has not been given a save.");

    public static UnlockableItemDataRecord? GetItemModel(IEnumerable<UnlockableItemDataRecord>? records, string id)
    {
        return records?.FirstOrDefault(record => record.id == id);
    }

    public static bool IsItemIdValid(string id, ItemSetSaveObject setSave) => setSave.GetItemSave(id) is not null;

    /// <summary>Empty when nothing is unlocked.</summary>
    public static string GetAnyUnlockedItemId(ItemSetSaveObject setSave) => setSave.items.Find(item => item.Unlocked)?.id ?? "";

    /// <summary>Attaches each record to its saved item, and starts a locked item for a record that has none.</summary>
    public static void ItemSetSync(IEnumerable<UnlockableItemDataRecord> records, ItemSetSaveObject setSave)
    {
        foreach (var record in records)
        {
            if (setSave.GetItemSave(record.id) is { } item)
            {
                item.SetData(record);
            }
            else
            {
                setSave.items.Add(new ItemSaveObject(record, record.id, unlockTime: -1));
            }
        }
    }

    public override void Prepare() => ContentDataSync();

    public void ContentDataSync()
    {
        RestoreSavedState();
        ItemSetsSync();
        foreach (var set in Sets)
        {
            UnlockDefaultItemsFromSet(set);
            SelectedItemValidate(set);
        }
    }

    public void RestoreSavedState()
    {
        foreach (var set in Sets.Where(set => Inventory.GetItemSet(set) is null))
        {
            Inventory.itemSets.Add(new ItemSetSaveObject { id = set.ToString() });
        }
    }

    public virtual void ItemSetsSync() => Sets.ForEach(set => ItemSetSync(GetItemSetModel(set) ?? [], GetItemSetSave(set)));

    public void UnlockDefaultItemsFromSet(ItemSets set)
    {
        foreach (var item in GetItemSetSave(set).items)
        {
            if (item is { data.autounlock: true, unlockTime: < 0 } && item.collected < item.NeededCount)
            {
                item.UnlockItem();
            }
        }
    }

    public void SelectedItemValidate(ItemSets set)
    {
        var setSave = GetItemSetSave(set);
        if (!IsItemIdValid(setSave.selectedItemId, setSave))
        {
            setSave.selectedItemId = GetAnyUnlockedItemId(setSave);
        }
    }

    public virtual IReadOnlyList<UnlockableItemDataRecord>? GetItemSetModel(ItemSets set) => null;

    public ItemSetSaveObject GetItemSetSave(ItemSets set) =>
        Inventory.GetItemSet(set) ?? throw new ArgumentOutOfRangeException(nameof(set));

    public (UnlockableItemDataRecord? Model, ItemSaveObject? Save) GetItem(ItemSets set, string id) =>
        (GetItemModel(set, id), GetItemSave(set, id));

    public UnlockableItemDataRecord? GetItemModel(ItemSets set, string id) => GetItemModel(GetItemSetModel(set), id);

    public ItemSaveObject? GetItemSave(ItemSets set, string id) => Inventory.GetItemSave(set, id);

    public List<string> GetItemsUnlocked(ItemSets set) => ItemIds(set, unlocked: true);

    public List<string> GetItemsLocked(ItemSets set) => ItemIds(set, unlocked: false);

    /// <summary>Empty when nothing is locked.</summary>
    public string ChooseRandomLockedItem(ItemSets set) => GetItemsLocked(set).GetRandomElement() ?? "";

    public void UnlockItem(ItemSets set, string id) => Unlock(set, id, item => item.UnlockItem());

    public void UnlockPart(ItemSets set, string id) => Unlock(set, id, item => item.UnlockPart());

    public void UnlockRandomItem(ItemSets set) => UnlockItem(set, ChooseRandomLockedItem(set));

    public void UnlockRandomPart(ItemSets set) => UnlockPart(set, ChooseRandomLockedItem(set));

    public void SelectItem(ItemSets set, string id)
    {
        var formerlySelected = GetItemSetSave(set).selectedItemId;
        Inventory.SelectItem(set, id);
        ProjectSaveManager.Instance.SaveLocal();

        EventManager.TriggerGuiEvent(GuiEvents.UnlockableModified, previouslyHighlightedItem);
        EventManager.TriggerGuiEvent(GuiEvents.UnlockableModified, formerlySelected);
        EventManager.TriggerGuiEvent(GuiEvents.UnlockableModified, id);
    }

    /// <summary>What the customisation screen's buy button does. The terms are the game's to set.</summary>
    public virtual void UnlockRandomItemInSet(ItemSets set)
    {
    }

    /// <summary>What watching the customisation screen's ad earns.</summary>
    public virtual void UnlockRandomPartInSet(ItemSets set)
    {
    }

    public virtual RewardedPlacementFlags TranslateRewardedPlacement(ItemSets set) => RewardedPlacementFlags.other;

    public virtual int GetItemPrice(ItemSets set) => 0;

    private List<string> ItemIds(ItemSets set, bool unlocked)
    {
        return [.. GetItemSetSave(set).items.Where(item => item.data is not null && item.Unlocked == unlocked).Select(item => item.id)];
    }

    private void Unlock(ItemSets set, string id, Action<ItemSaveObject> unlock)
    {
        if (GetItemSave(set, id) is { } item)
        {
            unlock(item);
            Highlight(id);
            ProjectSaveManager.Instance.SaveLocal();
        }
    }

    private void Highlight(string id)
    {
        EventManager.TriggerGuiEvent(GuiEvents.UnlockableModified, previouslyHighlightedItem);
        EventManager.TriggerGuiEvent(GuiEvents.UnlockableModified, id);
        EventManager.TriggerGuiEvent(GuiEvents.UnlockableHighlighted, id);
        previouslyHighlightedItem = id;
    }
}
