namespace Vorpa.Platform;

/// <summary>What a host with a graphics card can do for the engine besides showing each frame.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the list off screen, that many pixels large, and returns its RGBA pixels, top row first.</summary>
    byte[] ReadPixels(DrawList list, Vector2 size);
}
