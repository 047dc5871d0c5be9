using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vorpa.Desktop;

/// <summary>Draws the engine's draw lists with the graphics card.</summary>
public sealed class GpuRenderer(GraphicsDevice device) : IGraphicsDevice, IDisposable
{
    /// <summary>Up to this many pixels to an art pixel, art at half its size is all that the samplers would pick.</summary>
    private const float HalfDetailLimit = 0.57f;

    private readonly GpuGeometry geometry = new(device);
    private readonly GpuBlur blur = new(device);
    private readonly GpuBars bars = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState scissor = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly HashSet<RenderTexture> beingDrawn = [];
    private GpuTextures textures = new(device, firstLevel: 1);

    public bool IsPainting => textures.IsPainting;

    /// <summary>How many times the last picture in the window called on the card to draw, blurs, camera pictures and bars included.</summary>
    public long DrawCalls { get; private set; }

    /// <summary>Starts painting all art that is waiting, so that no frame has to. Until it is collected, it shows as nothing.</summary>
    public void PaintInBackground()
    {
        FitDetail(Screen.PixelSize.Y / Screen.Height);
        textures.PaintInBackground();
    }

    /// <summary>Changes to full-size art the first time that a picture is large enough to show it.</summary>
    public void FitDetail(float pixelsPerUnit)
    {
        if (pixelsPerUnit > HalfDetailLimit && textures.FirstLevel > 0)
        {
            textures.Dispose();
            textures = new GpuTextures(device, firstLevel: 0);
        }
    }

    public void CollectPainted(bool wait) => textures.Collect(wait);

    /// <summary>Draws the list into a part of the window, and bars around it.</summary>
    public void DrawToWindow(DrawList list, Rect picture)
    {
        FitDetail(picture.Height / list.Size.Y);
        var before = device.Metrics.DrawCount;
        var viewport = new Xna.Rectangle((int)picture.X, (int)picture.Y, (int)picture.Width, (int)picture.Height);
        Draw(list, null, viewport);
        bars.DrawAround(viewport);
        DrawCalls = device.Metrics.DrawCount - before;
    }

    public byte[] ReadPixels(DrawList list, Vector2 size)
    {
        using var target = new RenderTarget2D(device, (int)size.X, (int)size.Y);
        Draw(list, target, target.Bounds);
        device.SetRenderTarget(null);

        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        textures.Dispose();
        geometry.Dispose();
        blur.Dispose();
        bars.Dispose();
        effect.Dispose();
        scissor.Dispose();
    }

    private static int IndexOfLastBlur(ReadOnlySpan<DrawCommand> commands)
    {
        var index = commands.Length - 1;
        while (index >= 0 && commands[index].Texture is not null)
        {
            index--;
        }

        return index;
    }

    private void Draw(DrawList list, RenderTarget2D? target, Xna.Rectangle viewport)
    {
        DrawCameraTextures(list);
        geometry.Upload(list);

        var commands = list.Commands;
        var blurAt = IndexOfLastBlur(commands);
        if (blurAt < 0)
        {
            Begin(list, target, viewport);
            DrawCommands(list, commands);
            return;
        }

        // Only the last blur counts: what lies under two would look no different.
        Begin(list, blur.Source, blur.Source.Bounds);
        DrawCommands(list, commands[..blurAt]);
        blur.Apply();

        Begin(list, target, viewport);
        if (commands[blurAt].Blur < 1 || commands[blurAt].Clip.Size != list.Size)
        {
            DrawCommands(list, commands[..blurAt]);
        }

        device.ScissorRectangle = ToPixels(commands[blurAt].Clip, list);
        blur.Draw(commands[blurAt].Blur, scissor);
        DrawCommands(list, commands[blurAt..]);
    }

    private void DrawCameraTextures(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            // A camera may see its own picture; that must not go on for ever.
            if (command.Texture is RenderTexture texture && beingDrawn.Add(texture))
            {
                var target = (RenderTarget2D)textures.Get(texture);
                Draw(texture.Content, target, target.Bounds);
                beingDrawn.Remove(texture);
            }
        }
    }

    private void Begin(DrawList list, RenderTarget2D? target, Xna.Rectangle viewport)
    {
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(viewport);
        device.ScissorRectangle = viewport;
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B, list.Background.A));
    }

    private void DrawCommands(DrawList list, ReadOnlySpan<DrawCommand> commands)
    {
        var viewport = device.Viewport;
        effect.TransformMatrix = Xna.Matrix.CreateScale(viewport.Width / list.Size.X, -viewport.Height / list.Size.Y, 1)
            * Xna.Matrix.CreateTranslation(0, viewport.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissor;
        geometry.Bind();

        foreach (var command in commands)
        {
            if (command.Texture is { } texture)
            {
                device.Textures[0] = textures.Get(texture);
                device.SamplerStates[0] = textures.SamplerFor(texture);
                device.ScissorRectangle = ToPixels(command.Clip, list);
                device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, command.FirstIndex, command.IndexCount / 3);
            }
        }
    }

    private Xna.Rectangle ToPixels(Rect area, DrawList list)
    {
        var viewport = device.Viewport;
        var scale = new Vector2(viewport.Width, viewport.Height) / list.Size;
        var min = Vector2.Round(area.Min * scale);
        var max = Vector2.Round(area.Max * scale);
        var size = max - min;
        return new Xna.Rectangle(viewport.X + (int)min.X, viewport.Y + viewport.Height - (int)max.Y, (int)size.X, (int)size.Y);
    }
}
