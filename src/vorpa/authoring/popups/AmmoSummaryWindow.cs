/*
 * Builds the popup that sums up an ammo challenge: a cheering cat, the loot, the collected
 * power-ups or a line saying there are none, and a button to go on. SpringUp gives each section a
 * reveal animation, and the popup receives them separately, so their order and timing are up to
 * the popup. Powerups fills a fixed grid of slots that share one name and one description.
 */
namespace Vorpa.Authoring;

/// <summary>The summary of an ammo challenge, whose parts spring up one after another.</summary>
public static class AmmoSummaryWindow
{
    /// <summary>
    /// Six cells of 112 with five gaps of 14 make 742, which fits RunParts.InnerWidth of 780. A
    /// seventh column would not fit.
    /// </summary>
    private const int Columns = 6;
    /// <summary>
    /// The number of slots built, whatever was collected. At six to a row they make three rows.
    /// </summary>
    private const int Slots = 18;
    private const float Cell = 112;

    public static void Build(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.AmmoChallengeSummary, new AmmoChallengeSummaryPopup());
        popup.Cover();
        popup.Sunburst(2400).Colored(Palette.Plum.Base);
        var window = popup.FittedWindow("{AmmoSummaryHeader}", Tint.Gold);

        var cat = window.Spotlight(290, Palette.Gold.Highlight);
        cat.Character(CatPoses.Rig, 1.8f, CatPoses.Cheer).At(10, -44);
        popup.headerAnimator = SpringUp(cat, 0.3f);

        window.Heading("{AmmoSummaryLoot}");
        popup.animator = window.Panel(Surface.Inset, RunParts.InnerWidth, 220)
            .PrizeLabels(new PrizeLabelAnimatorWithCounter { clearBeforeEnter = false, invertedOrder = false })
            .Scaled(0.78f);
        popup.collectedPowerupsTextAnimator = SpringUp(window.Heading("{RunPowerups}"), 0.2f);

        // This part and the power-ups are alternatives, told apart by name. The window is as tall
        // as what shows, so hiding one of them closes its gap. The animation scales the paragraph
        // only, and the part around it keeps its 120.
        var none = window.Part("NoPowerUp").Sized(RunParts.InnerWidth, 120).Named(AmmoChallengeSummaryPopup.NoPowerupPart);
        popup.noPowerupAnimator = SpringUp(none.Paragraph("{AmmoSummaryNoPowerup}", 44, lines: 2), 0.3f);
        Powerups(window, popup);

        var foot = window.Part("Foot").Sized(520, 156);
        popup.buttonAnimator = SpringUp(foot, 0.25f);
        foot.Button("{AmmoSummaryContinue}", onClick: popup.Next).Named("Continue");
        // Made last, so that it lies over the window, and hidden at first, so that it does not
        // take the taps meant for the button.
        popup.skipAnimations = popup.TapArea().Named("Skip").Hidden();
    }

    private static void Powerups(Image window, AmmoChallengeSummaryPopup popup)
    {
        var powerups = window.Column(spacing: 12);
        powerups.Owner.Rect().Named(AmmoChallengeSummaryPopup.PowerupsPart);
        var grid = powerups.Grid(Columns, Cell, Cell, spacing: 14);
        popup.powerupIconsAnimator = SpringUp(grid, 0.4f);

        var words = powerups.Column(spacing: 0);
        // One pair of texts serves the whole grid. Each slot gets the same two objects, so
        // whichever slot writes last is the one described.
        var name = words.Caption(size: 58).Named("PowerupName");
        var description = words.Paragraph(size: 42, lines: 3).Wide(RunParts.InnerWidth);
        popup.powerupNameDescAnimator = SpringUp(words, 0.25f);

        for (var index = 0; index < Slots; index++)
        {
            var button = grid.CustomButton(Cell, Cell).Named($"Slot{index}");
            // Made before the icon, so that it shines from behind it. It starts at scale 0 and so
            // stays unseen until "Select" plays.
            var glow = button.Glow(Cell * 1.9f).Colored(Palette.Gold.Base);
            var icon = button.Icon(size: Cell);
            button.AnimationGroup("Select")
                .StartsFrom(icon, Pose.Scale(1))
                .StartsFrom(glow, Pose.Scale(0))
                .Plays(icon, Pose.Scale(1.2f, 0.2f, Easing.easeOutBack))
                .Plays(glow, Pose.Scale(1, 0.2f));

            var twinkles = button.Twinkles(new Vector2(2), rate: 4);
            // Twinkles are set to loop, so without this each slot would sparkle as soon as the
            // popup appears. The slot holds the emitter to start it when needed.
            twinkles.PlaysOnActivation = false;
            popup.powerupsSlots.Add(button.With(new PowerupSlotAmmoChallenge
            {
                icon = icon,
                nameText = name,
                descriptionText = description,
                highlightParticles = twinkles,
            }));
        }
    }

    /// <summary>
    /// The group sits on the part that it scales. The easing overshoots full size a little before
    /// it settles at 1.
    /// </summary>
    private static QelUiAnimationsWrapper SpringUp(Component part, float seconds) =>
        part.AnimationGroup("Reveal").StartsFrom(part, Pose.Scale(0)).Plays(part, Pose.Scale(1, seconds, Easing.easeOutBack));
}
