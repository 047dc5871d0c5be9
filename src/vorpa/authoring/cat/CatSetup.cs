/*
 * Assembles the player's object: body, colliders, figure, bazooka, laser, aiming dots, effects and
 * input. Build creates the root switched off, adds the Player with values from the handling data,
 * and lets the helpers fill in the parts that need the Player to exist. AddFigure comes before
 * AddBazooka, because the bazooka's picture follows a bone of the figure. The aim controllers come
 * last and read the finished Player, and only then is the root switched on.
 */
using static VorpaPlayer.PlayerAnimation;

namespace Vorpa.Authoring;

/// <summary>Puts the cat into the base scene. How it flies is set in content/tuning/cat/handling.json.</summary>
public static class CatSetup
{
    /// <summary>All that the cat gets for an ammo challenge, to fly and to shoot with.</summary>
    public const int ChallengeShells = 8;

    /// <summary>
    /// The highest step, not the number of pictures: counting from zero makes eight.
    /// </summary>
    private const int ChargeSteps = 7;
    private const int AimDots = 7;

    /// <summary>
    /// The bone of the cat's rig that carries the bazooka's picture.
    /// </summary>
    private const string GripBone = "grip";

    // The bazooka lies over the cat's belly and under its chin.
    private const int BodyOrder = 0;
    private const int BazookaOrder = 1;
    private const int HeadOrder = 2;
    private const int GaugeOrder = 3;

    public static Player Build(SceneObject parent)
    {
        // Inactive while it is put together, so that the components do not start with half of
        // their references missing.
        var root = new SceneObject("Cat", parent, active: false) { Tag = Tags.Player, Layer = Layers.Player };
        var handling = DataAssets.Get<CatHandling>("cat/handling");
        var fur = new PhysicsMaterial(handling.friction) { SlipsOnWalls = true };
        root.Add(new Body { FreezeRotation = true, LinearDamping = handling.airDrag, Material = fur });
        root.Add(new CapsuleCollider { Size = new Vector2(1.4f, 1.6f) });

        // The two charge multipliers turn a charge into a speed, so that full charge gives exactly
        // the full speed. With a full recoil speed of 18 and a full charge of 12 the factor is
        // 1.5, and a charge of 6 gives 9. The full charge must therefore not be zero. The
        // components made inside this initializer are added to the root before the Player itself.
        var cat = root.Add(new Player
        {
            playerStatsObject = DataAssets.Get<StartingPlayerStats>("cat/starting-stats"),
            playerStats = root.Add(new PlayerStatsComponent
            {
                intObjects = [.. DataAssets.All<IntStatObject>("upgrades")],
                floatObjects = [.. DataAssets.All<FloatStatObject>("upgrades")],
            }),
            playerAnimation = root.Add<PlayerAnimation>(),
            applicatorsHandler = CatEffects.AddTouch(root),
            groundDetector = Feet(root),
            playerGizmoSpawner = Dots(root),
            ammoChallenge = new AmmoChallenge { startAmmoNum = ChallengeShells, delayStageFinishInSeconds = 3 },

            slowTime = handling.aimTimeScale,
            fireRate = handling.reloadTime,
            chargeCapMin = handling.leastCharge,
            chargeCapMax = handling.fullCharge,
            chargeToPlayerPushBackForceMultiplier = handling.fullRecoilSpeed / handling.fullCharge,
            chargeToBulletPushForceMultiplier = handling.fullShellSpeed / handling.fullCharge,
            velocityXCap = handling.speedCap.X,
            velocityYCap = handling.speedCap.Y,

            bullet = Shells.Shell,
            bulletBouncyMaterial = new PhysicsMaterial(Friction: 0, Bounciness: 0.9f),
            maxBulletScaleMultiplier = 1.5f,
            defaultBazookaShotEffects = [new BazookaShotEffectsField(CatParticles.ShotSmoke, 1)],

            groupDamageCooldownDuration = handling.groupDamageCooldown,
            colorOfGettingBackToNormal = Palette.Red,
            durationOfGettingBackToNormalInSeconds = 0.4f,
            easeOfGettingBackToNormal = Ease.InQuad,
            colorOfReborn = Palette.Gold.Highlight.WithAlpha(0.55f),
            durationOfRebornInSeconds = 4,
            easeOfReborn = Ease.InQuart,
            reviveParticles = CatParticles.Revive,
            catGhostSpeedY = 2,
            shopOffset = new Vector2(-0.9f, 1.9f),
        });

        // The rig is needed twice: the bazooka follows its bone, and the colour changer tints it
        // together with the bazooka's rig.
        var figure = AddFigure(cat);
        var bazooka = AddBazooka(cat, figure);
        cat.colorChanger = root.Add(new PlayerColorChanger { playerSkeleton = figure, bazookaSprite = bazooka, useStartColor = true });
        root.Add<CrushGuard>();
        root.Add(new FlightLooks { dust = CatParticles.AddDust(root) });

        // Must be set before the visual effects component below, which is handed the same holder.
        cat.aurasHolder = CatAuras.Add(root);
        CatEffects.AddShield(cat);
        root.Add(new PlayerVisualEffectsComponent { aurasHolder = cat.aurasHolder, effects = CatEffects.Add(root) });
        // Reads the cat's full charge to scale the joystick, so it has to follow the Player's
        // setup. The controllers get a root of their own and are not children of the cat.
        cat.mainInputHandler = AimControllers.Build(cat);

        root.SetActive(true);
        return cat;
    }

