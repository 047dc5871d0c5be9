/*
 * Supplies an inventory manager with two fixed item sets, and a customise screen that shows them
 * as tabs. OpenIn adds the manager to the running game before it builds the screen, because the
 * slots reach their items through Instance. What has been collected and selected lives in the
 * project's inventory save, and the slots read it from there whenever they are asked.
 */
namespace Vorpa.Workbench;

/// <summary>Two made-up item sets. The game has none, so shots and tests show the inventory at work with these.</summary>
public sealed class SampleInventory : InventoryManager
{
    public const ItemSets Charms = 0;
    public const ItemSets Badges = (ItemSets)1;

    /// <summary>
    /// Both tabs share this template, so a slot cannot be told its set when it is built and asks
    /// the screen for it.
    /// </summary>
    private static readonly Template Slot = new("SampleSlot", root => CustomiseScreen.BuildSlot(root, new SampleSlot()));

    // An item's id is also its picture.
    private readonly UnlockableItemDataRecord[] charms =
    [
        new() { id = Icons.Paw, autounlock = true },
        new() { id = Icons.Heart, autounlock = true },
        new() { id = Icons.Crown, parts = 3 },
        new() { id = Icons.Bell, parts = 6 },
        new() { id = Icons.Trophy, parts = 2 },
    ];

    private readonly UnlockableItemDataRecord[] badges = [new() { id = Icons.Skull, parts = 4 }];

    /// <summary>
    /// Save is given a function, so the save manager is looked up when the save is wanted and not
    /// at construction.
    /// </summary>
    public SampleInventory() => Save = () => ProjectSaveManager.Instance.InventorySave;

    public override IReadOnlyList<ItemSets> Sets => [Charms, Badges];

    /// <summary>Adds these sets and their screen to the running game, and opens it.</summary>
    public static CustomiseSingleScreenBase OpenIn(GameDriver game)
    {
        game.Main.Owner.Add<SampleInventory>();
        var screen = CustomiseScreen.Build(game.Gui.screensContainer, (Charms, "Charms", Slot), (Badges, "Badges", Slot));
        game.Gui.Open(screen);
        game.WaitFor(CustomiseScreen.Name);
        return screen;
    }

    public override IReadOnlyList<UnlockableItemDataRecord> GetItemSetModel(ItemSets set) => set == Charms ? charms : badges;

    public override int GetItemPrice(ItemSets set) => 15;

    public override void UnlockRandomItemInSet(ItemSets set)
    {
        // The prize is settled before the highlighting starts, and is unlocked only by the
        // callback given to that routine.
        var prize = ChooseRandomLockedItem(set);
        StartRoutine(RandomHighlightingCoroutine(prize, set, () => UnlockItem(set, prize)));
    }

    public override void UnlockRandomPartInSet(ItemSets set) => UnlockRandomPart(set);

    private sealed class SampleSlot : UnlockableSlot
    {
        public override int ProgressCurrent => Item.CollectedCount;

        public override int ProgressMax => Item.NeededCount;

        /// <summary>
        /// This follows the selected tab, so a slot must sit under a customise screen, and its
        /// answers hold for the set shown there.
        /// </summary>
        private ItemSets Set => GetInParent<CustomiseSingleScreenBase>()!.selectedTab;

        private ItemSaveObject Item => Instance.GetItemSave(Set, id)!;

        public override bool IsSelected() => Instance.GetItemSetSave(Set).selectedItemId == id;

        protected override void SelectAction() => Instance.SelectItem(Set, id);

        protected override void RepaintCommon() => Part<Image>(ItemPart).Sprite = Sprites.Get(id);
    }
}
