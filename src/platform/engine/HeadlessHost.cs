using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Runs the real frame loop without a window: manual clock, scripted input, seeded generator, temporary data folder.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly IApplication application;
    private readonly string temporaryFolder = Directory.CreateTempSubdirectory("vorpa-").FullName;
    private readonly List<InputEvent> pendingInput = [];

    /// <param name="application">The game; without one the engine runs a single empty scene.</param>
    /// <param name="configure">Changes the options, and may put files into their data folder before launch.</param>
    public HeadlessHost(IApplication? application = null, Func<EngineOptions, EngineOptions>? configure = null)
    {
        this.application = application ?? new EmptyApplication();
        var options = new EngineOptions
        {
            DataFolder = temporaryFolder,
            Clock = Clock,
            Seed = 1,
            Language = "en-US",
            OpenLink = OpenedLinks.Add,
            WriteLog = Record,
        };
        Options = configure?.Invoke(options) ?? options;
        Engine = new Engine(this.application, Options);
        ThrowOnFault();
    }

    /// <summary>Raised after every frame, whoever asked for it.</summary>
    public event Action? Stepped;

    public Engine Engine { get; private set; }

    public EngineOptions Options { get; }

    public ManualClock Clock { get; } = new();

    public List<LogEntry> Logged { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Exceptions reported by the engine. The first is thrown after its frame unless <see cref="ExpectFaults"/> is set.</summary>
    public List<Exception> Faults { get; } = [];

    public bool ExpectFaults { get; set; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent input)
    {
        pendingInput.Add(input);
    }

    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Engine.Step(seconds, CollectionsMarshal.AsSpan(pendingInput));
        pendingInput.Clear();
        ThrowOnFault();
        Stepped?.Invoke();
    }

    public void RunFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
        }
    }

    /// <summary>Runs for that many real seconds.</summary>
    public void Run(float seconds)
    {
        RunFrames(Maths.RoundToInt(seconds / FrameSeconds));
    }

    /// <summary>Runs until the condition holds or the real seconds are over, and says which.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; left > 0 && !condition(); left -= FrameSeconds)
        {
            Step();
        }

        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still false after {seconds} s: {description}");
        }
    }

    public void Tap(Vector2 position)
    {
        Send(InputEvent.PointerDown(position));
        Send(InputEvent.PointerUp(position));
        RunFrames(2);
    }

    /// <summary>Presses, moves in a straight line over some frames, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Send(InputEvent.PointerDown(from));
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }

        Send(InputEvent.PointerUp(to));
        Step();
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
        RunFrames(2);
    }

    /// <summary>Launches the app again on the same data folder. A killed app gets no chance to store anything first.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
        {
            Engine.Dispose();
        }

        pendingInput.Clear();
        Engine = new Engine(application, Options with { Seed = Rng.Range(0, int.MaxValue) });
        ThrowOnFault();
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (Directory.Exists(temporaryFolder))
        {
            Directory.Delete(temporaryFolder, recursive: true);
        }
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Exception is not null)
        {
            Faults.Add(entry.Exception);
        }
    }

    private void ThrowOnFault()
    {
        if (Faults.Count > 0 && !ExpectFaults)
        {
            var first = Faults[0];
            Faults.Clear();
            ExceptionDispatchInfo.Throw(first);
        }
    }
}
