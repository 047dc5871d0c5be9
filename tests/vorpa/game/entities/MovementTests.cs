/*
 * Checks how entities move: walking speed while falling, chasing, wandering, turning at walls,
 * stopping to aim and coins flying to the cat. A test places a mover in a Bout, or describes its
 * area or path in a Room handed to the Bout, then runs the game until a position or state is
 * reached. Until marks the start of a phase, and what follows is measured from there.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class MovementTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1.5f, 0.8f)]
    [InlineData(-3, 0.75f)]
    public void AFallingWalkerLosesUpToAQuarterOfItsSpeed(float fall, float share)
    {
        // The loss does not keep growing with the fall: it is 0.2 of the speed at 1.5 downwards
        // but only 0.25 at 3.
        using var bout = new Bout();
        var mover = bout.Add<MovingEntityProperty>("Snail", 0, 15);
        var body = mover.Require<Body>();
        mover.NextPosition = new Vector2(6, 15);
        body.Velocity = new Vector2(0, fall);

        // Move is called directly and sets the velocity at once, so no step runs in which gravity
        // could change the fall.
        mover.Move();

        Assert.Equal(mover.speed * share, body.Velocity.X, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(-2, 20, false, false)]
    [InlineData(3, 1, false, true)]
    [InlineData(3, 1, true, false)]
    public void AChaserFollowsOnlyACatThatIsNearAndNotInSmoke(float x, float y, bool inSmoke, bool follows)
    {
        using var bout = new Bout();
        // InSmokes is a count, not a flag. It is set before the hedgehog is added because
        // IsFollowingTarget is read straight after.
        bout.Cat.InSmokes = inSmoke ? 1 : 0;

        Assert.Equal(follows, bout.Add<MovingEntityProperty>("Hedgehog", x, y).IsFollowingTarget);
    }

    [Fact]
    public void AWandererKeepsToItsArea()
    {
        var area = new Rect(2, 16, 4, 5);
        using var bout = new Bout(new Room().Area("Ufo", area));
        var ufo = Bout.The<EnemyEntity>().Transform;
        var visited = new List<Vector2>();

        for (var look = 0; look < 40; look++)
        {
            bout.Run(0.25f);
            visited.Add(ufo.Position);
        }

        Assert.All(visited, place => Assert.True(area.Contains(place)));
        // Staying inside the area would also hold for a ufo that never moved, so the places seen
        // over 10 s must span more than 2 units.
        Assert.True(Rect.Around([.. visited]).Size.Length() > 2);
    }

    [Fact]
    public void AZeppelinThatRunsIntoAWallPuffsAndTurnsBack()
    {
        using var bout = new Bout(new Room().Path("Zeppelin", [new(3, 15), new(12, 15)]));
        var zeppelin = Bout.The<EnemyEntity>();
        zeppelin.Require<ShootingEntityProperty>().defaultTargets.Clear();
        // Choosing the next target after emptying the list makes the gun drop the one it may
        // already hold.
        zeppelin.Require<ShootingEntityProperty>().SetNextTarget();

        bout.Until(() => zeppelin.Transform.Position.X > 6.3f, "the wall");
        bout.Until(() => Bout.Count("Puff") > 0, "a puff", seconds: 2);
        bout.Until(() => zeppelin.Transform.Position.X < 4, "the way back");
    }

    [Fact]
    public void ASaucerHoldsStillAndGlowsWhileItTakesAim()
    {
        using var bout = new Bout();
        var ufo = bout.Add<EnemyEntity>("Ufo", 0, 6);
        var cannon = Bout.The<SpriteColorChanger>();

        bout.Until(() => cannon.currentColor != Color.White, "a glow");
        // The place is noted when the glow begins and compared when the shot appears, so any drift
        // while aiming shows up.
        var place = ufo.Transform.Position;
        bout.Until(() => Bout.Count("ZapShot") > 0, "the shot", seconds: 1);
        Assert.Equal(0, Vector2.Distance(place, ufo.Transform.Position), tolerance: 0.1f);

        bout.Until(() => Vector2.Distance(place, ufo.Transform.Position) > 0.5f, "it to fly on");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlyingCoinFollowsTheCatAnywhereUnlessItCanGetLost(bool canGetLost)
    {
        using var bout = new Bout();
        var coin = bout.Add<MovingCoinProperty>("Coin", -1, 2);
        coin.canGetLost = canGetLost;
        bout.Until(() => coin.Moving, "the coin to set off");

        bout.Game.MoveCat(new Vector2(7, 1));
        bout.Run(2);

        // The cat jumps away while the coin is in flight. A coin that can get lost is still there
        // after 2 s; the other has followed and been collected.
        Assert.Equal(canGetLost, coin.IsAlive());
    }
}
