/*
 * Runs a door as a state machine with two drivers: collected keys change the counts in neededKeys,
 * and a repeating timer checks the cat's distance. Collecting a key can only mark the door as fed;
 * the timer then opens it once the cat is in range. Opening takes the door off the shared AllDoors
 * list, takes its keys back from the doors left there and starts its death, which finishes after
 * the bubble has hidden. Prepare must run first, as it fills the counts and registers the timer.
 */
using static Vorpa.DoorEntity.DoorState;

namespace Vorpa;

/// <summary>A hungry door that blocks the way until the cat brings it the food it asks for.</summary>
public class DoorEntity : Entity
{
    public float playerInteractRange = 6;
    /// <summary>
    /// Seconds between two checks, not checks per second: 0.1 gives at most ten a second.
    /// </summary>
    public float playerInteractFrequency = 0.1f;
    public Template? explosionOnOpen;
    public float explosionOnOpenSizeMultiplier = 6;
    public CatdoorBubbleTooltip bubbleTooltip = null!;
    public List<KeyRecord> neededKeys = [];

    private Timer playerInteractTimer = null!;

    /// <summary>Asleep, awake and grumbling for food, awake and fed, or about to burst open.</summary>
    public enum DoorState
    {
        /// <summary>
        /// Comes first, so it is the state a new door starts in.
        /// </summary>
        Asleep,
        AwakenFood,
        AwakenNoFood,
        AboutToExplode,
    }

    public DoorState previousState { get; private set; }

    public DoorState state { get; private set; }

    /// <summary>Plain distance: a door smells the cat through walls.</summary>
    public bool PlayerInSight => Vector2.Distance(Player.GetPlayer().Transform.Position, Transform.Position) <= playerInteractRange;

    private bool SoundPlayed { get; set; }

    /// <summary>
    /// Zero or less is enough: with one key needed and two collected, the record stands at -1.
    /// </summary>
    private bool IsSatisfied => neededKeys.TrueForAll(record => record.CurrentNeededKeysNum <= 0);

    /// <summary>One entry for every key the door asks for.</summary>
    public List<KeyItemEntity> GetAllStartingNeededKeyItemEntitiesUnzipped() =>
        [.. neededKeys.SelectMany(record => Enumerable.Repeat(record.KeyItemEntityComponent, record.startingNeededKeysNum))];

    /// <summary>One entry for every record, however many keys it asks for.</summary>
    public List<KeyItemEntity> GetAllStartingNeededKeyItemEntitiesZipped() =>
        neededKeys.ConvertAll(record => record.KeyItemEntityComponent);

    public void TryToUseKeyOnDoor(KeyItemEntity key)
    {
        CountMissing(key, -1);
        // Only marks the door as fed. Opening it here would change AllDoors while the collected
        // key is still looping over that list.
        if (state != AwakenFood && IsSatisfied)
        {
            ChangeState(AwakenFood);
        }
    }

    public void TryToRemoveCollectedKeyFromDoor(KeyItemEntity key)
    {
        CountMissing(key, +1);
        // A surplus absorbs the loss: a record at -1 goes to 0 and the door stays fed.
        if (!IsSatisfied)
        {
            ChangeState(Asleep);
        }
    }

    public void ChangeState(DoorState toState)
    {
        // Written even when no case below matches, so after a refused change it equals state.
        previousState = state;
        switch (state, toState)
        {
            case (Asleep, AwakenNoFood):
                state = toState;
                Grumble();
                break;
            case (Asleep or AwakenNoFood, AwakenFood):
                state = toState;
                break;
            case (AwakenNoFood, Asleep):
                state = toState;
                SoundPlayed = false;
                break;
            case (AwakenFood, AboutToExplode):
                state = toState;
                FeedbackHandler.Feedback(UserFeedbackType.DoorOpening, Transform.Position);
                OpenDoor();
                break;
            case (AwakenFood, Asleep):
                state = toState;
                // ShowState sends no trigger for Asleep, so a fed door that loses its food gets
                // its own here.
                animator?.SetTrigger("FallAsleep");
                break;
        }

        ShowState();
    }

    /// <summary>Eats the keys, which every other door then misses again.</summary>
    public void OpenDoor()
    {
        var keys = GameplayKeysManager.Instance;
        // Must come before the loop, or the door would take the keys back from itself as well.
        keys.AllDoors.Remove(this);
        foreach (var key in GetAllStartingNeededKeyItemEntitiesUnzipped())
        {
            keys.SetKeyGuiAsUsed(key);
            foreach (var door in keys.AllDoors)
            {
                door.TryToRemoveCollectedKeyFromDoor(key);
            }
        }

        Destroy();
    }

    protected override void Prepare()
    {
        foreach (var record in neededKeys)
        {
            record.CurrentNeededKeysNum = record.startingNeededKeysNum;
            record.GiveKeysToRandomObjectsFromPoolIfNeeded();
        }

        bubbleTooltip.PrepareOnNewStage(GetAllStartingNeededKeyItemEntitiesUnzipped());
        playerInteractTimer = new Timer("playerInteract", playerInteractFrequency, CheckForCat, randomOffset: true);
        RegisterTimer(playerInteractTimer);
    }

    /// <summary>
    /// Does not call the base, so it reports the kill itself. The destroy call comes last because
    /// it removes the object whose position and properties the effects use.
    /// </summary>
    protected override void OnDestroyAction(Action destroy)
    {
        bubbleTooltip.HideBubbleAnimation(() =>
        {
            FeedbackHandler.Feedback(UserFeedbackType.DoorOpened, Transform.Position);
            GetProperty<DestructibleEntityProperty>()?.Explode();
            Explosions.SetOff(explosionOnOpen, Transform.Position, explosionOnOpenSizeMultiplier);
            ReportKill(nameof(EntityGroup.Door));
            destroy();
        });
    }

    private void CheckForCat()
    {
        // Pairs without a case change nothing: a fed door stays awake when the cat is away, and
        // one about to explode is not opened twice.
        switch (PlayerInSight, state)
        {
            case (true, AwakenFood):
                ChangeState(AboutToExplode);
                break;
            case (true, Asleep):
                bubbleTooltip.Appear();
                ChangeState(AwakenNoFood);
                break;
            case (false, AwakenNoFood):
                ChangeState(Asleep);
                break;
        }
    }

    private void CountMissing(KeyItemEntity key, int change)
    {
        foreach (var record in neededKeys)
        {
            // Equality goes by keyType, so a collected key matches the prototype that the record
            // holds.
            if (key.Equals(record.KeyItemEntityComponent))
            {
                record.CurrentNeededKeysNum += change;
            }
        }
    }

    private void Grumble()
    {
        if (!SoundPlayed)
        {
            FeedbackHandler.Feedback(UserFeedbackType.DoorClosed, Transform.Position);
            SoundPlayed = true;
        }
    }

    private void ShowState()
    {
        var trigger = state switch
        {
            AwakenFood => "AwakeFood",
            AwakenNoFood => "AwakeNoFood",
            AboutToExplode => "Open",
            _ => null,
        };
        if (trigger is not null)
        {
            animator?.SetTrigger(trigger);
        }
    }
}
