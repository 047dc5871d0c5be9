/*
 * Reads the size, properties and objects of a TMX map and converts pixels with y pointing down
 * into units with y pointing up. Load fetches the text and Parse builds the map, whose constructor
 * passes each object element to ReadObject. Numbers go through one parsing method, which reports a
 * bad one with file, attribute and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vorpa.Platform;

/// <summary>The object layers of a TMX file, in world units: a tile is one unit, and y runs up from the map's lower left corner.</summary>
public sealed class TileMap
{
    private readonly float pixelsPerUnit;

    private TileMap(string file, XElement map)
    {
        // The order matters: errors need File, and ReadObject needs both pixelsPerUnit and Size.
        File = file;
        pixelsPerUnit = Number(map, "tilewidth", required: true);
        Size = new Vector2(Number(map, "width", required: true), Number(map, "height", required: true));
        Properties = PropertiesOf(map, "map");
        Objects = [.. map.Descendants("object").Select(ReadObject)];
    }

    public string File { get; }

    public Vector2 Size { get; }

    public MapProperties Properties { get; }

    /// <summary>In the order of the file, layer by layer.</summary>
    public IReadOnlyList<MapObject> Objects { get; }

    public static TileMap Load(string path) => Parse(path, Assets.ReadText(path));

    public static TileMap Parse(string file, string text)
    {
        try
        {
            // Without the line info, LineOf would have no line to give in errors.
            return new TileMap(file, XElement.Parse(text, LoadOptions.SetLineInfo));
        }
        catch (XmlException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    private static int LineOf(XElement element) => ((IXmlLineInfo)element).LineNumber;

    private MapObject ReadObject(XElement element)
    {
        var type = (string?)element.Attribute("type") ?? (string?)element.Attribute("class") ?? "";
        // With 16 pixels to a unit and a map 10 units high, x 32 and y 48 become (2, -3) and then
        // (2, 7).
        var origin = new Vector2(Number(element, "x"), -Number(element, "y")) / pixelsPerUnit + new Vector2(0, Size.Y);
        var size = new Vector2(Number(element, "width"), Number(element, "height")) / pixelsPerUnit;
        // TMX turns clockwise, so the sign changes along with the y axis.
        var rotation = -Number(element, "rotation");
        var line = element.Element("polygon") ?? element.Element("polyline");
        // An element with neither line nor size is a point; one with only a size is a rectangle.
        var shape = line?.Name == "polyline" ? MapShape.Path : line is null && size == Vector2.Zero ? MapShape.Point : MapShape.Area;
        // Corners are relative to the origin, which is a rectangle's upper left, so they run
        // downwards from there and counter-clockwise.
        var corners = shape switch
        {
            MapShape.Point => [],
            _ when line is not null => ReadPoints(line),
            _ => [Vector2.Zero, new(0, -size.Y), new(size.X, -size.Y), new(size.X, 0)],
        };
        // Turning happens before the origin is added, so an object rotates about its origin and
        // not its middle.
        Vector2[] points = [.. corners.Select(corner => origin + corner.Rotated(rotation))];
        // A point has no points of its own and falls back to the origin.
        var position = shape == MapShape.Area ? Rect.Around(points).Center : points.FirstOrDefault(origin);
        var name = (string?)element.Attribute("name") ?? "";
        return new MapObject(type, name, shape, position, rotation, points, PropertiesOf(element, $"{type} in line {LineOf(element)}"));
    }

    private Vector2[] ReadPoints(XElement line)
    {
        var numbers = ((string?)line.Attribute("points") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length < 4 || numbers.Length % 2 != 0)
        {
            throw new ContentException(File, $"points in line {LineOf(line)}", "two or more pairs of numbers are needed");
        }

        // Each pair is an offset from the origin, so only the sign of y changes and the map's
        // height is not added: "16,32" gives (1, -2) at 16 pixels to a unit.
        var pairs = numbers.Select(number => Parse(line, "points", number)).Chunk(2);
        return [.. pairs.Select(pair => new Vector2(pair[0], -pair[1]) / pixelsPerUnit)];
    }

    private MapProperties PropertiesOf(XElement element, string owner)
    {
        var values = new Dictionary<string, string>();
        foreach (var property in element.Elements("properties").Elements("property"))
        {
            // The value may also stand as the element's text. Of two properties with one name, the
            // last wins.
            values[(string?)property.Attribute("name") ?? ""] = (string?)property.Attribute("value") ?? property.Value;
        }

        return new MapProperties(File, owner, values);
    }

    /// <summary>
    /// A missing attribute counts as 0, or if required as empty text, which Parse refuses.
    /// </summary>
    private float Number(XElement element, string attribute, bool required = false) =>
        Parse(element, attribute, (string?)element.Attribute(attribute) ?? (required ? "" : "0"));

    private float Parse(XElement element, string attribute, string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new ContentException(File, $"{attribute} in line {LineOf(element)}", $"\"{text}\" is not a number");
}
