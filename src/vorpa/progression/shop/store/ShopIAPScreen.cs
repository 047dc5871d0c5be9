namespace VorpaShop;

/// <summary>The currency shop: a scrolling list of free boxes, lootboxes and currency packs, in named sections.</summary>
public class ShopIAPScreen : SingleScreen
{
    private const float ScrollSeconds = 0.5f;

    public ScrollView scrollContent = null!;
    public List<Section> sections = [];
    public ShopViewModelsHandler shopViewModelsHandler = new();
    public List<ShopFreeBoxComponent> freeBoxes = [];

    /// <summary>Where the list stands when the screen opens; a name that no section has means the top.</summary>
    public string selectedSectionName = "";

    public bool IsFreeBoxAvailable => freeBoxes.Exists(static box => box.IsAvailable || box.model.IsOwed);

    private float ScrollY
    {
        get => scrollContent.Content.AnchoredPosition.Y;
        set
        {
            scrollContent.Stop();
            scrollContent.Content.AnchoredPosition = scrollContent.Content.AnchoredPosition with { Y = value };
        }
    }

    /// <summary>Refreshes the shop after a purchase made in one of its popups.</summary>
    public static void RefreshShop() => GuiManager.Instance.GetScreenByName<ShopIAPScreen>(ElementNames.ShopIAP).Refresh();

    public override void BeforeEnter()
    {
        Refresh();
        Layout.Rebuild(scrollContent.Content);
        ScrollY = GetSectionPosition(selectedSectionName);
    }

    /// <summary>A free box whose opening was cut short, by a crash for one, is still waiting.</summary>
    public override void AfterEnter() => freeBoxes.Find(box => box.model.IsOwed)?.OpenBox();

    public void Refresh()
    {
        sections.ForEach(section => section.sectionTransform.Owner.SetActive(true));
        shopViewModelsHandler.RefreshShopViewModels(Refresh, null);
        freeBoxes.ForEach(box => box.PopulateSlot());
    }

    /// <summary>Scrolls to the section, or remembers it for when the screen opens.</summary>
    public void SetSection(string sectionName)
    {
        selectedSectionName = sectionName;
        if (IsActiveAndEnabled)
        {
            Tween.Value(ScrollY, GetSectionPosition(sectionName), ScrollSeconds, y => ScrollY = y)
                .Eased(Ease.InQuad)
                .OnRealTime()
                .BoundTo(Owner);
        }
    }

    /// <summary>The scroll offset that brings the section to the top, or as near as the list's end allows.</summary>
    public float GetSectionPosition(string sectionName)
    {
        if (sections.Find(candidate => candidate.Name == sectionName) is not { } section)
        {
            return 0f;
        }

        var longest = MathF.Max(scrollContent.Content.Height - scrollContent.Rect.Height, 0f);
        return MathF.Min(-section.PosY, longest);
    }

    /// <summary>A named stretch of the list, whose rectangle hangs from the top of the content.</summary>
    public class Section
    {
        public UiRect sectionTransform = null!;
        public string name = "";

        public float PosY => sectionTransform.AnchoredPosition.Y;

        public string Name => name;
    }
}
