/*
 * Draws sprites, clips and vector art through a headless engine and checks the vertices, draw
 * commands and pixels that come out. xUnit builds a new instance per test, so host and draw list
 * start fresh. The camera is added once the host field exists, and the content folder is the data
 * folder, so that Sprites.Get finds what WriteArt has written.
 */
namespace Vorpa.Platform.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly HeadlessHost host = new(configure: options => options with { ContentFolder = options.DataFolder });
    private readonly DrawList list = new();

    public RenderingTests() => new SceneObject("camera").Add(new Camera());

    public void Dispose() => host.Dispose();

    [Fact]
    public void VisibleSpritesGoBackToFrontInOneBatch()
    {
        // The x positions give the expected order: layer outranks order, so layer -1 comes first
        // despite its 500, and the tie in layer 1 keeps the order of creation. The sprites at 100,
        // out of view, and 5, disabled, must leave no quad.
        Show(At(3), layer: 1);
        Show(At(4), layer: 1);
        Show(At(2), layer: 0, order: 5);
        Show(At(1), layer: 0, order: -5);
        Show(At(0), layer: -1, order: 500);
        Show(At(100), layer: 0);
        Show(At(5), layer: 0).Enabled = false;

        host.Engine.Draw(list);
        // Corners 0 and 2 of a quad are opposite, so their mean is the sprite's centre.
        var drawn = list.Vertices.Chunk(4).Select(quad =>
            Maths.RoundToInt(Camera.Main!.ScreenToWorld((quad[0].Position + quad[2].Position) / 2).X));
        Assert.Equal([0, 1, 2, 3, 4], drawn);
        Assert.Equal(1, list.Commands.Length);
    }

    [Fact]
    public void ARendererMovedOntoACanvasIsDrawnOnceAndAtCanvasScale()
    {
        var sprite = Show(At(0), layer: 0);
        // Drawn in the world first, so that a leftover of that state would add a second quad after
        // the move.
        host.Engine.Draw(list);

        var canvas = new SceneObject("canvas").Add(new Canvas());
        sprite.Owner.SetParent(canvas.Owner);
        sprite.Owner.Rect();
        host.Step();
        host.Engine.Draw(list);
        Assert.Equal(Sprites.White.Size, Rect.Around([.. list.Vertices.Select(vertex => vertex.Position)]).Size);
        Assert.Equal(4, list.Vertices.Count);
    }

    [Fact]
    public void ClipsNestAndCull()
    {
        list.Begin(new Vector2(100));
        list.PushClip(new Rect(0, 0, 50, 50));
        // Cut by the first clip, 25 to 75 becomes 25 to 50, which the rectangle at 60 misses.
        list.PushClip(new Rect(25, 25, 50, 50));
        list.DrawRect(new Rect(0, 0, 100, 100), Color.White);
        list.DrawRect(new Rect(60, 60, 10, 10), Color.White);
        list.PopClip();
        list.DrawRect(new Rect(0, 0, 10, 10), Color.White);

        Assert.Equal([new Rect(25, 25, 25, 25), new Rect(0, 0, 50, 50)], list.Commands.ToArray().Select(command => command.Clip));
        Assert.Equal(8, list.Vertices.Count);
    }

    [Fact]
    public void ArtIsPaintedWithItsOriginAsThePivot()
    {
        // SVG's y axis points down and the sprite's up, so -32 to 8 becomes -8 to 32.
        WriteArt("""viewBox="-8 -32 32 40" data-density="2">  <rect x="-4" y="-4" width="8" height="8" fill="#FF0000"/>""");
        var sprite = Sprites.Get("thing");
        Assert.Equal(new Rect(-8, -8, 32, 40), sprite.Bounds);

        var patch = sprite.Texture.Patches[^1];
        var pixels = patch.Paint(firstLevel: 1)[0];
        byte[] ColorAt(Vector2 point)
        {
            var uv = sprite.UvAt((point - sprite.Bounds.Min) / sprite.Size);
            // Halved because level 1 is painted at half the patch's width and height.
            var pixel = (uv * new Vector2(sprite.Texture.Width, sprite.Texture.Height) - new Vector2(patch.X, patch.Y)) / 2;
            return pixels.AsSpan(4 * ((int)pixel.Y * patch.Width / 2 + (int)pixel.X), 4).ToArray();
        }

        Assert.Equal([255, 0, 0, 255], ColorAt(Vector2.Zero));
        Assert.Equal([0, 0, 0, 0], ColorAt(new Vector2(0, 24)));
    }

    [Theory]
    [InlineData(""">""", "viewBox")]
    [InlineData("""viewBox="0 0 8">""", "viewBox")]
    [InlineData("""viewBox="0 0 8 8" data-slice="wide">""", "data-slice")]
    [InlineData("""viewBox="0 0 8 8" data-tile="y">""", "data-tile")]
    public void BrokenArtNamesFileAndField(string svg, string field)
    {
        WriteArt(svg);
        Assert.StartsWith($"art/thing.svg: {field}", Assert.Throws<ContentException>(() => Sprites.Get("thing")).Message);
    }

    [Fact]
    public void AnAtlasPageNeverGivesOutTheSameRoomTwice()
    {
        var page = new AtlasPage(4096, 4096);
        var taken = new List<Rect>();
        for (var attempt = 0; attempt < 600; attempt++)
        {
            var (width, height) = (Rng.Range(8, 600), Rng.Range(8, 600));
            if (page.TryReserve(width, height, out var x, out var y))
            {
                var room = new Rect(x, y, width, height).Grown(-0.25f);
                Assert.DoesNotContain(taken, room.Overlaps);
                Assert.True(room.Max.X < page.Texture.Width && room.Max.Y < page.Texture.Height);
                taken.Add(room);
            }
        }

        // Sides average about 300, so 600 rooms want some 55 million pixels of 16.8 million, and
        // some must be refused.
        Assert.InRange(taken.Count, 200, 599);
    }

    private static SceneObject At(float x) => new("sprite") { Transform = { Position = new Vector2(x, 0) } };

    private static SpriteRenderer Show(SceneObject owner, int layer, int order = 0) =>
        owner.Add(new SpriteRenderer { Sprite = Sprites.White, SortingLayer = layer, Order = order });

    /// <summary>
    /// The text starts inside the opening svg tag and has to close it itself.
    /// </summary>
    private static void WriteArt(string svg)
    {
        Directory.CreateDirectory(Assets.FullPath("art"));
        File.WriteAllText(Assets.FullPath("art/thing.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" {svg}</svg>""");
    }
}
