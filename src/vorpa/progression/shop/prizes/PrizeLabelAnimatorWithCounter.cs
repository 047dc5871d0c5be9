/*
 * Changes how the base class builds and plays labels, so that the line in currencyWithDisplay
 * becomes a counter. PrepareSlot keeps the counter, its animation and its final number in
 * properties and gives the base no animation for it. PlayCoroutine then plays the counter before
 * the base's labels, and Rewind jumps it to its final number.
 */
namespace Vorpa;

/// <summary>Prize labels of which one currency comes first, as a number that counts up from nothing.</summary>
public class PrizeLabelAnimatorWithCounter : PrizeLabelAnimator
{
    public const string IconName = "Icon";
    public const string ValueName = "Value";

    /// <summary>A <see cref="UiAnimations"/> at its root; below, a counter and two texts named for the icon and the value.</summary>
    public Template counterTemplate = null!;
    public CurrencyManager.Currency currencyWithDisplay = CurrencyManager.Currency.GameplayCurrency;

    /// <summary>From the start of the count to the first plain label.</summary>
    public float CurrencyDelay { get; private set; }

    public CounterDisplay? CounterDisplay { get; private set; }

    public UiAnimations? CounterDisplayAnimation { get; private set; }

    public TextApplier? IconText { get; private set; }

    public TextApplier? ValueText { get; private set; }

    public int DisplayValue { get; private set; }

    public override IEnumerator PlayCoroutine()
    {
        // ClearView destroys the rows but leaves this property set, so a plain null check would
        // not be enough here.
        if (CounterDisplayAnimation.IsAlive())
        {
            CounterDisplayAnimation.Then(() => CounterDisplay!.TargetValue = DisplayValue).Animate(animationStartTrigger);
            // Waits for the pop-in, the count and the usual pause: 0.5 s of animation, 1 s of
            // counting and a delay of 0.2 s put the first plain label at 1.7 s.
            yield return Wait.RealSeconds(CounterDisplayAnimation.GetAnimationLength(animationStartTrigger) + CurrencyDelay);
        }

        yield return base.PlayCoroutine();
    }

    public override void Rewind()
    {
        if (CounterDisplay.IsAlive())
        {
            ShowAtOnce(CounterDisplayAnimation!);
            // Stopped before the final number is set, or a count still running could overwrite it.
            CounterDisplay.StopAllRoutines();
            CounterDisplay.SetTargetValueWithoutAnimation(DisplayValue);
        }

        base.Rewind();
    }

    protected override (UiAnimations? Animation, float Delay) PrepareSlot(SceneObject row, PrizeItem line)
    {
        // An amount of zero or less gets no label and adds no time to the play.
        if (line.amount < 1)
        {
            return (null, 0f);
        }

        if (line.currency != currencyWithDisplay)
        {
            return base.PrepareSlot(row, line);
        }

        var label = counterTemplate.Instantiate(row);
        var texts = label.GetAllInChildren<TextApplier>();
        IconText = texts.First(text => text.Owner.Name.Contains(IconName));
        ValueText = texts.First(text => text.Owner.Name.Contains(ValueName));
        CounterDisplay = label.GetInChildren<CounterDisplay>()!;
        CounterDisplayAnimation = label.Require<UiAnimations>();

        DisplayValue = line.amount;
        // Starts at zero without animation, so that setting TargetValue during the play has
        // something to count up from.
        CounterDisplay.SetTargetValueWithoutAnimation(0);
        CounterDisplayAnimation.Animate(animationResetTrigger);
        // Measured with the final number, because the counter now shows 0 and a label fitted to
        // that would be too narrow for 2500.
        label.Rect().Width = IconText.Owner.Rect().Width + ValueText.GetPreferredSize($"{DisplayValue}").X;

        CurrencyDelay = CounterDisplay.valueAnimationTime + delayBetweenElements;
        Length += CounterDisplayAnimation.GetAnimationLength(animationStartTrigger) + CurrencyDelay;
        return (null, CounterDisplay.valueAnimationTime);
    }
}
