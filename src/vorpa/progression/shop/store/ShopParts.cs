/*
 * Holds the strings by which the shop's code finds elements inside a slot or popup, through calls
 * such as Part and SetText, so a string and its element's name have to change together. One name
 * can serve several views: Icon is looked up both in a slot and in the confirmation popup. A name
 * does not fix the type of the part either, as Buy is fetched once as a text and once as a button.
 */
namespace VorpaShop;

/// <summary>The names of the parts of the currency shop's slots and popups.</summary>
public static class ShopParts
{
    public const string Header = "Header";
    public const string Description = "Description";
    public const string Icon = "Icon";
    public const string Cost = "Cost";
    /// <summary>
    /// In the confirmation popup this part takes the pack's header, translated first if it is a
    /// translation text.
    /// </summary>
    public const string Value = "Value";
    public const string Buy = "Buy";
    public const string Cancel = "Cancel";

    // Lootbox slots and the list of contents
    public const string KeysNum = "KeysNum";
    public const string MoreInfo = "MoreInfo";
    public const string OpenForCurrencyPanel = "OpenForCurrencyPanel";
    public const string OpenForKeyPanel = "OpenForKeyPanel";
    public const string Content = "Content";

    // The opening
    public const string Hide = "Hide";
    public const string Show = "Show";
    public const string Prize = "Prize";
    public const string RemainingKeys = "RemainingKeys";
    public const string OpenNextForKeysPanel = "OpenNextForKeysPanel";
    public const string Lootbox = "Lootbox";
    public const string ParticlesClosed = "ParticlesClosed";
    public const string ParticlesOpen = "ParticlesOpen";
    public const string ParticlesOpenBurst = "ParticlesOpenBurst";

    // Free boxes
    public const string ClaimAvailable = "ClaimAvailable";
    public const string ClaimAvailableHeader = "ClaimAvailableHeader";
    public const string ClaimNotAvailable = "ClaimNotAvailable";
    public const string ClaimNotAvailableHeader = "ClaimNotAvailableHeader";
    public const string Timer = "Timer";
    public const string TimerCountdownEnded = "TimerCountdownEnded";
    public const string FreeBoxesToOpenAvailable = "FreeBoxesToOpenAvailable";
    public const string FreeBoxesToOpenNotAvailable = "FreeBoxesToOpenNotAvailable";
}
