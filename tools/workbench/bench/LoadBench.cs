/*
 * Boots one headless game, enters each level slot in turn and loads that slot's level again from
 * within it, timed up to the first picture drawn. The slowest load, its level and the median are
 * printed after the last slot.
 */
using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>How long it takes from the end of one stage to the first picture of the next, saving included, for every level.</summary>
internal static class LoadBench
{
    public static void Run()
    {
        using var game = GameDriver.InMenu();
        var picture = new DrawList();
        var loads = new List<(double Milliseconds, string Level)>();
        foreach (var slot in LevelSlot.All())
        {
            game.StartRun(slot.Level, slot.World, slot.Stage);
            game.WaitForControl();

            var leaving = Scenes.Active;
            var start = Stopwatch.GetTimestamp();
            game.Main.LoadGracefully(slot.Level);
            game.Game.SaveCurrentGameState();
            // The stage being left was started with the same level, so the name alone could match
            // before anything has loaded.
            game.Host.RunUntil(() => Scenes.Active != leaving && Scenes.Active.Name == slot.Level);
            game.Host.Step();
            game.Host.Engine.Draw(picture);
            loads.Add((Figures.MillisecondsSince(start), slot.Level));
            game.WaitForControl();
        }

        // Tuples compare by their first item, so Max picks the longest time and brings its level
        // along.
        Figures.Print("stage_load_ms", loads.Max().Milliseconds);
        Figures.Print("stage_load_slowest", loads.Max().Level);
        Figures.Print("stage_load_ms_median", loads.ConvertAll(load => load.Milliseconds).Median());
    }
}
