using MoveType = Vorpa.MovingEntityProperty.MoveType;

namespace Vorpa.Authoring;

public sealed partial class EnemyBody
{
    private const float WanderReach = 3;

    private enum Wall
    {
        None,
        Left,
        Right,
    }

    public MovingEntityProperty Mover => Root.Require<MovingEntityProperty>();

    /// <summary>Keeps its place, but drops when the ground is dug away.</summary>
    public EnemyBody Stands() => With(new Body { FreezeX = true, FreezeRotation = true, Mass = 50 });

    public EnemyBody Hangs()
    {
        Entity.flipableParent = null;
        return With(new Body { FreezeX = true, FreezeY = true, FreezeRotation = true, GravityScale = 0 });
    }

    public EnemyBody Walks() => Moves(MoveType.Ground, new Body());

    public EnemyBody Flies(float mass = 1) => Moves(MoveType.Flying, new Body { GravityScale = 0, LinearDamping = 3, Mass = mass });

    /// <summary>Hugs the ground, or the wall that the level names.</summary>
    public EnemyBody Crawls()
    {
        Walks();
        Mover.rotateToGround = true;
        return With(new Placement((spot, _) => Mover.moveType = spot.Properties.Choice("wall", Wall.None) switch
        {
            Wall.Left => MoveType.WallLeft,
            Wall.Right => MoveType.WallRight,
            _ => MoveType.Ground,
        }));
    }

    public EnemyBody Hops(AudioClipNames sound)
    {
        Walks();
        var feet = Root.Child("Feet", new Vector2(0, -Root.Require<CapsuleCollider>().Size.Y / 2));
        feet.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.9f, 0.4f) });
        return With(new JumpingWhileMovingProperty
        {
            jumpForce = Tuning.jumpSpeed / Time.NormalFixedDelta,
            jumpAddForceDelay = 0.35f,
            jumpAnimationTrigger = "Jump",
            jumpAnimationClipName = "Jump",
            landAnimationTrigger = "Land",
            landAnimationClipName = "Land",
            jumpSound = sound,
            groundDetector = feet.Add(new GroundDetector { countsCuttableGround = true }),
        });
    }

    /// <summary>Goes to and fro unless the level gives it a route.</summary>
    public EnemyBody Patrols(float reach)
    {
        Mover.randomMovementEnabled = false;
        Mover.waypoints = [new Vector2(reach, 0), new Vector2(-reach, 0)];
        return this;
    }

    /// <summary>Stays put until there is a cat to chase, unless the level gives it a route.</summary>
    public EnemyBody Waits()
    {
        Mover.randomMovementEnabled = false;
        return this;
    }

    public EnemyBody Chases()
    {
        Mover.followInRangeEnabled = true;
        Mover.followRange = Tuning.sightRange;
        Mover.minDistanceFromTargetToFollow = 0.3f;

        var elbows = Root.Child("Elbows");
        elbows.Layer = Layers.Pack;
        elbows.Add(new CircleCollider { Radius = 0.5f, Material = new PhysicsMaterial(Friction: 0) });
        return this;
    }

    public EnemyBody TurnsSlowly() => With(new FlipWithAnimationProperty
    {
        flipToFlippedAnimationTrigger = "Turn",
        flipToNormalAnimationTrigger = "Turn",
        flipAnimationClipName = "Turn",
    });

    /// <summary>Lets off a puff at its clips' "Fart" event, and whenever it has run into something.</summary>
    public EnemyBody Puffs()
    {
        Mover.fart = true;
        Mover.fartParticle = StageEffects.Puff;
        return this;
    }

    /// <summary>Lets its clips hold it still for a second, which it would otherwise take for being stuck.</summary>
    public EnemyBody StopsToAim()
    {
        Mover.stuckInPosition = Maths.RoundToInt(1 / Time.NormalFixedDelta);
        return this;
    }

    private EnemyBody Moves(MoveType moveType, Body body)
    {
        body.FreezeRotation = true;
        Root.Add(body);
        Root.Add(new MovingEntityProperty
        {
            moveType = moveType,
            speed = Tuning.speed,
            randomMovementOffset = WanderReach,
            stayInPosition = 12,
            stuckInPosition = 20,
        });
        return With(new Placement((spot, _) => TakeRoute(spot)));
    }

    /// <summary>A path is followed there and back; an area is wandered in, starting from its middle.</summary>
    private void TakeRoute(MapObject spot)
    {
        if (spot.Shape == MapShape.Point)
        {
            return;
        }

        var wanders = spot.Shape == MapShape.Area;
        var start = wanders ? Rect.Around(spot.Points).Center : spot.Points[0];
        var stops = wanders ? spot.Points : [.. spot.Points, .. spot.Points[1..^1].Reverse()];
        Root.Transform.Position = start;
        Mover.randomMovementEnabled = wanders;
        Mover.waypoints = [.. stops.Select(stop => stop - start)];
    }
}
