namespace QEL.Services.Ads;

/// <summary>Counts the occasions that must pass between two interstitials.</summary>
public class InterstitialSteps(int target)
{
    private int steps;

    public int Target => Math.Max(1, target);

    public bool ConditionMet => steps >= Target;

    public void SetReady() => steps = Target;

    public void Reset() => steps = 0;

    public void Inc() => steps++;

    public void Dec() => steps--;
}
