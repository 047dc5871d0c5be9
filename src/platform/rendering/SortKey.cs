namespace Vorpa.Platform;

/// <summary>A renderer's place from back to front: that of its group, then its own within the group.</summary>
internal readonly struct SortKey(int layer, int order, int serial, int innerLayer, int innerOrder, int innerSerial) : IComparable<SortKey>
{
    private readonly long outer = Combine(layer, order, serial);
    private readonly long inner = Combine(innerLayer, innerOrder, innerSerial);

    public int CompareTo(SortKey other) => outer != other.outer ? outer.CompareTo(other.outer) : inner.CompareTo(other.inner);

    private static long Combine(int layer, int order, int serial) => ((long)layer << 50) + ((long)order << 32) + serial;
}
