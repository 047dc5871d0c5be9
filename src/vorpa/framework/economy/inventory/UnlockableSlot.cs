/*
 * Paints one grid cell from what its overrides report, and turns a click into SelectAction when
 * the item is unlocked but not yet selected. SetId ties the cell to an item, after which the two
 * notification handlers ignore other ids. OnRepaint runs RepaintCommon and then one of three state
 * painters, so each of these has to undo what another may have left on the cell.
 */
namespace QEL.Inventory;

/// <summary>One item in the customisation grid. A game's own slots say how far it is unlocked and what choosing it does.</summary>
public class UnlockableSlot : GuiElement
{
    public const int PARTS_MAX_VISIBLE = 6;

    public const string ItemPart = "Item";
    public const string LockedPart = "Item.Locked";
    public const string FramePart = "Frame";
    public const string BackPart = "Back";
    public const string StatusPartPrefix = "Status.";
    public const string DefaultProgressPart = "ProgressDefault";

    private const float WashAlpha = 0.25f;

    public Sprite progressFilledSprite = null!;
    public Sprite progressEmptySprite = null!;
    public Color selectedColor = new(1, 0, 1, 1);
    public Color unlockedColor = Color.White;
    public Color lockedColor = Color.White;
    public Color highlightedColor = new(0, 1, 1, 1);
    public string id = "";

    public virtual string ProgressElementName => DefaultProgressPart;

    public virtual int ProgressCurrent => 0;

    public virtual int ProgressMax => PARTS_MAX_VISIBLE;

    /// <summary>
    /// With the defaults, 0 of 6, the item counts as locked.
    /// </summary>
    public virtual bool IsUnlocked() => ProgressCurrent >= ProgressMax;

    public virtual bool IsSelected() => false;

    public virtual void SetId(int cellIndex, string itemId)
    {
        Owner.Name = $"{Owner.Name}.{cellIndex}.{itemId}";
        id = itemId;
    }

    public void OnUnlockableChanged(string itemId)
    {
        if (itemId == id)
        {
            OnRepaint();
        }
    }

    public void OnUnlockableHighlighted(string itemId)
    {
        if (itemId == id)
        {
            OnHighlighted();
        }
    }

    public void OnRepaint()
    {
        RepaintCommon();
        // Selection is tested first, so a selected item is painted as selected whatever IsUnlocked
        // says.
        if (IsSelected())
        {
            RepaintSelected();
        }
        else if (IsUnlocked())
        {
            RepaintUnlocked();
        }
        else
        {
            RepaintLocked();
        }
    }

    /// <summary>
    /// Only the colours change, so the highlight lasts until the next OnRepaint.
    /// </summary>
    public virtual void OnHighlighted() => RepaintFrame(highlightedColor);

    public virtual void OnClickAction()
    {
        if (IsUnlocked() && !IsSelected())
        {
            SelectAction();
        }
    }

    protected virtual void SelectAction()
    {
    }

    protected virtual void RepaintCommon()
    {
    }

    protected virtual void RepaintLocked()
    {
        RepaintPlainFrame();
        ShowItem(false);
        RepaintProgress();
    }

    protected virtual void RepaintUnlocked()
    {
        RepaintPlainFrame();
        ShowItem(true);
    }

    protected virtual void RepaintSelected()
    {
        RepaintFrame(selectedColor);
        ShowItem(true);
    }

    protected virtual void RepaintProgress()
    {
        var progress = Part<GuiElement>(ProgressElementName);
        for (var part = 0; part < PARTS_MAX_VISIBLE; part++)
        {
            // With a maximum of 4 and a current count of 2, pips 0 and 1 are filled, 2 and 3
            // empty, and 4 and 5 hidden. A maximum above 6 still shows six pips.
            var pip = progress.Part<Image>(StatusPartPrefix + part);
            pip.Owner.SetActive(part < ProgressMax);
            pip.Sprite = part < ProgressCurrent ? progressFilledSprite : progressEmptySprite;
        }
    }

    protected virtual void RepaintFrame(Color color)
    {
        // The alpha of the given colour is replaced, so only its red, green and blue matter.
        Part<QelButton>(ItemPart).Require<Image>().Color = color with { A = WashAlpha };
        Part<Image>(FramePart).Color = color with { A = 1 };
        Part<Image>(BackPart).Color = color with { A = WashAlpha };
    }

    private void RepaintPlainFrame()
    {
        RepaintFrame(lockedColor);
        // Has to follow RepaintFrame, which has just given the back a wash of its own.
        Part<Image>(BackPart).Color = Color.Clear;
    }

    private void ShowItem(bool shown)
    {
        SetElementState<Image>(ItemPart, shown);
        SetElementState<Image>(LockedPart, !shown);
        // The progress element shares the locked picture's visibility, which is why only
        // RepaintLocked fills in the pips.
        SetElementState<GuiElement>(ProgressElementName, !shown);
    }
}
