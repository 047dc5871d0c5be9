using System.Globalization;

namespace QEL.Gui;

/// <summary>Writes a gliding number into a text.</summary>
public sealed class SimpleCounterDisplay : SimpleFloatAnimator
{
    public TextApplier textApplier = null!;

    /// <summary>The number becomes the argument of the text's translation key.</summary>
    public bool useUpdateLocalizedText;

    public bool roundToInt;

    protected override void UpdateObject()
    {
        var number = roundToInt ? currentValue.RoundToInt().ToString(CultureInfo.InvariantCulture) : currentValue.ToGuiString();
        if (useUpdateLocalizedText)
        {
            textApplier.UpdateLocalizedText(number);
        }
        else
        {
            textApplier.SetText(number);
        }
    }
}
