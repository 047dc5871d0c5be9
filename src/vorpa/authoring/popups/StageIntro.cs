/*
 * Builds the popup that introduces an enemy at the start of a stage. Build makes one hidden panel
 * for each row of Cast under a common container, and gives the popup that container, the text
 * fields, the header loop and the speed lines. Panel fits any rig into the same room by measuring
 * it, so the figures need no sizes of their own. A tap anywhere goes to OnClickNext.
 */
namespace Vorpa.Authoring;

/// <summary>The intro of a stage: its new enemy, larger than life, on a band that slashes across the screen.</summary>
public static class StageIntro
{
    /// <summary>
    /// The band, the speed lines and the banner are all turned by this one angle, which keeps them
    /// parallel.
    /// </summary>
    private const float Slant = 7;
    private const float BandWidth = 2200;
    private const float BandHeight = 700;

    /// <summary>However large a figure is in play, here it is this large.</summary>
    private static readonly Vector2 FigureRoom = new(640, 520);

    /// <summary>
    /// A type without a row here gets no panel. Type also forms the panel's name and the text key,
    /// so a new row for EnemyWasp, say, means IntroEnemyWasp and {IntroNameEnemyWasp}; its rig must
    /// have an Idle animation.
    /// </summary>
    private static readonly (TierIntroType Type, string Rig, Palette.Tones Colors)[] Cast =
    [
        (TierIntroType.EnemyShooter, "ufo", Palette.Violet),
        (TierIntroType.EnemyCucumber, "cucumber", Palette.Ginger),
        (TierIntroType.EnemyHedgehog, "hedgehog", Palette.Teal),
        (TierIntroType.EnemyDropper, "pigeon", Palette.Gold),
        (TierIntroType.EnemyWasp, "wasp", Palette.Blue),
        (TierIntroType.EnemyBabyPigeon, "baby-pigeon", Palette.Teal),
        (TierIntroType.EnemyZeppelin, "zeppelin", Palette.Blue),
        (TierIntroType.EnemyCutecumber, "cutecumber", Palette.Pink),
        (TierIntroType.EnemySnake, "snake", Palette.Green),
        (TierIntroType.BossPigeon, "pigeon-boss", Palette.Red),
        (TierIntroType.BossCucumber, "cucumber-boss", Palette.Red),
    ];

    public static void Build(SceneObject layer)
    {
        var popup = layer.Popup(ElementNames.IntroStage, new IntroStagePopup { promptSoundAllowed = false });
        var anywhere = popup.TapArea(popup.OnClickNext).Named("Skip");
        anywhere.Veil(Palette.Outline.WithAlpha(0.45f));
        var page = anywhere.TallPage();

        var panels = page.Part("Panels").At(0, 90);
        // The popup gets the parent of the panels, so it can reach each one as a child by its
        // name.
        popup.typesContainer = panels.Owner;
        foreach (var (type, rig, colors) in Cast)
        {
            Panel(panels, type, rig, colors);
        }

        // The container is animated and not the single panel, so one entrance serves whichever
        // panel is showing. It shrinks from 1.7 to 1 in a quarter of a second, with a slight
        // overshoot from the easing.
        popup.onEnter!.StartsFrom(panels, Pose.Scale(1.7f)).Plays(panels, Pose.Scale(1, 0.25f, Easing.easeOutBack));
        // The lines use the same offset and slant as the panels and the band, so they run along
        // the band. They are added after the panels.
        popup.animeSpeedParticles = SpeedLines(page.Part("SpeedLines").At(0, 90).Turned(Slant)).Owner;

        var banner = page.Part("Banner").At(0, 590).Turned(Slant);
        popup.headerTextApplier = banner.Title(size: 140).Wide(880).Colored(Palette.Gold.Base).Named("Header");
        // One beat is 0.3 seconds up to 1.07 and 0.3 seconds back to 1, so the loop takes 0.6
        // seconds and ends at the size it started from.
        popup.headerAnimator = popup.headerTextApplier
            .LoopedAnimation("loop", Pose.Scale(1.07f, 0.3f), Pose.Scale(1, 0.3f, Easing.easeInQuad));

        var note = page.Panel(Surface.Plum, 900, 210).At(0, -610);
        popup.bodyTextApplier = note.Caption(size: 52).Stretched(new Padding(36, 16)).Named("Body");
        page.Caption("{IntroTapToGo}", 44).At(0, -810).Pulsing();
    }

    private static void Panel(UiRect panels, TierIntroType type, string rigName, Palette.Tones colors)
    {
        // Each panel starts hidden, because all of them lie on the same spot.
        var panel = panels.Part("Panel").Named($"Intro{type}").Hidden();
        var band = panel.Part("Band").Turned(Slant);
        // The four veils are stacked from back to front, each lower than the last: 760, 736, 700
        // and 580. What sticks out makes edges of 12, 18 and 60 on both sides, so their order must
        // stay.
        band.Veil(Palette.Outline).Sized(BandWidth, BandHeight + 60);
        band.Veil(Palette.Cream.Base).Sized(BandWidth, BandHeight + 36);
        band.Veil(colors.Shade).Sized(BandWidth, BandHeight);
        band.Veil(colors.Base).Sized(BandWidth, BandHeight - 120);
        panel.Glow(900).Colored(colors.Highlight);

        var figure = panel.Character(rigName, 1, "Idle");
        // Bounds are in world units while the layout is in pixels, hence the conversion. They are
        // measured at scale 1, before the figure is resized.
        var bounds = figure.Bounds.Transformed(Matrix3x2.CreateScale(Sprite.PixelsPerUnit));
        // The smaller ratio wins, so the figure fits both ways and keeps its shape. Bounds of 400
        // by 200 give 1.6 and 2.6; at 1.6 the figure is 640 by 320.
        var scale = MathF.Min(FigureRoom.X / bounds.Width, FigureRoom.Y / bounds.Height);
        // The rig's origin need not be its middle, so the figure is shifted back by its centre.
        // The shift is scaled too: a centre at height 100 and a scale of 1.6 need -160.
        figure.Scaled(scale).At(-bounds.Center.X * scale, -bounds.Center.Y * scale);

        // The name hangs at -350 - 112 = -462, below the outline's edge at -380. As a child of the
        // band it takes on the slant.
        band.Title($"{{IntroName{type}}}", 112).Wide(940).At(0, -BandHeight / 2 - 112);
    }

    /// <summary>
    /// At 34 streaks a second, each living 0.35 seconds, about 12 are visible at once. They fade in
    /// to half opacity and out again, so none pops up or vanishes abruptly.
    /// </summary>
    private static ParticleEmitter SpeedLines(UiRect band) => band.With(new ParticleEmitter
    {
        Sprite = Sprites.Get("fx/streak"),
        UsesRealTime = true,
        Loops = true,
        Rate = 34,
        Box = new Vector2(30, 9.6f),
        Direction = 180,
        Spread = 0,
        Speed = (30, 50),
        Lifetime = 0.35f,
        Size = (3, 6),
        Stretch = new Vector2(1, 0.22f),
        FacesVelocity = true,
        AlphaOverLife = new KeyCurve(0, 0.5f, 0),
    });
}
