namespace Vorpa.Platform;

/// <summary>Fades or switches off all that is under its object. Nested groups multiply; a disabled group has no effect.</summary>
public sealed class VisibilityGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still stop the pointer but do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static VisibilityGroup? On(SceneObject owner) => owner.Get<VisibilityGroup>() is { Enabled: true } group ? group : null;

    /// <summary>The alpha that the groups on and above an object leave it.</summary>
    public static float AlphaOf(SceneObject? owner) => owner is null ? 1 : (On(owner)?.Alpha ?? 1) * AlphaOf(owner.Parent);

    /// <summary>Whether every group on and above the object lets it take input.</summary>
    public static bool AllowInput(SceneObject? owner) =>
        owner is null || (On(owner) is not { Interactable: false } && AllowInput(owner.Parent));
}
