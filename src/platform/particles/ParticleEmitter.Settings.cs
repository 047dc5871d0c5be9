namespace Vorpa.Platform;

// Lengths are in world units (in the interface, one unit is 64 canvas units), angles in degrees, times in seconds.
public sealed partial class ParticleEmitter
{
    private static readonly KeyCurve LateFade = new(1, 1, 1, 0);

    public Sprite? Sprite { get; set; }

    public bool PlaysOnActivation { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>Particles move with the object instead of being left behind. In the interface they always do.</summary>
    public bool IsLocal { get; set; }

    public float Delay { get; set; }

    /// <summary>How long it emits; when it loops, the time between bursts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object travels: an even trail at any speed.</summary>
    public float RatePerUnit { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>How far from the object, along its own heading, a particle starts: (0, r) is a disc, r alone a ring.</summary>
    public RandomRange Radius { get; set; }

    /// <summary>The size of a box around the object in which particles start.</summary>
    public Vector2 Box { get; set; }

    /// <summary>The middle heading, in the object's axes: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The full width of the fan of headings.</summary>
    public float Spread { get; set; } = 360;

    public RandomRange Speed { get; set; }

    public RandomRange Lifetime { get; set; } = 0.5f;

    /// <summary>A particle's width; its height keeps the sprite's proportions.</summary>
    public RandomRange Size { get; set; } = 0.5f;

    /// <summary>Stretches every particle along its own axes.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    public RandomRange Angle { get; set; }

    public RandomRange Spin { get; set; }

    /// <summary>Points the sprite's right along the way that the particle flies.</summary>
    public bool FacesVelocity { get; set; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds each second.</summary>
    public float Drag { get; set; }

    /// <summary>When there are any, each particle takes one at random, multiplied by <see cref="Renderer.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>What the particle's colour turns into by the end of its life.</summary>
    public Color? EndColor { get; set; }

    public KeyCurve? SizeOverLife { get; set; }

    public KeyCurve? AlphaOverLife { get; set; } = LateFade;

    /// <summary>The layers whose colliders stop a particle and raise <see cref="Collided"/>.</summary>
    public LayerMask CollisionMask { get; set; }
}
