using System.Runtime.InteropServices;

namespace Vorpa.Desktop;

/// <summary>Runs an application in a window until it quits, and turns what keeps it from starting into one line and an exit code.</summary>
public static class DesktopHost
{
    private const int Failure = 1;

    public static int Run(IApplication application, DesktopOptions options)
    {
        Garbage.LimitNativeHeaps();
        Task.Run(Sprites.WarmUp);
        try
        {
            using var window = AppWindow.Open(application, options);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
            window.Run();
            return 0;

            void QuitInOrder(PosixSignalContext signal)
            {
                signal.Cancel = true;
                window.RequestQuit();
            }
        }
        catch (Exception error) when (error is DisplayException or ContentException)
        {
            Console.Error.WriteLine($"{options.Title} cannot run: {error.Message}");
            return Failure;
        }
    }
}
