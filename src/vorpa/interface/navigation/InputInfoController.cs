/*
 * Swaps the hints of a bar by one tween sequence: fade out, fill the slots, wait, line them up,
 * fade in. The slots are collected once, at creation, from under infoParentGroup and reused for
 * each set of hints. One live bar holds the shared instance; another that is created meanwhile
 * destroys its owner.
 */
namespace QEL.Gui;

/// <summary>The bar of controller hints, which fades out and in around each change.</summary>
public sealed class InputInfoController : Component
{
    private static readonly AppLocal<InputInfoController?> Only = new();

    public VisibilityGroup canvasGroup = null!;
    public SceneObject infoParentGroup = null!;
    public float waitTime = 0.1f;
    public float fadeAnimationTime = 0.2f;
    public float spaceBetweenElements = 50;

    private List<InputInfo> inputInfoList = [];
    private Tween? animationSequence;

    public static InputInfoController? Instance => Only.Value.IsAlive() ? Only.Value : null;

    public void SetInputInfo(List<InputInfoData> hints)
    {
        // Ends the running sequence first, so that two never drive the same alpha.
        animationSequence?.Finish();
        // SetSizes reads widths that SetInfoData changes, so it has to come later in the sequence.
        animationSequence = Tween.Sequence()
            .Append(FadeTo(0))
            .Call(() => SetInfoData(hints))
            .Wait(waitTime)
            .Call(SetSizes)
            .Append(FadeTo(1))
            .OnRealTime()
            .BoundTo(Owner);
    }

    public void HideInputInfo()
    {
        animationSequence?.Finish();
        animationSequence = FadeTo(0).OnRealTime();
    }

    public void SetInfoData(List<InputInfoData> hints)
    {
        HideAll();
        // Zip stops at the shorter list, so hints beyond the number of slots are dropped and spare
        // slots stay hidden.
        foreach (var (slot, hint) in inputInfoList.Zip(hints))
        {
            slot.Set(hint);
            slot.Owner.SetActive(true);
        }
    }

    /// <summary>Lines the hints up leftwards from the bar's right edge.</summary>
    public void SetSizes()
    {
        float x = 0;
        // Placed from last to first: with spacing 50 and widths 100 and 60, the second slot lands
        // at -110 and the first at -260.
        foreach (var slot in inputInfoList.Where(slot => slot.Owner.ActiveSelf).Reverse())
        {
            x -= slot.GetWidth() + spaceBetweenElements;
            slot.Rect.AnchoredPosition = new Vector2(x, 0);
        }
    }

    public void HideAll() => inputInfoList.ForEach(slot => slot.Owner.SetActive(false));

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Only.Value = this;
        inputInfoList = infoParentGroup.GetAllInChildren<InputInfo>(includeInactive: true);
        HideAll();
    }

    private Tween FadeTo(float alpha) => Tween.To(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, fadeAnimationTime);
}
