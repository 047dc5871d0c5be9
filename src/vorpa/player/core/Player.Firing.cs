/*
 * Turns a charge vector into a shot: shells fly against it and the cat is pushed along it. Fire
 * checks state, fire rate and ammo, clamps the charge, and hands the same push to ShootBullet and
 * PushBackPlayer. ShootBullet works out damage and speed once for the whole volley, then LoadShell
 * equips each pooled shell and rolls its critical hit. Base values come from playerStatsObject,
 * upgrades and modifiers from playerStats.
 */
using static VorpaPlayer.CustomStat;
using static VorpaPlayer.FloatStat;
using static VorpaPlayer.IntStat;
using static VorpaPlayer.PlayerStatsModifier;

namespace VorpaPlayer;

public partial class Player
{
    public Template bullet = null!;

    /// <summary>Where shells and shot effects appear.</summary>
    public SceneObject bulletSpawner = null!;
    public PhysicsMaterial? bulletBouncyMaterial;

    /// <summary>The least game seconds between two shots.</summary>
    public float fireRate = 1f;
    public float chargeToPlayerPushBackForceMultiplier;
    public float chargeToBulletPushForceMultiplier;
    /// <summary>
    /// The shell's scale factor at no charge; maxBulletScaleMultiplier is the one at full charge,
    /// with a straight line between.
    /// </summary>
    public float minBulletScaleMultiplier = 1f;
    public float maxBulletScaleMultiplier = 2f;

    /// <summary>The share of the explosion's damage that a direct hit adds to the shell's own.</summary>
    public float playerBulletExplosionDamageReductionInDirectHit = 0.5f;
    public float velocityXCap = 40f;
    public float velocityYCap = 40f;

    private float nextfire;

    public int MinHitDamage => playerStatsObject.minHitDamage;

    public int MaxHitDamage => playerStatsObject.maxHitDamage;

    public int MinExplosionDamageFromDistance => playerStatsObject.minExplosionDamageFromDistance;

    public int MinExplosionDamageFromCharge => playerStatsObject.minExplosionDamageFromCharge;

    public int MaxExplosionDamageFromCharge => playerStatsObject.maxExplosionDamageFromCharge;

    public float MinPlayerBulletExplosionRadius => playerStatsObject.minPlayerBulletExplosionRadius;

    public float MaxPlayerBulletExplosionRadius => playerStatsObject.maxPlayerBulletExplosionRadius;

    public float PlayerBulletExplosionDamageReductionInDirectHit => playerBulletExplosionDamageReductionInDirectHit;

    public float ChargeToBulletPushForceMultiplier => chargeToBulletPushForceMultiplier;

    /// <summary>
    /// A modifier of 0.25 gives a factor of 1.25, applied to direct hits and explosions alike.
    /// </summary>
    private float ShotDamageBonus => 1f + playerStats.GetStatModifier(AdditionalBulletAndExplosionDamageMultiplier);

    /// <summary>Pushes the cat along the charge and fires against it. No charge at all fires the way the bazooka points.</summary>
    public void Fire(Vector2 chargeVector)
    {
        if (MainManager.Instance.State != MainManager.GameState.Gameplay || !IsInPlay)
        {
            return;
        }

        // The last shell takes control away, but the end of a pause gives it back.
        SetAiming(false);
        if (Time.Now <= nextfire || ammoChallenge.IsSpent)
        {
            return;
        }

        if (chargeVector.Normalized() == Vector2.Zero)
        {
            chargeVector = (-Vector2.UnitY).Rotated(controllerAngle);
        }

        // Direction and strength are separated so that only the length is clamped. With caps of 2
        // and 10, a vector of length 14 pushes with 10 at a share of 1, and one of length 6 keeps
        // its length at a share of 0.5.
        var charge = ClampWeaponCharge(chargeVector.Length());
        var push = chargeVector.Normalized() * charge;

        ShowExplosion();
        ShootBullet(push, WeaponChargePercentage(charge));
        PushBackPlayer(push);
        playerAnimation.SetRecoilTrigger();
        // Has to follow the push, because it limits the sum of the old velocity and the recoil.
        ClampPlayerVelocity();

        ammoChallenge.UseOneAmmoIfNeeded();
        if (ammoChallenge.IsSpent)
        {
            DecideStage();
        }
    }

