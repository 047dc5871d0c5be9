using System.Diagnostics;

namespace Vorpa.Workbench;

/// <summary>What it costs to cut soil that is full of holes already: the new shape, its colliders and its picture.</summary>
internal static class CutBench
{
    private const int Cuts = 500;
    private const int Slabs = 21;
    private const float HoleRadius = 1.5f;

    /// <summary>Large enough that about half of it is left for the last cut.</summary>
    private static readonly Rect Slab = new(0, 0, 70, 70);

    public static void Run()
    {
        using var host = new HeadlessHost(new EmptyApplication());
        new SceneObject("Camera").Add<Camera>();

        // One cut says little, so the figure is the median of the last cut in many slabs.
        var lastCuts = Enumerable.Range(0, Slabs).Select(_ => CutUpSlab(host)).ToList();
        Figures.Print("cut_ms_500th", lastCuts.Median());
    }

    private static double CutUpSlab(HeadlessHost host)
    {
        Vector2[] corners = [Slab.Min, new(Slab.Max.X, Slab.Y), Slab.Max, new(Slab.X, Slab.Max.Y)];
        var slab = new SceneObject("Soil");
        var ground = slab.Add(new Ground([new GroundPatch(corners)], GroundLooks.Find("soil")!.Coats) { IsCuttable = true });
        slab.Add<GroundRenderer>();
        host.RunFrames(2);

        var crater = DataAssets.Get<StampObject>("cat/crater");
        var picture = new DrawList();
        var milliseconds = 0.0;
        for (var cut = 0; cut < Cuts; cut++)
        {
            var center = SomewhereIn(ground);
            Vector2[] hole = [.. crater.stampShape.Select(point => center + point.Normalized() * HoleRadius)];
            Camera.Main!.Transform.Position = center;
            host.Engine.Draw(picture);

            var start = Stopwatch.GetTimestamp();
            ground.Cut(hole);
            host.Engine.Draw(picture);
            milliseconds = Figures.MillisecondsSince(start);
        }

        slab.DestroyNow();
        return milliseconds;
    }

    private static Vector2 SomewhereIn(Ground ground) => ground.ClosestPoint(Slab.Center + Rng.InsideBox(Slab.Size / 2));
}
