namespace Vorpa;

/// <summary>Tints an object with the strongest of several requests, and flashes it when it is hit.</summary>
public abstract class ColorChangerAbstract : Component
{
    /// <summary>Whether a flash jumps to <see cref="startColor"/> first.</summary>
    public bool useStartColor;

    public Color startColor = Color.White;
    public Color endColor = Color.White;
    public Color currentColor = Color.White;
    public Ease ease = Ease.OutQuad;
    public float amplitude = EaseCurves.DefaultAmplitude;
    public float period;
    public float duration = 0.25f;

    private SingleTween? changeColorTween;
    private Color glideStart;
    private float tweenProgress;

    /// <summary>The tints asked for, by priority.</summary>
    public Dictionary<int, Color> ColorFeed { get; } = [];

    /// <summary>The hit flash.</summary>
    public void AnimateColor()
    {
        if (useStartColor)
        {
            currentColor = startColor;
        }

        PrepareTween();
    }

    public void ChangeEndColor(Color newEndColor, int priority)
    {
        ColorFeed[priority] = newEndColor;
        UpdateEndColor();
    }

    public void RemoveEndColor(int priority)
    {
        if (ColorFeed.Remove(priority))
        {
            UpdateEndColor();
        }
    }

    /// <summary>Heads for the tint of the highest priority. A running flash goes on, towards the new tint.</summary>
    public void UpdateEndColor()
    {
        var strongest = 0;
        foreach (var priority in ColorFeed.Keys)
        {
            strongest = Math.Max(strongest, priority);
        }

        endColor = ColorFeed.TryGetValue(strongest, out var tint) ? tint : Color.White;
        if (changeColorTween is null)
        {
            SetEndColor();
        }
        else
        {
            PrepareTween(changeColorTween.IsRunning ? tweenProgress : 0);
        }
    }

    /// <summary>Glides from the present colour to <see cref="endColor"/>, leaving out the share already played.</summary>
    public void PrepareTween(float progress = 0)
    {
        glideStart = currentColor;
        tweenProgress = progress;
        if (changeColorTween is null)
        {
            changeColorTween = Tween.Value(0, 1, duration, Blend);
            changeColorTween.BoundTo(Owner).Then(ColorChanged);
        }

        changeColorTween.Lasting(duration).Restart(duration * progress);
    }

    public void SetEndColor()
    {
        currentColor = endColor;
        SetColor();
    }

    public void SetStartColor()
    {
        currentColor = startColor;
        SetColor();
    }

    public void Stop()
    {
        changeColorTween?.Stop();
    }

    /// <summary>Puts <see cref="currentColor"/> on the object.</summary>
    public abstract void SetColor();

    protected virtual void ColorChanged()
    {
    }

    protected virtual void OnStarted()
    {
        ColorFeed[0] = Color.White;
        currentColor = Color.White;
    }

    protected override void OnStart()
    {
        OnStarted();
    }

    private void Blend(float progress)
    {
        tweenProgress = progress;
        currentColor = Color.Lerp(glideStart, endColor, ease.At(progress, amplitude, period));
        SetColor();
    }
}
