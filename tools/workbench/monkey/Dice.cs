namespace Vorpa.Workbench;

/// <summary>The monkey's own luck, kept apart from the game's so that a change to one does not reshuffle the other.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(Scrambled(seed));

    public bool Chance(float share) => random.NextSingle() < share;

    /// <summary>Both bounds are included.</summary>
    public int Between(int min, int max) => random.Next(min, max + 1);

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    public Vector2 Inside(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = Between(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }

    /// <summary>The first draws of neighbouring seeds would follow a pattern.</summary>
    private static int Scrambled(int seed) => (int)BitOperations.Crc32C(0, (uint)seed * 2654435761);
}
