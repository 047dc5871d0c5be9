using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>A run whose cat stands on a bare, flat floor, far from everything in the level.</summary>
internal sealed class FiringRange : IDisposable
{
    /// <summary>The point of the floor on which the cat starts.</summary>
    public static readonly Vector2 Origin = new(600, 0);

    public FiringRange(Action<FullSave>? prepare = null)
    {
        Game = GameDriver.InRun("teaching/first-flight", prepare: prepare);
        Block(new Rect(-80, -6, 160, 6));
        Game.MoveCat(Origin + Vector2.UnitY);
        Game.Run(1);
    }

    public GameDriver Game { get; }

    public Player Cat => Game.Player;

    /// <summary>Seen from <see cref="Origin"/>.</summary>
    public Vector2 CatPosition => Cat.Transform.Position - Origin;

    public static EntityStats Attacker(EntityGroup group) => new() { entityGroup = group };

    /// <summary>Adds ground over an area seen from <see cref="Origin"/>.</summary>
    public static Ground Block(Rect area, bool cuttable = false)
    {
        var (min, max) = (Origin + area.Min, Origin + area.Max);
        var piece = new SceneObject("Block", active: false)
        {
            Tag = cuttable ? Tags.DestroyableGround : Tags.Ground,
            Layer = cuttable ? Layers.DestroyableGround : Layers.Ground,
        };
        var patch = new GroundPatch([min, new(max.X, min.Y), max, new(min.X, max.Y)]);
        var ground = piece.Add(new Ground([patch], GroundLooks.Find("soil")!.Coats));
        if (cuttable)
        {
            piece.Add<AddDestruction>();
        }

        piece.SetActive(true);
        return ground;
    }

    /// <summary>A box that stays where it is put and takes any amount of damage. Returns how much it has taken.</summary>
    public Func<int> Target(Vector2 at)
    {
        const int Plenty = 10_000;

        var box = Template.Find("Box")!.Build();
        box.Transform.Position = Origin + at;
        box.Require<Entity>().entityStats = new EntityStats { entityGroup = EntityGroup.Box, startingHp = Plenty };
        box.Get<Body>()?.IsKinematic = true;
        box.SetActive(true);
        Game.Run(0.1f);
        return () => Plenty - box.Require<HealthEntityProperty>().CurrentHealth;
    }

    /// <summary>A hit that no cooldown can swallow.</summary>
    public void Hit(int damage, DamageType type = DamageType.toPlayer)
    {
        Cat.GroupDamageCooldown.Clear();
        Cat.Hurt(Cat.Transform.Position, type, Attacker(EntityGroup.Wasp), damage);
    }

    /// <summary>Lets time pass and returns the greatest height that the cat reached.</summary>
    public float HighestWithin(float seconds)
    {
        var highest = CatPosition.Y;
        Game.Host.TryRunUntil(() => (highest = MathF.Max(highest, CatPosition.Y)) < float.MinValue, seconds);
        return highest;
    }

    public void Dispose() => Game.Dispose();
}
