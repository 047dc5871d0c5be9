/*
 * Checks `ObjectPoolingManager` and the copies it hands out: what happens when a pool runs dry,
 * how a reused copy is reset, and how copies follow a leader or a bone. The tests fill the pool
 * from one template, take copies and let time pass in the headless host.
 */
namespace Vorpa.Tests;

public sealed class PoolTests : FrameworkTest
{
    /// <summary>
    /// The running times in the tests are measured against these 2 seconds.
    /// </summary>
    private static readonly Template Puff = new("Puff", root => root.Add(new SimplePoolable { deactivationTimerInSeconds = 2 }));

    private readonly ObjectPoolingManager pool;

    public PoolTests() => pool = Add<ObjectPoolingManager>();

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void AnExhaustedPoolGrowsOrTakesOverAsItsFirstRecordSays(bool expands, int copies)
    {
        // Both records are for the same template. The larger size, 3, holds for the pool, but the
        // flag comes from the first record. With four requests the pool therefore grows to 4
        // copies or hands out one of its 3 again.
        pool.PreparePool([new(Puff, 2, expands), new(Puff, 3, !expands)]);

        var handedOut = Enumerable.Range(0, 4).Select(i => pool.GetPooledObject(Puff, new Vector2(i))).ToList();

        Assert.Equal(copies, handedOut.Distinct().Count());
        Assert.Equal(copies, pool.Owner.Children.Count);
        // Also a copy that was taken over must move to the place asked for last.
        Assert.Equal(new Vector2(3), handedOut[3].Transform.Position);
    }

    [Fact]
    public void ACopyTakenOverKeepsNeitherItsOldTimerNorItsOldLeader()
    {
        pool.PreparePool([new(Puff, 1, dynamicallyExpand: false)]);
        var leader = new SceneObject("Leader");
        pool.GetPoolable(Puff).FollowTransform(leader.Transform);
        // At 1.5 seconds the only copy is taken again, so its 2 seconds must start over: still
        // active after 1.9, gone after 2.1. The old timer would have ended it after 0.5, and the
        // old leader's end would have taken it along.
        Host.Run(1.5f);

        var copy = pool.GetPooledObject(Puff);
        leader.Destroy();
        Host.Run(1.9f);
        Assert.True(copy.IsActive);
        Host.Run(0.2f);
        Assert.False(copy.IsActive);
    }

    [Fact]
    public void TheFirstBoneThatExistsIsFollowed()
    {
        var rig = new SceneObject("Cat").Add(new Rig("cat"));
        rig.Transform.Position = new Vector2(5, 5);
        pool.AddTemplateToPool(Puff, 1);
        var copy = pool.GetPoolable(Puff);

        // The rig has no "antlers", so the search goes on to "head".
        copy.FollowBone(rig, ["antlers", "head"], false, true, false, false);
        Host.RunFrames(2);

        Assert.Equal(rig.BonePosition("head"), copy.Transform.Position);
    }

    [Fact]
    public void AFollowerRidesAlongAndVanishesWithItsLeader()
    {
        pool.AddTemplateToPool(Puff, 1);
        var leader = new SceneObject("Leader");
        var copy = (SimplePoolable)pool.GetPoolable(Puff);
        // Without this the copy's own timer would end it during the three seconds below, whatever
        // its leader does.
        copy.DeactivationTimerInSeconds = SimplePoolable.Forever;
        copy.FollowTransform(leader.Transform);

        leader.Transform.Position = new Vector2(3, 4);
        Host.Run(3);
        Assert.Equal((true, new Vector2(3, 4)), (copy.Owner.IsActive, copy.Transform.Position));

        leader.SetActive(false);
        Host.Step();
        Assert.False(copy.Owner.IsActive);
    }
}
