/*
 * Gathers in one list the shots, blasts and effects that are taken from the pool during a stage,
 * each template with its own figure.
 */
namespace Vorpa.Authoring;

/// <summary>What enemies and the objects of a stage take from the pool.</summary>
public static class EnemyPools
{
    /// <summary>
    /// The list is built anew on each read, and reading it makes sure that the templates of
    /// EnemyShots exist.
    /// </summary>
    public static IEnumerable<TemplateToPoolRecord> General =>
    [
        new(EnemyShots.Seed, 4),
        new(EnemyShots.Egg, 4),
        new(EnemyShots.Feather, 10),
        new(EnemyShots.Needle, 10),
        new(EnemyShots.Zap, 3),
        new(EnemyShots.Pepper, 12),
        new(EnemyShots.Ketchup, 2),
        new(EnemyShots.Cloud, 4),
        new(StageBlasts.Shot, 10),
        new(StageBlasts.Pepper, 8),
        new(StageBlasts.Dynamite, 2),
        new(StageBlasts.Barrel, 4),
        new(StageBlasts.Farewell, 1),
        new(StageEffects.Ouch, 6),
        new(StageEffects.Splat, 6),
        new(StageEffects.Puff, 3),
        new(StageEffects.CoinGlint, 10),
        new(StageEffects.HealGlint, 2),
    ];
}
