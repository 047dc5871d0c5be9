using System.Globalization;

namespace Vorpa.Workbench;

/// <summary>What the killed game had stored: its sardines in the save, and its counter in the preferences.</summary>
internal readonly record struct Stored(int Sardines, int Counter)
{
    public static string Line(int sardines, int counter) => $"stored {sardines} {counter}";

    public static Stored? Parse(string line) =>
        line.Split(' ') is ["stored", var sardines, var counter]
            ? new Stored(int.Parse(sardines, CultureInfo.InvariantCulture), int.Parse(counter, CultureInfo.InvariantCulture))
            : null;

    /// <summary>Whether a load after a kill has all of the earlier one, or one round more that the kill cut off before it was told.</summary>
    public bool Keeps(Stored earlier) => Sardines - earlier.Sardines is 0 or 1 && Counter - earlier.Counter is 0 or 1;

    public override string ToString() => $"{Sardines} sardines and the counter at {Counter}";
}
