namespace VorpaPlayer;

/// <summary>One aura of the cat. Pausing it only stops its particles; the zone goes on working.</summary>
public class AuraRecord
{
    public AurasHolder.AuraType auraType;
    public SceneObject auraObject = null!;
    public bool isActive;

    public void ActivateAura()
    {
        auraObject.SetActive(true);
        isActive = true;
    }

    public void DeactivateAura()
    {
        auraObject.SetActive(false);
        isActive = false;
    }

    public void PauseAura() => auraObject.Get<ParticleEmitter>()?.Stop();

    public void ResumeAura() => auraObject.Get<ParticleEmitter>()?.Play();
}
