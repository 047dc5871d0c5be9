namespace Vorpa.Authoring;

/// <summary>What lies behind a stage: a sky, three layers that pass by at different paces, and something drifting in the air.</summary>
public static class Backdrops
{
    // Stages are far taller than a backdrop, so the layers sink much more slowly than they pass.
    private static readonly Vector2 SkyPace = new(0, 0.02f);
    private static readonly Vector2 FarPace = new(0.1f, 0.05f);
    private static readonly Vector2 MiddlePace = new(0.22f, 0.09f);
    private static readonly Vector2 NearPace = new(0.4f, 0.14f);

    // The heights below which the art of the far, middle and near layer has no gap.
    private static readonly float[] GardenSolids = [-0.5f, -5.5f, -10.9f];
    private static readonly float[] KitchenSolids = [0.9f, -7.6f, -12.7f];

    public static readonly Template Garden = new("GardenBackdrop", root =>
    {
        Sun(Sky(root, horizon: "#DDF5F2", zenith: "#6CBDF5"), new Vector2(4.5f, 11.5f), Color.White);
        Scenery(root, "garden", GardenSolids, Color.White);
        Motes(root, Color.Hex("#FFFDE0B0"));
    });

    public static readonly Template GardenEvening = new("GardenEveningBackdrop", root =>
    {
        Sun(Sky(root, horizon: "#FFE2AC", zenith: "#B49BE6"), new Vector2(-3.5f, 5.5f), Color.Hex("#FFF0C8"));
        Scenery(root, "garden", GardenSolids, Color.Hex("#FFE4DC"));
        Motes(root, Color.Hex("#FFF2B0C8"));
    });

    public static readonly Template Kitchen = new("KitchenBackdrop", root =>
    {
        Sky(root, horizon: "#6D6BB7", zenith: "#605CA6");
        Scenery(root, "kitchen", KitchenSolids, Color.White, hasLamps: true);
        Motes(root, Color.Hex("#FFE2A866"));
    });

    private static SceneObject Sky(SceneObject root, string horizon, string zenith)
    {
        var sky = Distant(root, "Sky", SkyPace);
        sky.Add(new SkyRenderer { Horizon = Color.Hex(horizon), Zenith = Color.Hex(zenith), SortingLayer = SortingLayers.Sky });
        return sky;
    }

    private static void Sun(SceneObject sky, Vector2 position, Color color) => sky.Child("Sun", position).Add(new SpriteRenderer
    {
        Sprite = Sprites.Get("worlds/garden/sun"),
        Color = color,
        SortingLayer = SortingLayers.Sky,
        Order = 1,
    });

    private static void Scenery(SceneObject root, string world, float[] solids, Color light, bool hasLamps = false)
    {
        var behind = root.GetInChildren<SceneryRenderer>()!;
        Layer("far", FarPace, solids[0], lift: 1.5f, hangs: false);
        Layer("middle", MiddlePace, solids[1], lift: 1.5f, hasLamps);
        Layer("near", NearPace, solids[2], lift: 4, hangs: false);

        void Layer(string name, Vector2 pace, float solidBelow, float lift, bool hangs)
        {
            var sprite = Sprites.Get($"worlds/{world}/{name}");
            var layer = Distant(root, name, pace);
            behind = behind.InFront = layer.Add(new BackdropRenderer
            {
                Sprite = sprite,
                Color = light,
                SolidBelow = solidBelow,
                ExtendsUp = hangs,
                SortingLayer = SortingLayers.Background,
                Order = root.Children.Count,
            });

            // Each layer starts anywhere along its width, so that no two stages open on the same view.
            layer.Transform.LocalPosition = new Vector2(Rng.Value * sprite.Size.X / Sprite.PixelsPerUnit, lift);
        }
    }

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
