namespace QEL.Gui;

/// <summary>Plays named keyframe animations on an interface object. It needs a visibility group beside it.</summary>
public sealed partial class UiAnimations : UiComponent
{
    /// <summary>The trigger with which a button refuses a price.</summary>
    public const string CantAffordShake = "CantAffordShake";

    private const float EndTolerance = 0.001f;

    public List<Animation> animations = [];

    /// <summary>Moves the anchored position instead of the place on the canvas.</summary>
    public bool useLocalPos;

    public bool startInvisible;
    public bool useUnscaledTime = true;
    public Vector2 originScale = Vector2.One;
    public float originEulerAngles;
    public Vector2 originRectSize;

    private VisibilityGroup? visibility;
    private Routine? running;
    private Playback? playback;

    /// <summary>Where the last point with a destination object was headed. Later points without one go by it.</summary>
    public Vector2 Destination { get; set; }

    /// <summary>Where the last point with a destination object set out from.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>Unless zero, the next point with a destination object starts from here.</summary>
    public Vector2 ForcedStartPos { get; set; }

    /// <summary>Ends a looping animation after its current lap.</summary>
    public bool Stoploop { get; set; }

    /// <summary>Runs once, when an animation next plays to its end.</summary>
    public Action<UiAnimations>? PostAction { get; set; }

    public bool AnimationIsRunning => running is { IsDone: false };

    public Vector2 Position
    {
        get => PositionOf(Rect);
        set
        {
            if (useLocalPos)
            {
                Rect.AnchoredPosition = value;
            }
            else
            {
                Transform.Position = value;
            }
        }
    }

    private float Now => useUnscaledTime ? Time.RealNow : Time.Now;

    public static bool IsPostMovementFunction(AnimFunc kind) =>
        kind is AnimFunc.springXPostMovement or AnimFunc.springYPostMovement
            or AnimFunc.springXYPostMovement or AnimFunc.springZPostMovement;

    public UiAnimations Animate(string triggerName)
    {
        StopAnimation();
        visibility ??= Get<VisibilityGroup>();
        foreach (var animation in animations)
        {
            if (!Answers(animation, triggerName))
            {
                continue;
            }

            if (animation.animationPoints is [{ time: <= 0 } pose])
            {
                new Move(this, pose).End();
            }
            else if (IsActiveAndEnabled)
            {
                // Two animations may answer one trigger, and the first then plays on beside the second.
                playback = playback is { IsFree: true } ? playback : new Playback(this);
                running = playback.Play(animation);
            }
        }

        return this;
    }

    public UiAnimations Animate(Vector2 forcedStart, string triggerName)
    {
        ForcedStartPos = forcedStart;
        return Animate(triggerName);
    }

    public void AnimateTrigger(string triggerName) => Animate(triggerName);

    /// <summary>Leaves the object as it is, and the post action pending.</summary>
    public void StopAnimation()
    {
        StopRoutine(running);
        running = null;
    }

    /// <summary>Leaves the object as the animation would, without playing it.</summary>
    public void SetPostTriggerState(string triggerName)
    {
        visibility ??= Get<VisibilityGroup>();
        foreach (var animation in animations.Where(animation => Answers(animation, triggerName)))
        {
            foreach (var point in animation.animationPoints)
            {
                new Move(this, point).End();
            }
        }
    }

    public UiAnimations Then(Action<UiAnimations>? action)
    {
        PostAction = action;
        return this;
    }

    public UiAnimations Then(Action action) => Then(_ => action());

    public void ClearThen() => PostAction = null;

    public bool HasTrigger(string trigger) => Named(trigger) is not null;

    public float GetAnimationLength(string animName) => Named(animName)?.animationPoints.Sum(point => point.time) ?? 0;

    /// <summary>Shares the length out equally among the animation's points.</summary>
    public void SetAnimationLenght(string animName, float animLenght)
    {
        var animation = Named(animName) ?? throw new ArgumentException($"{this} has no animation \"{animName}\".", nameof(animName));
        foreach (var point in animation.animationPoints)
        {
            point.time = animLenght / animation.animationPoints.Count;
        }
    }

    protected override void OnStart()
    {
        visibility ??= Get<VisibilityGroup>();
        HideIfAsked();
    }

    protected override void OnActivated() => Stoploop = false;

    protected override void OnDeactivated()
    {
        HideIfAsked();
        StopAnimation();
    }

    private static bool Answers(Animation animation, string trigger) =>
        animation.animationTrigger.Equals(trigger, StringComparison.OrdinalIgnoreCase);

    private Animation? Named(string trigger) => animations.Find(animation => animation.animationTrigger == trigger);

    private Vector2 PositionOf(UiRect rect) => useLocalPos ? rect.AnchoredPosition : rect.Transform.Position;

    private void HideIfAsked()
    {
        if (startInvisible)
        {
            visibility?.Alpha = 0;
        }
    }

    /// <summary>Forgets the play first, because the post action may well start the next animation.</summary>
    private void Finish()
    {
        var postAction = PostAction;
        running = null;
        PostAction = null;
        postAction?.Invoke(this);
    }
}
