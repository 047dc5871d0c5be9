/*
 * Sets an enemy up in two steps: OnCreated scales its stats to the stage, then Prepare marks a
 * carried key, fetches the body and sound source and starts the idle sound. The freezing code acts
 * on that body and sound source, while the melee code uses the scaled stats and the cached player.
 * When the enemy is destroyed, the kill is reported first.
 */
namespace Vorpa;

/// <summary>An entity that fights: it grows with the stage, hurts on touch, can be frozen and may carry a key.</summary>
public partial class EnemyEntity : Entity
{
    /// <summary>The onboarding world's enemies do not grow before this stage.</summary>
    private const int OnboardingStages = 5;

    public EnemyType enemyType;
    public EnemyRank enemyRank;
    public AudioClipNames idleSound = AudioClipNames.invalid;

    private Player? player;

    /// <summary>How an enemy fights.</summary>
    public enum EnemyType
    {
        None,
        Melee,
        Shooter,
        Spawner,
    }

    /// <summary>How strong an enemy is, from an ordinary one to a boss.</summary>
    public enum EnemyRank
    {
        None,
        Normal,
        Elite,
        Boss,
    }

    public bool HasKeySpriteSet { get; private set; }

    public AudioSource? SoundSource { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>
    /// Looks the player up on first use and again once the cached one is no longer alive, so a
    /// replaced player is picked up by itself.
    /// </summary>
    public Player Player => player.IsAlive() ? player : player = Player.GetPlayer().Require<Player>();

    /// <summary>
    /// The modifier is added, not multiplied: a base of 1 with -0.3 gives 0.7, and with -1.2 the
    /// result stops at 0 instead of turning negative.
    /// </summary>
    public override float GetSpeed() =>
        MathF.Max(0, EntityBaseSpeedMultiplier + GetStatModifier(EntityStatsModifiers.AdditionalSpeedMultiplier));

    /// <summary>Shows the key among the loot, if there is one, on the health bar.</summary>
    public void SetProperKeySpriteIfNeeded()
    {
        if (GetProperty<LootEntityProperty>() is not { } loot || GetProperty<HealthEntityProperty>() is not { } health)
        {
            return;
        }

        foreach (var record in loot.lootTemplates)
        {
            if (record.template?.Prototype is not { Tag: Tags.Key } key)
            {
                continue;
            }

            // True for a second key in the same loot, or when a key was set by an earlier call.
            // The first key's picture stays, and the rest of the loot is not looked at.
            if (HasKeySpriteSet)
            {
                AnalyticsManager.NotifyException(
                    "There was an attempt to set new key to an enemy which already has key! "
                    + $"Enemy: {Owner.Name}, stage: {GameManager.Instance.CurrentStageName}. "
                    + "Maybe enemy has more than one key set as loot or something is giving him too many keys?");
                return;
            }

            HasKeySpriteSet = true;
            health.enemyHealthbar?.SetKeyImage(key.Require<KeyItemEntity>().keyNormalSprite);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PrepareStatsObject();
    }

    /// <summary>Swaps the shared stats for a copy scaled to the current stage.</summary>
    protected virtual void PrepareStatsObject()
    {
        var multipliers = EnemyStatsMultipliers.Instance;
        if (!multipliers.multipliersEnabled)
        {
            return;
        }

        var stage = GameManager.Instance.CurrentStageIndex;
        // The limit itself is excluded: in the onboarding world a stage index of 4 still counts as
        // onboarding, 5 does not.
        var onboarding = OnboardingManager.Instance.IsCurrentWorldOnboarding && stage < OnboardingStages;
        var boss = this is BossEntity || enemyRank == EnemyRank.Boss;

        // The copy must come before the writes below. Scaling the shared object would change other
        // enemies too and build up with each creation: 100 health at a multiplier of 1.5 would
        // become 150, then 225.
        entityStats = entityStats.Clone();
        entityStats.startingHp = Maths.RoundToInt(multipliers.GetHealthMultiplier(stage, onboarding, boss) * entityStats.startingHp);
        entityStats.dmgMelee = Maths.RoundToInt(multipliers.GetMeleeDamageMultiplier(stage, onboarding, boss) * entityStats.dmgMelee);
        entityStats.dmgRange = Maths.RoundToInt(multipliers.GetRangeDamageMultiplier(stage, onboarding, boss) * entityStats.dmgRange);
    }

    protected override void Prepare()
    {
        // Without this check, a key set before preparation would be found again in the loot and
        // reported as a second one.
        if (!HasKeySpriteSet)
        {
            SetProperKeySpriteIfNeeded();
        }

        SoundSource = Get<AudioSource>();
        Body = Get<Body>();
        // Needs Body to be fetched already, and must run before the enemy is frozen, or the frozen
        // state would be remembered as the default.
        RememberBodyDefaults();
        StartIdleSound();
    }

    protected override void OnDestroyAction(Action destroy)
    {
        ReportKill(entityStats.entityGroup.ToString(), enemyType.ToString(), enemyRank.ToString());
        destroy();
    }

    private void StartIdleSound()
    {
        if (SoundSource is null)
        {
            return;
        }

        if (idleSound is AudioClipNames.none or AudioClipNames.invalid)
        {
            SoundSource.Enabled = false;
            return;
        }

        SoundSource.Enabled = SettingsManager.Instance.Sounds;
        if (SoundManager.Instance.GetAudioClipData(idleSound) is not { } row)
        {
            Log.Error($"Missing idle sound {idleSound} for entity {Owner.Name}");
            return;
        }

        row.PrepareAudioSource(SoundSource, true, true);
        SoundSource.Play();
    }
}
