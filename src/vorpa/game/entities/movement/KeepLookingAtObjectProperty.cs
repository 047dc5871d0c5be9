/*
 * Turns the entity towards a target from a repeating timer instead of every frame. Prepare settles
 * the target and registers the timer; after that, KeepLooking can switch the turning off and on
 * while the timer goes on.
 */
namespace Vorpa;

/// <summary>Keeps an entity facing the cat, or some other object.</summary>
public class KeepLookingAtObjectProperty : EntityPropertyBase
{
    private const float LookInterval = 0.1f;

    public bool startWithKeepingLooking = true;
    public bool keepLookingAtPlayer = true;
    public SceneObject? objectToKeepLookingAt;

    public bool KeepLooking { get; set; } = true;

    public override void Prepare()
    {
        KeepLooking = startWithKeepingLooking;
        if (keepLookingAtPlayer)
        {
            if (objectToKeepLookingAt is not null)
            {
                Log.Error(
                    $"FlipTowardsObjectProperty from {Owner.Name} has keepLookingAtPlayer set to true "
                    + "and objectToKeepLookingAt is not null. "
                    + "You need to choose if you want this entity to look at Player or some other object.");
            }

            // The player replaces any object set beforehand, even after the error above.
            objectToKeepLookingAt = Player.GetPlayer();
        }

        // The random offset keeps entities prepared together from all looking at the same moment.
        entity.RegisterTimer(new Entity.Timer("keepingLookingAtObject", LookInterval, Look, randomOffset: true));
    }

    private void Look()
    {
        // Once the target is gone, the entity keeps the way it last faced.
        if (KeepLooking && objectToKeepLookingAt.IsAlive())
        {
            entity.Face(objectToKeepLookingAt.Transform.Position);
        }
    }
}
