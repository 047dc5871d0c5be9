/*
 * Checks helpers that need little or no scene: a point-in-polygon test, timer texts, a cooldown
 * and the validation of world data. Only the cooldown test uses the host, to let real time pass
 * while game time is stopped.
 */
namespace Vorpa.Tests;

public sealed class UtilityTests : FrameworkTest
{
    [Theory]
    [InlineData(0, 0, true)] // level with two corners
    [InlineData(-3, 0, false)]
    [InlineData(-1, 2, false)] // level with the tip
    [InlineData(1, 1, true)] // on an edge
    [InlineData(2, 0, true)]
    [InlineData(0, -1.5f, false)] // in the dent
    [InlineData(-1.3f, -1, true)] // level with the top of the dent
    public void PointsLevelWithACornerAreStillPlacedRight(float x, float y, bool inside)
    {
        // The corner (0, -1) is a dent in the lower side. A ray from (0, 0) passes exactly through
        // the corners (2, 0) and (-2, 0), which a careless crossing count would take twice or not
        // at all.
        Vector2[] dented = [new(0, 2), new(2, 0), new(1, -2), new(0, -1), new(-1, -2), new(-2, 0)];

        Assert.Equal(inside, QelRandom.IsInside(dented, new Vector2(x, y)));
        // Reversing the corners turns the winding round, which must not change the answer.
        Assert.Equal(inside, QelRandom.IsInside([.. dented.Reverse()], new Vector2(x, y)));
    }

    /// <summary>
    /// Hours are hidden only below one hour, may grow past two digits, and negative times show as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(59, true, "00:59")]
    [InlineData(3599, false, "00:59:59")]
    [InlineData(3600, true, "01:00:00")]
    [InlineData(360_000, true, "100:00:00")]
    [InlineData(-5, false, "00:00:00")]
    public void TimerTexts(int seconds, bool hideHours, string text) => Assert.Equal(text, TimeUtils.ToTimerString(seconds, hideHours));

    [Fact]
    public void ACooldownIsASlidingWindowOfRealTime()
    {
        var cooldown = new CooldownHandler(timestampsMaxNum: 2);
        Time.Scale = 0;
        bool TryAfter(float seconds)
        {
            Host.Run(seconds);
            return cooldown.TryToAddNewTimestamp(1);
        }

        // The tries fall at 0, 0.2, 0.3, 1.1 and 1.1 s. At 1.1 s the first stamp has left the
        // one-second window, so there is room again. The refused try at 0.3 s must not be
        // recorded, or it would still fill the window.
        Assert.Equal([true, true, false, true, false], [TryAfter(0), TryAfter(0.2f), TryAfter(0.1f), TryAfter(0.8f), TryAfter(0)]);
    }

    [Fact]
    public void TheWorldCheckFindsGapsSharedLevelsAndMissingChallenges()
    {
        static TierDataRecord Tier(string name, int from, int to, params string[] levels) => new()
        {
            name = name,
            startingLevel = from,
            endingLevel = to,
            scenes = new() { scenes = [.. levels.Select(level => new SceneField { m_SceneName = level })] },
        };

        // Tier b only repeats scene x from tier a, so it has no scene of its own. In the
        // onboarding world that is a warning and the data stays valid.
        var world = new WorldDataRecord { id = WorldDataRecord.OnboardingWorldId, tiers = [Tier("a", 0, 0, "x"), Tier("b", 1, 1, "x")] };
        Assert.True(world.Validate().Valid);
        Assert.StartsWith("Warning: There are not enough scenes in tier b(1)", world.Validate().Message);

        world.id = "Moon";
        // Tier a ends at 4 and b starts at 7, so levels 5 and 6 are the gap of 2. Outside the
        // onboarding world a tier without scenes is an error, and missing challenges are reported
        // too.
        world.tiers = [Tier("a", 0, 4, "x"), Tier("b", 7, 9)];
        var (valid, message) = world.Validate();
        Assert.False(valid);
        Assert.Contains("Between tier a(0) and b(1) there are a gap for 2 scenes.", message);
        Assert.Contains("Error: There are not enough scenes in tier b(1)", message);
        Assert.Contains("World Moon has 0 number of non-null Challenges", message);
    }
}
