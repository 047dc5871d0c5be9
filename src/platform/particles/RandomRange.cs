namespace Vorpa.Platform;

/// <summary>A number drawn anew for each use. Write a plain number or a pair: <c>Size = (0.2f, 0.5f)</c>.</summary>
public readonly record struct RandomRange(float Min, float Max)
{
    public static implicit operator RandomRange(float value) => new(value, value);

    public static implicit operator RandomRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Next() => Min == Max ? Min : Rng.Range(Min, Max);
}
