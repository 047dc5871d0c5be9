namespace QEL.Gui;

/// <summary>Makes an idle character fidget: fires a random trigger every now and then, on real time.</summary>
public sealed class RandomAnimationTrigger : Component
{
    public List<Trigger> triggerList = [];

    /// <summary>The shortest and the longest pause.</summary>
    public Vector2 randomRange;

    public Animator animator = null!;
    public bool disallowDirectRepetitions = true;

    public float NextTriggerTime { get; set; } = -9999;

    /// <summary>The trigger fired last.</summary>
    public string NextTrigger { get; set; } = "";

    /// <summary>Fires a trigger and returns its delay. A trigger repeats if there is no other.</summary>
    public float ApplyTrigger()
    {
        var fresh = triggerList.FindAll(trigger => !disallowDirectRepetitions || trigger.name != NextTrigger);
        if ((fresh.GetRandomElement() ?? triggerList.GetRandomElement()) is not { } chosen)
        {
            return 0;
        }

        animator.SetTrigger(chosen.name);
        NextTrigger = chosen.name;
        return chosen.delay;
    }

    public void RollNextTriggerTime(float delay) => NextTriggerTime = Time.RealNow + delay + QelRandom.Range(randomRange.X, randomRange.Y);

    protected override void OnActivated() => RollNextTriggerTime(0);

    protected override void OnUpdate()
    {
        if (triggerList.Count > 0 && NextTriggerTime < Time.RealNow)
        {
            RollNextTriggerTime(ApplyTrigger());
        }
    }

    /// <summary>A trigger, and how long its animation needs before the next pause may begin.</summary>
    public sealed record Trigger(string name, float delay);
}
