namespace Vorpa;

/// <summary>Plays its object's particles when the cat brushes past.</summary>
public class ParticleTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            Require<ParticleEmitter>().Play();
        }
    }
}
