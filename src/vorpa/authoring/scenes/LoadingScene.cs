/*
 * Builds the loading screen as one canvas, filled from the backdrop forward to the logo and a row
 * of pulsing paws. Exhaust adds the puffs and the muzzle flash below and to the left of the cat,
 * and is called before the cat is added. Nothing here is kept or returned.
 */
namespace Vorpa.Authoring;

/// <summary>The first thing seen: the logo, and the cat blasting its way up the sky.</summary>
/// <remarks>It has no words, because no language is chosen yet.</remarks>
public static class LoadingScene
{
    private const int AboveTheInterface = 1000;
    private const int Paws = 3;

    public static void Build()
    {
        var root = new SceneObject("Loading");
        root.Add<LoadingScreen>();
        root.Add(new Canvas { Order = AboveTheInterface, Match = 1f });

        var sky = root.Rect();
        sky.Picture("worlds/garden-backdrop");
        sky.Sunburst(1500).Colored(Color.White.WithAlpha(0.45f)).At(0, -60);
        sky.Picture("menu/cloud").At(-330, -380).Bobbing(14, 3.1f);
        sky.Picture("menu/cloud").Scaled(0.7f).At(350, 130).Bobbing(10, 2.6f);
        Exhaust(sky.Part("Exhaust").At(-170, -370));
        sky.Character(CatPoses.Rig, 4f, CatPoses.BlastOff).At(20, -60);
        sky.Picture("menu/logo").Scaled(0.9f).At(0, 540).Bobbing(8, 2.4f);

        for (var paw = 0; paw < Paws; paw++)
        {
            // Centres the row on the middle paw: x is -120, 0 and 120. The last figure differs
            // too, 0.8, 0.89 and 0.98, so the paws drift out of step.
            sky.Icon(Icons.Paw, 84).At((paw - 1) * 120, -790).Pulsing(0.18f, 0.8f + paw * 0.09f);
        }
    }

    private static void Exhaust(UiRect muzzle)
    {
        muzzle.With(new ParticleEmitter
        {
            Sprite = Sprites.Get("fx/puff"),
            UsesRealTime = true,
            Loops = true,
            Rate = 26,
            Direction = 222,
            Spread = 26,
            Speed = (8, 12),
            Lifetime = 0.8f,
            Size = (2, 3.2f),
            SizeOverLife = new KeyCurve(0.5f, 1, 1.2f),
            Angle = (0, 360),
            Colors = [Palette.Gold.Highlight],
            EndColor = Color.White,
        });
        // The 42 here and the puffs' direction of 222 are half a turn apart, which keeps flash and
        // smoke on one line. Change them together.
        muzzle.Picture("cat/muzzle-flash").Scaled(2.2f).Turned(42).At(-50, -45).Pulsing(0.16f, 0.14f);
    }
}
