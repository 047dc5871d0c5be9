namespace VorpaPlayer;

/// <summary>Answers every question about the cat's numbers: its upgrades, and what this run's power-ups have made of them.</summary>
public partial class PlayerStatsComponent : Component
{
    public List<FloatStatObject> floatObjects = [];
    public List<IntStatObject> intObjects = [];
    public List<BulletEntityEffectApplicator> defaultBulletEffects = [];
    public Player? player;

    private readonly Dictionary<CustomStat, float> powerupStatValues = [];

    public Dictionary<PlayerStatsModifier, float> StatsModifiers { get; } = [];

    public PlayerBulletEntityEffectsApplicatorsHandlerModel PlayerBulletApplicatorsHandlerModel { get; private set; } = new();

    /// <summary>The cloud that gravestones may release, once a power-up has set one.</summary>
    public Template? ToxicApplicatorCloudTemplate { get; set; }

    /// <summary>The cat. The upgrades shop keeps stats of its own, which have none and never ask.</summary>
    public Player Player => player ??= Require<Player>();

    /// <summary>Forgets the run and starts again from the upgrade levels in the save.</summary>
    public void ResetComponent()
    {
        RebuildTables();
        PlayerBulletApplicatorsHandlerModel = new PlayerBulletEntityEffectsApplicatorsHandlerModel();
        PlayerBulletApplicatorsHandlerModel.ApplyEffects(defaultBulletEffects);
        InitPowerups();
        ResetPermaStatsPrices();
    }

    public void ResetComponentGameplay(Player owner)
    {
        player = owner;
        ResetComponent();
    }

    public float GetCustomStatValue(CustomStat stat)
    {
        if (!powerupStatValues.TryGetValue(stat, out var value))
        {
            return 1f;
        }

        return stat == CustomStat.catSlowMode
            ? value - GetStatModifier(PlayerStatsModifier.SlowLifeAdditionalSpeedMultiplier)
            : value;
    }

    public void SetCustomStatValue(CustomStat stat, float value)
    {
        powerupStatValues[stat] = value;
        if (stat == CustomStat.catSize)
        {
            Player.Transform.LocalScale = new Vector2(value);
        }
        else if (stat == CustomStat.catGravity)
        {
            Player.SetGravity(value);
        }
    }

    public float GetStatModifier(PlayerStatsModifier modifier)
    {
        return StatsModifiers.TryGetValue(modifier, out var amount) ? amount : 0f;
    }

    public void SetStatModifier(PlayerStatsModifier modifier, float value)
    {
        StatsModifiers[modifier] = value;
        OnStatValueUpdate(modifier);
    }

    public void IncrementStatModifier(PlayerStatsModifier modifier, float value)
    {
        SetStatModifier(modifier, GetStatModifier(modifier) + value);
    }

    public void OnStatValueUpdate(PlayerStatsModifier modifier)
    {
        if (modifier == PlayerStatsModifier.PlayerShieldValue)
        {
            Player.MaxShield = GetStatModifier(modifier).RoundToInt();
        }
    }
}
