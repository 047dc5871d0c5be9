using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>
/// Strews small sprites, such as tufts of grass, over the floors of the <see cref="Ground"/> on its object. They take no notice of cuts.
/// </summary>
public sealed class GroundTrim : Renderer
{
    /// <summary>Nothing is put on a slope whose normal points up less than this.</summary>
    private const float Flatness = 0.8f;
    private const float SwaySpeed = 1.7f;

    private readonly List<(Sprite Sprite, Vector2 Position, float Angle, Vector2 Scale)> pieces = [];

    public required IReadOnlyList<Sprite> Choices { get; init; }

    /// <summary>The mean distance between two, in units.</summary>
    public float Spacing { get; init; } = 2;

    /// <summary>How far they lean in the wind, in degrees.</summary>
    public float Sway { get; init; }

    protected override bool DrawsInWorldSpace => true;

    protected override void OnCreated()
    {
        // A generator of its own, so that a level looks the same every time and its looks leave the game's dice alone.
        var random = new Random(0);
        var toNext = 0f;
        foreach (var chunk in Require<Ground>().Chunks)
        {
            foreach (var (start, end) in FloorsOf(chunk))
            {
                var length = Vector2.Distance(start, end);
                for (; toNext < length; toNext += Spacing * float.Lerp(0.3f, 1.7f, random.NextSingle()))
                {
                    var size = float.Lerp(0.7f, 1.05f, random.NextSingle()) / Sprite.PixelsPerUnit;
                    var scale = new Vector2(random.Next(2) == 0 ? size : -size, size);
                    var sprite = Choices[random.Next(Choices.Count)];
                    pieces.Add((sprite, Vector2.Lerp(start, end, toNext / length), (start - end).Angle(), scale));
                }

                toNext -= length;
            }
        }
    }

    protected override void Draw(DrawList list)
    {
        var view = list.VisibleArea.Grown(2);
        foreach (var (sprite, position, angle, scale) in CollectionsMarshal.AsSpan(pieces))
        {
            if (view.Contains(position))
            {
                var lean = Sway * MathF.Sin(Time.Now * SwaySpeed + position.X * 0.6f);
                list.DrawSprite(sprite, Maths.Placement(position, angle + lean, scale), Color);
            }
        }
    }

    private static IEnumerable<(Vector2 Start, Vector2 End)> FloorsOf(GroundChunk chunk) =>
        from outline in chunk.Shape.ToOutlines()
        from index in Enumerable.Range(0, outline.Length)
        let start = outline[index]
        let end = outline[(index + 1) % outline.Length]
        where (start - end).Normalized().X > Flatness && !Geometry.RunsAlongSide(start, end, chunk.Cell)
        select (start, end);
}
