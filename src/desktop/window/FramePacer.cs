using System.Diagnostics;

namespace Vorpa.Desktop;

/// <summary>Measures frames, and holds the frame rate down where the display does not.</summary>
internal sealed class FramePacer
{
    public const int UsualRate = 60;

    /// <summary>A longer gap is a dragged window or a suspended computer, and should not rush the interface's animations.</summary>
    private const double LongestFrame = 0.5;

    private readonly Stopwatch clock = new();
    private double frameStart;
    private double nextFrameDue;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Returns the seconds since the frame before.</summary>
    public float BeginFrame()
    {
        clock.Start();
        var previous = frameStart;
        frameStart = Now;
        return (float)Math.Min(frameStart - previous, LongestFrame);
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Sleeps end early or late; counting from when the frame was due evens that out.
        var interval = 1.0 / (framesPerSecond > 0 ? framesPerSecond : UsualRate);
        nextFrameDue = Math.Max(nextFrameDue + interval, Now - interval);
        var milliseconds = (int)((nextFrameDue - Now) * 1000);
        if (milliseconds > 0)
        {
            Thread.Sleep(milliseconds);
        }
    }
}
