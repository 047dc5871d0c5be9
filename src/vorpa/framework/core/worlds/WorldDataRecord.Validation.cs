/*
 * Checks a world's tiers and challenges for authoring mistakes. Validate walks the tiers in list
 * order, testing the scenes of each and the step to the next, and then checks the challenges. The
 * helpers share one report, append their findings to it and return whether their part passed.
 */
using System.Text;

namespace Vorpa;

public partial class WorldDataRecord
{
    private const int ChallengesPerWorld = 4;

    /// <summary>Checks the authored data. The message may hold warnings even when the world is valid.</summary>
    public (bool Valid, string Message) Validate()
    {
        // Stops here for an empty list as well, leaving the challenges unchecked.
        if (tiers.Count < 2)
        {
            return (false, "We got only one tier in this world.");
        }

        var report = new StringBuilder();
        var valid = true;
        for (var index = 0; index < tiers.Count; index++)
        {
            // The &= operator always calls its right side, so one failure does not hide later
            // ones.
            valid &= ValidateScenes(index, report);
            valid &= ValidateNoGapAfter(index, report);
        }

        valid &= ValidateChallenges(report);
        return (valid, report.ToString());
    }

    private bool ValidateScenes(int index, StringBuilder report)
    {
        var tier = tiers[index];
        var names = tier.SceneNames;
        var valid = true;

        if (names.Exists(string.IsNullOrEmpty))
        {
            report.Append($"Error: Some scenes are missing/empty in tier {TierLabel(index)}\n");
            valid = false;
        }

        // Except also drops repeats within the tier. With A, B, C for three stages and A used
        // earlier, two remain and the warning appears; valid is left as it was.
        var ownScenes = names.Except(tiers.Take(index).SelectMany(earlier => earlier.SceneNames)).Count();
        if (names.Count >= tier.Length && ownScenes < tier.Length)
        {
            report.Append($"Warning: There are not enough scenes in tier {TierLabel(index)}, ");
            report.Append("because there are shared levels in this tier with previous tiers.\n");
        }

        if (names.Count == 0)
        {
            report.Append($"Error: There are not enough scenes in tier {TierLabel(index)}\n");
            valid = false;
        }

        return valid;
    }

    private bool ValidateNoGapAfter(int index, StringBuilder report)
    {
        // Ends are inclusive: a tier ending at 4 followed by one starting at 7 leaves a gap of 2.
        // An overlap comes out negative and passes, and the last tier has no successor to compare.
        var gap = index + 1 < tiers.Count ? tiers[index + 1].startingLevel - tiers[index].endingLevel - 1 : 0;
        if (gap > 0)
        {
            report.Append($"Error: Between tier {TierLabel(index)} and {TierLabel(index + 1)} there are a gap for {gap} scenes.\n");
        }

        return gap <= 0;
    }

    private bool ValidateChallenges(StringBuilder report)
    {
        // Null entries are left out of this count and get their own error in the loop below.
        var count = challenges.Count(challenge => challenge is not null);
        var valid = count == (id == OnboardingWorldId ? 0 : ChallengesPerWorld);
        if (!valid)
        {
            report.Append($"Error: World {id} has {count} number of non-null Challenges, which is incorrect, because design of game ");
            report.Append("and UI insists on 0 Challenges for OnboardingWorld and 4 Challenges for any other World.\n");
        }

        foreach (var challenge in challenges)
        {
            // A null challenge yields no result, so the fallback supplies a failed one with its
            // message.
            var (challengeValid, message) = challenge?.Validate() ?? (false, $"Error: There is a null Challenge in World {id}.\n");
            report.Append(message);
            valid &= challengeValid;
        }

        return valid;
    }

    private string TierLabel(int index) => $"{tiers[index].name}({index})";
}
