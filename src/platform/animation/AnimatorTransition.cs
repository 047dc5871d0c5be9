namespace Vorpa.Platform;

/// <summary>A way from one state (null: from any) to another, and what must hold to take it.</summary>
internal sealed record AnimatorTransition(string? From, string To)
{
    public string? Trigger { get; init; }

    public string? Integer { get; init; }

    public int Value { get; init; }

    public bool WaitsForEnd { get; init; }
}
