namespace VorpaPlayer;

// What power-ups switch and listen to. All of it belongs to one run: see ResetHooks.
public partial class Player
{
    public CollectedItemEvent? onCoinCollected;
    public OnEntityKilledEvent? onEntityKilled;
    public Action? onStageCompletion;
    public List<BazookaShotEffectsField> defaultBazookaShotEffects = [];

    private int lastChanceHPGain;

    public OnHpChange? OnPlayerHurtActions { get; set; }

    public OnHpChange? OnPlayerHealActions { get; set; }

    public Action<Player>? OnLastChanceAction { get; set; }

    public PlayerBullet.OnPlayerBulletHitEnemy? OnPlayerBulletHitEnemy { get; set; }

    /// <summary>Each returns a share of a hit to take away.</summary>
    public List<Func<DamageType, EntityStats?, float>> AdditionalArmorFunctions { get; } = [];

    public List<BazookaShotEffectsField> BazookaShotEffects { get; } = [];

    /// <summary>The health the cat is left with when its last chance saves it. Any amount arms the last chance.</summary>
    public int LastChanceHPGain
    {
        get => lastChanceHPGain;
        set
        {
            lastChanceHPGain = value;
            LastChanceEnabled = value > 0;
        }
    }

    public bool LastChanceEnabled { get; set; }

    /// <summary>Whether every stage start arms the last chance again.</summary>
    public bool LastChanceReplenish { get; set; }

    public float BerserkerMadCatAdditionalDamagePercentage { get; set; }

    public bool ShouldGlueToWall { get; set; }

    public bool BulletDestroysEnemyBullets { get; set; }

    public bool ShouldBulletExplodeOnGroundContact { get; set; } = true;

    /// <summary>
    /// Undoes whatever the last run's power-ups left behind. Their own removal is not enough: a used-up one has left the
    /// active list, and is never removed.
    /// </summary>
    private void ResetHooks()
    {
        onCoinCollected = null;
        onEntityKilled = null;
        onStageCompletion = null;
        OnPlayerHurtActions = null;
        OnPlayerHealActions = null;
        OnLastChanceAction = null;
        OnPlayerBulletHitEnemy = null;
        AdditionalArmorFunctions.Clear();
        timers.Clear();

        LastChanceHPGain = 0;
        LastChanceReplenish = false;
        BerserkerMadCatAdditionalDamagePercentage = 0f;
        ShouldGlueToWall = false;
        BulletDestroysEnemyBullets = false;
        ShouldBulletExplodeOnGroundContact = true;

        // Copies, since power-ups change the records they find in the list.
        BazookaShotEffects.Clear();
        BazookaShotEffects.AddRange(defaultBazookaShotEffects.Select(effect => effect.Copy()));
    }
}
