/*
 * Opens the debug console and the customise screen by calling them directly, then pictures them.
 * Both fill in sample content first: a made-up console command, and the sample inventory with a
 * part unlocked.
 */
namespace Vorpa.Workbench;

/// <summary>The screens that no button of the game leads to.</summary>
public static class FrameworkShots
{
    [Shot]
    public static void DebugConsole(Studio studio)
    {
        using var game = GameDriver.InRun(configure: studio.Configure);
        // Both lambdas capture this variable, so applying "gravity 12" stores "12" and
        // CurrentValue reports it from then on.
        var gravity = "30";
        ConsoleManager.AddCommand(new ConsoleCommand
        {
            command = "gravity",
            CurrentValue = () => gravity,
            OnChange = value => $"Gravity is {gravity = value}.",
        });

        game.Gui.ToggleConsole(true);
        game.Gui.ConsoleGui.ApplyCommand("gravity 12");
        game.Gui.ConsoleGui.OnArrowUp();
        game.Run(1);
        studio.Take();
    }

    [Shot]
    public static void Customise(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        var screen = SampleInventory.OpenIn(game);
        var inventory = InventoryManager.Instance;
        inventory.UnlockPart(SampleInventory.Charms, Icons.Crown);
        game.Run(1);
        studio.Take();

        // Puts the ready time ahead of the present, and does so before the tab is selected, so
        // that the tab opens in its cooldown state.
        inventory.GetItemSetSave(SampleInventory.Badges).nextAdReadyTimestamp = TimeUtils.GetCurrentTimestamp() + 95;
        screen.SelectTab(SampleInventory.Badges);
        game.Run(1);
        studio.Take("cooldown");
    }
}
