namespace VorpaPlayer;

public partial class Player
{
    private const float GroundSearchDistance = 5f;

    /// <summary>The part of <see cref="MaxHealth"/> that comes from the stats; the rest was added by power-ups.</summary>
    private int maxHealthFromStats;

    /// <summary>The run's inventory as it was when this stage began.</summary>
    public TempInventory RoundStartInventory { get; private set; } = new();

    /// <summary>Starts a run exactly as the first one after launch would.</summary>
    public void InitPlayer()
    {
        // A run can be left in the middle of a death, a stun or a jump; none of them may finish in the next one.
        StopAllRoutines();
        jumpIn?.Stop();
        ChangeState(PlayerState.InLoading);

        playerStats.ResetComponentGameplay(this);
        PlayerCustomPowerupUnifier.ResetPowerupModifiers();
        ResetHooks();
        aurasHolder.ResetAuras();
        PlayerVisualEffectsComponent.StopAllEffects();
        ResetPlayerVisualEffect();
        weapon.GetInChildren<BazookaLaser>(includeInactive: true)?.SetLenght(0f);

        Transform.LocalScale = defaultScale;
        rigidbody.GravityScale = defaultGravityScale;
        rigidbody.Material = defaultMaterial2D;
        MaxHealth = 0;
        maxHealthFromStats = 0;
        inSmokes = 0;
        SilentProtectorUsed = false;
        ShowParticleOnShieldRegen = true;
        LastCombatTiming = Time.Now - timeToOutOfCombat;

        TempInventory.ResetInventory();
        TempInventory.AddCurrency(CurrencyManager.Currency.GameplayCurrency, CoinsKeptFromLastRun());
        ammoChallenge.Prepare(GameManager.Instance.GameplayScreen.ammoGuisHandler);
        Respawn();
    }

    public void Respawn()
    {
        Prepare();
        EndProtection();
        Health = MaxHealth;
        Shield = MaxShield;
    }

    /// <summary>Makes the cat fit to play again, short of healing it.</summary>
    public void Prepare()
    {
        dying?.Stop();
        InputManager.Instance.TouchControllersEnabled = true;
        TimeManager.Instance.UpdateTimeSettings(1f);
        rigidbody.IsKinematic = false;
        weapon.SetActive(true);
        Collider.Enabled = true;
        GroupDamageCooldown.Clear();

        var fromPowerups = MaxHealth - maxHealthFromStats;
        maxHealthFromStats = StartingHealth + playerStats.GetIntStatForMechanics(IntStat.upgradeCatMaxHp);
        MaxHealth = maxHealthFromStats + fromPowerups;
        MaxShield = playerStats.GetStatModifier(PlayerStatsModifier.PlayerShieldValue).RoundToInt();
    }

    public void PrepareOnNewStage(Vector2 position)
    {
        ResetPlayerVisualEffect();
        if (LastChanceReplenish)
        {
            LastChanceEnabled = true;
        }

        isStageDecided = false;
        inSmokes = 0;

        Transform.Position = position;
        Owner.SetActive(true);
        rigidbody.IsKinematic = false;
        StopCharging();
        RoundStartInventory = new TempInventory(TempInventory);
        ammoChallenge.ResetAmmoChallenge(GameManager.Instance.CurrentTierType == TierType.AmmoChallenge);
        StandUp();

        // However the last stage was won, its protection ends as it does after an exit.
        if (IsImmune)
        {
            EndProtectionAfter(ArrivalProtectionSeconds);
        }
    }

    /// <summary>Stands the cat on the ground below it, if there is any near.</summary>
    public void AlignToGround()
    {
        WipeMovementForces();
        var position = Transform.Position;
        if (Physics.Raycast(position, -Vector2.UnitY, GroundSearchDistance, Layers.AnyGround) is { } hit)
        {
            Transform.Position = position with { Y = hit.Point.Y + Collider.Size.Y * Transform.Scale.Y / 2f };
        }
    }

    public void ShopExit() => StandUp();

    public void OnStageCompletion()
    {
        DecideStage();
        playerAnimation.SetUnscaledUpdateMode();
        WipeMovementForces();
        onStageCompletion?.Invoke();
    }

    public TempInventory GetRewardsCollectedOnStage() => TempInventory.GetPrizeDiff(RoundStartInventory);

    public PlayerPowerupUnifierBase? GetLastObtainedPowerup() => playerStats.ActivePowerups.LastOrDefault();

    private int CoinsKeptFromLastRun()
    {
        var limit = playerStats.GetIntStatForMechanics(IntStat.upgradeCatKeepGCAfterDeath);
        return Math.Min(ProjectSaveManager.Instance.PlayerProgressSave.lastRunGC, limit);
    }

    private void StandUp()
    {
        AlignToGround();
        RotatePlayer(AimingRight);
        PlayerVisualEffectsComponent.ResumePausedEffects();
        ChangeState(PlayerState.GroundIdle);
        playerAnimation.ResetAnimators();
    }
}
