/*
 * Gathers the ground and hollow shapes of a map by material and builds one scene object from each
 * group. The level scene asks the same test which objects are shapes, and leaves those out when it
 * places templates. A shape that names no material takes the map's own.
 */
namespace Vorpa.Authoring;

/// <summary>Turns a level's polygons into one piece of ground for each material.</summary>
public static class LevelGround
{
    private const string GroundType = "Ground";
    private const string HollowType = "Hollow";
    private const float DefaultRounding = 1.2f;

    public static bool Shapes(MapObject spot) => spot.Type is GroundType or HollowType;

    public static void Build(TileMap map)
    {
        // Needed even if every shape names its own material.
        var usual = map.Properties.Text("material") ?? throw map.Properties.Error("a material is needed");
        // Groups come in the order in which their materials first appear, which the drawing order
        // below relies on.
        var materials = map.Objects.Where(Shapes).GroupBy(spot => spot.Properties.Text("material") ?? usual).ToList();

        // What the file names first lies in front, so that the level's frame covers the ends of whatever is set into it.
        for (var index = 0; index < materials.Count; index++)
        {
            var name = materials[index].Key;
            var look = GroundLooks.Find(name) ?? throw materials[index].First().Properties.Error($"there is no material \"{name}\"");
            // The first material gets order 0, the second -1, the third -2.
            BuildPiece(name, look, materials[index].Select(ToPatch), order: -index);
        }
    }

    private static GroundPatch ToPatch(MapObject spot) => spot.Shape == MapShape.Area
        ? new GroundPatch(Spline.Round(spot.Points, spot.Properties.Get("round", DefaultRounding)), spot.Type == HollowType)
        : throw spot.Properties.Error("it must be a polygon or a rectangle");

    private static void BuildPiece(string name, GroundLook look, IEnumerable<GroundPatch> patches, int order)
    {
        var piece = new SceneObject(name) { Tag = Tags.Ground, Layer = Layers.Ground };
        piece.Add(new Ground(patches, look.Coats));
        piece.Add(new GroundRenderer { SortingLayer = SortingLayers.Ground, Order = order });
        if (look.Trim is { } trim)
        {
            piece.Add(trim());
        }

        // Crumbs make a piece destructible, so the tag and layer set above are replaced.
        if (look.Crumbs is { } crumbs)
        {
            piece.Tag = Tags.DestroyableGround;
            piece.Layer = Layers.DestroyableGround;
            piece.Add<AddDestruction>();
            piece.Add(new DestructionParticleHolder { CircleParticleTemplate = crumbs });
        }
    }
}
