namespace Vorpa.Platform;

/// <summary>A state of a machine and the clip that shows it.</summary>
internal sealed record AnimatorState(string Name, string Clip, bool IsFinal);
