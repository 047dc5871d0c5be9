using System.Globalization;

namespace QEL.Gui;

/// <summary>A number that counts up to each new value with a pulse, and can tick audibly while it does. It runs on real time.</summary>
public sealed partial class CounterDisplay : BehaviourWrapper
{
    private const string ProgressRoutine = "animate";

    public SceneObject? valueObject;
    public List<SceneObject> scaledObjects = [];

    public bool valueChangeEnabled = true;
    public ProgressEaseFunction valueEaseFunction = ProgressEaseFunction.squared;
    public float valueAnimationTime = 0.6f;
    public float valueAnimationStartOffset = 0.05f;
    public float valueAnimationMinTick = 0.05f;

    /// <summary>Whole numbers, rounded up, instead of one decimal.</summary>
    public bool roundToInt = true;

    public bool scaleChangeEnabled = true;
    public LoopedEaseFunction scaledEaseFunction = LoopedEaseFunction.spike;
    public float scaledAnimationTime = 0.15f;
    public float scaledAnimationStartOffset;
    public float scaleMaxDeviation = 0.2f;

    public UserFeedbackType feedbackType;
    public bool constantFeedbackingEnabled;
    public float feedbackingTime = 0.6f;
    public float feedbackingStartOffset = 0.05f;
    public float feedbackingTick = 0.05f;
    public bool additionalFeedbackBasedOnValueChangedEnabled;
    public float valueChangeForFeedback = 50;

    private readonly Dictionary<SceneObject, Vector2> scaleObjectsDict = [];
    private TextApplier? valueText;
    private Routine? scaleCoroutine;
    private Routine? valueCoroutine;
    private Routine? feedbackingCoroutine;
    private float currentValue;
    private float targetValue;
    private float diffValue;

    /// <summary>The curve of the count.</summary>
    public enum ProgressEaseFunction
    {
        line,
        squared,
    }

    /// <summary>The curve of the pulse.</summary>
    public enum LoopedEaseFunction
    {
        spike,
    }

    public float TargetValue
    {
        get => targetValue;
        set
        {
            targetValue = value;
            StartAnimation();
        }
    }

    public static float GetTweenedValue(float input, float time, ProgressEaseFunction ease) => ease switch
    {
        ProgressEaseFunction.line => input * time,
        ProgressEaseFunction.squared => input * time * time,
        _ => input,
    };

    public static float GetTweenedValue(float input, float time, LoopedEaseFunction ease) =>
        ease == LoopedEaseFunction.spike ? input * MathF.Sin(MathF.PI * time) : input;

    public void SetTargetValue(int value) => TargetValue = value;

    public void SetTargetValueWithoutAnimation(int value)
    {
        targetValue = value;
        UpdateValueText(value);
    }

    /// <summary>Counts from the number on the screen to the target.</summary>
    public void StartAnimation()
    {
        if (!Owner.IsActive)
        {
            return;
        }

        if (valueText is not null && !TryReadShownValue())
        {
            Log.Warning("CounterDisplay.StartAnimation currentValue error for " + valueObject?.Name);
        }

        // Also when there is nothing to count: a count still on its way to the old target must not carry on.
        StopRoutine(valueCoroutine);
        if (currentValue == targetValue)
        {
            return;
        }

        diffValue = targetValue - currentValue;
        StartScaleAnimation();
        if (valueChangeEnabled)
        {
            valueCoroutine = StartRoutine(Count());
        }
        else
        {
            UpdateValueText(targetValue);
        }

        StopRoutine(feedbackingCoroutine);
        feedbackingCoroutine = constantFeedbackingEnabled ? StartRoutine(Tick()) : null;
    }

    public void StartScaleAnimation()
    {
        StopRoutine(scaleCoroutine);
        scaleCoroutine = scaleChangeEnabled && Owner.IsActive ? StartRoutine(Pulse()) : null;
    }

    public void StopCounter()
    {
        UpdateValueText(targetValue);
        Swell(0);
    }

    /// <summary>Counts up by an amount and then runs the action; while it is still busy doing so, it only runs the action.</summary>
    public void ShowProgress(int achievedValue, Action? nextAction = null)
    {
        if (!TryStartCoroutine(ProgressRoutine, CountUp(achievedValue, nextAction)))
        {
            nextAction?.Invoke();
        }
    }

    public void UpdateValueText(float value) =>
        valueText?.SetText(roundToInt ? value.CeilToInt().ToString(CultureInfo.InvariantCulture) : value.ToGuiString());

    protected override void OnCreated()
    {
        foreach (var scaled in scaledObjects)
        {
            scaleObjectsDict[scaled] = scaled.Transform.LocalScale;
        }

        valueText = valueObject?.Get<TextApplier>();
        valueText?.SetText(targetValue.ToString(CultureInfo.CurrentCulture));
    }

    // Hiding ends the routines, and would leave half a count and half a pulse for the next showing.
    protected override void OnDeactivated() => StopCounter();

    private bool TryReadShownValue() => float.TryParse(valueText?.Text, CultureInfo.CurrentCulture, out currentValue);
}
