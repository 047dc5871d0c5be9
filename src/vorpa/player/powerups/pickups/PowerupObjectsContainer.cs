/*
 * Keeps a list of decorations and a second list of those that were active at the last pause.
 * PausePowerupsFX fills the second list and ResumePowerupsFX works through it, so the calls belong
 * in pairs.
 */
namespace VorpaPlayer;

/// <summary>Hides the cat's power-up decorations for a moment, and brings back exactly those that were showing.</summary>
public class PowerupObjectsContainer : Component
{
    public List<SceneObject> powerupObjectsMainComponent = [];

    private List<SceneObject> powerupObjectsTurnedOn = [];

    public SceneObject? GetObject(string objectName) => powerupObjectsMainComponent.Find(decoration => decoration.Name == objectName);

    public void PausePowerupsFX()
    {
        // The snapshot has to come before the loop, which switches objects off and would otherwise
        // erase the evidence of what was showing.
        powerupObjectsTurnedOn = powerupObjectsMainComponent.FindAll(decoration => decoration.ActiveSelf);
        foreach (var decoration in powerupObjectsTurnedOn)
        {
            // An emitter is only stopped and its object stays active; anything without one is
            // switched off whole. Resuming must make the same choice.
            if (decoration.Get<ParticleEmitter>() is { } particles)
            {
                particles.Stop();
            }
            else
            {
                decoration.SetActive(false);
            }
        }
    }

    public void ResumePowerupsFX()
    {
        foreach (var decoration in powerupObjectsTurnedOn)
        {
            if (decoration.Get<ParticleEmitter>() is { } particles)
            {
                particles.Play();
            }
            else
            {
                decoration.SetActive(true);
            }
        }

        // Emptied so that a second resume without a pause in between does nothing.
        powerupObjectsTurnedOn.Clear();
    }

    public void DeactivateObjects()
    {
        foreach (var decoration in powerupObjectsMainComponent)
        {
            decoration.SetActive(false);
        }
    }
}
