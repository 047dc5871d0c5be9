/*
 * Builds the power-up tile in two forms that share Dress: InGrid, a template whose face is a
 * button, and PowerupSlot, a plain tile of any size for other layouts. Dress piles the pictures
 * onto the face from back to front. The animations that reveal lock, tag and frame sit on the cell
 * and are handed to the PowerupCollectionSlot that it returns.
 */
namespace Vorpa.Authoring;

/// <summary>The tile that stands for a power-up in the collection.</summary>
public static class PowerupSlots
{
    public const float Size = 166;

    public static readonly Template InGrid = new("PowerupCollectionSlot", root =>
    {
        var cell = root.Rect().Sized(Size, Size);
        Dress(cell, cell.CustomButton(Size, Size), showsNewTag: true);
    });

    /// <summary>A tile that cannot be pressed, and so never asks to be with a "new" tag.</summary>
    internal static PowerupCollectionSlot PowerupSlot(this Component parent, float size)
    {
        var cell = parent.Part("Slot").Sized(size, size);
        // The face is laid out at 166 and then scaled, so the fixed offsets and font sizes in
        // Dress hold for any size: a tile of 83 would be scaled by 0.5.
        return Dress(cell, cell.Part("Face").Sized(Size, Size).Scaled(size / Size), showsNewTag: false);
    }

    private static PowerupCollectionSlot Dress(UiRect cell, Component face, bool showsNewTag)
    {
        var frame = face.Panel(Surface.Plain).Colored(Palette.Gold).Stretched(-10);
        face.Panel(Surface.Tile).Stretched();
        face.Glow(Size * 1.05f).At(0, 4).Named(PowerupCollectionSlot.HaloPart);

        // An emitter with no settings, there as the common parent of glow, flare and ring, so that
        // the three can be handled as one.
        var aglow = Fx(face, PowerupCollectionSlot.MegaUnlocked, new ParticleEmitter());
        Fx(aglow, PowerupCollectionSlot.MegaGlow, Pulse("fx/glow", 2.6f, alpha: 0.6f));
        Fx(aglow, PowerupCollectionSlot.MegaFlare, Pulse("fx/rays", 2.5f, alpha: 0.9f));
        Fx(aglow, PowerupCollectionSlot.MegaRing, Pulse("fx/ring", 2.3f, alpha: 0.7f)).SizeOverLife = Elements.Expand;
        face.Icon(size: Size * 0.78f).At(0, 4).Named(PowerupCollectionSlot.IconPart);
        Fx(face, PowerupCollectionSlot.MegaSparkles, Sparkles(Elements.Gold));

        var locked = face.Panel(Surface.Plum).Stretched();
        locked.Icon(size: Size * 0.7f).Colored(Palette.Violet.Highlight.WithAlpha(0.55f)).At(0, 6)
            .Named(PowerupCollectionSlot.BlackIconPart);
        locked.Icon(Icons.Lock, 52).Pinned(Align.TopRight, -30, -30);
        locked.Caption("{PowerupCollectionLevel{0}}", 40).Wide(Size - 20).At(Align.Bottom, 0, 10)
            .Named(PowerupCollectionSlot.LockedLevelPart).Hidden();
        Fx(face, PowerupCollectionSlot.MegaLocked, Sparkles([Palette.Violet.Highlight]));

        var fresh = face.Tag("", Tint.Red, 122, 46).Pinned(Align.TopLeft, 52, -12).Turned(8);
        fresh.ItsText().Named(PowerupCollectionSlot.NewPart);
        // The tag is built even where it is not wanted and only switched off, so newWrapper has a
        // part to animate in both forms.
        fresh.Owner.SetActive(showsNewTag);

        return cell.With(new PowerupCollectionSlot
        {
            lockedWrapper = Reveals(cell, "Locked", locked),
            newWrapper = Reveals(cell, "New", fresh),
            selectedWrapper = Reveals(cell, "Selected", frame),
        });
    }

    private static QelUiAnimationsWrapper Reveals(UiRect cell, string name, Component part)
    {
        return cell.AnimationGroup(name).StartsFrom(part, Pose.Fade(0)).Plays(part, Pose.Fade(1));
    }

    private static ParticleEmitter Fx(Component parent, string name, ParticleEmitter emitter)
    {
        // Set here for all effects of the tile, so that they run on real time and not on game
        // time.
        emitter.UsesRealTime = true;
        return parent.Part(name).With(emitter).Named(name);
    }

    /// <summary>
    /// One picture at a time, which fades in and out again over its 2 seconds of life and then
    /// repeats.
    /// </summary>
    private static ParticleEmitter Pulse(string sprite, float size, float alpha) => new()
    {
        Sprite = Sprites.Get(sprite),
        Color = Color.White.WithAlpha(alpha),
        Loops = true,
        Burst = 1,
        Lifetime = 2f,
        Size = size,
        Spin = 20f,
        AlphaOverLife = new KeyCurve(0f, 1f, 0f),
    };

    private static ParticleEmitter Sparkles(Color[] colors)
    {
        var sparkles = Elements.Rising("fx/spark", colors, radius: 1.1f, rate: 3f, size: 0.6f);
        // A tenth of the usual lift, so that the sparks hover about the tile instead of streaming
        // upwards.
        sparkles.Gravity = -0.5f;
        return sparkles;
    }
}
