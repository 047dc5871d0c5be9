namespace QEL.Gui;

/// <summary>Gives labels that shrink to fit one common size, the first time their element opens.</summary>
public class TextSizeGroup : Component
{
    public const int DEFAULT_SIZE_MAX = 1000;

    public List<Label> textComponents = [];

    private bool updateReady = true;
    private Routine? equalising;

    public void SetSizeMinimal(int upperBound = DEFAULT_SIZE_MAX)
    {
        if (equalising != null)
        {
            StopRoutine(equalising);
        }

        equalising = updateReady && textComponents.Count > 0 ? StartRoutine(Equalise(upperBound)) : null;
    }

    private IEnumerator Equalise(int upperBound)
    {
        // By then the labels have been filled and laid out.
        yield return Wait.EndOfFrame;

        var smallestFitted = MathF.Min(upperBound, textComponents.Min(label => label.FittedSize));
        var largestMinimum = textComponents.Max(label => label.MinFontSize);
        var size = MathF.Floor(MathF.Max(smallestFitted, largestMinimum)) + 1f;
        textComponents.ForEach(label => label.FontSize = size);
        updateReady = false;
    }
}
