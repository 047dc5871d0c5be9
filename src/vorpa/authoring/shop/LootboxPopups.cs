/*
 * Builds the popup that opens lootboxes and the one that lists their contents. The opening popup
 * holds a hidden view for each look in Boxes, while the header, prize and buttons are shared
 * between them. Nothing here fills in prices, keys or prizes: the parts get names from ShopParts,
 * and those names are the link to whatever fills them.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The popup in which every lootbox is opened, and the one that lists what a box can hold.</summary>
public static class LootboxPopups
{
    /// <summary>
    /// A look names its view and both its sprites: "gift" gives lootbox-gift, shop/boxes/gift and
    /// shop/boxes/gift-open. A new entry needs both pictures.
    /// </summary>
    private static readonly string[] Boxes = ["gift", "big-gift", "silver", "royal", "trophy", "wild"];

    public static void AddTo(SceneObject popups)
    {
        AddOpening(popups);
        AddContents(popups);
    }

    private static void AddOpening(SceneObject popups)
    {
        var popup = popups.Popup(ElementNames.ShopOpenLootbox, new ShopOpenLootboxPopup { promptSoundAllowed = true });
        popup.Veil(Palette.Outline.WithAlpha(0.55f));
        foreach (var box in Boxes)
        {
            AddBox(popup, box);
        }

        popup.Ribbon("{LootboxHeader{0}}", Tint.Gold, 900).At(0, 680).PopsIn().ItsText().Named(ShopParts.Header);
        var prize = new PrizeLabelAnimator
        {
            invertedOrder = false,
            delayBetweenElements = 0.14f,
            onShowElementFeedback = UserFeedbackType.CollectItem,
        };
        popup.PrizeLabels(prize).At(0, -270).Named(ShopParts.Prize);

        var buttons = popup.Column(spacing: 16, Align.Top).Sized(1000, 310).At(0, -590);
        // The button has no text of its own. Two panels are stretched over the same area, one for
        // a price and one for the keys that remain, and they would overlap if both were shown. The
        // name Buy goes to the button and also to the price text inside it.
        var buy = buttons.Button("", Tint.Green, height: 170).Named(ShopParts.Buy);
        buy.Group().Stretched().Named(ShopParts.OpenForCurrencyPanel).Caption(size: 72).Stretched().Named(ShopParts.Buy);
        buy.Group().Stretched().Named(ShopParts.OpenNextForKeysPanel)
            .Caption("{LootboxRemainingKeys{0}}", 60).Stretched().Named(ShopParts.RemainingKeys);
        buttons.Button("", Tint.Blue, height: 124).Named(ShopParts.Cancel).ItsText().Named(ShopParts.Cancel);

        popup.AnimationGroup(ShopParts.Hide).StartsFrom(buttons, Pose.Scale(1)).Plays(buttons, Pose.Scale(0, 0.16f, Easing.easeInBack));
        // Showing starts from whatever scale the buttons have, normally the 0 that hiding leaves.
        // They wait 0.25 and then grow for 0.22, so they are back after 0.47.
        popup.AnimationGroup(ShopParts.Show).Plays(buttons, Pose.Hold(0.25f), Pose.Scale(1, 0.22f, Easing.easeOutBack));
    }

    private static void AddBox(Popup popup, string look)
    {
        var view = popup.Part($"lootbox-{look}").At(0, -110).With(new GuiElement()).Hidden();

        var rig = view.Character("lootbox", 2.2f);
        rig.SetSprite("shut", Sprites.Get($"shop/boxes/{look}"));
        rig.SetSprite("open", Sprites.Get($"shop/boxes/{look}-open"));
        rig.With(new Animator());
        var pop = rig.With(new AttachAction()).Named(ShopParts.Lootbox);
        // The event's argument is ignored, so any event that the rig raises triggers the action.
        rig.EventRaised += _ => pop.TriggerAction();

        var mouth = view.Part("Mouth").At(0, 270);
        mouth.Part("Twinkles").Named(ShopParts.ParticlesClosed).With(ShopParticles.Twinkles());
        mouth.Part("Gathering").With(ShopParticles.Gathering()).Named(ShopParts.ParticlesOpen);
        // The stars carry the name, and the confetti and the flash are nested under them, so the
        // three make up one burst.
        var burst = mouth.Part("Burst").With(ShopParticles.Stars(burst: 22, speed: 20)).Named(ShopParts.ParticlesOpenBurst);
        burst.Part("Confetti").With(ShopParticles.Confetti());
        burst.Part("Flash").With(ShopParticles.Flash());
        // Goes through the whole enum, so a new currency gets its spray without a change here, as
        // long as it has an icon. The sprays stay hidden under their currency's name, ready for
        // the one that is won.
        foreach (var currency in Enum.GetValues<Currency>())
        {
            mouth.Part("Spray").With(ShopParticles.Fountain(Icons.Of(currency))).Named(currency.ToString()).Hidden();
        }
    }

    private static void AddContents(SceneObject popups)
    {
        var popup = popups.Popup(ElementNames.LootboxContent, new Popup { promptSoundAllowed = true });
        var window = popup.Window("{LootboxContentTitle}", 860, onClose: popup.Close).Hugging(new Padding(0, 116, 0, 76), spacing: 20);
        window.Icon(size: 330).Named(ShopParts.Icon);
        window.Paragraph("{LootboxContent{0}}", 52).Named(ShopParts.Description);

        // Icons and amounts stand at fixed shares of the line, so it takes a line wider than the panel to part them.
        var list = window.Panel(Surface.Inset, 740).Hugging(new Padding(0, 12));
        var rolls = list.Caption(size: 68).Wide(1600).Aligned(Align.Left).Named(ShopParts.Content);
        // The number of lines isn't known here, so the height has to follow the text, and the
        // panel around it hugs the result.
        rolls.autosizeRectHeight = true;
        rolls.Texts[0].LineHeight = 1.45f;
    }
}
