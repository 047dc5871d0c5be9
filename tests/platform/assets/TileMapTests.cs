/*
 * Parses small maps from text and checks the change from pixels to units, as well as the file,
 * field and line that an error names.
 */
namespace Vorpa.Platform.Tests;

public sealed class TileMapTests
{
    [Fact]
    public void ObjectsComeOutInUnitsWithYUp()
    {
        var map = Parse(
            """
            <object type="Wasp" x="20" y="30"><polyline points="0,0 10,-20"/></object>
            <object type="Bounds" x="0" y="0" width="40" height="100"/>
            """);

        // The map is 100 pixels high at 10 to a unit. The point (10, -20) from (20, 30) lies at
        // (30, 10), hence x 3 and y (100 - 10) / 10 = 9.
        Assert.Equal([new(2, 7), new Vector2(3, 9)], map.Objects[0].Points);
        Assert.Equal((MapShape.Area, new Vector2(2, 5)), (map.Objects[1].Shape, map.Objects[1].Position));
    }

    [Theory]
    [InlineData("""<object x="left"/>""", "pond.tmx: x in line 1")]
    [InlineData("""<object><polygon points="0,0 1"/></object>""", "pond.tmx: points in line 1")]
    [InlineData(
        """<object type="Hive"><properties><property name="cuont" value="2"/></properties></object>""",
        "pond.tmx: Hive in line 1: it has no property \"cuont\"")]
    [InlineData("<object", "pond.tmx: ")]
    public void ABrokenFileIsNamedWithItsField(string objects, string expected)
    {
        // An unknown property comes to light only when unread ones are rejected, so that call
        // belongs inside the assertion.
        var error = Assert.Throws<ContentException>(() => Parse(objects).Objects[0].Properties.RejectUnread());
        Assert.StartsWith(expected, error.Message);
    }

    private static TileMap Parse(string objects) =>
        TileMap.Parse("pond.tmx", $"""<map width="10" height="10" tilewidth="10"><objectgroup>{objects}</objectgroup></map>""");
}
