namespace Vorpa.Platform;

/// <summary>A vertex as the graphics card takes it: in the picture's units, with a premultiplied RGBA colour.</summary>
public readonly record struct PackedVertex(Vector2 Position, Vector2 Uv, uint Color);
