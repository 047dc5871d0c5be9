namespace Vorpa.Authoring;

/// <summary>What the outside services show: the stand-in for an ad, and the request for a review.</summary>
public static class ServiceScreens
{
    private const int AboveEverything = 30_000;

    public static readonly Template StandInAd = new("StandInAd", root =>
    {
        // Read when the template's builder runs, so the localization manager must exist by then.
        var texts = LocalizationManager.Instance;
        var screen = root.Add(new Canvas { Order = AboveEverything });
        screen.Veil(Palette.Plum.Base).BlocksPointer = true;
        screen.Sunburst(1500).Colored(Palette.Plum.Highlight).At(0, 120);
        screen.Title(texts.__("{StandInAdTitle}")).Wide(960).At(0, 520);
        screen.Picture("cat/portrait").Sized(460, 460).At(0, 130).Bobbing();
        screen.Caption(texts.__("{StandInAdBody}"), 48).Sized(900, 180).At(0, -260);

        var track = screen.BarTrack(700, 72).At(0, -430);
        // The bar and the countdown both lie on the track, so the track comes first. The ad must
        // exist before the button below can take its Skip.
        var ad = root.Add(new StandInAd { Progress = track.BarFill(Tint.Green), Countdown = track.PlainLabel(size: 52).Stretched() });
        ad.Countdown.Color = Color.White;
        screen.Button(texts.__("{SkipAd}"), Tint.Blue, ad.Skip).Named("Skip").At(Align.Bottom, 0, 60);
    });

    public static ReviewDialog StoreReview(SceneObject layer)
    {
        var dialog = layer.Dialog(ElementNames.StoreReview, new ReviewDialog());
        var window = dialog.Window("{ReviewTitle}", 880, 900, onClose: dialog.OnClickClose);
        window.Picture("cat/portrait").Sized(320, 320).At(0, 150);
        window.Paragraph("{ReviewBody}", lines: 2).Wide(760).At(0, -110);
        window.Button("{ReviewOpen}", Tint.Green, dialog.OnClickOpen).Named("Open").At(Align.Bottom, 0, 70);
        return dialog;
    }
}
