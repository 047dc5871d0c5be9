namespace Vorpa.Authoring;

public static partial class Kit
{
    /// <summary>Teaches a part an animation, and returns the component that plays it.</summary>
    public static UiAnimations Animation(this Component part, string trigger, params AnimationPoint[] poses)
    {
        part.Owner.GetOrAdd<VisibilityGroup>();
        var animator = part.Get<UiAnimations>() ?? part.With(new UiAnimations { originScale = part.Transform.LocalScale });
        animator.animations.Add(new Animation { animationTrigger = trigger, animationPoints = [.. poses] });
        return animator;
    }

    public static UiAnimations LoopedAnimation(this Component part, string trigger, params AnimationPoint[] poses)
    {
        var animator = part.Animation(trigger, poses);
        animator.animations[^1].loopAnimation = true;
        return animator;
    }

    /// <summary>An empty group of animations, to be filled with <see cref="Plays"/> and <see cref="StartsFrom"/>.</summary>
    public static QelUiAnimationsWrapper AnimationGroup(this Component owner, string name) =>
        owner.With(new QelUiAnimationsWrapper { wrapperName = name });

    /// <summary>What a part does when the group is triggered.</summary>
    public static QelUiAnimationsWrapper Plays(this QelUiAnimationsWrapper group, Component part, params AnimationPoint[] poses) =>
        group.Including(part.Animation(group.AnimName, poses));

    /// <summary>The pose that a part takes when the group is prepared.</summary>
    public static QelUiAnimationsWrapper StartsFrom(this QelUiAnimationsWrapper group, Component part, AnimationPoint pose) =>
        group.Including(part.Animation(group.PrepareAnimName, pose));

    /// <summary>Makes a part spring up when its element opens. The element takes no input until it has, so keep the delay short.</summary>
    public static T PopsIn<T>(this T part, float delay = 0.05f)
        where T : Component
    {
        // The first pose is not a prepared one: a part that is hidden while its element opens must keep its size.
        GuiElement element = part.GetInParent<NavigatedElement>() ?? throw new InvalidOperationException($"{part.Owner} is in no element.");
        element.onEnter?.Plays(part, Pose.Scale(0), Pose.Hold(delay), Pose.Scale(1, 0.22f, Easing.easeOutBack));
        return part;
    }

    /// <summary>A shake of the head, for a price that cannot be paid.</summary>
    public static UiAnimations RefusalShake(this QelButton button)
    {
        return button.Animation(
            UiAnimations.CantAffordShake, Pose.Turn(4, 0.04f), Pose.Turn(-4, 0.07f), Pose.Turn(3, 0.07f), Pose.Turn(0, 0.05f));
    }

    /// <summary>Makes a part breathe, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.05f, float seconds = 1.1f)
        where T : Component => part.Idling(new IdleMotion { swell = amount, seconds = seconds });

    public static T Bobbing<T>(this T part, float height = 12, float seconds = 2)
        where T : Component => part.Idling(new IdleMotion { rise = height, seconds = seconds });

    public static T Rocking<T>(this T part, float degrees = 5, float seconds = 1.6f)
        where T : Component => part.Idling(new IdleMotion { tilt = degrees, seconds = seconds });

    public static T Spinning<T>(this T part, float degreesPerSecond = -18)
        where T : Component => part.Idling(new IdleMotion { spin = degreesPerSecond });

    private static T Idling<T>(this T part, IdleMotion motion)
        where T : Component
    {
        part.With(motion);
        return part;
    }

    private static QelUiAnimationsWrapper Including(this QelUiAnimationsWrapper group, UiAnimations animator)
    {
        if (!group.uiAnimators.Contains(animator))
        {
            group.uiAnimators.Add(animator);
        }

        return group;
    }
}
