using System.Globalization;

namespace QEL.Gui;

/// <summary>Writes a gliding number into a text.</summary>
public sealed class SimpleCounterDisplay : SimpleFloatAnimator
{
    public TextApplier textApplier = null!;

    /// <summary>The number becomes the argument of the text's translation key.</summary>
    public bool useUpdateLocalizedText;

    public bool roundToInt;

    /// <summary>The whole number last written, so that a glide writes the text only when the number changes.</summary>
    private int? written;

    protected override void UpdateObject()
    {
        int? whole = roundToInt ? currentValue.RoundToInt() : null;
        if (whole is not null && whole == written)
        {
            return;
        }

        written = whole;
        var number = whole?.ToString(CultureInfo.InvariantCulture) ?? currentValue.ToGuiString();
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
