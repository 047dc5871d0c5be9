namespace Vorpa.Platform;

/// <summary>A value shown, and unless it is switched off also chosen, along a horizontal track.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Stretched over its parent from the left as far as the value goes.</summary>
    public UiRect? FillRect { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            var clamped = MathF.Min(MathF.Max(value, Min), Max);
            if (field != clamped)
            {
                field = clamped;
                Changed?.Invoke(clamped);
            }
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Share => Maths.InverseLerp(Min, Max, Value);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Rect.Area.X, Rect.Area.Max.X, Rect.FromScreen(pointer.Position).X));
        }
    }

    protected override void OnLateUpdate()
    {
        FillRect?.SetAnchors(Vector2.Zero, new Vector2(Share, 1));
    }
}
