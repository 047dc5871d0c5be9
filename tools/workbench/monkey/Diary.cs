namespace Vorpa.Workbench;

/// <summary>The last things that happened in an outing, to be shown when it fails.</summary>
public sealed class Diary(TextWriter? echo)
{
    private const int LinesKept = 24;

    private readonly Queue<string> lines = new();

    public int Frame { get; set; }

    /// <summary>Stands for all that was ever written: two runs of one seed must agree on it.</summary>
    public uint Fingerprint { get; private set; }

    public void Write(string entry)
    {
        var line = $"{Frame,7}  {entry}";
        echo?.WriteLine(line);
        Fingerprint = line.Aggregate(Fingerprint, static (sum, letter) => BitOperations.Crc32C(sum, letter));
        lines.Enqueue(line);
        if (lines.Count > LinesKept)
        {
            lines.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', lines);
}
