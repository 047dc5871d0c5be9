namespace Vorpa.Authoring;

/// <summary>What lies behind a stage: a sky, three layers that pass by at different paces, and something drifting in the air.</summary>
public static class Backdrops
{
    // Stages are far taller than a backdrop, so the layers sink much more slowly than they pass.
    private static readonly Vector2 SkyPace = new(0, 0.02f);
    private static readonly Vector2 FarPace = new(0.1f, 0.05f);
    private static readonly Vector2 MiddlePace = new(0.22f, 0.09f);
    private static readonly Vector2 NearPace = new(0.4f, 0.14f);

    public static readonly Template Garden = new("GardenBackdrop", root =>
    {
        var sky = Sky(root, horizon: "#DDF5F2", zenith: "#6CBDF5");
        sky.Child("Sun", new Vector2(4.5f, 10.5f)).Add(new SpriteRenderer { Sprite = Sprites.Get("worlds/garden/sun"), SortingLayer = SortingLayers.Sky, Order = 1 });
        Layer(root, "worlds/garden/far", FarPace);
        Layer(root, "worlds/garden/middle", MiddlePace);
        Layer(root, "worlds/garden/near", NearPace);
        Motes(root, Color.Hex("#FFFDE0B0"));
    });

    public static readonly Template Kitchen = new("KitchenBackdrop", root =>
    {
        Sky(root, horizon: "#5E5BAA", zenith: "#4A4592");
        Layer(root, "worlds/kitchen/far", FarPace);
        Layer(root, "worlds/kitchen/middle", MiddlePace, hangs: true);
        Layer(root, "worlds/kitchen/near", NearPace);
        Motes(root, Color.Hex("#FFE2A866"));
    });

    private static SceneObject Sky(SceneObject root, string horizon, string zenith)
    {
        var sky = Distant(root, "Sky", SkyPace);
        sky.Add(new SkyRenderer { Horizon = Color.Hex(horizon), Zenith = Color.Hex(zenith), SortingLayer = SortingLayers.Sky });
        return sky;
    }

    private static void Layer(SceneObject root, string sprite, Vector2 pace, bool hangs = false) => Distant(root, sprite, pace).Add(new BackdropRenderer
    {
        Sprite = Sprites.Get(sprite),
        ExtendsUp = hangs,
        SortingLayer = SortingLayers.Background,
        Order = root.Children.Count,
    });

    /// <summary>The emitter keeps to the camera and leaves its motes in the world, where they show how fast the cat is flying.</summary>
    private static void Motes(SceneObject root, Color color) => Distant(root, "Motes", Vector2.Zero).Add(new ParticleEmitter
    {
        Sprite = Sprites.Get("fx/dot"),
        Color = color,
        SortingLayer = SortingLayers.Background,
        Order = root.Children.Count,
        Loops = true,
        Rate = 14,
        Box = new Vector2(34, 50),
        Speed = (0.2f, 0.7f),
        Lifetime = (3, 5),
        Size = (0.1f, 0.22f),
        AlphaOverLife = new KeyCurve(0, 1, 1, 0),
    });

    private static SceneObject Distant(SceneObject root, string name, Vector2 pace)
    {
        var layer = root.Child(name);
        layer.Add(new ParallaxHandler { backgroundsSpeedMultiplier = pace });
        return layer;
    }
}
