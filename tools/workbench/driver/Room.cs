/*
 * Builds a level in code from a list of map objects instead of a level file. The constructor lays
 * down the walls, the bounds and the spawn point, and With, Area and Path append more through Add
 * to one shared element. Enter starts a run in the scene named by SceneName with the room itself
 * as the app, and Build answers to that name by wrapping the objects in a map. An object must
 * therefore be added before the scene is built.
 */
using System.Xml.Linq;

namespace Vorpa.Workbench;

/// <summary>A bare level to put things into, about as large as the view. The middle of its floor is the origin.</summary>
public sealed class Room : VorpaApp
{
    public const float HalfWidth = 8;
    public const float Height = 24;

    public static readonly Rect Inside = new(-HalfWidth, 0, 2 * HalfWidth, Height);

    private const string SceneName = "room";
    private const int TileSize = 32;
    private const float WallThickness = 12;

    private readonly XElement objects = new("objectgroup");
    private readonly int world;

    public Room(float catX = -3, int world = 1)
    {
        this.world = world;
        Area("Ground", Inside.Grown(WallThickness), ("round", "0"));
        Area("Hollow", Inside, ("round", "0.3"));
        // Around the centre (0, 12) this spans x from -9 to 9 and y from -4 to 28, so the bounds
        // reach past the hollow on all four sides.
        Area(LevelScene.BoundsType, Rect.FromCenter(Inside.Center, new Vector2(18, 32)));
        With(LevelScene.SpawnPointType, catX, 1);
    }

    /// <summary>Places a template. The property "name" names the object instead.</summary>
    public Room With(string type, float x, float y, params (string Name, string Value)[] properties) =>
        Add(type, new Vector2(x, y), new XElement("point"), properties);

    /// <summary>
    /// The corners are relative to the area's minimum, where the object sits. Path keeps its object
    /// at the origin instead, so its stops are room coordinates.
    /// </summary>
    public Room Area(string type, Rect area, params (string Name, string Value)[] properties) =>
        Add(type, area.Min, Shape("polygon", [Vector2.Zero, area.Size with { Y = 0 }, area.Size, area.Size with { X = 0 }]), properties);

    public Room Path(string type, Vector2[] stops, params (string Name, string Value)[] properties) =>
        Add(type, Vector2.Zero, Shape("polyline", stops), properties);

    /// <summary>Boots the game into the room. At stage 1 enemies have their plain numbers, but the tasks box is in the picture.</summary>
    public GameDriver Enter(Func<EngineOptions, EngineOptions>? configure = null, int stage = 2) =>
        GameDriver.InRun(SceneName, world, stage, configure: configure, app: this);

    public override void Build(Scene scene)
    {
        if (scene.Name != SceneName)
        {
            base.Build(scene);
            return;
        }

        var (backdrop, material) = world == 1 ? ("GardenBackdrop", "earth") : ("KitchenBackdrop", "counter");
        // LINQ to XML copies an element that already has a parent, so a second build gets its own
        // copy of the objects, with whatever was added since.
        var map = new XElement(
            "map",
            new XAttribute("width", 0),
            new XAttribute("height", 0),
            new XAttribute("tilewidth", TileSize),
            new XAttribute("tileheight", TileSize),
            Properties([("backdrop", backdrop), ("material", material)]),
            objects);
        LevelScene.Build(TileMap.Parse(SceneName, map.ToString()));
    }

    private static XElement Shape(string kind, Vector2[] points)
    {
        // The map counts 32 to a unit and its y points down, so (1.5, 2) becomes "48,-64". The
        // format is invariant because a decimal comma would split a pair.
        var pairs = points.Select(point => FormattableString.Invariant($"{point.X * TileSize},{-point.Y * TileSize}"));
        return new XElement(kind, new XAttribute("points", string.Join(' ', pairs)));
    }

    private static XElement Properties(IEnumerable<(string Name, string Value)> properties) => new(
        "properties",
        properties.Select(entry => new XElement("property", new XAttribute("name", entry.Name), new XAttribute("value", entry.Value))));

    private Room Add(string type, Vector2 position, XElement shape, (string Name, string Value)[] properties)
    {
        // Nothing is removed from the list, so counting gives unique ids from 1. Without a "name"
        // property, Array.Find returns a default pair, whose null value becomes an empty name.
        objects.Add(new XElement(
            "object",
            new XAttribute("id", objects.Elements().Count() + 1),
            new XAttribute("name", Array.Find(properties, property => property.Name == "name").Value ?? ""),
            new XAttribute("type", type),
            new XAttribute("x", position.X * TileSize),
            new XAttribute("y", -position.Y * TileSize),
            Properties(properties.Where(property => property.Name != "name")),
            shape));
        return this;
    }
}
