/*
 * Counts living particles and reported hits while the headless host runs emitters through
 * stopping, clearing, travel and collisions.
 */
namespace Vorpa.Platform.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void StoppingLetsParticlesFinishAndClearingDoesNot()
    {
        // Neither starts by itself, so smoke can only play because its parent does.
        var fire = new SceneObject("fire").Add(new ParticleEmitter { Loops = true, Rate = 60, PlaysOnActivation = false });
        var smoke = fire.Owner.Child("smoke").Add(new ParticleEmitter { Loops = true, Rate = 60, PlaysOnActivation = false });
        fire.Play();
        host.Run(2);
        fire.Stop();
        host.Run(0.25f);
        // About 15 remain, the output of a quarter second at 60 a second. The next 0.3 seconds let
        // these run out too.
        Assert.InRange(smoke.ParticleCount, 13, 16);
        host.Run(0.3f);
        Assert.False(fire.IsPlaying || smoke.IsPlaying);

        fire.Play();
        host.Run(0.25f);
        fire.Clear(withChildren: false);
        Assert.False(fire.IsPlaying);
        Assert.True(smoke.IsEmitting);
    }

    [Fact]
    public void ATrailFollowsTravelButNotATeleport()
    {
        var trail = new SceneObject("shell").Add(new ParticleEmitter { Loops = true, RatePerUnit = 4 });
        host.Step();
        trail.Transform.Position = new Vector2(2, 0);
        host.Step();
        trail.Transform.Position = new Vector2(50, 0);
        host.Step();
        // Two units of travel at 4 a unit give 8. The jump of 48 units would have added 192.
        Assert.Equal(8, trail.ParticleCount);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void FastParticlesReportWhereTheyHitUntilTheEmitterIsSwitchedOff(bool switchesOff, int expectedHits)
    {
        // The near face is at 5.1 - 0.1 = 5. At speed 80 the wall is crossed in 0.0025 seconds, so
        // testing positions once a frame could miss it.
        var wall = new SceneObject("wall").Add(new BoxCollider { Size = new Vector2(0.2f, 10), Offset = new Vector2(5.1f, 0) });
        var spit = new SceneObject("spit").Add(new ParticleEmitter
        {
            Burst = 3,
            Direction = 0,
            Spread = 0,
            Speed = 80,
            CollisionMask = LayerMask.All,
        });
        var hits = 0;
        spit.Collided += (collider, point) =>
        {
            hits++;
            Assert.Same(wall, collider);
            Assert.Equal(5, point.X, 0.02f);
            // Switching off inside the first report must silence the other two particles of the
            // burst.
            spit.Owner.SetActive(!switchesOff);
        };

        host.Run(0.3f);
        Assert.Equal(expectedHits, hits);
        Assert.Equal(0, spit.ParticleCount);
    }
}
