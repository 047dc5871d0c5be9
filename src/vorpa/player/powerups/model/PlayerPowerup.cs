using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>A perk for the rest of a run, as content: its looks, its price, when it is offered, and its record in the save.</summary>
public class PlayerPowerup : DataAssetBase
{
    private const int FirstCatLevel = 1;

    public string description = "";
    public Sprite icon = null!;
    public Sprite? iconWithGlow;
    public int cost = 100;
    public int unlockWithLevel;

    /// <summary>Has its effect once: it is neither applied again on resume nor shown among the held power-ups.</summary>
    public bool isConsumable;

    /// <summary>A power-up that may be taken only once names itself here.</summary>
    public PowerupFilteringList blockedBy = new(ListItemInteraction.And);
    public PowerupFilteringList unlockedBy = new(ListItemInteraction.Or);
    public PowerupType powerupType;
    public Color fxColor = Color.White;
    public bool isHidden;

    /// <summary>The ingredients of a mega.</summary>
    public List<PlayerPowerup> appliedBy = [];

    public bool IsMegaPowerup => powerupType == PowerupType.MegaPowerup;

    public bool IsUpgrade => powerupType == PowerupType.Upgrade;

    public Sprite IconWithGlow => iconWithGlow ?? icon;

    public bool IsLocked => GetPowerupSave.IsLocked;

    /// <summary>The name in the player's language, on one line.</summary>
    public string Title => LocalizationManager.Instance.__(name).Replace('\n', ' ');

    /// <summary>The save record, made on first use.</summary>
    public PlayerPowerupSaveObject GetPowerupSave
    {
        get
        {
            if (!Progress.PowerupSaves.TryGetValue(name, out var record))
            {
                var isStarter = unlockWithLevel <= FirstCatLevel && !IsMegaPowerup;
                GetPowerupSave = record = new PlayerPowerupSaveObject
                {
                    isMegaPowerup = IsMegaPowerup,
                    state = isStarter ? PowerupState.UnlockedFresh : PowerupState.Locked,
                };
            }

            return record;
        }

        set => Progress.PowerupSaves[name] = value;
    }

    private static PlayerProgressSave Progress => ProjectSaveManager.Instance.PlayerProgressSave;

    public override string GetJson() => GetJsonBase().ToJsonString();

    /// <summary>Makes the form in which a run holds this power-up.</summary>
    public virtual PlayerPowerupUnifierBase Create() => throw new NotImplementedException($"{name} is of no kind of power-up.");

    /// <summary>The fields that may be tuned from outside.</summary>
    public virtual JsonObject GetJsonBase() => new JsonObject().With(cost);

    public void UpdateSaveOnLevelUp(int catLevel)
    {
        if (catLevel >= unlockWithLevel && !IsMegaPowerup)
        {
            GetPowerupSave.UnlockPowerupIfLocked();
        }
    }

    public void UpdateSaveOnSelect() => GetPowerupSave.Selected();

    public void MegapowerupAcquired()
    {
        GetPowerupSave.isMegaPowerup = true;
        GetPowerupSave.UnlockPowerupIfLocked();
    }
}
