namespace QEL.Inventory;

public partial class InventoryManager
{
    private const float RouletteSecondsPerItem = 0.3f;
    private const float RouletteExtraSeconds = 1;

    /// <summary>The share of the roulette's duration that each lap takes: it slows down.</summary>
    private static readonly float[] RouletteLaps = [0.05f, 0.1f, 0.15f, 0.25f, 0.45f, 0.5f];

    /// <summary>Runs the highlight round the locked items and stops one short of the target, for the callback to land on.</summary>
    public IEnumerator RandomHighlightingCoroutine(string targetId, ItemSets set, Action callback)
    {
        var locked = GetItemsLocked(set);
        if (locked.Count > 1)
        {
            yield return Spin(locked, stop: MathUtils.mod(Math.Max(locked.IndexOf(targetId), 0) - 1, locked.Count));
        }

        callback();
        GuiManager.Instance.SetGuiClickBlockerActive(false);
    }

    private IEnumerator Spin(List<string> ids, int stop)
    {
        var duration = (RouletteSecondsPerItem * ids.Count) + RouletteExtraSeconds;
        var position = QelRandom.Range(0, ids.Count);
        for (var lap = 0; lap < RouletteLaps.Length; lap++)
        {
            // On real time, because game time stands still in the menu.
            var lapSeconds = RouletteLaps[lap] * duration;
            var lapEnd = Time.RealNow + lapSeconds;
            var isLastLap = lap == RouletteLaps.Length - 1;
            while (Time.RealNow < lapEnd || (isLastLap && position != stop))
            {
                position = (position + 1) % ids.Count;
                GuiManager.Instance.SetGuiClickBlockerActive(true);
                Highlight(ids[position]);
                yield return Wait.RealSeconds(lapSeconds / ids.Count);
            }
        }
    }
}
