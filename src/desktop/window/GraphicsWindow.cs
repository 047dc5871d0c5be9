using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>A window with a working graphics card behind it. It stays hidden until it is run, which suits drawing to files.</summary>
public class GraphicsWindow : Xna.Game
{
    private GpuRenderer? renderer;

    protected GraphicsWindow()
    {
        DeviceManager = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
    }

    public GpuRenderer Renderer => renderer ?? throw new InvalidOperationException("The window is not open.");

    protected Xna.GraphicsDeviceManager DeviceManager { get; }

    public static GraphicsWindow OpenHidden() => Open(() => new GraphicsWindow());

    protected static T Open<T>(Func<T> create)
        where T : GraphicsWindow
    {
        X11.SurviveErrors();
        try
        {
            var window = create();
            ((Xna.IGraphicsDeviceManager)window.DeviceManager).CreateDevice();
            Graphics.Device = window.renderer = new GpuRenderer(window.GraphicsDevice);
            return window;
        }
        catch (Exception error) when (error is not DisplayException)
        {
            // A missing driver surfaces as all sorts of exceptions, depending on how far the library got.
            throw new DisplayException($"no usable OpenGL ({error.GetBaseException().Message.ReplaceLineEndings(" ")})", error);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Graphics.Device = null;
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }
}