    /// <summary>
    /// The figure is drawn in two parts with different orders, body at 0 and front at 2, which
    /// leaves room for the bazooka at 1 between them.
    /// </summary>
    private static Rig AddFigure(Player cat)
    {
        cat.skeletonObject = cat.Owner.Child("Figure");
        var rig = cat.skeletonObject.Add(new Rig("cat") { SortingLayer = SortingLayers.Player, Order = BodyOrder });
        cat.skeletonObject.Add(new RigFront("ear-front") { SortingLayer = SortingLayers.Player, Order = HeadOrder });
        cat.skeletonObject.Add(new Animator(Moods()));
        cat.skeletonObject.Add<PlayerAnimationEventsHelper>();
        return rig;
    }

    /// <summary>
    /// Builds the rules that choose the cat's animation from the triggers and integers set on its
    /// animator.
    /// </summary>
    private static StateMachine Moods()
    {
        // These four names come from the enum's members, so renaming a member renames its state as
        // well. The other three exist only here.
        const string Ground = nameof(PlayerAnimatorState.GroundIdle);
        const string Air = nameof(PlayerAnimatorState.AirIdle);
        const string Land = nameof(PlayerAnimatorState.Land);
        const string Death = nameof(PlayerAnimatorState.Death);
        const string Aim = "Aim";
        const string Sitting = "Sitting";
        const string Finish = "Finish";

        // Ground and Sitting play the same clip but are separate states, because they return to
        // Air through different parameters. Leaving Aim goes to Air even if the cat aimed from the
        // ground; the Ground value of the state parameter then leads on from Air to Ground. Death
        // is final, yet has two explicit ways out, to Air and to Ground, which a revived cat
        // needs. Finish has no way out.
        return new StateMachine()
            .State(Ground, "cat_ground")
            .State(Air, "cat_air")
            .State(Sitting, "cat_ground")
            .State(Aim, "cat_aim")
            .State(Land, "cat_land")
            .State(Death, DeathClip, isFinal: true)
            .State(Finish, "cat_finish", isFinal: true)
            .Overlay(RecoilTrigger, "cat_recoil")
            .Overlay(PainTrigger, "cat_pain")
            .Overlay(CollectTrigger, "cat_collect")
            .OnTrigger(FinishTrigger, Finish)
            .OnTrigger(LandTrigger, Land, from: Air)
            .OnInteger(StateParameter, (int)PlayerAnimationState.Death, Death)
            .OnInteger(AimingParameter, 1, Aim)
            .OnInteger(AimingParameter, 0, Air, from: Aim)
            .OnInteger(StateParameter, (int)PlayerAnimationState.Air, Air, from: Ground)
            .OnInteger(StateParameter, (int)PlayerAnimationState.Ground, Ground, from: Air)
            .OnInteger(StateParameter, (int)PlayerAnimationState.Air, Air, from: Death)
            .OnInteger(StateParameter, (int)PlayerAnimationState.Ground, Ground, from: Death)
            .OnInteger(FlightLooks.SittingParameter, 1, Sitting, from: Air)
            .OnInteger(FlightLooks.SittingParameter, 0, Air, from: Sitting)
            .OnEnd(Land, Ground);
    }

