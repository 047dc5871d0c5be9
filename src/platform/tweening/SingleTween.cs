namespace Vorpa.Platform;

/// <summary>A tween that plays one change of its own, as every maker but <see cref="Tween.Sequence"/> makes.</summary>
/// <remarks>Only such a tween may be given another length: a sequence takes its length from its steps.</remarks>
public abstract class SingleTween : Tween
{
    private protected SingleTween(float seconds)
        : base(seconds)
    {
    }

    /// <summary>Sets the length of one lap, so that a kept tween can play for another length the next time.</summary>
    public SingleTween Lasting(float seconds)
    {
        LapSeconds = MathF.Max(seconds, 0);
        return this;
    }
}
