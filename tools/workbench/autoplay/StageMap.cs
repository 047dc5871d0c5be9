/*
 * Finds the cheapest flight paths through a stage by running Dijkstra's algorithm over a grid. The
 * constructor samples walls, soil and hazards once, and Survey then spreads costs outwards from
 * the cat. CostTo and WayTo only read the result of the last survey, so Survey must come first and
 * be repeated when the cat moves or doors change. The arrays share one index per cell, row by row.
 */
namespace Vorpa.Workbench;

/// <summary>A stage as a grid of one-unit cells, and the cheapest way through the air from the cat to each.</summary>
public sealed class StageMap
{
    private const float CatRadius = 0.85f;
    private const float Elbowroom = 1.8f;
    private const float HazardBerth = 2.6f;
    private const float NearWallCost = 1.5f;
    private const float NearHazardCost = 12;
    private const float DiggingCost = 5;
    private const float DoorHalfSize = 2.7f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Ground);
    private static readonly LayerMask Diggable = LayerMask.Of(Layers.DestroyableGround);
    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Rect bounds;
    private readonly int width;
    private readonly float[] terrainCost;
    private readonly bool[] needsDigging;
    private readonly float[] costFromCat;
    private readonly int[] cameFrom;

    public StageMap(Rect bounds)
    {
        this.bounds = bounds;
        // Cell centres lie on both edges, hence the extra one: a width of 10 needs columns 0 to
        // 10.
        width = Maths.CeilToInt(bounds.Width) + 1;
        var cells = width * (Maths.CeilToInt(bounds.Height) + 1);
        terrainCost = new float[cells];
        needsDigging = new bool[cells];
        costFromCat = new float[cells];
        cameFrom = new int[cells];

        var spikes = Scenes.FindAll<Entity>().Where(entity => entity.entityStats?.entityGroup == EntityGroup.Spike);
        var stenches = Scenes.FindAll<DamageOverTime>().Where(cloud => cloud.infiniteLifespan && cloud.damageType == DamageType.toPlayer);
        var hazards = spikes.Concat<Component>(stenches).Select(hazard => hazard.Transform.Position).ToList();
        for (var cell = 0; cell < cells; cell++)
        {
            var center = CenterOf(cell);
            needsDigging[cell] = Physics.OverlapCircle(center, CatRadius, Diggable) is not null;
            // Solid ground within the cat's radius closes a cell for good. Otherwise open air
            // costs 1, a nearby wall makes it 2.5, a nearby hazard 13, and both 14.5.
            terrainCost[cell] = Physics.OverlapCircle(center, CatRadius, Solid) is not null
                ? float.PositiveInfinity
                : 1
                    + (Physics.OverlapCircle(center, Elbowroom, Solid) is not null ? NearWallCost : 0)
                    + (hazards.Exists(hazard => Vector2.Distance(hazard, center) < HazardBerth) ? NearHazardCost : 0);
        }
    }

    /// <summary>Whether the last survey found a way to the edge of the bounds.</summary>
    public bool ReachesBorder =>
        Enumerable.Range(0, costFromCat.Length).Any(cell =>
            float.IsFinite(costFromCat[cell]) && !bounds.Grown(-0.5f).Contains(CenterOf(cell)));

    /// <summary>Works out the ways from a place. Doors that will not open block them.</summary>
    public void Survey(Vector2 from, IReadOnlyList<Vector2> shutDoors)
    {
        Array.Fill(costFromCat, float.PositiveInfinity);
        // Cells that keep -1 have no predecessor, which is where WayTo stops.
        Array.Fill(cameFrom, -1);
        var open = new PriorityQueue<int, float>();
        // Seeding the cells around the cat, not just its own, gives it a start even when its own
        // cell counts as solid. The steep price per unit of distance favours the closest one: 0.3
        // away costs 3.6.
        foreach (var cell in CellsAround(from, 1).Where(cell => float.IsFinite(terrainCost[cell])))
        {
            costFromCat[cell] = Vector2.Distance(from, CenterOf(cell)) * NearHazardCost;
            open.Enqueue(cell, costFromCat[cell]);
        }

        while (open.TryDequeue(out var cell, out var cost))
        {
            // A cell is queued again whenever a cheaper way to it turns up, so dearer leftovers
            // are skipped here.
            if (cost > costFromCat[cell])
            {
                continue;
            }

            foreach (var (x, y) in Neighbours)
            {
                // A step pays for the cell it enters, times its length, so a diagonal into open
                // air costs about 1.41. An infinite total is never less than the stored cost,
                // which keeps walls and shut doors out of the queue.
                if (CellAt(CenterOf(cell) + new Vector2(x, y)) is { } next
                    && cost + StepCost(next, shutDoors) * float.Hypot(x, y) is var total
                    && total < costFromCat[next])
                {
                    costFromCat[next] = total;
                    cameFrom[next] = cell;
                    open.Enqueue(next, total);
                }
            }
        }
    }

    /// <summary>Infinite for a place that cannot be reached.</summary>
    public float CostTo(Vector2 place) => NearestReachable(place) is { } cell ? costFromCat[cell] : float.PositiveInfinity;

    /// <summary>From the cat to the place; empty when there is no way.</summary>
    public List<Vector2> WayTo(Vector2 place)
    {
        var way = new List<Vector2>();
        // Follows the predecessors from the goal back to the starting cell, hence the reversal
        // below.
        for (var cell = NearestReachable(place) ?? -1; cell >= 0; cell = cameFrom[cell])
        {
            way.Add(CenterOf(cell));
        }

        way.Reverse();
        return way;
    }

    private float StepCost(int cell, IReadOnlyList<Vector2> shutDoors)
    {
        var center = CenterOf(cell);
        for (var door = 0; door < shutDoors.Count; door++)
        {
            if (Rect.FromCenter(shutDoors[door], new Vector2(2 * DoorHalfSize)).Contains(center))
            {
                return float.PositiveInfinity;
            }
        }

        // Soil is looked up again only while the cell is still marked, so digging opens it at the
        // next survey and cleared cells need no further physics query.
        needsDigging[cell] = needsDigging[cell] && Physics.OverlapCircle(center, CatRadius, Diggable) is not null;
        return terrainCost[cell] + (needsDigging[cell] ? DiggingCost : 0);
    }

    /// <summary>
    /// Looks up to two cells around, so a place inside a wall or box can still be approached.
    /// Closeness to the place decides, not the cost of getting there. The cast to a nullable makes
    /// MinBy return null on an empty sequence instead of throwing.
    /// </summary>
    private int? NearestReachable(Vector2 place) => CellsAround(place, 2)
        .Where(cell => float.IsFinite(costFromCat[cell]))
        .Select(cell => (int?)cell)
        .MinBy(cell => Vector2.Distance(CenterOf(cell!.Value), place));

    private IEnumerable<int> CellsAround(Vector2 place, int reach) =>
        from x in Enumerable.Range(-reach, 2 * reach + 1)
        from y in Enumerable.Range(-reach, 2 * reach + 1)
        let cell = CellAt(place + new Vector2(x, y))
        where cell is not null
        select cell.Value;

    /// <summary>
    /// Rounds to the nearest centre: with a width of 11, an offset of (3.4, 2.6) gives 3 * 11 + 3 =
    /// 36. Places outside the bounds have no cell.
    /// </summary>
    private int? CellAt(Vector2 place) =>
        bounds.Contains(place) ? Maths.RoundToInt(place.Y - bounds.Y) * width + Maths.RoundToInt(place.X - bounds.X) : null;

    /// <summary>
    /// Undoes CellAt: with a width of 11, cell 36 is column 3, row 3.
    /// </summary>
    private Vector2 CenterOf(int cell) => bounds.Min + new Vector2(cell % width, cell / width);
}
