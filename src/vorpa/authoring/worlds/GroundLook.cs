namespace Vorpa.Authoring;

/// <summary>How one material of ground looks.</summary>
public sealed record GroundLook(IReadOnlyList<GroundCoat> Coats)
{
    /// <summary>What flies when it is cut. Ground without crumbs is solid.</summary>
    public Template? Crumbs { get; init; }

    /// <summary>Makes what strews its floors with small things.</summary>
    public Func<GroundTrim>? Trim { get; init; }
}
