namespace QEL.Inventory;

/// <summary>A screen with a tab for each item set, a grid of the set's items, and buttons to unlock more of them.</summary>
public class CustomiseSingleScreenBase : SingleScreen
{
    public const string TabPartPrefix = "Tab.";
    public const string WatchAdPart = "UnlockPart";
    public const string PricePart = "Price";
    public const string CooldownPart = "Cooldown";

    public SceneObject gridContainer = null!;
    public List<ItemSetTemplate> items = [];
    public QelRewardedAdComponent rewardedAdComponent = null!;
    public SceneObject watchAdReadyObject = null!;
    public SceneObject watchAdCooldownObject = null!;
    public ItemSets selectedTab;

    private Routine? timer;

    public bool HasSelectedTabActiveCooldown => HasCooldown(selectedTab);

    public bool HasAnyActiveCooldowns => Inventory.Sets.Any(HasCooldown);

    private static InventoryManager Inventory => InventoryManager.Instance;

    public override bool IsBackable() => true;

    public override void AfterEnter()
    {
        FlushTab();
        StopCoroutineSafe(timer);
        timer = StartRoutine(CountDown());
        AfterEnterWrapped();
    }

    public override void BeforeLeave()
    {
        StopCoroutineSafe(timer);
        selectedTab = default;
        BeforeLeaveWrapped();
    }

    public void SetSelectedTab(ItemSets set) => selectedTab = set;

    public void SelectTab(ItemSets set)
    {
        SetSelectedTab(set);
        FlushTab();
    }

    public void FlushTab()
    {
        RefreshGrid();
        RefreshBottomPanel();
        EventManager.TriggerGuiEvent(GuiEvents.UnlockablesRepaint);
        UpdateLocalizedTexts();
    }

    public void RefreshGrid()
    {
        foreach (var cell in gridContainer.Children)
        {
            // Switched off too, or the old cells would share the grid with the new ones until the frame ends.
            cell.SetActive(false);
            cell.Destroy();
        }

        foreach (var set in Inventory.Sets)
        {
            Part<QelButton>(TabPartPrefix + set).Require<Image>().Color = Color.White with { A = set == selectedTab ? 1 : 0 };
        }

        var slotTemplate = items.First(item => item.id == selectedTab).slotTemplate;
        foreach (var (index, record) in (Inventory.GetItemSetModel(selectedTab) ?? []).Index())
        {
            slotTemplate.Instantiate(gridContainer).GetAll<UnlockableSlot>().First(slot => slot.Enabled).SetId(index, record.id);
        }
    }

    public void RefreshBottomPanel()
    {
        // Sets may share a panel, so each panel is asked about, not each set.
        var shown = items.First(item => item.id == selectedTab).lowerPanel;
        items.ForEach(item => item.lowerPanel.SetActive(item.lowerPanel == shown));
        UpdateWatchAdButton(HasSelectedTabActiveCooldown);
        UpdateItemPrice(Inventory.GetItemPrice(selectedTab));
        UpdateCooldownText();
    }

    public void UpdateWatchAdButton(bool cooldown)
    {
        Part<QelButton>(WatchAdPart).Interactable = !cooldown;
        watchAdReadyObject.SetActive(!cooldown);
        watchAdCooldownObject.SetActive(cooldown);
        rewardedAdComponent.placement = Inventory.TranslateRewardedPlacement(selectedTab);
    }

    public void UpdateItemPrice(int price) => GetElemByName<TextApplier>(PricePart)?.SetText(L10n.__("{Price{0}}", price));

    public void UnlockRandomItemClick() => Inventory.UnlockRandomItemInSet(selectedTab);

    public void UnlockRandomPartClick() => Inventory.UnlockRandomPartInSet(selectedTab);

    protected virtual void AfterEnterWrapped()
    {
    }

    protected virtual void BeforeLeaveWrapped()
    {
    }

    private static bool HasCooldown(ItemSets set) => !Inventory.GetItemSetSave(set).NextAdReady;

    private IEnumerator CountDown()
    {
        // On real time, because game time stands still in the menu.
        var second = Wait.RealSeconds(1);
        while (true)
        {
            yield return second;
            UpdateCooldownText();
            if (watchAdCooldownObject.ActiveSelf != HasSelectedTabActiveCooldown)
            {
                UpdateWatchAdButton(HasSelectedTabActiveCooldown);
            }
        }
    }

    private void UpdateCooldownText()
    {
        var secondsLeft = Inventory.GetItemSetSave(selectedTab).nextAdReadyTimestamp - TimeUtils.GetCurrentTimestamp();
        if (secondsLeft > 0)
        {
            var (minutes, seconds) = Math.DivRem(secondsLeft, TimeSpan.SecondsPerMinute);
            SetText(CooldownPart, $"{minutes:00}:{seconds:00}");
        }
    }

    /// <summary>How one item set is shown.</summary>
    public sealed record ItemSetTemplate(ItemSets id, Template slotTemplate, SceneObject lowerPanel);
}
