namespace Vorpa.Platform;

/// <summary>The directions in which a texture repeats beyond its edges.</summary>
public enum TextureWrap
{
    None,
    Horizontal,
    Both,
}
