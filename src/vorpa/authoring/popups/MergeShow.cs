/*
 * Builds the popup for merging two, three or four power-ups. The ingredients are emitters under
 * one whirling part, driven by the popup's enter animation, while the mega power-up and its story
 * wait for a second group, showAnimations, which the popup holds. The popup also gets a ring of
 * positions for each number of ingredients. Picture, Halo and Ring make the emitters and the
 * positions.
 */
namespace Vorpa.Authoring;

/// <summary>The birth of a mega power-up: the ingredients whirl into one another, and it bursts out where they meet.</summary>
public static class MergeShow
{
    private const float Orbit = 290;
    private const float Height = 200;
    private const float IngredientSize = 4;

    /// <summary>Longer than anyone will leave the popup open.</summary>
    private const float Lasting = 1e6f;

    public static void Build(SceneObject layer)
    {
        // The starting angles keep each ring symmetrical: 0 and 180 for two, 90, 210 and 330 for
        // three, and 45, 135, 225 and 315 for four.
        var popup = new MergePowerupPopup
        {
            promptSoundAllowed = false,
            uiAnimsDelay = 0f,
            twoPowerupsVariantPositions = Ring(2, from: 0),
            threePowerupsVariantPositions = Ring(3, from: 90),
            fourPowerupsVariantPositions = Ring(4, from: 45),
        };
        layer.Popup(ElementNames.MergePowerup, popup);
        popup.Veil(Palette.Outline.WithAlpha(0.7f));
        var page = popup.TallPage();
        page.Ribbon("{MergeHeader}", Tint.Violet, 900).At(0, 700);

        var whirl = page.Part("Ingredients").At(0, Height);
        // Four emitters are made whatever the number of ingredients. They are created in the
        // middle of the whirl and without a sprite; the rings above hold the places for them.
        popup.particle1 = Picture(whirl, IngredientSize);
        popup.particle2 = Picture(whirl, IngredientSize);
        popup.particle3 = Picture(whirl, IngredientSize);
        popup.particle4 = Picture(whirl, IngredientSize);
        // Adds to the enter animation, which has to exist by now, so this must come after the
        // popup is registered. The whirl holds for 0.45 s and then shrinks and turns for 0.7 s,
        // which ends it at 1.15 s.
        popup.onEnter!
            .StartsFrom(whirl, Pose.Scale(1).AndTurn(0))
            .Plays(whirl, Pose.Hold(0.45f), Pose.Scale(0, 0.7f, Easing.easeInBack).AndTurn(-340));

        // At the same height as the whirl, so that it grows from the point into which the
        // ingredients vanish.
        var mega = page.Part("Mega").At(0, Height);
        mega.Sunburst(1100);
        popup.megaPowerupBackEffect = Halo(mega);
        popup.megapowerupParticles = [Picture(mega.Part("Float").Bobbing(), 6.4f)];
        mega.Twinkles(new Vector2(11), rate: 9);

        var story = page.Part("Story").At(0, -460);
        story.Title(size: 104).Wide(960).At(0, 250).Named(MergePowerupPopup.NamePart);
        story.Panel(Surface.Board, 920, 290).At(0, 30).Paragraph(size: 48, lines: 4).Wide(800).At(0, 6)
            .Named(MergePowerupPopup.DescriptionPart);
        story.Button("{MergeAccept}", onClick: popup.OnClickContinue).At(0, -240).Named("Continue");

        // The story waits 0.2 s and is full size at 0.45 s, just after the mega power-up at 0.4 s.
        popup.showAnimations = popup.AnimationGroup("Show")
            .StartsFrom(mega, Pose.Scale(0))
            .StartsFrom(story, Pose.Scale(0))
            .Plays(mega, Pose.Scale(1, 0.4f, Easing.easeOutBack))
            .Plays(story, Pose.Hold(0.2f), Pose.Scale(1, 0.25f, Easing.easeOutBack));
    }

    /// <summary>
    /// Spreads the places evenly over the circle, starting at the given angle in degrees. For three
    /// from 90 the step is 360 / 3 = 120.
    /// </summary>
    private static List<Vector2> Ring(int count, float from) =>
        [.. Enumerable.Range(0, count).Select(place => Orbit * Maths.Direction(from + 360f * place / count))];

    /// <summary>
    /// An emitter used as a still picture: a burst of one particle that practically never dies.
    /// </summary>
    private static ParticleEmitter Picture(UiRect parent, float size) =>
        parent.Part("Picture").With(new ParticleEmitter { UsesRealTime = true, Burst = 1, Size = size, Lifetime = Lasting });

    /// <summary>
    /// With 1.6 rings a second that live 1.6 s each, two or three are in view at a time, growing as
    /// they fade.
    /// </summary>
    private static ParticleEmitter Halo(UiRect parent) => parent.Part("Halo").With(new ParticleEmitter
    {
        Sprite = Sprites.Get("fx/ring"),
        UsesRealTime = true,
        Loops = true,
        Rate = 1.6f,
        Lifetime = 1.6f,
        Size = 13,
        SizeOverLife = new KeyCurve(0.35f, 1),
        AlphaOverLife = new KeyCurve(0.9f, 0),
    });
}
