/*
 * Checks rigs, their clips and events, and the animator that chooses between clips. The tests
 * share one small archer rig, whose events are collected in a list, and move time on either
 * through the headless host or by advancing the rig directly. xUnit makes a new instance for each
 * test, so neither the pose nor the list carries over.
 */
namespace Vorpa.Platform.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Positions are in pixels, 64 to a unit, and a child's is relative to its parent: the arm
    /// rests at (1, 1). Event keys are seconds into the clip.
    /// </summary>
    private const string Archer = """
        {
          "bones": [
            { "name": "body", "at": [0, 64] },
            { "name": "arm", "parent": "body", "at": [64, 0] }
          ],
          "clips": {
            "Idle": { "length": 1, "loop": true, "events": { "0.5": "Breathe" } },
            "Shoot": { "length": 0.5, "events": { "0": "Aim", "0.3": "Fire 2.5" } },
            "Turn": { "length": 0.2, "hold": true, "body.angle": [0, 90] },
            "Hurt": { "length": 0.2, "overlay": true, "fade": 0, "arm.x": 64 },
            "Death": { "length": 0.2, "final": true }
          }
        }
        """;

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly Rig rig;

    public AnimationTests()
    {
        rig = new SceneObject("archer").Add(new Rig(RigReader.Read("archer", Archer)));
        // An event without a number is heard with the value 0, as in "Aim 0". The invariant format
        // keeps the point in 2.5 whatever the machine's culture.
        rig.EventRaised += moment => heard.Add(FormattableString.Invariant($"{moment.Name} {moment.Value}"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFlinchDoesNotSwallowAShot()
    {
        var animator = rig.Owner.Add(new Animator());
        animator.SetTrigger("Shoot");
        host.Run(0.1f);
        animator.SetTrigger("Hurt");
        host.Run(0.1f);
        // The overlay moves the arm by 64 pixels, one unit, from its rest at (1, 1).
        Assert.Equal(new Vector2(2, 1), rig.BonePosition("arm"));

        // At 0.7 seconds in all, Fire at 0.3 has been passed and Shoot has ended at 0.5. Idle has
        // not yet reached its own event.
        host.Run(0.5f);
        Assert.Equal(["Aim 0", "Fire 2.5"], heard);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(new Vector2(1, 1), rig.BonePosition("arm"));
    }

    [Fact]
    public void OnlyARestartLeavesAFinalState()
    {
        var animator = rig.Owner.Add(new Animator());
        animator.SetTrigger("Death");
        animator.SetTrigger("Shoot");
        host.Run(1);
        Assert.Equal("Death", animator.CurrentState);

        animator.Restart();
        host.Step();
        Assert.Equal("Idle", animator.CurrentState);
        // Neither the refused Shoot nor the single step of Idle may have raised an event.
        Assert.Empty(heard);
    }

    [Fact]
    public void ATriggerThatLeadsNowhereIsNotKeptForLater()
    {
        var animator = rig.Owner.Add(new Animator(new StateMachine()
            .State("Ground", "Idle")
            .State("Air", "Idle")
            .State("Land", "Shoot")
            .OnInteger("state", 1, "Air", from: "Ground")
            .OnTrigger("land", "Land", from: "Air")));
        // In Ground this trigger has no way out. Were it kept, the later change to Air would lead
        // straight on to Land.
        animator.SetTrigger("land");
        host.Step();
        animator.SetInteger("state", 1);
        host.Run(0.2f);
        Assert.Equal("Air", animator.CurrentState);

        animator.SetTrigger("land");
        host.Step();
        Assert.Equal(("Air", "Land"), animator.CurrentTransition);
    }

    /// <summary>
    /// Idle breathes once in each second of its clip, so 2 real seconds give 2 breaths at speed 1
    /// and 4 at speed 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 4)]
    public void WithGameTimeStoppedOnlyTheRealClockPlays(bool realTime, float speed, int breaths)
    {
        Time.Scale = 0;
        rig.Owner.Add(new Animator());
        rig.UsesRealTime = realTime;
        rig.Speed = speed;
        host.Run(2);
        Assert.Equal(breaths, heard.Count);
    }

    [Fact]
    public void ALongFrameLosesNoEventAndAListenerMayChangeTheClip()
    {
        rig.Play("Idle");
        // One advance passes 0.5, 1.5 and 2.5 seconds, which makes three breaths across the loop's
        // seams.
        rig.Advance(3.2f);
        Assert.Equal(3, heard.Count);

        heard.Clear();
        // The listener changes the clip during Aim, so Fire must not follow although the advance
        // reaches past it.
        rig.EventRaised += _ => rig.Play("Turn");
        rig.Play("Shoot");
        rig.Advance(1);
        Assert.Equal(["Aim 0"], heard);
    }

    [Fact]
    public void AFollowerSitsOnItsBoneInAMirroredFigure()
    {
        rig.Transform.LocalScale = new Vector2(-2, 2);
        var follower = rig.Owner.Child("bow").Add(new BoneFollower { Rig = rig, BoneName = "arm" });
        host.Step();
        // The rest position (1, 1) times the scale (-2, 2).
        Assert.Equal(new Vector2(-2, 2), follower.Transform.Position);

        rig.Play("Turn");
        host.Run(1);
        // Turned by 90 degrees, the arm stands one unit above the body at (0, 2), which the scale
        // makes (0, 4). Turn holds its last pose, so running past its 0.2 seconds changes nothing.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 4), follower.Transform.Position), 0.001f);
        Assert.Equal(90, follower.Transform.LocalRotation, 0.001f);
    }

    [Fact]
    public void CurvesPassThroughTheirKeysWithoutOvershooting()
    {
        // Five keys lie a quarter apart, so the second is met at 0.25. The steps run from -0.1 to
        // 1.09 to cover both outer sides as well.
        var curve = new KeyCurve(0, 10, 10.5f, 0, 0);
        Assert.Equal(10, curve.At(0.25f));
        Assert.All(Enumerable.Range(-10, 120), step => Assert.InRange(curve.At(step / 100f), 0, 10.5f));
        Assert.Equal(90, new KeyCurve(0, 360).At(0.25f), 0.001f);
    }

    [Theory]
    [InlineData("\"at\": [0, 64]", "\"position\": [0, 64]", "position")]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"leg\"", "bones.arm")]
    [InlineData("\"at\": [64, 0]", "\"sprite\": \"nothing\"", "bones.arm")]
    [InlineData("body.angle", "body.twist", "clips.Turn.body.twist")]
    [InlineData("\"hold\"", "\"holds\"", "clips.Turn.holds")]
    [InlineData("[0, 90]", "{ \"0.2\": 0, \"0.1\": 90 }", "clips.Turn.body.angle")]
    [InlineData("\"0.3\": \"Fire", "\"0.9\": \"Fire", "clips.Shoot")]
    public void ABrokenRigNamesFileAndField(string good, string bad, string field)
    {
        // Each row spoils one piece of the good rig. A piece that no longer occurs in it would
        // leave the rig valid and fail the test here.
        var error = Assert.Throws<ContentException>(() => RigReader.Read("archer", Archer.Replace(good, bad)));
        Assert.StartsWith("rigs/archer.json", error.Message);
        Assert.Contains(field, error.Message);
    }
}
