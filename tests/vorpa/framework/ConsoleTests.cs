/*
 * Checks the command console, once through its window in a running game and once through its
 * stored values alone. Commands are registered with `ConsoleManager.AddCommand`. Entered text
 * reaches a command's `OnChange`, and `CurrentValue` supplies the value where none is typed or
 * when values are stored.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void TheConsolePausesTheRunTakesCommandsRecallsThemAndClosesOnBack()
    {
        using var game = GameDriver.InRun();
        List<string> values = [];
        ConsoleManager.AddCommand(new ConsoleCommand
        {
            command = "god-mode",
            CurrentValue = () => "now",
            OnChange = value =>
            {
                values.Add(value);
                return ConsoleManager.TryParseBoolAndAssignIt(value, _ => { }, isOn => $"god is {isOn}");
            },
        });

        game.Gui.ToggleConsole(true);
        game.Run(1);
        Assert.Equal(0, Time.Scale);

        var console = game.Gui.ConsoleGui;
        // Case, hyphens and underscores in the name make no difference, and the rest of the line
        // is one value without its leading spaces, hence "a b". The bare name passes on the
        // current value, "now". "help" is answered by the console and does not reach this command.
        string[] lines = ["GOD_MODE 1", "godmode  a b", "help", "god-mode"];
        foreach (var line in lines)
        {
            console.consoleInput.Text = line;
            game.Host.Press(Key.Enter);
        }

        Assert.Equal(["1", "a b", "now"], values);
        Assert.Contains("god is True", console.consoleText.Text);
        Assert.Contains("Given value a b is an invalid bool value.", console.consoleText.Text);

        // Up walks from the latest line to the oldest, "help" included, and one step further gives
        // an empty line.
        foreach (var recalled in lines.Reverse().Append(""))
        {
            game.Host.Press(Key.Up);
            Assert.Equal(recalled, console.consoleInput.Text);
        }

        game.Back();
        Assert.False(console.IsOpen);
        // Closing the console does not by itself set the run going again.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void CommandValuesComeBackOnlyOnceTheyWereStored()
    {
        using var host = new HeadlessHost();
        var console = new SceneObject("Console").Add<ConsoleManager>();
        var speed = "5";
        ConsoleManager.AddCommand(new ConsoleCommand
        {
            command = "speed",
            defaultValue = "1",
            CurrentValue = () => speed,
            OnChange = value => speed = value,
        });

        // Nothing is stored yet, so this load must leave 5 alone and not fall back to the default.
        // The save then stores 5, which the second load brings back after the revert to 1.
        console.LoadFromPreferences();
        console.SaveToPreferences();
        console.RevertToDefaults();
        Assert.Equal("1", speed);
        console.LoadFromPreferences();
        Assert.Equal("5", speed);
    }
}
