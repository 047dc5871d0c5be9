/*
 * Defines the world objects through which a stage offers power-ups, and Named, which turns ids
 * into power-up assets for them and for the shop's tutorial. Pickup dresses an object as a
 * collectible; FreePowerup and the row of three are made with it. PowerupSpawners and
 * OrbitingPowerup in turn contain a FreePowerup, so a change there reaches both.
 */
using static Vorpa.Authoring.Elements;

namespace Vorpa.Authoring;

/// <summary>Where a stage hands out power-ups: the shop's stall, and the free pickups.</summary>
public static class PowerupTemplates
{
    /// <summary>These change how the cat handles, or have a price in health: they are bought, never sprung on the player.</summary>
    private static readonly string[] NeverFree =
        ["astro-cat", "bouncy-shells", "espresso", "glass-cannon", "iron-boots", "mortar", "sticky-paws", "warm-milk"];

    /// <summary>A group does not ask what the cat holds already, so it deals only what stacks.</summary>
    private static readonly string[] Stacking = ["big-bang", "big-heart", "extra-powder", "heavy-shells", "lucky-paw", "thick-fur"];

    /// <summary>About 5 wide and 6 high, with its origin on the ground.</summary>
    public static readonly Template ShopDoor = new("ShopDoor", root =>
    {
        root.Tag = Tags.Shop;
        root.Layer = Layers.Pickup;
        // The trigger covers x from -1.2 to 1.2 and y from 0.4 to 2.8, much less than the picture,
        // so the cat has to come up to the counter.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2.4f, 2.4f), Offset = new Vector2(0f, 1.6f) });
        root.Add(new SpriteRenderer { Sprite = Sprites.Get("shop/stall"), SortingLayer = SortingLayers.Props, Order = -3 });

        var keeper = root.Child("Keeper", new Vector2(1.1f, 1.15f));
        keeper.Transform.LocalScale = new Vector2(0.42f);
        // Order -2 puts the keeper between the stall at -3 and the counter at -1.
        keeper.Add(new Rig("keeper") { StartClip = "Idle", SortingLayer = SortingLayers.Props, Order = -2 });

        var counter = root.Child("Counter");
        counter.Add(new SpriteRenderer { Sprite = Sprites.Get("shop/counter"), SortingLayer = SortingLayers.Props, Order = -1 });
        root.Emit("Glitter", Rising("fx/spark", Gold, 1.3f, 5f, 0.6f), new Vector2(0f, 5.2f));
    });

    public static readonly Template FreePowerup = new("FreePowerup", root =>
    {
        // Read while the template is being built, so GameManager.Instance must exist by then.
        // Except compares by equality, so the assets from Named must equal the entries of
        // PowerupList to be left out.
        var gifts = GameManager.Instance.PowerupList.FindAll(powerup => !powerup.IsMegaPowerup).Except(Named(NeverFree));
        var pickup = Pickup(root, new SingleRandomPowerupItemEntity { powerupPool = [.. gifts] });
        var label = root.Child("Label", new Vector2(0f, 4.6f))
            .Add(new TutorialPowerupCollectibleHelper { textTemplate = PowerupLabel.Template });
        pickup.OnCollectEvent = label.PlayText;
    });

    /// <summary>One free power-up, or in wild mode three in a row 7 wide.</summary>
    public static readonly Template PowerupSpawners = new("PowerupSpawners", root =>
    {
        // A spacing of 2.5 leaves 0.3 between neighbouring zones of radius 1.1, so they do not
        // overlap.
        float[] places = [-2.5f, 0f, 2.5f];
        var three = root.Child("Three", active: false);
        three.Add(new MultipleRandomPowerupItemEntitesHandler
        {
            powerupItemEntites = [.. places.Select(x => Pickup(three.Child("Pickup", new Vector2(x, 0f)), new PowerupItemEntity()))],
            powerupsPool = Named(Stacking),
        });
        root.Add(new ActivatePowerupSpawners { singleRandomPowerupObject = FreePowerup.Build(root), threeRandomPowerupsObject = three });
    });

    /// <summary>A free power-up that circles above the shop's stall.</summary>
    public static readonly Template OrbitingPowerup = new("OrbitingPowerup", root =>
    {
        const float Speed = 50f;
        var arm = root.Child("Arm", new Vector2(0f, 5f));
        arm.Add(new Turntable { degreesPerSecond = Speed });

        var pickup = FreePowerup.Instantiate(arm);
        pickup.Transform.LocalPosition = new Vector2(3.6f, 0f);
        // Turns back as fast as the arm turns, which keeps the pickup upright on its way round. A
        // circle takes 360 / 50 = 7.2 seconds, and its lowest point is 5 - 3.6 = 1.4 above the
        // origin.
        pickup.Add(new Turntable { degreesPerSecond = -Speed });
    });

    internal static List<PlayerPowerup> Named(params string[] ids)
    {
        return [.. ids.Select(id => DataAssets.Get<PlayerPowerup>($"powerups/{id}"))];
    }

    private static PowerupItemEntity Pickup(SceneObject root, PowerupItemEntity pickup)
    {
        // Zone sets the layer to PlayerArea, so the pickup layer has to be assigned after it.
        root.Zone(1.1f).Layer = Layers.Pickup;
        root.Add(pickup);
        root.Add(new EntityColliderHelper { entity = pickup });

        pickup.itemParticles = root.Emit("Glitter", Rising("fx/spark", Gold, 1.3f, 9f, 0.6f));
        // Has no sprite yet, since the power-up is not known here. Orb and rays hang on the icon's
        // object, so they go where it goes, and their negative orders keep them behind it.
        pickup.iconParticle = root.Emit("Icon", Steady(null, 1.55f, SortingLayers.Pickups));
        pickup.iconParticle.Owner.Emit("Orb", Steady("effects/orb", 2.3f, SortingLayers.Pickups)).Order = -1;

        var rays = pickup.iconParticle.Owner.Emit("Rays", Steady("fx/rays", 4.4f, SortingLayers.Pickups));
        rays.Order = -2;
        rays.Spin = 30f;
        rays.Color = Gold[1].WithAlpha(0.8f);

        pickup.collectedParticle = root.Emit("Collected", Emblem(null, 2.2f));
        // Both this and the stars below must wait for the collecting, and would otherwise play as
        // soon as the pickup appears.
        pickup.collectedParticle.PlaysOnActivation = false;
        pickup.collectedParticle.Owner.Emit("Stars", Burst("fx/star", Gold, 14, 2.6f, 0.7f)).PlaysOnActivation = false;
        return pickup;
    }
}
