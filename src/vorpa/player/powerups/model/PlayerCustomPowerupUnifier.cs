/*
 * Turns a custom type and its list of numbers into changes of the rules of play. ApplyPowerup
 * branches on the type and writes to one of two places: custom stats and settings of the player at
 * hand, or values kept on the entity, bullet and coin types. The second kind belongs to no player,
 * so ResetPowerupModifiers has to put it back before another run. What each position in the list
 * means depends on the case, and a list too short for its case throws.
 */
using static VorpaPlayer.CustomStat;

namespace VorpaPlayer;

/// <summary>A held <see cref="PlayerCustomPowerup"/>.</summary>
public class PlayerCustomPowerupUnifier(PlayerCustomPowerup asset) : PlayerPowerupUnifierBase(asset)
{
    private const float Percent = 100f;

    public CustomType Type => asset.type;

    /// <summary>Puts back the rules of the world that these power-ups bend.</summary>
    public static void ResetPowerupModifiers()
    {
        // Neutral is 1 for the multipliers but 0 for the gravity of the player's bullets. Custom
        // stats and the wall glue are not touched here.
        Entity.EntityBaseSpeedMultiplier = 1f;
        EnemyBullet.BulletGravity = 1f;
        EnemyBullet.BulletSpeed = 1f;
        PlayerBullet.Gravity = 0f;
        CoinItemEntity.RangeModifier = 1f;
    }

    public override void ApplyPowerup(PlayerStatsComponent stats)
    {
        var values = asset.values;
        var player = stats.Player;
        // Read once, at the moment of applying, and subtracted from the opponents' multipliers
        // below: a value of 0.5 with a modifier of 0.1 gives 0.4. A later change of the modifier
        // does not reach a multiplier already set.
        var extraSlow = stats.GetStatModifier(PlayerStatsModifier.SlowLifeAdditionalSpeedMultiplier);

        switch (Type)
        {
            case CustomType.BulletFullCharge:
                Set(catBulletMaxCharge, 0f);
                break;

            case CustomType.CatWithoutGravity:
                Set(catGravity, 0f);
                break;

            case CustomType.CatGlueToWall:
                player.ShouldGlueToWall = true;
                player.SetPhysicMaterial(GameManager.Instance.glueMaterial);
                break;

            case CustomType.BulletWithGravity:
                PlayerBullet.Gravity = values[0];
                break;

            case CustomType.BulletExtraSlowMode:
                // After a power-up that took slow motion away, this one only gives it back.
                Set(catSlowMode, stats.GetCustomStatValue(catSlowMode) == 1f ? values[0] : 1f);
                break;

            case CustomType.BulletNoSlowMode:
                // The reciprocal makes the product with slowTime 1: a slowTime of 0.25 stores 4.
                // Since 4 is not 1, a later BulletExtraSlowMode takes its other branch and stores
                // 1.
                Set(catSlowMode, 1f / player.slowTime);
                Set(catDamageMultiplier, values[0]);
                break;

            case CustomType.CatPercentHeal:
                // The asset holds whole percents, so 25 heals by a share of 0.25.
                player.HealPercent(values[0] / Percent, healFromGameplay: false);
                break;

            case CustomType.OpponentSpeedChange:
                Entity.EntityBaseSpeedMultiplier = values[0] - extraSlow;
                break;

            case CustomType.CoinsExtraFollowRange:
                // Multiplied, not assigned, so repeats stack: two power-ups of 2 take the range
                // from 1 to 4.
                CoinItemEntity.RangeModifier *= values[0];
                break;

            case CustomType.CatHighGravity:
                Set(catGravity, values[0]);
                Set(catRecoil, values[1]);
                break;

            case CustomType.CatSizeChange:
                // Size and damage scale what is already stored, unlike the cases that overwrite,
                // so earlier changes to either stat are kept.
                Multiply(catSize, values[0]);
                Multiply(catDamageMultiplier, values[1]);
                break;

            case CustomType.OpponentBulletSlowdown:
                EnemyBullet.BulletSpeed = values[0] - extraSlow;
                EnemyBullet.BulletGravity = values[1];
                break;

            case CustomType.DoubleBullet:
                Set(catBulletCount, 2f);
                Set(catBulletPosOffset, values[0]);
                Set(catBulletDamageMultiplier, values[1]);
                Set(catExplosionDamageMultiplier, values[2]);
                break;

            case CustomType.BulletSpawnModifier:
                Set(catBulletCount, values[0]);
                Set(catBulletSpawnOffset, values[1]);
                Set(catBulletSpacingAngle, values[2]);
                Set(catBulletDamageMultiplier, values[3]);
                Set(catExplosionDamageMultiplier, values[4]);
                // Clears the offset that an earlier DoubleBullet may have stored, as this case
                // spreads its bullets by spawn offset and angle instead.
                Set(catBulletPosOffset, 0f);
                break;
        }

        void Set(CustomStat stat, float value) => stats.SetCustomStatValue(stat, value);

        void Multiply(CustomStat stat, float factor) => Set(stat, stats.GetCustomStatValue(stat) * factor);
    }

    public override void RemovePowerup(PlayerStatsComponent stats) => WarnNotRemovable();
}
