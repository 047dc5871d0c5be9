/*
 * Plays the customise screen of a sample inventory in a full game: collecting parts, selecting
 * items, the unlock roulette and the ad button. `OpenIn` opens the screen with the sample sets and
 * is needed again after a restart. The tests tap the screen as a player would and read the outcome
 * from the saves of `InventoryManager`.
 */
using Vorpa.Workbench;
using static Vorpa.Workbench.SampleInventory;

namespace Vorpa.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Looked up at each use, because a restart replaces the manager and a kept reference would
    /// point to the old one.
    /// </summary>
    private static InventoryManager Inventory => InventoryManager.Instance;

    [Fact]
    public void PartsAndTheSelectionSurviveARestart()
    {
        using var game = GameDriver.InMenu();
        var screen = OpenIn(game);
        Assert.Equal((Icons.Paw, ""), (Inventory.GetItemSetSave(Charms).selectedItemId, Inventory.GetItemSetSave(Badges).selectedItemId));

        Inventory.UnlockPart(Charms, Icons.Crown);
        Inventory.UnlockPart(Charms, Icons.Crown);
        // The heart can be selected, but the crown has two parts and is still locked, so tapping
        // it must leave the selection alone.
        game.Tap(SlotOf(screen, Icons.Heart));
        game.Tap(SlotOf(screen, Icons.Crown));
        game.Restart();
        game.WaitFor(ElementNames.MainMenu);
        OpenIn(game);

        Assert.Equal(Icons.Heart, Inventory.GetItemSetSave(Charms).selectedItemId);
        Assert.Contains(Icons.Crown, Inventory.GetItemsLocked(Charms));
        // Two parts came through the restart. The first call here makes three and unlocks the
        // crown, and the second adds nothing, so the count stays at 3.
        Inventory.UnlockPart(Charms, Icons.Crown);
        Inventory.UnlockPart(Charms, Icons.Crown);
        Assert.True(Inventory.GetItemSave(Charms, Icons.Crown) is { Unlocked: true, collected: 3 });
    }

    [Fact]
    public void TheRouletteRunsInTheMenuBlocksClicksAndLandsOnItsPrize()
    {
        using var game = GameDriver.InMenu();
        OpenIn(game);
        // The locked items are noted before the spin, since their order is the order of the lights
        // and the prize leaves the list at the end.
        var locked = Inventory.GetItemsLocked(Charms);
        List<string> lit = [];
        EventManager.StartListening(GuiEvents.UnlockableHighlighted, (string id) => lit.Add(id));

        game.Tap("UnlockItem");
        Assert.True(game.Gui.IsGuiClickBlockerActive);
        game.WaitUntil(() => !game.Gui.IsGuiClickBlockerActive, "the end of the roulette");

        Assert.Equal([lit[^1]], locked.Except(Inventory.GetItemsLocked(Charms)));
        // Each light is the next locked item, and after the last comes the first: with four items,
        // 3 is followed by (3 + 1) % 4 = 0.
        Assert.All(lit.Zip(lit.Skip(1)), step =>
            Assert.Equal((locked.IndexOf(step.First) + 1) % locked.Count, locked.IndexOf(step.Second)));
    }

    [Fact]
    public void TheAdButtonCountsDownAndComesBack()
    {
        using var game = GameDriver.InMenu();
        var screen = OpenIn(game);
        // After three seconds about 62 of the 65 are left, which reads 01:02. Checking the start
        // "01:0" leaves room for a few seconds more or less.
        Inventory.GetItemSetSave(Badges).nextAdReadyTimestamp = TimeUtils.GetCurrentTimestamp() + 65;

        screen.SelectTab(Badges);
        game.Run(3);
        Assert.StartsWith("01:0", game.TextOf(CustomiseSingleScreenBase.CooldownPart));
        Assert.False(screen.Part<QelButton>(CustomiseSingleScreenBase.WatchAdPart).Interactable);

        // Moving the clock passes the waiting time without playing two minutes of frames. The run
        // after it gives the screen time to notice.
        game.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        game.Run(1.1f);
        game.Tap(CustomiseSingleScreenBase.WatchAdPart);
        game.WaitUntil(() => Inventory.GetItemSave(Badges, Icons.Skull)!.collected == 1, "the part that the ad earns");
    }

    private static SceneObject SlotOf(CustomiseSingleScreenBase screen, string id)
    {
        // Single fails the test if no slot or more than one has this id.
        return screen.GetAllInChildren<UnlockableSlot>().Single(slot => slot.id == id).Part<QelButton>(UnlockableSlot.ItemPart).Owner;
    }
}
