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

    private static readonly Vector2 PreferredSize = new(540, 960);
    private static readonly Vector2 SmallestSize = new(180, 320);

    private readonly IApplication application;
    private readonly DesktopOptions options;
    private readonly DrawList drawList = new();
    private readonly FramePacer pacer = new();
    private readonly WindowEvents events;
    private Engine engine = null!;
    private Speakers? speakers;
    private Rect picture;
    private volatile bool isQuitRequested;

    private AppWindow(IApplication application, DesktopOptions options)
    {
        if (!Sdl.HasDisplay)
        {
            throw new DisplayException("there is no display to open a window on");
        }

        this.application = application;
        this.options = options;
        events = new WindowEvents();

        var size = PreferredSize * Math.Min(1, Sdl.DesktopMode.Height * LargestShare / PreferredSize.Y);
        DeviceManager.PreferredBackBufferWidth = (int)size.X;
        DeviceManager.PreferredBackBufferHeight = (int)size.Y;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    public static AppWindow Open(IApplication application, DesktopOptions options) => Open(() => new AppWindow(application, options));

    /// <summary>Closes the window after the current frame. Safe to call from any thread.</summary>
    public void RequestQuit() => isQuitRequested = true;

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = options.Title;
        Sdl.SetWindowMinimumSize(Window.Handle, (int)SmallestSize.X, (int)SmallestSize.Y);

        engine = new Engine(application, new EngineOptions
        {
            DataFolder = options.DataFolder,
            RefreshRate = Sdl.DesktopMode.RefreshRate > 0 ? Sdl.DesktopMode.RefreshRate : FramePacer.UsualRate,
            PictureSize = Screen.PictureIn(Sdl.SizeOf(Window.Handle)).Size,
        });

        // The first scene's art is painted at once, and all the rest while that scene shows.
        var pixelsPerUnit = Screen.PixelSize.Y / Screen.Height;
        Renderer.PaintInBackground(pixelsPerUnit);
        ShowIcon();
        Sprites.Preload();
        Renderer.CollectPainted(wait: true);
        Renderer.PaintInBackground(pixelsPerUnit);
        speakers = Speakers.TryOpen();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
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
        options.FrameShown?.Invoke();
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

    private void ShowIcon()
    {
        drawList.Begin(new Vector2(2 * IconSize));
        drawList.Background = Color.Clear;
        drawList.DrawSprite(Sprites.Get(options.Icon), new Rect(Vector2.Zero, drawList.Size), Color.White);
        Sdl.SetIcon(Window.Handle, Renderer.ReadPixels(drawList, new Vector2(IconSize)), IconSize);
    }
}
