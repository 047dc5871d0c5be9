/*
 * Stretches one coloured pixel over whatever the picture leaves uncovered, once the renderer has
 * drawn that picture to the window.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>Paints the bars that fill a window too wide or too tall for the picture.</summary>
internal sealed class GpuBars : IDisposable
{
    private static readonly Xna.Color BarColor = new(0x1A, 0x10, 0x26);

    private readonly SpriteBatch batch;
    private readonly Texture2D paint;

    public GpuBars(GraphicsDevice device)
    {
        batch = new SpriteBatch(device);
        paint = new Texture2D(device, 1, 1);
        paint.SetData([BarColor]);
    }

    public void DrawAround(Xna.Rectangle picture)
    {
        var window = batch.GraphicsDevice.PresentationParameters.Bounds;
        if (picture == window)
        {
            return;
        }

        // The renderer leaves the viewport on the picture, and sprite positions count from the
        // viewport's corner, so it must span the window first.
        batch.GraphicsDevice.Viewport = new Viewport(window);
        batch.Begin();
        batch.Draw(paint, window with { Width = picture.Left }, Xna.Color.White);
        // Keeps the full width and is cut off by the viewport: in a window 1000 wide with Right at
        // 770, it spans 770 to 1770.
        batch.Draw(paint, window with { X = picture.Right }, Xna.Color.White);
        batch.Draw(paint, window with { Height = picture.Top }, Xna.Color.White);
        batch.Draw(paint, window with { Y = picture.Bottom }, Xna.Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        paint.Dispose();
    }
}
