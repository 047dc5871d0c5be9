namespace Vorpa.Workbench;

/// <summary>Marks a public static method, taking a <see cref="Studio"/>, that brings the game to a moment worth looking at.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
