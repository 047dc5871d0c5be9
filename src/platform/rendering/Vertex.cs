namespace Vorpa.Platform;

/// <summary>A corner of a mesh. Texture coordinates run from (0, 0) at the top left; see <see cref="Sprite.UvAt"/>.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
