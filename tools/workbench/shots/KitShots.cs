/*
 * Lays out interface parts on a bare canvas, without starting a game. Each shot passes a build
 * action to Show, which creates the host and the canvas, runs the action on the root and takes one
 * unnamed picture. The parts are given fixed values and states, so that the pictures show their
 * different looks next to each other.
 */
using static QEL.Managers.CurrencyManager;

namespace Vorpa.Workbench;

/// <summary>The parts that screens are made of, side by side.</summary>
public static class KitShots
{
    [Shot]
    public static void Parts(Studio studio) => Show(studio, root =>
    {
        root.Ribbon("Ribbon").At(Align.Top, 0, -20);
        var page = root.Column(30).At(Align.Top, 0, -220);

        var buttons = page.Row();
        buttons.Button("Play", icon: Icons.Play, width: 400);
        buttons.PriceButton(Currency.SoftCurrency, width: 300).ItsText().Text = "250";
        // The locked look is applied after the button is built, as are the selected looks further
        // on; the parts start out in their plain state.
        buttons.Button("Locked", width: 280, height: 120).ApplyLockedState();

        var small = page.Row();
        small.IconButton(Icons.Gear);
        small.IconButton(Icons.Home, Tint.Teal).Badge();
        small.IconButton(Icons.Ad, Tint.Violet).ApplySelectedState(true);
        small.RoundButton(Icons.Close, Tint.Red);
        small.Switch().IsOn = true;
        small.Switch();

        var counters = page.Row(50);
        // Skips the count-up, which might still be running when Show takes the picture half a
        // second later.
        counters.Counter(Icons.Of(Currency.SoftCurrency)).SetTargetValueWithoutAnimation(12840);
        counters.Counter(Icons.Of(Currency.HardCurrency)).SetTargetValueWithoutAnimation(20);
        counters.Amount(Icons.Heart, "+15");

        var bars = page.Row();
        bars.Bar(Tint.Red, 420).ForceValue(0.7f);
        // Near the empty end, where the fill is narrowest: 0.06 of a width of 280 is about 17. The
        // slider after it covers the full end.
        bars.Bar(Tint.Green, 280).ForceValue(0.06f);
        bars.ProgressSlider(Tint.Gold, 260, 40).Value = 1;

        var cards = page.Row();
        foreach (var (tint, currency) in new[] { (Tint.Blue, Currency.DamageItemCurrency), (Tint.Gold, Currency.SpeedItemCurrency) })
        {
            var card = cards.Card(tint);
            card.Sunburst(280).At(0, 40);
            card.Icon(Icons.Of(currency), 190).At(0, 40);
            card.Caption("Card").Across(Align.Bottom, 70, 36, 20);
            card.Tag("New").Pinned(Align.TopLeft, 50, -10).Turned(8);
        }

        cards.Panel(Surface.Plum, 300, 380).Character("cat", 1.6f);

        var board = page.Panel(Surface.Board, 1000, 560);
        var fields = board.Row().At(Align.Top, 0, -50);
        fields.TextField(440).Text = "Typed text";
        fields.Dropdown(420).Options.Add("Dropdown");
        board.Divider().At(Align.Top, 0, -176);
        // The text is there to wrap and to mix bold, colour and an inline sprite in one paragraph,
        // so keep all of these when changing it.
        board.Panel(Surface.Inset, 880, 280).At(Align.Bottom, 0, 76)
            .Paragraph("Running text wraps, has <b>bold</b> and <color=#F0424B>coloured</color> words, and pays <sprite=\"hc_menu\"> 5.")
            .Stretched(30);
    });

    [Shot]
    public static void ListOverBlur(Studio studio) => Show(studio, root =>
    {
        root.Picture("cat/portrait").Sized(1300, 1300).At(0, 300);
        // Added after the picture and before the title, board and tabs, so that it blurs what lies
        // behind it and leaves the rest sharp.
        root.Group().With(new Blur { Color = Palette.Outline.WithAlpha(0.35f) });
        // An umlaut, Chinese characters and a sprite in one line, so that a glyph missing from any
        // of them shows up here.
        root.Title("Größe 火箭猫 <sprite=\"gc_gui\">", 120).Wide(1000).At(Align.Top, 0, -140);

        var board = root.Panel(Surface.Board, 900, 1100).At(0, -140);
        var tabs = root.Row(8).At(0, 464);
        tabs.Tab("Selected").ApplySelectedState(true);
        tabs.Tab("Tab");

        var list = board.Panel(Surface.Inset).Stretched(new Padding(44, 44, 44, 64)).ScrollList(16, 16).Stretched(6);
        // One row per currency, so a currency added to the enum gets a row here without further
        // work.
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var row = list.Panel(Surface.Tile, 760, 190);
            row.Icon(Icons.Of(currency), 130).At(Align.Left, 30, 4);
            row.Caption("金币 Coins ×3").Wide(540).Aligned(Align.Left).At(Align.TopLeft, 190, -14);
            // The Chinese text has no spaces, so breaking it within 540 can't depend on them.
            row.Paragraph("拖动来瞄准，松手就开火。后坐力会把猫咪推向另一边。", 38, 2).Wide(540).Aligned(Align.TopLeft).At(Align.TopLeft, 190, -84);
        }

        // Set once all the rows are in, because a share of the scroll range means nothing until
        // the list has its content.
        list.Progress = 0.3f;
    });

    /// <summary>
    /// The veil goes in before the build action runs, so that it lies behind the parts. The half
    /// second afterwards gives the layout time to settle.
    /// </summary>
    private static void Show(Studio studio, Action<UiRect> build)
    {
        using var host = new HeadlessHost(configure: studio.Configure);
        var root = new SceneObject("Canvas").Add<Canvas>().Group();
        root.Veil(Palette.Ice.Shade);
        build(root);
        host.Run(0.5f);
        studio.Take();
    }
}
