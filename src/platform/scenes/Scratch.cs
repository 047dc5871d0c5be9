namespace Vorpa.Platform;

/// <summary>A list borrowed for the length of a <c>using</c>, for walks during which the original may change.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = new();

    private Scratch(List<T> list)
    {
        List = list;
    }

    public List<T> List { get; }

    public static Scratch<T> Rent(ReadOnlySpan<T> items = default)
    {
        var list = Spare.TryPop(out var spare) ? spare : [];
        list.AddRange(items);
        return new Scratch<T>(list);
    }

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
