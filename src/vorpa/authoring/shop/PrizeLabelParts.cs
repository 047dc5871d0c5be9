/*
 * Supplies the templates from which a prize is laid out, and PrizeLabels, which puts an animator
 * on a parent and hands them over. Label and Counter both start from Popping, so they share a size
 * and the same two animations. The animator gets its container and templates before it is
 * attached.
 */
using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The rows and labels in which a prize is shown line by line.</summary>
public static class PrizeLabelParts
{
    private const int TextSize = 84;
    private const float Height = 120;

    public static readonly Template Row = new("PrizeRow", root =>
        root.Rect().With(new RowLayout { Spacing = 56, Alignment = Align.Center, FitWidth = true, FitHeight = true }));

    public static readonly Template Label = new("PrizeLabel", root => Popping(root).Title("", TextSize).Snug());

    public static readonly Template Counter = new("PrizeCounter", root =>
    {
        var label = Popping(root);
        var icon = $"<sprite=\"{Icons.Of(Currency.GameplayCurrency)}\">";
        label.Title(icon, TextSize).Wide(Height).At(Align.Left).Named(PrizeLabelAnimatorWithCounter.IconName);
        // Starts at 120, exactly where the icon's box of that width ends, and grows to the right
        // from there, so the icon stays put as digits are added.
        var value = label.Title("0", TextSize).Snug().Aligned(Align.Left).At(Align.Left, Height);
        value.Named(PrizeLabelAnimatorWithCounter.ValueName);
        // Points at the number alone. The icon is text as well, and would be overwritten if the
        // two were one label.
        label.With(new CounterDisplay
        {
            valueObject = value.Owner,
            valueAnimationTime = 0.7f,
            constantFeedbackingEnabled = true,
            feedbackType = UserFeedbackType.SCExitAnimation,
            feedbackingTick = 0.08f,
        });
    });

    /// <summary>Gives an animator its place, in the middle of the parent, and its templates.</summary>
    public static T PrizeLabels<T>(this Component parent, T animator)
        where T : PrizeLabelAnimator
    {
        // Two labels high, 240 in all. The counter template is set only if the animator is of the
        // kind that counts.
        var area = parent.Part("Prize").Sized(900, 2 * Height);
        animator.rowsContainer = area.Column(8).Owner;
        animator.rowTemplate = Row;
        animator.labelTemplate = Label;
        (animator as PrizeLabelAnimatorWithCounter)?.counterTemplate = Counter;
        return area.With(animator);
    }

    /// <summary>
    /// "reset" drops the label to nothing at once, and "start" lets it spring to full size in 0.3.
    /// </summary>
    private static UiRect Popping(SceneObject root)
    {
        var label = root.Rect().Sized(Height, Height);
        label.Animation("reset", Pose.Scale(0));
        label.Animation("start", Pose.Scale(1, 0.3f, Easing.easeOutBack));
        return label;
    }
}
