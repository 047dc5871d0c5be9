namespace QEL.Gui;

/// <summary>Shows one number, and glides to each new one on real time.</summary>
public class SimpleFloatAnimator : UiComponent
{
    public float duration = 1;

    protected float currentValue;

    private float value;
    private Tween? glide;

    // Kept, because the health and the coins glide anew with every hit and every coin.
    private Func<float>? shown;
    private Action<float>? show;

    /// <summary>The number that is shown, or being glided to.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            Animate();
        }
    }

    /// <summary>False until a number has been given.</summary>
    protected bool HasValue { get; private set; }

    public void ForceValue(float forcedValue)
    {
        glide?.Stop();
        HasValue = true;
        value = forcedValue;
        Show(forcedValue);
    }

    public void Animate()
    {
        glide?.Stop();
        HasValue = true;
        shown ??= () => currentValue;
        show ??= Show;
        glide = Tween.To(shown, show, value, duration).OnRealTime().BoundTo(Owner);
    }

    /// <summary>Draws <see cref="currentValue"/>.</summary>
    protected virtual void UpdateObject()
    {
    }

    private void Show(float shown)
    {
        currentValue = shown;
        UpdateObject();
    }
}
