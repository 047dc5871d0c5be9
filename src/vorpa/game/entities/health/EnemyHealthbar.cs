namespace Vorpa;

/// <summary>The small bar over an enemy, which also shows the key it carries.</summary>
public class EnemyHealthbar : BehaviourWrapper
{
    private static readonly Color KeyCarrierColor = Color.Hex("#FFE800");

    public SpriteRenderer frontImage = null!;
    public SpriteRenderer backgroundImage = null!;
    public SpriteRenderer valueImage = null!;
    public SpriteRenderer keyImage = null!;
    public SceneObject keyParticle = null!;

    /// <summary>The filling's pivot at the left end; its horizontal scale is the value shown.</summary>
    public Transform valueObject = null!;

    public float healthbarSizeOffset = -0.15f;
    public float sliderUpdateTime = 0.5f;

    private Routine? sliderCoroutine;
    private float lastValue = 1;
    private float slideFrom;
    private float slideStart;

    public bool IsVisible => Camera.Main?.View.Contains(frontImage.Transform.Position) ?? false;

    public void SetSliderSize(float value)
    {
        valueObject.LocalScale = valueObject.LocalScale with { X = MathF.Max(0, value) };
    }

    public void SliderResize(float value)
    {
        if (value == lastValue)
        {
            return;
        }

        // Under an aura hits come several times a second, so a slide that is under way is redirected rather than replaced.
        (slideFrom, slideStart, lastValue) = (lastValue, Time.Now, value);
        if (sliderCoroutine is not { IsDone: false })
        {
            sliderCoroutine = StartRoutine(SliderCoroutine());
        }
    }

    public void SetKeyImage(Sprite keySprite)
    {
        keyImage.Sprite = keySprite;
        keyParticle.SetActive(true);
        valueImage.Color = KeyCarrierColor;
    }

    public void Destroy()
    {
        Transform.LocalScale = Vector2.Zero;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        var frame = frontImage.Size ?? Vector2.One;
        var width = frame.X + healthbarSizeOffset;
        backgroundImage.Size = frame;
        valueImage.Size = frame with { X = width };
        valueImage.Transform.LocalPosition = new Vector2(width / 2, 0);
        valueObject.LocalPosition = new Vector2(-width / 2, 0);

        // The bar fills from the left even on an enemy that was placed mirrored.
        if (Transform.Scale.X < 0)
        {
            Transform.LocalScale *= new Vector2(-1, 1);
        }
    }

    private IEnumerator SliderCoroutine()
    {
        while (Time.Now < slideStart + sliderUpdateTime)
        {
            SetSliderSize(Maths.Lerp(slideFrom, lastValue, (Time.Now - slideStart) / sliderUpdateTime));
            yield return null;
        }

        SetSliderSize(lastValue);
    }
}