    /// <summary>
    /// Muzzle, gauge and laser hang on the weapon itself, and only the picture follows the cat's
    /// bone. The figure's animation can therefore move the picture without shifting where shots
    /// start or where the laser points.
    /// </summary>
    private static Rig AddBazooka(Player cat, Rig figure)
    {
        cat.weapon = cat.Owner.Child("Bazooka");

        // Well inside the cat, so that a shot at the floor it stands on does not start beneath that floor.
        cat.bulletSpawner = cat.weapon.Child("Muzzle", new Vector2(-0.3f, 0));

        // One more than the number of steps, for charge-0 to charge-7, so an index in the array
        // equals its step.
        cat.weaponEnergyBoostSprites = [.. Enumerable.Range(0, ChargeSteps + 1).Select(step => Sprites.Get($"cat/charge-{step}"))];
        cat.weaponEnergyBoosterGizmo = cat.weapon.Child("Gauge");
        // Gets no sprite here; the pictures are in the array above.
        cat.weaponEnergyBoosterGizmo.Add(new SpriteRenderer { SortingLayer = SortingLayers.WorldInterface, Order = GaugeOrder });
        AddLaser(cat.weapon);

        cat.weaponPicture = cat.weapon.Child("Picture");
        // Takes the bone's position but not its rotation, so a turning paw does not tilt the
        // bazooka away from its aim.
        cat.weaponPicture.Add(new BoneFollower { Rig = figure, BoneName = GripBone, FollowsRotation = false });
        var rig = cat.weaponPicture.Add(new Rig("bazooka") { SortingLayer = SortingLayers.Player, Order = BazookaOrder });
        cat.weaponPicture.Add(new Animator());
        return rig;
    }

    /// <summary>
    /// The beam starts switched off. Its glitter is a child of the beam and goes on and off with
    /// it, while the dot is a child of the weapon and is shown separately.
    /// </summary>
    private static void AddLaser(SceneObject weapon)
    {
        var beam = weapon.Child("Laser", active: false);
        // The lines run along the beam's own y axis; a quarter turn lays them along the weapon's x
        // axis, on which the muzzle lies.
        beam.Transform.LocalRotation = 90;
        // The dark line is 0.2 wide and the gold one over it 0.1, which leaves an edge of 0.05 on
        // each side. Both orders are below the body's, so the cat covers the start of the beam.
        AddLine(Palette.Outline.WithAlpha(0.55f), width: 0.2f, BodyOrder - 2);
        AddLine(Palette.Gold.Highlight, width: 0.1f, BodyOrder - 1);
        beam.Add(new BazookaLaser
        {
            layersToCollideWith = LayerMask.Of(Layers.Ground, Layers.DestroyableGround, Layers.Enemy, Layers.Prop),
            laserParticles = [CatParticles.AddLaserGlitter(beam)],
            laserDot = CatParticles.AddLaserDot(weapon),
        });

        // One unit long and centred at 0.5, so the line starts at the beam's origin. Stretching
        // the beam along y moves only its far end.
        void AddLine(Color color, float width, int order) => beam.Child("Line", new Vector2(0, 0.5f)).Add(new SpriteRenderer
        {
            Sprite = Sprites.White,
            Size = new Vector2(width, 1),
            Color = color,
            SortingLayer = SortingLayers.Player,
            Order = order,
        });
    }

    private static GroundDetector Feet(SceneObject root)
    {
        // The circle reaches down to -1.04, which is 0.24 below the capsule's lowest point at
        // -0.8, so it touches the ground just before the body does. At 0.42 to each side it stays
        // inside the capsule's 0.7, so a wall beside the cat does not count as ground.
        var feet = root.Child("Feet", new Vector2(0, -0.62f));
        feet.Add(new CircleCollider { IsTrigger = true, Radius = 0.42f });
        return feet.Add<GroundDetector>();
    }

    /// <summary>
    /// Makes a fixed set of dots and hands them to one spawner, which is given no template to
    /// create more from.
    /// </summary>
    private static GizmoSpawner Dots(SceneObject root)
    {
        // The tick is the inverse of the speed, so a dot moves one unit before the next one
        // starts: 13 units a second times 1/13 of a second. Changing the speed keeps that spacing.
        const float Speed = 13;

        var stream = root.Child("AimDots");
        var spawner = new GizmoSpawner
        {
            gizmoSpeed = Speed,
            spawnTick = 1 / Speed,
            spawnOpacity = 1,
            shortestReach = 0.45f,
            endScale = 0.5f,
        };
        for (var i = 0; i < AimDots; i++)
        {
            var dot = stream.Child("Dot");
            dot.Add(new SpriteRenderer { Sprite = Sprites.Get("cat/aim-dot"), SortingLayer = SortingLayers.Player, Order = BodyOrder - 1 });
            spawner.gizmos.Add(dot);
        }

        // Attached only once its list is filled, so the spawner has its dots from the start.
        return stream.Add(spawner);
    }
}
