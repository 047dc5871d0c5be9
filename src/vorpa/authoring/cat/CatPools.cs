namespace Vorpa.Authoring;

/// <summary>What the cat needs from the pool in every world.</summary>
public static class CatPools
{
    public static IEnumerable<TemplateToPoolRecord> General =>
    [
        new(Shells.Shell, startingInstancesNum: 12),
        new(Blasts.Shell, startingInstancesNum: 12),
        new(CatParticles.ShotSmoke, startingInstancesNum: 6),
        new(CatParticles.Heal, startingInstancesNum: 1),
        new(CatParticles.Revive, startingInstancesNum: 1),
    ];
}
