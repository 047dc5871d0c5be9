namespace Vorpa.Platform;

/// <summary>
/// One layer of a ground's paint. Each lies on the one before and stays farther from the edge, which leaves outline and rim showing.
/// </summary>
/// <param name="Color">The paint, or the tint of the pattern.</param>
/// <param name="Inset">How far it stays from every edge.</param>
/// <param name="Drop">How much farther it stays from the edges that face up.</param>
/// <param name="Pattern">A tiling sprite, fixed to the world.</param>
/// <param name="Scallop">The depth of the round tongues in which the coat before hangs into it.</param>
public sealed record GroundCoat(Color Color, float Inset = 0, float Drop = 0, string? Pattern = null, float Scallop = 0);
