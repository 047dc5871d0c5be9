namespace Vorpa;

/// <summary>Starts the idle animation at a random point, so that neighbours do not move in step.</summary>
public class FishCoinAnimationOffset : Component
{
    protected override void OnStart()
    {
        Require<Animator>().Play("Idle", Rng.Value);
    }
}
