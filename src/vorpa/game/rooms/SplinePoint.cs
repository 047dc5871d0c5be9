namespace Vorpa;

/// <summary>How a spline passes through one of its points.</summary>
public enum TangentMode
{
    /// <summary>A plain corner; the tangents are ignored.</summary>
    Linear,
    Continuous,
    Broken,
}

/// <summary>A point of a <see cref="GroundSpline"/>, with the handles of the curves that arrive at it and leave it.</summary>
public readonly record struct SplinePoint(
    Vector2 Position,
    TangentMode Mode = TangentMode.Linear,
    Vector2 LeftTangent = default,
    Vector2 RightTangent = default);
