/*
 * Limits how often something may happen per key, by handing each request to that key's own
 * CooldownHandler, made on first use.
 */
namespace QEL.Utils;

/// <summary>A separate <see cref="CooldownHandler"/> for every key.</summary>
public class MultipleCooldownsHandler<TKey>(int instancesMaxNum = 1)
    where TKey : notnull
{
    /// <summary>
    /// Entries stay after their timestamps expire, so this grows with each new key.
    /// </summary>
    private readonly Dictionary<TKey, CooldownHandler> instances = [];

    public bool TryToAddNewInstance(TKey instance, float durationInSecs)
    {
        if (!instances.TryGetValue(instance, out var cooldown))
        {
            cooldown = new CooldownHandler(instancesMaxNum);
            instances.Add(instance, cooldown);
        }

        // With a limit of 2, a third call within the durations returns false.
        return cooldown.TryToAddNewTimestamp(durationInSecs);
    }

    public override string ToString() => string.Concat(instances.Select(pair => $"{pair.Key}:\n{pair.Value}"));
}
