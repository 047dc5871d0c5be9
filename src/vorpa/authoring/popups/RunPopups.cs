/*
 * Builds the popups that open over a run and the dialog that resumes one. AddTo is the entry
 * point: it takes one layer for popups and another for dialogs, and passes them to window builders
 * and to the private methods here. Each private method puts its popup component on the layer
 * first, then fills a window and binds the buttons to that component's handlers. Parts are handed
 * over either by a name, often a constant of the popup class, or by a field such as
 * skeletonGraphic.
 */
namespace Vorpa.Authoring;

/// <summary>Everything that opens over a run, and the dialog that offers an interrupted one back.</summary>
public static class RunPopups
{
    public static void AddTo(SceneObject popups, SceneObject dialogs)
    {
        PauseWindow.Build(popups);
        StageIntro.Build(popups);
        MergeShow.Build(popups);
        AmmoSummaryWindow.Build(popups);
        Revive(popups);
        TapToRevive(popups);
        FirstBlood(popups);
        RunSummaryWindow.Build(popups);
        Resume(dialogs);
    }

    private static void Revive(SceneObject layer)
    {
        // The balance data goes in through the initializer, so the component already has it when
        // Popup attaches it to the layer.
        var popup = new RevivePopup { reviveInfo = DataAssets.Get<ReviveInfo>("balance/revive") };
        layer.Popup(ElementNames.Revive, popup, ElementNames.HardCounterNoButton);
        var window = popup.FittedWindow("{ReviveHeader}");

        var heaven = window.Spotlight(430, Palette.Blue.Highlight);
        heaven.Character(CatPoses.Rig, 2.3f, CatPoses.Angel).At(0, -4);
        heaven.Picture("menu/cloud").Scaled(0.8f).At(0, -172).Bobbing(5, 2.6f);
        window.Paragraph("{ReviveText}", lines: 2);

        // The button and its text get separate names, so the whole button and the counter inside
        // it can each be addressed. The text holds a {0} placeholder, and nothing here fills it.
        var token = window.Button("{ReviveToken{0}}", Tint.Green, popup.OnClickReviveToken, 620, icon: "menu/revive-token")
            .Named(RevivePopup.TokenPart);
        token.ItsText().Named(RevivePopup.TokensCounterPart);

        var ad = window.Button("{ReviveAd}", Tint.Violet, popup.OnClickReviveAd, 590, 146, Icons.Ad).Named(RevivePopup.AdPart);
        // The ad component sits on the same object as the button, which also has its own click
        // handler, OnClickReviveAd. Both flags are turned off here, so neither the prize nor a
        // dialog before the ad is asked of this component.
        ad.With(new QelRewardedAdComponent
        {
            placement = RewardedPlacementFlags.GameplayRevive,
            internalGivePrize = false,
            showDialogAboutPrizeBeforeAction = false,
        });

        // The wrapper is as wide as the button inside it, 620, so the priced button lines up with
        // the token button above while having a parent of its own.
        var paid = window.Part("Paid").Sized(620, 156);
        var gems = paid.Button("{RevivePrice{0}}", Tint.Gold, popup.OnClickReviveHc, 620).Named(RevivePopup.HardCurrencyPart);
        gems.ItsText().Named(RevivePopup.HardCurrencyPart);
        gems.RefusalShake();

        window.Button("{ReviveDecline}", Tint.Red, popup.OnClickCancel, 420, 116).Named("GiveUp");
    }

    private static void TapToRevive(SceneObject layer)
    {
        // Going back is switched off for this popup, which leaves the tap area as the one control
        // built here.
        var popup = layer.Popup(ElementNames.TapToRevive, new GameplayPopup { isBackable = false });

        // The player is to see where the cat comes back.
        popup.blurBackground = false;
        // With returns the navigation component it has just added, so its ReviveClick becomes the
        // tap handler. The veil, title and hand are children of the tap area and go wherever it
        // goes.
        var anywhere = popup.TapArea(popup.With(new GuiNavigation()).ReviveClick).Named("TapToRevive");
        anywhere.Veil(Palette.Outline.WithAlpha(0.35f));
        anywhere.Title("{TapToRevive}", 96).Wide(940).At(0, 420).Pulsing();
        anywhere.Picture("hud/hand").At(60, -480).Bobbing(18, 0.8f);
    }

    private static void FirstBlood(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.FirstBlood, new FirstBloodPopup());
        var window = popup.FittedWindow("{FirstBloodHeader}");

        var stage = window.Spotlight(360, Palette.Gold.Highlight);
        stage.Character(CatPoses.Rig, 2.3f, CatPoses.Sad).At(-110, -40);
        stage.Icon("menu/plaster", 104).At(-50, 74).Turned(-28);
        stage.Picture("shop/boxes/gift").Sized(250, 250).At(170, -50).Rocking(4, 0.9f);

        window.Paragraph("{FirstBloodText}", lines: 3);
        // The line is tied to the PrizeUpdate event, so the prize amount is not known or set at
        // build time.
        window.CurrencyLine(GuiEvents.PrizeUpdate, "Prize");
        window.Button("{FirstBloodAccept}", onClick: popup.AcceptClick).Named("Accept");
    }

    private static void Resume(SceneObject layer)
    {
        var dialog = layer.Dialog(ElementNames.Resume, new ResumeDialog());
        var window = dialog.FittedWindow("{ResumeHeader}");
        // The chain ends on the character, so the field receives the figure and not the Basket
        // part around it. Basket reserves a row 400 high, inside which the cat is shifted by (40,
        // -150).
        dialog.skeletonGraphic = window.Part("Basket").Sized(RunParts.InnerWidth, 400).Character("fat-cat", 2.3f).At(40, -150);
        window.Paragraph("{ResumeText}", lines: 3);
        window.Button("{ResumeAccept}", Tint.Green, dialog.OnResumeClick, 620, icon: Icons.Play).Named("Resume");
        window.Button("{ResumeDecline}", Tint.Red, dialog.OnCancelClick, 420, 116).Named("Cancel");
    }
}
