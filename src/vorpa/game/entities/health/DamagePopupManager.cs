/*
 * Lends popups to whoever wants a number shown and takes them back for reuse. Show takes an idle
 * popup or builds one, places it inside the view, lists it as active and starts its animation. The
 * end of that animation leads to DisablePopup, which moves the popup from the active list back to
 * the queue.
 */
using System.Globalization;

namespace Vorpa;

/// <summary>Shows every floating number of the game, from a pool of its own.</summary>
public class DamagePopupManager : Manager<DamagePopupManager>
{
    /// <summary>The share of the view along each edge that numbers keep out of.</summary>
    private const float MARGIN = 0.04f;

    public Template normalDamagePopup = null!;
    /// <summary>
    /// The number built at the start, not a limit: GetPopup builds another whenever the queue is
    /// empty.
    /// </summary>
    public int startingPool = 8;

    private readonly List<DamagePopup> activeDamagePopups = [];
    private readonly Queue<DamagePopup> inactiveDamagePopups = new();

    /// <summary>A negative amount is a heal.</summary>
    public static string GetDamageText(DamageType damageType, int damageAmount) => damageAmount switch
    {
        _ when damageType == DamageType.crit => string.Create(CultureInfo.InvariantCulture, $"{damageAmount}!"),
        >= 0 => damageAmount.ToString(CultureInfo.InvariantCulture),
        _ => string.Create(CultureInfo.InvariantCulture, $"+{-damageAmount}"),
    };

    public static Vector2 ClampToScreen(Vector2 position)
    {
        var view = CameraManager.MainCamera.GetOrthographicBounds();
        // In a view 20 units wide the margin is 0.8, so numbers stay within the middle 18.4 units.
        var margin = view.Size * MARGIN;
        return Vector2.Clamp(position, view.Min + margin, view.Max - margin);
    }

    /// <summary>
    /// An amount of 12 reads "12", or "12!" as a crit, and -5 reads "+5".
    /// </summary>
    public void Show(Vector2 position, DamageType damageType, int damageAmount)
    {
        Show(position, damageType, GetDamageText(damageType, damageAmount));
    }

    public void Show(Vector2 position, DamageType damageType, string text)
    {
        var popup = GetPopup();
        popup.Transform.Position = ClampToScreen(position);
        // SetZoom rescales only the popups in this list.
        activeDamagePopups.Add(popup);
        popup.Setup(text, damageType);
    }

    /// <summary>Keeps the numbers the same size on screen while the camera zooms.</summary>
    public void SetZoom(float zoom)
    {
        foreach (var popup in activeDamagePopups)
        {
            popup.Transform.LocalScale = new Vector2(zoom);
        }
    }

    public void DisablePopup(DamagePopup popup)
    {
        // Call this once per showing: a second call would queue the popup twice, and two later
        // numbers would then share one label.
        activeDamagePopups.Remove(popup);
        inactiveDamagePopups.Enqueue(popup);
        popup.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < startingPool; i++)
        {
            inactiveDamagePopups.Enqueue(AddPopup());
        }
    }

    private DamagePopup GetPopup() => inactiveDamagePopups.TryDequeue(out var popup) ? popup : AddPopup();

    private DamagePopup AddPopup() => normalDamagePopup.Build(Owner).Require<DamagePopup>();
}
