/*
 * Defines pooled one-shot effects as templates, and adds lasting emitters to the cat, its shells
 * and its laser. Emitter is the shared last step: it sets the sprite and layer and puts the
 * emitter on a child. Smoke gives the puffs one common look before that. Each pooled effect has a
 * timer that outlasts its longest particle.
 */
namespace Vorpa.Authoring;

/// <summary>The smoke, dust and sparkle around the cat and its shells.</summary>
public static class CatParticles
{
    public static readonly Template ShotSmoke = new("ShotSmoke", root =>
    {
        var kick = root.Add(new ShakeSource { Amplitude = 0.1f, Duration = 0.15f });
        // The shake is tied to the pool's reset, so a reused instance shakes again. Its 0.7
        // seconds outlast the longest puff, at 0.6.
        root.Add(new SimplePoolable { deactivationTimerInSeconds = 0.7f, OnResetBeforeActivation = kick.GenerateImpulse });
        root.Emitter("fx/puff", Smoke(new()
        {
            Burst = 7,
            Radius = 0.3f,
            Speed = (2, 4.5f),
            Drag = 5,
            Size = (0.6f, 0.95f),
            Lifetime = (0.35f, 0.6f),
        }));
    });

    public static readonly Template Heal = new("CatHeal", root =>
    {
        // The last sparks appear at 0.4 seconds and live up to 0.9, so they are gone by 1.3.
        root.Add(new SimplePoolable { deactivationTimerInSeconds = 1.5f });
        // A rate of 40 for 0.4 seconds makes about 16 sparks.
        root.Emitter("fx/spark", new()
        {
            Rate = 40,
            Duration = 0.4f,
            Radius = (0.4f, 1.2f),
            Gravity = -7,
            Lifetime = (0.5f, 0.9f),
            Size = (0.4f, 0.7f),
            Colors = [Palette.Green.Highlight, Palette.Green],
        });
    });

    public static readonly Template Revive = new("CatRevive", root =>
    {
        root.Add(new SimplePoolable { deactivationTimerInSeconds = 1.5f });
        // The layer is replaced after the call, which puts the rays on the pickups' layer and
        // leaves the ring and stars on the effects' layer.
        root.Emitter("fx/rays", new()
        {
            Burst = 1,
            Lifetime = 0.9f,
            Size = 9,
            Spin = 70,
            Colors = [Palette.Gold.Highlight],
            SizeOverLife = new KeyCurve(0.2f, 1, 1, 0.9f),
        }).SortingLayer = SortingLayers.Pickups;
        root.Emitter("fx/ring", new() { Burst = 1, Lifetime = 0.5f, Size = 9, SizeOverLife = new KeyCurve(0.1f, 0.8f, 1) });
        root.Emitter("fx/star", new()
        {
            Burst = 16,
            Speed = (7, 13),
            Drag = 3,
            Lifetime = (0.6f, 1.1f),
            Size = (0.4f, 0.8f),
            Spin = (-300, 300),
            Colors = [Palette.Gold.Highlight, Palette.Gold, Color.White],
        });
    });

    /// <summary>Adds an emitter of that sprite on a child of its own, in front of the stage.</summary>
    public static ParticleEmitter Emitter(this SceneObject parent, string sprite, ParticleEmitter emitter, Vector2 at = default)
    {
        emitter.Sprite = Sprites.Get(sprite);
        // Overwrites a layer set in the initializer, so a caller that wants another one must set
        // it on the returned emitter.
        emitter.SortingLayer = SortingLayers.Effects;
        return parent.Child("Particles", at).Add(emitter);
    }

    public static ParticleEmitter AddDust(SceneObject cat)
    {
        // Does not start by itself; the emitter is returned so that its user can play it.
        var dust = Smoke(new()
        {
            PlaysOnActivation = false,
            MaxParticles = 14,
            Box = new Vector2(1.1f, 0),
            Spread = 190,
            Speed = (2, 5),
            Drag = 6,
            Size = (0.4f, 0.7f),
            Lifetime = (0.3f, 0.5f),
        });
        cat.Emitter("fx/puff", dust, new Vector2(0, -0.75f)).SortingLayer = SortingLayers.Pickups;
        return dust;
    }

    public static void AddShellTrail(SceneObject shell)
    {
        // Smoke and glow share this point, so both leave the shell at the same place.
        var tail = new Vector2(0, -0.35f);
        var smoke = Smoke(new() { Loops = true, RatePerUnit = 2.4f, Speed = (0, 0.6f), Size = (0.3f, 0.45f), Lifetime = (0.14f, 0.24f) });
        shell.Emitter("fx/puff", smoke, tail).SortingLayer = SortingLayers.Pickups;
        shell.Emitter("fx/dot", new()
        {
            Loops = true,
            RatePerUnit = 7,
            Size = 0.34f,
            Lifetime = 0.05f,
            Colors = [Palette.Gold.Highlight],
            EndColor = Palette.Ginger,
            SizeOverLife = new KeyCurve(1, 0.3f),
            Order = 1,
        }, tail).SortingLayer = SortingLayers.Pickups;
    }

    /// <summary>
    /// The box is one unit long and centred at 0.5, so the glitter covers the beam from 0 to 1,
    /// just as its lines do.
    /// </summary>
    public static ParticleEmitter AddLaserGlitter(SceneObject beam) => beam.Emitter("fx/glow", new()
    {
        Loops = true,
        IsLocal = true,
        Rate = 12,
        Box = Vector2.UnitY,
        Size = 0.09f,
        Lifetime = 0.25f,
    }, new Vector2(0, 0.5f));

    /// <summary>
    /// Runs on real time, so slowed game time does not slow its sparkle. It starts hidden, for the
    /// laser to show.
    /// </summary>
    public static ParticleEmitter AddLaserDot(SceneObject weapon) => weapon.Emitter("fx/spark", new()
    {
        Loops = true,
        IsLocal = true,
        UsesRealTime = true,
        Rate = 30,
        Size = (0.45f, 0.7f),
        Angle = (0, 90),
        Lifetime = 0.1f,
        Colors = [Palette.Gold.Highlight],
    }).Hidden();

    /// <summary>
    /// Changes the emitter it is given and returns the same one. Colours, angle and both curves are
    /// overwritten, so setting them beforehand has no effect.
    /// </summary>
    private static ParticleEmitter Smoke(ParticleEmitter emitter)
    {
        emitter.Colors = [Palette.Cream.Highlight];
        emitter.Angle = (0, 360);
        emitter.SizeOverLife = new KeyCurve(0.7f, 1, 0.7f, 0);
        emitter.AlphaOverLife = new KeyCurve(0.85f, 0.6f);
        return emitter;
    }
}