    /// <summary>What a fully charged direct hit deals.</summary>
    public int GetMaxBulletDamage()
    {
        // Critical hits are left out. Both parts are rounded separately: an upgraded hit of 20 and
        // explosion of 40, with a direct-hit share of 0.5 and a bonus of 1.25, give 25 + 25 = 50.
        var hit = UpgradedHitDamage(MaxHitDamage);
        var explosion = UpgradedExplosionDamage(MaxExplosionDamageFromCharge) * playerBulletExplosionDamageReductionInDirectHit;
        return (hit * ShotDamageBonus).RoundToInt() + (explosion * ShotDamageBonus).RoundToInt();
    }

    /// <summary>
    /// The flat upgrade is added before the multipliers and so grows with them: base 10, upgrade 2
    /// and multipliers 1.5 and 2 give 36.
    /// </summary>
    public float UpgradedHitDamage(int baseDamage)
    {
        return Custom(catDamageMultiplier)
            * (baseDamage + playerStats.GetIntStatForMechanics(upgradeBazookaBulletDamage))
            * Custom(catBulletDamageMultiplier);
    }

    public float UpgradedExplosionDamage(int baseDamage)
    {
        return Custom(catDamageMultiplier)
            * (baseDamage + playerStats.GetIntStatForMechanics(upgradeBazookaExplosionDamage))
            * Custom(catExplosionDamageMultiplier);
    }

    public int CalculateHitDamage(float chargePercentage) => LerpDamageByCharge(MinHitDamage, MaxHitDamage, chargePercentage);

    public int CalculateExplosionDamage(float chargePercentage)
    {
        return LerpDamageByCharge(MinExplosionDamageFromCharge, MaxExplosionDamageFromCharge, chargePercentage);
    }

    public float CalculateExplosionSizeMultiplier(float chargePercentage)
    {
        return Maths.Lerp(MinPlayerBulletExplosionRadius, MaxPlayerBulletExplosionRadius, chargePercentage);
    }

    /// <summary>
    /// Rounds up, so a range of 10 to 15 at half charge gives 13. Upgrades are not included;
    /// ShootBullet applies them to the result.
    /// </summary>
    private static int LerpDamageByCharge(int min, int max, float percentage) => Maths.CeilToInt(Maths.Lerp(min, max, percentage));

    private float Custom(CustomStat stat) => playerStats.GetCustomStatValue(stat);

    private void ShowExplosion()
    {
        foreach (var effect in BazookaShotEffects)
        {
            effect.TryToSpawn(bulletSpawner.Transform.Position);
        }
    }

    private void ShootBullet(Vector2 chargeVector, float percentage)
    {
        // Direct hit and centre damage grow with the charge, while the damage at the rim starts
        // from a fixed base.
        var upgraded = new ShellDamage(
            UpgradedHitDamage(CalculateHitDamage(percentage)).RoundToInt(),
            UpgradedExplosionDamage(MinExplosionDamageFromDistance).RoundToInt(),
            UpgradedExplosionDamage(CalculateExplosionDamage(percentage)).RoundToInt());
        var damage = upgraded.Times(ShotDamageBonus);
        var speed = chargeToBulletPushForceMultiplier
            * playerStats.GetFloatStatForMechanics(upgradeBazookaBulletSpeed)
            * (1f + playerStats.GetStatModifier(AdditionalBulletSpeedMultiplier));

        var count = Custom(catBulletCount).RoundToInt();
        for (var i = 0; i < count; i++)
        {
            // Two shells fly side by side; more fan out.
            var side = i == 0 ? 1f : -1f;
            var sideways = count == 2 ? side * Custom(catBulletPosOffset) : 0f;
            // The first shell starts at the spawn offset and each next one adds the spacing: -10
            // and 10 send three shells at -10, 0 and 10 degrees. Nothing centres the fan, so both
            // stats have to suit the shell count.
            var fanAngle = count > 2 ? Custom(catBulletSpawnOffset) + Custom(catBulletSpacingAngle) * i : 0f;
            var position = bulletSpawner.Transform.Position + Maths.Direction(controllerAngle) * sideways;

            // The cast throws unless the template's main component is a PlayerBullet.
            var shell = (PlayerBullet)ObjectPoolingManager.Instance.GetMainComponent(bullet, position, controllerAngle);
            LoadShell(shell, damage, percentage);
            // The charge's length is still in this vector, so a stronger charge also makes faster
            // shells.
            shell.Body.Velocity = (-chargeVector * speed).Rotated(fanAngle);
        }

        FeedbackHandler.Feedback(UserFeedbackType.BulletShooted);
        nextfire = Time.Now + fireRate;
    }

