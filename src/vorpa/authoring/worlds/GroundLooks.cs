/*
 * Maps a material's name to the coats, crumbs and trim that draw it. Find is the way in: it picks
 * a look whose coats come from Edged or Topped, both of which start with the shared outline and
 * end with the patterned fill. Materials that can be cut also carry a crumb template, and Pool
 * lists those same templates with the number of copies for each. Trim is kept as a function, so
 * its sprites are looked up when it is called and not when this class is initialised.
 */
namespace Vorpa.Authoring;

/// <summary>
/// The materials that levels are made of. Solid ones are dark with a bright rim; those that can be cut are light all through.
/// </summary>
public static class GroundLooks
{
    private const float OutlineWidth = 0.085f;
    private const float RimWidth = 0.2f;
    /// <summary>
    /// Decorations share this sorting layer and use minus their sprite's height as their order, so
    /// strewn things stay behind any decoration less than 1000 high.
    /// </summary>
    private const int BehindDecorations = -1000;

    public static readonly Template SoilCrumbs = Crumbs("SoilCrumbs", "#C48A52", "#A96F40", "#E3B57A");
    public static readonly Template CheeseCrumbs = Crumbs("CheeseCrumbs", "#FFD457", "#EFB336", "#FFE896");
    public static readonly Template CakeCrumbs = Crumbs("CakeCrumbs", "#F2C58C", "#FFF6E6", "#FFB3C4");

    /// <summary>
    /// Has to stay above Earth and Counter: static fields are initialised from top to bottom, and
    /// both of those read it through Topped while they are being built.
    /// </summary>
    private static readonly GroundCoat Outline = new(Color.Hex("#2B1B3D"));

    /// <summary>
    /// Grass fills three of the five choices, so repeating a name is how its share is raised.
    /// </summary>
    private static readonly GroundLook Earth = new(Topped("earth", rim: "#9C6B50", top: "#6CCB3F", shine: "#B4F07A", scallop: 0.28f))
    {
        Trim = () => Trim(spacing: 1.5f, sway: 7, "garden/grass", "garden/grass", "garden/grass", "garden/clover", "garden/buttercup"),
    };

    private static readonly GroundLook Counter = new(Topped("counter", rim: "#B07F72", top: "#EBCFA4", shine: "#FFF6E2"))
    {
        Trim = () => Trim(spacing: 6, sway: 0, "kitchen/crumbs", "kitchen/crumbs", "kitchen/peas", "kitchen/sugar"),
    };

    /// <summary>
    /// A new crumb template has to be added here as well as in Find to get a pool record.
    /// </summary>
    public static IEnumerable<TemplateToPoolRecord> Pool => [new(SoilCrumbs, 6), new(CheeseCrumbs, 6), new(CakeCrumbs, 6)];

    /// <summary>
    /// Names match exactly, case included, and an unknown one gives null. Earth and Counter are
    /// shared instances, while the other arms build a new look on each call, so looks should not be
    /// compared by reference. Tiles borrow the counter's trim, and a change to that shows on both.
    /// </summary>
    public static GroundLook? Find(string material) => material switch
    {
        "earth" => Earth,
        "wood" => new(Edged("wood", rim: "#B5804F", shine: "#EBBC84")),
        "brick" => new(Edged("brick", rim: "#C47F70", shine: "#F2BFA4")),
        "soil" => new(Edged("soil", rim: "#96592F", shine: "#F0CB94")) { Crumbs = SoilCrumbs },
        "counter" => Counter,
        "tiles" => new(Edged("tiles", rim: "#6FB4DC", shine: "#D2F3FC")) { Trim = Counter.Trim },
        "steel" => new(Edged("steel", rim: "#A59FB8", shine: "#ECEAF5")),
        "cheese" => new(Edged("cheese", rim: "#EDA426", shine: "#FFF3B0")) { Crumbs = CheeseCrumbs },
        "cake" => new(Topped("cake", rim: "#D4975C", top: "#FFC4D2", shine: "#FFF1F3", scallop: 0.3f)) { Crumbs = CakeCrumbs },
        _ => null,
    };

    /// <summary>A rim all round, which catches the light on floors.</summary>
    private static GroundCoat[] Edged(string pattern, string rim, string shine) =>
    [
        Outline,
        new(Color.Hex(shine), OutlineWidth + 0.02f),
        new(Color.Hex(rim), OutlineWidth, Drop: 0.17f),
        new(Color.White, OutlineWidth + RimWidth, Drop: 0.1f, $"ground/{pattern}"),
    ];

    /// <summary>A thick layer on every floor, such as turf or icing, and a rim on walls and ceilings.</summary>
    private static GroundCoat[] Topped(string pattern, string rim, string top, string shine, float scallop = 0) =>
    [
        Outline,
        new(Color.Hex(shine), OutlineWidth + 0.02f),
        new(Color.Hex(top), OutlineWidth + 0.02f, Drop: 0.17f),
        new(Color.Hex(rim), OutlineWidth, Drop: 0.5f, Scallop: scallop),
        new(Color.White, OutlineWidth + RimWidth, Drop: 0.44f, $"ground/{pattern}", scallop),
    ];

    private static GroundTrim Trim(float spacing, float sway, params string[] sprites) => new()
    {
        Choices = [.. sprites.Select(name => Sprites.Get($"worlds/{name}"))],
        Spacing = spacing,
        Sway = sway,
        SortingLayer = SortingLayers.Decoration,
        Order = BehindDecorations,
    };

    private static Template Crumbs(string name, params string[] colors) => new(name, root =>
    {
        // The shards live for one second at most, so the last of them is gone 0.1 seconds before
        // the timer runs out.
        root.Add(new SimplePoolable { deactivationTimerInSeconds = 1.1f });
        root.Add(new ParticleEmitter
        {
            Sprite = Sprites.Get("fx/shard"),
            SortingLayer = SortingLayers.Effects,
            Burst = 14,
            Radius = (0, 1),
            Spread = 240,
            Speed = (5, 13),
            Gravity = 30,
            Lifetime = (0.5f, 1),
            Size = (0.25f, 0.6f),
            Angle = (0, 360),
            Spin = (-400, 400),
            Colors = [.. colors.Select(Color.Hex)],
        });
    });
}
