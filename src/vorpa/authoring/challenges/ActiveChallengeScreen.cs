/*
 * Lays out the challenge popup from top to bottom: header, rule, task slots, prize card and the
 * two buttons. Texts and icons that start empty carry names from ChallengeView, and the buttons
 * call the popup's own click methods.
 */
namespace Vorpa.Authoring;

/// <summary>The popup that shows a world's current challenge and its prize.</summary>
public static class ActiveChallengeScreen
{
    public static ActiveChallengePopup Build(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.ActiveChallenge, new ActiveChallengePopup { useProgress = true });
        popup.Cover().Named(ActiveChallengePopup.Backdrop).Sunburst(2400).Colored(Palette.Violet.Shade);

        var window = popup.Window("", 940, 1220);
        window.ItsText().Named(ChallengeView.Header);
        window.Paragraph("{ChallengeRule}", 40).Wide(820).At(Align.Top, 0, -112);
        // The group's 400 units match the column that Slots fills: three slots of 124 and two gaps
        // of 14. Change them together.
        popup.tasksSlots = ChallengeParts.Slots(window.Group().Across(Align.Top, 400, -180), 820);

        var prize = window.Card(Tint.Violet, 820, 340).At(Align.Bottom, 0, 270);
        var stage = prize.Part("Box").Sized(300, 300).At(Align.Left, 40, 10);
        stage.Sunburst(320);
        stage.Icon(size: 250).Bobbing(8).Named(ChallengeView.RewardBox);
        prize.Caption("{ChallengeReward}", 46).Wide(410).Colored(Palette.Gold.Highlight).At(150, 84);
        prize.Title("", 66).Sized(410, 160).At(150, -24).Named(ChallengeView.RewardName);

        var close = window.Button("{ActiveChallengePopupClose}", Tint.Green, popup.CloseClick)
            .At(Align.Bottom, 0, 76)
            .Named(ChallengeView.Close);
        // Button and label share one name, so a lookup by it can meet either.
        close.ItsText().Named(ChallengeView.Close);
        window.Button("{ChallengeClaim}", Tint.Gold, popup.ClaimRewardClick)
            .Pinned(Align.Bottom, 0, 150)
            .Named(ChallengeView.ClaimReward)
            .Pulsing();
        return popup;
    }
}
