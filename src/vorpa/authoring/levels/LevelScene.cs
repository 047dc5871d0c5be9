namespace Vorpa.Authoring;

/// <summary>Builds a stage from its level file. What the file may hold is told in content/levels/README.md.</summary>
public sealed class LevelScene
{
    public const string SpawnPointType = "SpawnPoint";
    public const string BoundsType = "Bounds";

    private const float UsualFloorHeight = 10;

    private readonly List<(MapObject Spot, SceneObject Object)> placed = [];

    private LevelScene(TileMap map)
    {
        Map = map;
    }

    public TileMap Map { get; }

    /// <summary>Everything that was made from a template.</summary>
    public IEnumerable<SceneObject> Objects => placed.Select(entry => entry.Object);

    public static void Build(TileMap map) => new LevelScene(map).Build();

    /// <summary>The object that the file calls so.</summary>
    public SceneObject Named(string name) =>
        placed.Find(entry => entry.Spot.Name == name).Object ?? throw new ContentException(Map.File, $"no object is named \"{name}\"");

    private void Build()
    {
        var spawn = Only(SpawnPointType);
        BuildBackdrop(spawn.Position);
        LevelGround.Build(Map);
        BuildSpawnPoint(spawn.Position, Only(BoundsType).Points);

        foreach (var spot in Map.Objects.Where(spot => spot.Type is not (SpawnPointType or BoundsType) && !LevelGround.Shapes(spot)))
        {
            placed.Add((spot, Place(spot)));
        }

        foreach (var (spot, sceneObject) in placed)
        {
            sceneObject.GetAll<Placement>().ForEach(placement => placement.Apply(spot, this));
        }

        Map.Properties.RejectUnread();
        foreach (var spot in Map.Objects)
        {
            spot.Properties.RejectUnread();
        }
    }

    /// <summary>
    /// Parallax counts from the spawn point; in a level that starts high up, the layers must start as if the cat had climbed there.
    /// </summary>
    private void BuildBackdrop(Vector2 spawn)
    {
        var backdrop = TemplateNamed(Map.Properties.Text("backdrop") ?? "", Map.Properties).Instantiate(spawn);
        var climbed = new Vector2(0, MathF.Max(0, spawn.Y - UsualFloorHeight));
        foreach (var layer in backdrop.GetAllInChildren<ParallaxHandler>())
        {
            layer.Transform.LocalPosition -= climbed * layer.backgroundsSpeedMultiplier;
        }
    }

    /// <summary>The spawn point also carries the outline that the camera stays within.</summary>
    private static void BuildSpawnPoint(Vector2 position, Vector2[] bounds)
    {
        var spawnPoint = new SceneObject(SpawnPointType) { Tag = Tags.SpawnPoint, Layer = Layers.SpawnPoint };
        spawnPoint.Transform.Position = position;
        spawnPoint.Add(new PolygonCollider { IsTrigger = true, Points = [.. bounds.Select(corner => corner - position)] });
    }

    private static SceneObject Place(MapObject spot)
    {
        var sceneObject = TemplateNamed(spot.Type, spot.Properties).Instantiate(spot.Position);
        var mirror = new Vector2(spot.Properties.Get("flip", false) ? -1 : 1, 1);
        sceneObject.Transform.LocalRotation += spot.Rotation;
        sceneObject.Transform.LocalScale *= mirror * spot.Properties.Get("scale", 1f);
        return sceneObject;
    }

    private static Template TemplateNamed(string name, MapProperties source) =>
        Template.Find(name) ?? throw source.Error($"there is no template \"{name}\"");

    private MapObject Only(string type) =>
        Map.Objects.Where(spot => spot.Type == type).ToList() is [var only]
            ? only
            : throw new ContentException(Map.File, $"exactly one {type} is needed");
}
