/*
 * Builds the parts that menu screens borrow: the plum bar, the back button, the currency counters
 * and the cat level badge. Build puts them in one group, names each after a constant in
 * ElementNames and leaves it hidden; a screen then lists the names it wants, as OfSubscreen does.
 * The back and plus buttons call the GuiNavigation that Build attaches to the group, so it has to
 * exist before them. Balance makes a counter that follows a currency through GUI events, and
 * WithPlus adds a way to the store.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The bar along the top of the menus, whose parts every screen picks from.</summary>
public static class SharedParts
{
    public const float TopBarHeight = 170;

    /// <summary>
    /// Measured from the top edge, about half of TopBarHeight, so that buttons and counters share
    /// one middle line.
    /// </summary>
    private const float BarMiddle = -82;
    private const float CounterWidth = 250;
    private const float HardCounterX = -160;
    private const float SoftCounterX = -468;

    /// <summary>What a screen that is reached from the main menu shows.</summary>
    public static string[] OfSubscreen =>
        [ElementNames.TopBar, ElementNames.BackButton, ElementNames.SoftCounter, ElementNames.HardCounter];

    public static void Build(UiRect layer)
    {
        var parts = layer.Group("SharedParts");
        parts.With(new ReusablesManager());
        var navigation = parts.With(new GuiNavigation());

        // The panel's rounded corners and its upper rim lie outside the picture.
        const float overhang = 60;
        // The panel is 170 + 60 = 230 tall and moved up by 60, which leaves TopBarHeight of it in
        // the picture.
        var bar = parts.Panel(Surface.Plum).Across(Align.Top, TopBarHeight + overhang, overhang, -overhang).Shared(ElementNames.TopBar);
        bar.BlocksPointer = true;

        parts.IconButton(Icons.Back, Tint.Blue, navigation.Back, 116).Pinned(Align.TopLeft, 86, BarMiddle).Shared(ElementNames.BackButton);

        parts.Balance(Currency.SoftCurrency, GuiEvents.SCUpdate, GuiEvents.SCReset, CounterWidth)
            .WithPlus(navigation.GoToStoreSC).Pinned(Align.TopRight, SoftCounterX, BarMiddle).Shared(ElementNames.SoftCounter);
        parts.Balance(Currency.HardCurrency, GuiEvents.HCUpdate, GuiEvents.HCReset, CounterWidth)
            .WithPlus(navigation.GoToStore).Pinned(Align.TopRight, HardCounterX, BarMiddle).Shared(ElementNames.HardCounter);
        // Sits exactly where HardCounter does, so a screen should name one of the two, or they
        // cover each other.
        parts.Balance(Currency.HardCurrency, GuiEvents.HCUpdate, GuiEvents.HCReset, CounterWidth)
            .Pinned(Align.TopRight, HardCounterX, BarMiddle).Shared(ElementNames.HardCounterNoButton);
        CatLevelParts.Badge(parts).Pinned(Align.TopLeft, 325, BarMiddle).Shared(ElementNames.CatLevel);
    }

    /// <summary>A counter of what the player owns, which counts on one event and jumps on the other.</summary>
    public static CounterDisplay Balance(this Component parent, Currency currency, string updateEvent, string? resetEvent, float width)
    {
        var counter = parent.Counter(Icons.Of(currency), width, 76);
        counter.With(new CurrencyCounter { currency = currency });
        counter.OnNumber(updateEvent, amount => counter.TargetValue = amount);
        // Without a reset event the counter has no way to jump, and only moves through its target
        // value.
        if (resetEvent is not null)
        {
            // The event carries a float, and the cast drops any fraction: 12.9 shows as 12.
            counter.OnNumber(resetEvent, amount => counter.SetTargetValueWithoutAnimation((int)amount));
        }

        return counter;
    }

    private static CounterDisplay WithPlus(this CounterDisplay counter, Action onClick)
    {
        // Keeps the number clear of the icon on the left and of the plus button on the right.
        counter.ItsText().Stretched(new Padding(74, 0, 60, 0));
        counter.RoundButton(Icons.Plus, Tint.Green, onClick, 72).Pinned(Align.Right, -22);
        return counter;
    }

    /// <summary>
    /// The name is set on the part's object, and must be the same constant that screens pass as a
    /// shared part.
    /// </summary>
    private static T Shared<T>(this T part, string name)
        where T : Component
    {
        part.Owner.Name = name;
        return part.Hidden();
    }
}
