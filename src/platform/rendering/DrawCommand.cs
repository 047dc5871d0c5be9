namespace Vorpa.Platform;

/// <summary>
/// One draw call: a run of triangles that share a texture and a clip rectangle. Without a texture, a blur of all drawn before.
/// </summary>
public record struct DrawCommand(Texture? Texture, Rect Clip, int FirstIndex, int IndexCount, float Blur = 0);
