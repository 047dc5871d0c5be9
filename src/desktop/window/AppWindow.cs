using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>The window that the player sees. Each frame it hands the engine the time and the input, and shows what comes back.</summary>
internal sealed class AppWindow : GraphicsWindow
{
    private const int IconSize = 64;

    /// <summary>The share of the screen's height that the window may take; the rest is for its title and the desktop's panels.</summary>
    private const float LargestShare = 0.92f;

    /// <summary>How long art may still be missing. The loading screen lasts longer, so nothing is seen to pop in.</summary>
    private const float PaintingSeconds = 1.5f;

    /// <summary>Pictures shown while the window is hidden, for a driver that keeps its drawing surface at the first size until then.</summary>
    private const int SizingFrames = 2;

    private static readonly Vector2 PreferredSize = new(540, 960);
    private static readonly Vector2 SmallestSize = new(180, 320);

    private readonly DesktopOptions options;
    private readonly DrawList drawList = new();
    private readonly FramePacer pacer = new();
    private readonly WindowEvents events;
    private readonly Task<Engine> launch;
    private readonly IEnumerator chores;
    private Engine engine = null!;
    private Speakers? speakers;
    private Rect picture;
    private bool isFrameWaiting;
    private volatile bool isQuitRequested;

    private AppWindow(IApplication application, DesktopOptions options)
    {
        if (!Sdl.HasDisplay)
        {
            throw new DisplayException("there is no display to open a window on");
        }

        this.options = options;
        events = new WindowEvents();
        chores = LoadTheRest();

        var size = PreferredSize * Math.Min(1, Sdl.DesktopMode.Height * LargestShare / PreferredSize.Y);
        DeviceManager.PreferredBackBufferWidth = (int)size.X;
        DeviceManager.PreferredBackBufferHeight = (int)size.Y;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;

        // Building the first scene takes about as long as waking the graphics driver, which comes next.
        var engineOptions = new EngineOptions
        {
            DataFolder = options.DataFolder,
            RefreshRate = Sdl.DesktopMode.RefreshRate > 0 ? Sdl.DesktopMode.RefreshRate : FramePacer.UsualRate,
            PictureSize = Screen.PictureIn(size).Size,
        };
        launch = Task.Run(() => new Engine(application, engineOptions));
    }

    public static AppWindow Open(IApplication application, DesktopOptions options) => Open(() => new AppWindow(application, options));

    /// <summary>Closes the window after the current frame. Safe to call from any thread.</summary>
    public void RequestQuit() => isQuitRequested = true;

    protected override void Initialize()
    {
        base.Initialize();

        // Otherwise the loading screen would first appear cut in half, over a black band.
        for (var frame = 0; frame < SizingFrames; frame++)
        {
            GraphicsDevice.Clear(Xna.Color.Black);
            GraphicsDevice.Present();
        }

        Window.Title = options.Title;
        Sdl.SetWindowMinimumSize(Window.Handle, (int)SmallestSize.X, (int)SmallestSize.Y);

        engine = launch.GetAwaiter().GetResult();
        Renderer.PaintInBackground();
        Renderer.CollectPainted(wait: true);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The library updates twice before it first draws, and the second step would build the whole game behind an empty window.
        if (isFrameWaiting)
        {
            return;
        }

        isFrameWaiting = true;
        picture = Screen.PictureIn(Sdl.SizeOf(Window.Handle));
        engine.Step(pacer.BeginFrame(), events.Take(picture));
        speakers?.Play(Audio.Voices);
        if (engine.QuitRequested || isQuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Renderer.CollectPainted(wait: Time.RealNow > PaintingSeconds);
        engine.Draw(drawList);
        Renderer.DrawToWindow(drawList, picture);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        isFrameWaiting = false;
        options.FrameShown?.Invoke();
        chores.MoveNext();
        pacer.WaitForNextFrame(Device.TargetFrameRate);
    }

    protected override void EndRun() => engine.Dispose();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            speakers?.Dispose();
            events.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>Whatever the first frame could do without, a step a frame. The loading screen has two seconds to fill anyway.</summary>
    private IEnumerator LoadTheRest()
    {
        ShowIcon();
        Sprites.Preload();
        speakers = Speakers.TryOpen();
        yield return null;

        // The painters take every processor, so they wait until this thread has built the held scene and read its data.
        DataAssets.Preload();
        Renderer.PaintInBackground();
        while (Renderer.IsPainting || speakers is { IsRendering: true })
        {
            yield return null;
        }

        Garbage.Release();
    }

    private void ShowIcon()
    {
        drawList.Begin(new Vector2(2 * IconSize));
        drawList.Background = Color.Clear;
        drawList.DrawSprite(Sprites.Get(options.Icon), new Rect(Vector2.Zero, drawList.Size), Color.White);
        Sdl.SetIcon(Window.Handle, Renderer.ReadPixels(drawList, new Vector2(IconSize)), IconSize);
    }
}
