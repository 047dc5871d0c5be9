namespace VorpaPlayer;

/// <summary>Makes a cloud's trigger hide the cat while it is inside.</summary>
public class PlayerSmokeApplier : Component
{
    protected override void OnTriggerEnter(Collider other) => CatOf(other)?.InSmokes += 1;

    protected override void OnTriggerExit(Collider other) => CatOf(other)?.InSmokes -= 1;

    private static Player? CatOf(Collider collider) => collider.Owner.Tag == Tags.Player ? collider.Get<Player>() : null;
}
