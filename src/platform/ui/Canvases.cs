namespace Vorpa.Platform;

/// <summary>The active canvases, from back to front, and their part in a frame.</summary>
public static class Canvases
{
    private static readonly AppLocal<List<Canvas>> Active = new(() => []);

    /// <summary>The frontmost object that stops the pointer at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        var canvases = Active.Value;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].InWorld && canvases[i].HitTest(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Add(Canvas canvas)
    {
        Active.Value.Add(canvas);
        Sort();
    }

    internal static void Remove(Canvas canvas) => Active.Value.Remove(canvas);

    internal static void RouteInput()
    {
        PointerRouter.Current.Route();
        Selection.RouteKeys();
    }

    internal static void LayOut()
    {
        Sort();
        foreach (var canvas in Active.Value)
        {
            canvas.LayOut();
        }
    }

    internal static void Draw(DrawList list)
    {
        foreach (var canvas in Active.Value)
        {
            if (!canvas.InWorld)
            {
                canvas.DrawOnScreen(list);
            }
        }
    }

    // By insertion: it keeps equals in the order they came, and costs next to nothing on a list that is already sorted.
    private static void Sort()
    {
        var canvases = Active.Value;
        for (var next = 1; next < canvases.Count; next++)
        {
            for (var i = next; i > 0 && canvases[i - 1].Order > canvases[i].Order; i--)
            {
                (canvases[i - 1], canvases[i]) = (canvases[i], canvases[i - 1]);
            }
        }
    }
}
