namespace VorpaShop;

// A stage's offer is drawn once, and stays the same however often the shop is entered or the run resumed.
public partial class ShopPowerup
{
    private static readonly AppLocal<StageState> stage = new(() => new StageState());

    private Action? initNewShopAction;

    /// <summary>Run by the game whenever a stage is won. Wild mode may replace it.</summary>
    public static Action OnStageCompletionAction
    {
        get => stage.Value.OnCompletion;
        set => stage.Value.OnCompletion = value;
    }

    /// <summary>This stage has no offer yet.</summary>
    public static bool ShouldInitNewShop
    {
        get => stage.Value.NeedsOffer;
        set => stage.Value.NeedsOffer = value;
    }

    /// <summary>This stage's offer has been shown.</summary>
    public static bool ShopVisited
    {
        get => stage.Value.Visited;
        set => stage.Value.Visited = value;
    }

    /// <summary>This stage's reroll is spent, or there never was one.</summary>
    public static bool RolledPowerup
    {
        get => stage.Value.Rerolled;
        set => stage.Value.Rerolled = value;
    }

    /// <summary>Makes a new offer. Wild mode may replace it.</summary>
    public Action InitNewShopAction
    {
        get => initNewShopAction ??= DefaultInitNewShop;
        set => initNewShopAction = value;
    }

    /// <summary>The offer, in slot order.</summary>
    public List<PowerupSlotViewModel> PowerupsViewModels { get; } = [];

    public static void DefaultOnStageCompletion()
    {
        ShouldInitNewShop = true;
        ShopVisited = false;
        RolledPowerup = false;
    }

    public void OnNewGame()
    {
        ShouldInitNewShop = true;
        ShopVisited = false;
    }

    /// <summary>Draws without repeats; a pool that is too small is reported, and gives what it has.</summary>
    public static List<PlayerPowerupUnifierBase> RollFromGivenPowerups(int count, List<PlayerPowerupUnifierBase> pool)
    {
        List<PlayerPowerupUnifierBase> drawn = [];
        List<PlayerPowerupUnifierBase> remaining = [.. pool];
        while (drawn.Count < count && remaining.Count > 0)
        {
            var powerup = remaining.GetRandomElement()!;
            remaining.Remove(powerup);
            drawn.Add(powerup);
        }

        if (drawn.Count != count)
        {
            AnalyticsManager.NotifyException($"Rolled {drawn.Count}, while it should be {count}");
        }

        return drawn;
    }

    public void DefaultInitNewShop() => RerollPowerups();

    public void RerollPowerups() => PreparePowerupsSlots(GetPowerups());

    public List<PlayerPowerupUnifierBase> GetPowerups()
    {
        var stock = Cat.playerStats.GetAvailablePowerups.FindAll(powerup => !powerup.Powerup.IsMegaPowerup);
        return RollFromGivenPowerups(itemSlots.Count, stock);
    }

    public void PreparePowerupsSlots(List<PlayerPowerupUnifierBase> powerups)
    {
        PreparePowerupsSlots(powerups.ConvertAll(powerup => new PowerupShopSlotSaveObject(powerup, isBought: false)));
    }

    public void PreparePowerupsSlots(List<PowerupShopSlotSaveObject> records)
    {
        if (records.Exists(record => record.powerup is null))
        {
            RerollPowerups();
            return;
        }

        ShouldInitNewShop = false;
        PowerupsViewModels.Clear();
        foreach (var (index, view) in itemSlots.Index())
        {
            // A slot beyond a short offer would go on selling what it held last.
            var isStocked = index < records.Count;
            view.Owner.SetActive(isStocked);
            if (isStocked)
            {
                var slot = new PowerupSlotViewModel(this, view, records[index]);
                PowerupsViewModels.Add(slot);
                slot.Refresh();
                slot.PrepareShowAnim();
            }
        }
    }

    public void RefreshSlots() => PowerupsViewModels.ForEach(slot => slot.Refresh());

    private sealed class StageState
    {
        public Action OnCompletion = DefaultOnStageCompletion;
        public bool NeedsOffer = true;
        public bool Visited;
        public bool Rerolled;
    }
}
