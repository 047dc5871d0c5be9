/*
 * Plays a coin stream and the counter's rise together. Init must run once first: it reads the
 * flight from the template and fills the queue with coins that are then reused in rotation. A
 * trigger resets the coins and the counter, then starts three things side by side: the counter's
 * count, the routine that sends the coins, and the counter's bounce. Their timing comes from
 * wholeAnimationDurationInSeconds and the template's flight time.
 */
namespace Vorpa;

/// <summary>Sends a stream of coins from somewhere into a counter, which counts up and bounces as they arrive.</summary>
public sealed class GainingAnimationView : Component
{
    /// <summary>The least time over which the coins set out.</summary>
    private const float ShortestSendingSeconds = 0.1f;

    /// <summary>One coin, with a <see cref="UiAnimations"/> for its flight.</summary>
    public Template movingObjectTemplate = null!;
    public SceneObject movingObjectsPanel = null!;
    public UiRect source = null!;
    public UiRect target = null!;
    public CounterDisplay counterDisplay = null!;

    public float wholeAnimationDurationInSeconds = 1.5f;
    public int allMovesNum = 20;
    public string moveAnimationTriggerName = "MoveMovingObject";
    public float targetOneBounceDuration = 0.1f;
    public Vector2 targetBounceScaleBy = new(0.5f);
    public Ease targetBounceEase = Ease.Linear;

    private readonly Queue<UiAnimations> movingObjectsAnimationsQueue = new();
    private AnimationPoint moveAnimationPointFromTemplate = null!;
    private SceneObject? sourceFromWorld;
    private Tween? bounce;

    public float MoveAnimationFromTemplateDuration => moveAnimationPointFromTemplate.time;

    /// <summary>
    /// What remains of the whole time after one flight is split among the coins: 1.5 s with a
    /// flight of 0.5 s and 20 moves gives 0.05 s.
    /// </summary>
    public float IntervalBetweenSpawningInSeconds => (wholeAnimationDurationInSeconds - MoveAnimationFromTemplateDuration) / allMovesNum;

    /// <summary>Makes just enough coins that the oldest has landed by the time it is needed again.</summary>
    public void Init()
    {
        moveAnimationPointFromTemplate = FlightOf(movingObjectTemplate.Prototype.Require<UiAnimations>());
        var shortest = MoveAnimationFromTemplateDuration + ShortestSendingSeconds;
        // The whole time must exceed one flight, or the interval used as a divisor below would be
        // zero or negative.
        wholeAnimationDurationInSeconds = MathF.Max(wholeAnimationDurationInSeconds, shortest);

        // A flight of 0.5 s with coins 0.05 s apart keeps 10 in the air, and one more makes 11.
        var coins = Maths.CeilToInt(MoveAnimationFromTemplateDuration / IntervalBetweenSpawningInSeconds) + 1;
        for (var i = 0; i < coins; i++)
        {
            movingObjectsAnimationsQueue.Enqueue(movingObjectTemplate.Build(movingObjectsPanel).Require<UiAnimations>());
        }
    }

    public void TriggerGainingAnimationFromWorldSource(
        SceneObject? sourceObject,
        int counterDisplayStartValue,
        int increaseCounterDisplayBy,
        Action? nextAction)
    {
        sourceFromWorld = sourceObject;
        TriggerGainingAnimation(source, target, counterDisplayStartValue, increaseCounterDisplayBy, nextAction);
    }

    public void TriggerGainingAnimation(
        UiRect source,
        UiRect target,
        int counterDisplayStartValue,
        int increaseCounterDisplayBy,
        Action? nextAction)
    {
        Owner.SetActive(true);
        foreach (var coin in movingObjectsAnimationsQueue)
        {
            coin.Owner.SetActive(false);
            // The target may differ between calls, so the flight of each queued coin is aimed
            // anew.
            FlightOf(coin).destinationObject = target;
        }

        counterDisplay.SetTargetValueWithoutAnimation(counterDisplayStartValue);
        counterDisplay.valueAnimationTime = wholeAnimationDurationInSeconds;
        counterDisplay.ShowProgress(increaseCounterDisplayBy);

        StartRoutine(SendCoins(source, nextAction));
        Bounce(target.Transform);
    }

    private AnimationPoint FlightOf(UiAnimations coin)
    {
        var flight = coin.animations.First(animation => animation.animationTrigger == moveAnimationTriggerName);
        return flight.animationPoints.First(point => point.movementAnimation);
    }

    private IEnumerator SendCoins(UiRect from, Action? nextAction)
    {
        var interval = Wait.RealSeconds(IntervalBetweenSpawningInSeconds);
        for (var i = 0; i < allMovesNum; i++)
        {
            // The source is read again for each coin, so the stream follows a moving object; once
            // the object is gone, coins leave from its last place.
            if (sourceFromWorld.IsAlive())
            {
                var onScreen = CameraManager.MainCamera.WorldToScreen(sourceFromWorld.Transform.Position);
                from.Transform.Position = GetInParent<Canvas>()!.FromScreen(onScreen);
            }

            // Taking from the front and adding to the back picks the coin that set out longest
            // ago.
            var coin = movingObjectsAnimationsQueue.Dequeue();
            movingObjectsAnimationsQueue.Enqueue(coin);
            coin.Transform.Position = from.Transform.Position;
            coin.Owner.SetActive(true);
            coin.Animate(moveAnimationTriggerName).Then(Land);
            yield return interval;
        }

        // This comes one interval after the last coin sets out, not when it lands: after about 1 s
        // with the numbers 1.5 s, 0.5 s and 20.
        nextAction?.Invoke();
    }

    private static void Land(UiAnimations coin)
    {
        coin.Owner.SetActive(false);
        FeedbackHandler.Feedback(UserFeedbackType.SCExitAnimation);
    }

    private void Bounce(Transform counter)
    {
        bounce?.Finish();
        // The delay lets the bounce start as the first coin lands; 1.5 s at 0.1 s each gives 15 +
        // 1 = 16 rounds.
        bounce = Tween.PunchScale(counter, targetBounceScaleBy, targetOneBounceDuration)
            .Eased(targetBounceEase)
            .Looping(Maths.CeilToInt(wholeAnimationDurationInSeconds / targetOneBounceDuration) + 1)
            .After(MoveAnimationFromTemplateDuration)
            .OnRealTime();
    }
}
