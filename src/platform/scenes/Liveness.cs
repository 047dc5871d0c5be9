using System.Diagnostics.CodeAnalysis;

namespace Vorpa.Platform;

/// <summary>Tells a reference that is still good from one that is missing or destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
