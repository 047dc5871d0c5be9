/*
 * Turns a stage index into the factors for enemy health, melee damage and ranged damage. Each
 * getter picks the boss or the ordinary set of fields and hands a flat factor and a per-stage step
 * to Scale, which does the arithmetic. OverwriteFromJSON can replace the balance at run time, so
 * the same stage may give another factor afterwards.
 */
namespace Vorpa;

/// <summary>How much tougher enemies and bosses grow from stage to stage.</summary>
public sealed class EnemyStatsMultipliers : DataAssetBaseSingleton<EnemyStatsMultipliers>
{
    public bool multipliersEnabled;

    /// <summary>Names this variant of the balance in analytics.</summary>
    public string testVersion = "C";

    public float flatBossMeleeDamageMultiplier = 1f;
    public float flatBossRangeDamageMultiplier = 1f;
    public float flatBossHealthMultiplier = 1f;
    /// <summary>
    /// The scaled fields are steps added per stage, not multiplied in; at 0, their default, the
    /// factor stays flat.
    /// </summary>
    public float levelBossScaledRangedDamageMultiplier;
    public float levelBossScaledMeleeDamageMultiplier;
    public float levelBossScaledHealthMultiplier;

    public float flatMeleeDamageMultiplier = 1f;
    public float flatRangeDamageMultiplier = 1f;
    public float flatHealthMultiplier = 1f;
    public float levelScaledRangedDamageMultiplier;
    public float levelScaledMeleeDamageMultiplier;
    public float levelScaledHealthMultiplier;

    public float GetHealthMultiplier(int stageIndex, bool isOnboardingLevel, bool isBoss) => isBoss
        ? Scale(flatBossHealthMultiplier, levelBossScaledHealthMultiplier, stageIndex, isOnboardingLevel)
        : Scale(flatHealthMultiplier, levelScaledHealthMultiplier, stageIndex, isOnboardingLevel);

    public float GetMeleeDamageMultiplier(int stageIndex, bool isOnboardingLevel, bool isBoss) => isBoss
        ? Scale(flatBossMeleeDamageMultiplier, levelBossScaledMeleeDamageMultiplier, stageIndex, isOnboardingLevel)
        : Scale(flatMeleeDamageMultiplier, levelScaledMeleeDamageMultiplier, stageIndex, isOnboardingLevel);

    public float GetRangeDamageMultiplier(int stageIndex, bool isOnboardingLevel, bool isBoss) => isBoss
        ? Scale(flatBossRangeDamageMultiplier, levelBossScaledRangedDamageMultiplier, stageIndex, isOnboardingLevel)
        : Scale(flatRangeDamageMultiplier, levelScaledRangedDamageMultiplier, stageIndex, isOnboardingLevel);

    /// <summary>Takes another variant of the balance, and reports it as soon as analytics can listen.</summary>
    public override void OverwriteFromJSON(string json)
    {
        // The new values are taken over before the report is queued, so the event cannot precede
        // them.
        base.OverwriteFromJSON(json);
        var main = MainManager.Instance;
        main.StartCoroutineWhen(() => main.StartCoroutineAfterOneFrame(ReportVariant), () => AnalyticsManager.Prepared);
    }

    private static void ReportVariant() => AnalyticsManager.LogEvent("ev_AB_assign");

    /// <summary>
    /// Onboarding levels, stage 0 and stage 1 get the flat factor alone; growth starts at stage 2.
    /// With a flat factor of 1 and a step of 0.25, stage 4 gives 1 + 0.25 * 3 = 1.75.
    /// </summary>
    private static float Scale(float flat, float perStage, int stageIndex, bool isOnboardingLevel) =>
        isOnboardingLevel ? flat : flat + perStage * Math.Max(stageIndex - 1, 0);
}
