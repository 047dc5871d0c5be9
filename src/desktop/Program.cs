/*
 * Runs the game, tracing scenes only for exactly two arguments: switch and folder.
 */
using Vorpa;
using Vorpa.Desktop;

var options = args is [SceneTrace.Argument, var dataFolder]
    ? new DesktopOptions { DataFolder = dataFolder, FrameShown = new SceneTrace().OnFrameShown }
    : new DesktopOptions();

return DesktopHost.Run(new VorpaApp(), options);
