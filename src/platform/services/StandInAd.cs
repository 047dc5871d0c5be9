using System.Globalization;

namespace Vorpa.Platform;

/// <summary>The screen shown in place of an ad: a countdown that can be skipped. It keeps the keys from the game beneath.</summary>
public sealed class StandInAd : Component
{
    private Action<bool>? closed;
    private float duration;
    private float secondsLeft;
    private int shownSeconds;

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    public void Skip() => Close(watched: false);

    internal void Play(float seconds, Action<bool> whenClosed)
    {
        duration = secondsLeft = seconds;
        closed = whenClosed;
        Input.KeyThief = OnKey;
        Show();
    }

    protected override void OnUpdate()
    {
        secondsLeft -= Time.RealDelta;
        Show();
        if (secondsLeft <= 0)
        {
            Close(watched: true);
        }
    }

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            Skip();
        }
    }

    private void Show()
    {
        Progress.Fill = Maths.InverseLerp(0, duration, secondsLeft);
        var seconds = Math.Max(1, Maths.CeilToInt(secondsLeft));
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Countdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Close(bool watched)
    {
        if (Owner.IsDoomed)
        {
            return;
        }

        Input.KeyThief = null;
        Owner.Destroy();
        closed?.Invoke(watched);
    }
}
