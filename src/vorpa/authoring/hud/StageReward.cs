using Currency = QEL.Managers.CurrencyManager.Currency;

namespace Vorpa.Authoring;

/// <summary>The sardines that leap from the exit into their counter when a stage is won.</summary>
public static class StageReward
{
    private const string Flight = "MoveMovingObject";

    public static readonly Template FlyingSardine = new("FlyingSardine", root =>
    {
        var sardine = root.Rect().Sized(96, 96);
        sardine.With(new Image { Sprite = Sprites.Get(Icons.Of(Currency.SoftCurrency)), KeepAspect = true });

        // Sideways first and upwards last, which makes an arc. Where to is set for each stream.
        var flight = Pose.MoveTo(sardine, 0.45f).AndScale(1);
        flight.easing = new EasingTypes(Easing.easeOutBack, Easing.easeInQuad, Easing.easeLinear);
        sardine.Animation(Flight, Pose.Scale(0.5f), flight);
    });

    public static GainingAnimationView Build(Gameplay screen, float y)
    {
        var view = screen.Group("StageReward").Hidden();
        var counter = view.Counter(Icons.Of(Currency.SoftCurrency), 340, 100).Pinned(Align.Top, 0, y - 60);
        counter.scaledObjects = [];
        return view.With(new GainingAnimationView
        {
            movingObjectTemplate = FlyingSardine,
            moveAnimationTriggerName = Flight,
            movingObjectsPanel = view.Group("Sardines").Owner,
            source = view.Part("Source"),
            target = counter.ItsIcon().Rect,
            counterDisplay = counter,
            wholeAnimationDurationInSeconds = 1.1f,
            allMovesNum = 12,
            targetBounceScaleBy = new Vector2(0.25f),
            targetOneBounceDuration = 0.12f,
        });
    }
}
