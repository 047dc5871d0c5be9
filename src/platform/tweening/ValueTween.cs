namespace Vorpa.Platform;

/// <summary>A tween that reads a value when it begins and from then on writes a function of it and the progress.</summary>
internal sealed class ValueTween<T>(float seconds, Func<T> read, Action<T, float> write) : SingleTween(seconds)
    where T : struct
{
    private T start;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress) => write(start, progress);
}
