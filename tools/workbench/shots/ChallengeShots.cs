/*
 * Pictures a challenge during a run and in its menu popup. The run gets there by play, feeding
 * kills and coins to the challenge, while the menu shot writes challenge and task states directly
 * and reopens the popup after each change.
 */
using static Vorpa.ChallengeManager.TaskActionType;

namespace Vorpa.Workbench;

/// <summary>A challenge in each of the places where it shows.</summary>
public static class ChallengeShots
{
    [Shot]
    public static void InRun(Studio studio)
    {
        using var game = GameDriver.InRun("teaching/digging", stage: 1, configure: studio.Configure);
        studio.Take("tasks-box");
        game.Game.GameplayScreen.HideTasksBox();

        ChallengeManager.Instance.Feed(EntityKilled, 99, nameof(EntityGroup.Cucumber));
        game.Run(1.1f);
        studio.Take("scratched");

        // Stops ten coins short of the third task's goal: with a goal of 200 it would collect 190.
        // The challenge must have at least three tasks.
        game.Player.CollectCoins(ChallengeManager.Instance.CurrentChallenge!.tasks[2].desiredAmount - 10);
        ChallengeManager.Instance.CurrentChallenge.ShowSoCloseToastIfNeeded();
        game.Run(2);
        studio.Take("so-close");
    }

    [Shot]
    public static void Active(Studio studio)
    {
        using var game = GameDriver.InMenu(configure: studio.Configure);
        var world = game.Worlds.Worlds[1];
        world.CurrentChallenge.State = ChallengeState.RewardCollected;
        world.ActivateNextChallenge();

        world.CurrentChallenge.tasks[0].State = TaskState.Completed;
        Show("open");

        world.CurrentChallenge.tasks.ForEach(task => task.State = TaskState.Completed);
        world.CurrentChallenge.SetAsCompleted();
        Show("completed");

        // Closes the popup again and lets the closing play out, so the next call injects the world
        // afresh and shows the states changed in between.
        void Show(string name)
        {
            game.Gui.GetPopup<ActiveChallengePopup>(ElementNames.ActiveChallenge).Inject(world, "{ActiveChallengePopupClose}", null).Open();
            game.Run(1);
            studio.Take(name);
            game.Back();
            game.Run(1);
        }
    }
}
