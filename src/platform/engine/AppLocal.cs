namespace Vorpa.Platform;

/// <summary>Static state that starts afresh whenever an engine starts, as it would in a new process.</summary>
public sealed class AppLocal<T>(Func<T> initial)
{
    private T current = default!;
    private int generation = -1;

    /// <summary>Starts as the type's default value.</summary>
    public AppLocal()
        : this(static () => default!)
    {
    }

    public T Value
    {
        get
        {
            if (generation != Engine.Generation)
            {
                Value = initial();
            }

            return current;
        }

        set
        {
            current = value;
            generation = Engine.Generation;
        }
    }
}
