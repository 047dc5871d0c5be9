namespace Vorpa.Platform;

/// <summary>Where the host leaves its graphics card for the engine.</summary>
public static class Graphics
{
    /// <summary>Null on a headless host.</summary>
    public static IGraphicsDevice? Device { get; set; }
}
