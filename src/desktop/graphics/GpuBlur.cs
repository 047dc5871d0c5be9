using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>Blurs without a shader, by halving a picture a few times and doubling it again.</summary>
internal sealed class GpuBlur(GraphicsDevice device) : IDisposable
{
    // Fixed sizes make the blur the same share of the picture in every window.
    private readonly RenderTarget2D[] steps = [new(device, 288, 512), new(device, 144, 256), new(device, 72, 128), new(device, 36, 64)];
    private readonly SpriteBatch batch = new(device);

    /// <summary>Where the picture to blur is to be drawn.</summary>
    public RenderTarget2D Source => steps[0];

    public void Apply()
    {
        for (var step = 1; step < steps.Length; step++)
        {
            Resample(steps[step - 1], steps[step]);
        }

        for (var step = steps.Length - 1; step > 1; step--)
        {
            Resample(steps[step], steps[step - 1]);
        }
    }

    /// <summary>Lays the blurred picture over the current viewport, within the current scissor rectangle.</summary>
    public void Draw(float opacity, RasterizerState scissor)
    {
        batch.Begin(rasterizerState: scissor);
        batch.Draw(steps[1], new Xna.Rectangle(0, 0, device.Viewport.Width, device.Viewport.Height), Xna.Color.White * opacity);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        foreach (var step in steps)
        {
            step.Dispose();
        }
    }

    private void Resample(Texture2D from, RenderTarget2D to)
    {
        device.SetRenderTarget(to);
        batch.Begin(blendState: BlendState.Opaque);
        batch.Draw(from, to.Bounds, Xna.Color.White);
        batch.End();
    }
}