    private void LoadShell(PlayerBullet shell, ShellDamage damage, float percentage)
    {
        // Rolled per shell, so one volley can mix critical and normal hits. The damage is a value
        // copy, and raising it here leaves the following shells alone.
        shell.IsCrit = QelRandom.CheckValue(playerStats.GetFloatStatForMechanics(upgradeBazookaCritChance));
        if (shell.IsCrit)
        {
            damage = damage.Times(playerStats.GetFloatStatForMechanics(upgradeBazookaCritDamage));
        }

        shell.Transform.LocalScale *= Maths.Lerp(minBulletScaleMultiplier, maxBulletScaleMultiplier, percentage);
        shell.PlayerWhoShotBullet = this;
        shell.HitDamage = damage.Hit;
        shell.ExplosionMinDamage = damage.AtRim;
        shell.ExplosionMaxDamage = damage.AtCentre;
        // The explosion damages above are passed on unreduced; the share for direct hits travels
        // with the shell separately.
        shell.ExplosionDamageReductionInDirectHit = playerBulletExplosionDamageReductionInDirectHit;
        shell.ExplosionSizeMultiplier =
            playerStats.GetFloatStatForMechanics(upgradeBazookaExplosionRange) * CalculateExplosionSizeMultiplier(percentage);

        shell.EffectTickDamage = Custom(catBulletEffectTickDamage).RoundToInt();
        shell.EffectTickFrequency = Custom(catBulletEffectTickFrequency);
        shell.EffectLifespan = Custom(catBulletEffectLifespan);
        shell.applicatorsHandler.PlayerBulletModel = playerStats.PlayerBulletApplicatorsHandlerModel;
        shell.OnEnemyHitAction = OnPlayerBulletHitEnemy;

        shell.BulletDestroyerActivated = BulletDestroysEnemyBullets;
        shell.shouldExplodeOnGroundContact = ShouldBulletExplodeOnGroundContact;
        if (!ShouldBulletExplodeOnGroundContact)
        {
            shell.Body.Material = bulletBouncyMaterial;
        }
    }

    private void PushBackPlayer(Vector2 chargeVector)
    {
        // Added to the current velocity and not set, so recoil can build up over several shots or
        // brake a fall.
        rigidbody.Velocity += chargeVector * chargeToPlayerPushBackForceMultiplier * Custom(catRecoil);
    }

    /// <summary>Only shots are limited; falls and bumpers may throw the cat faster.</summary>
    private void ClampPlayerVelocity()
    {
        var cap = new Vector2(velocityXCap, velocityYCap);
        // Each axis is limited on its own, which can bend the direction: with caps of 40, (50, 10)
        // becomes (40, 10).
        rigidbody.Velocity = Vector2.Clamp(rigidbody.Velocity, -cap, cap);
    }

    /// <summary>The three damages a shell carries, rounded again after every multiplier.</summary>
    private readonly record struct ShellDamage(int Hit, int AtRim, int AtCentre)
    {
        public ShellDamage Times(float factor)
        {
            // Early rounding carries into later factors: 5 times 1.25 becomes 6, and a critical
            // factor of 3 then gives 18, where a single step would give 19.
            return new ShellDamage((Hit * factor).RoundToInt(), (AtRim * factor).RoundToInt(), (AtCentre * factor).RoundToInt());
        }
    }
}
