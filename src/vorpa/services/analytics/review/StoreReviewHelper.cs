/*
 * Show checks the screen, the progress and the waiting time, then opens the dialog through a
 * replaceable function. The answer comes back through the OnClick methods, which all end in
 * UpdateSave. The result lives in the player's progress save, while the four functions that a
 * project may replace are held per app.
 */
namespace QEL.Services.Analytics;

/// <summary>Decides whether the player may be asked for a store review, and remembers the answer.</summary>
public static class StoreReviewHelper
{
    private const int SecondsPerDay = 86_400;

    /// <summary>
    /// The default of -1 means no waiting time, which leaves the opened mark to decide.
    /// </summary>
    private static readonly AppLocal<Func<int>> cooldown = new(() => () => -1);
    private static readonly AppLocal<Func<bool>> requirement = new(() => () => true);
    private static readonly AppLocal<Func<GuiElement?>> open =
        new(() => () => GuiManager.Instance.OpenDialog(ElementNames.StoreReview, true));
    private static readonly AppLocal<Action> linkOpened = new(() => () => GuiManager.Instance.CloseDialog());

    /// <summary>Despite the name it counts days. At 0 or less there is no waiting time.</summary>
    public static Func<int> HoursCooldownFunc
    {
        get => cooldown.Value;
        set => cooldown.Value = value;
    }

    public static Func<bool> ProjectRequirementFunc
    {
        get => requirement.Value;
        set => requirement.Value = value;
    }

    public static Func<GuiElement?> OpenStoreReviewGuiElementFunc
    {
        get => open.Value;
        set => open.Value = value;
    }

    public static Action OnStoreLinkOpenedCallback
    {
        get => linkOpened.Value;
        set => linkOpened.Value = value;
    }

    public static string AppId => SDKKeyStorage.Instance.AppId;

    /// <summary>Empty while no store is set.</summary>
    public static string ReviewURL =>
        SDKKeyStorage.Instance.StoreHost is { Length: > 0 } host
            ? $"https://{host}/store/apps/details?id={Uri.EscapeDataString(AppId)}"
            : "";

    /// <summary>
    /// Widened before multiplying, since 24,856 days in seconds would already overflow an int.
    /// </summary>
    public static long CooldownValue => (long)HoursCooldownFunc() * SecondsPerDay;

    public static bool ReviewOpened => Progress.storeReviewOpened;

    public static long PreviousTimestamp => Progress.storeReviewPreviousTimestamp;

    /// <summary>
    /// Focus is tested first, so the current element is not looked up when its screen lacks focus.
    /// </summary>
    public static bool GuiConditions => GuiManager.Instance.CurrentScreenFocused && GuiManager.Instance.GetCurrent()!.storeReviewAllowed;

    public static bool ProgressConditions => ProjectRequirementFunc() && !ReviewOpened;

    /// <summary>
    /// With a cooldown of 2 days and a previous time of 1,000,000, the player may be asked once the
    /// clock is past 1,172,800.
    /// </summary>
    public static bool TimeConditions =>
        HoursCooldownFunc() <= 0 ? !ReviewOpened : PreviousTimestamp < TimeUtils.GetCurrentTimestamp() - CooldownValue;

    public static bool StoreReviewReady => GuiConditions && ProgressConditions && TimeConditions;

    private static PlayerProgressSave Progress => MainManager.SaveManager.PlayerProgressSave;

    /// <summary>
    /// Forcing skips all three groups of conditions, including the mark of an earlier answer.
    /// </summary>
    public static bool Show(bool force = false)
    {
        if (!force && !StoreReviewReady)
        {
            return false;
        }

        OpenStoreReviewGuiElement();
        return true;
    }

    public static void OpenStoreReviewGuiElement()
    {
        OpenStoreReviewGuiElementFunc();
        // Showing the dialog already starts the waiting time, so a player who leaves without
        // answering is not asked again at once.
        UpdateSave(false);
    }

    public static void UpdateSave(bool reviewOpened)
    {
        Progress.storeReviewOpened = reviewOpened;
        Progress.storeReviewPreviousTimestamp = TimeUtils.GetCurrentTimestamp();
        MainManager.SaveManager.SaveLocal();
    }

    public static void OnClickReview()
    {
        Device.OpenUrl(ReviewURL);
        OnStoreLinkOpenedCallback();
        UpdateSave(true);
    }

    /// <summary>
    /// Refusing sets the same mark as opening the store, which keeps ProgressConditions false from
    /// then on.
    /// </summary>
    public static void OnClickNever() => UpdateSave(true);

    public static void OnClickLater() => UpdateSave(false);
}
