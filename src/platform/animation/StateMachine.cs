namespace Vorpa.Platform;

/// <summary>
/// The states of an animator and the ways between them. The first state is the initial one; of two open ways, the first listed is taken.
/// </summary>
public sealed class StateMachine
{
    /// <summary>As the start of a transition: whichever state is playing, unless it is final.</summary>
    public const string? AnyState = null;

    internal OrderedDictionary<string, AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>For each trigger, the clip that it plays on the upper track.</summary>
    internal Dictionary<string, string> Overlays { get; } = [];

    /// <summary>Every clip that it may play.</summary>
    public IEnumerable<string> Clips => States.Values.Select(state => state.Clip).Concat(Overlays.Values);

    /// <summary>Makes each clip a state, entered from anywhere by the trigger of its name and left as its file says.</summary>
    public static StateMachine FromClips(RigData rig)
    {
        var machine = new StateMachine();
        foreach (var clip in rig.Clips)
        {
            if (clip.IsOverlay)
            {
                machine.Overlay(clip.Name);
                continue;
            }

            machine.State(clip.Name, isFinal: clip.IsFinal).OnTrigger(clip.Name, clip.Name);
            if (!clip.Loops && !clip.Holds)
            {
                machine.OnEnd(clip.Name, clip.Next ?? machine.States.GetAt(0).Key);
            }
        }

        return machine;
    }

    /// <summary>Adds a state that plays the clip of its name, or the one given.</summary>
    public StateMachine State(string name, string? clip = null, bool isFinal = false)
    {
        States.Add(name, new AnimatorState(name, clip ?? name, isFinal));
        return this;
    }

    public StateMachine OnTrigger(string trigger, string to, string? from = AnyState) => Add(new(from, to) { Trigger = trigger });

    public StateMachine OnInteger(string integer, int value, string to, string? from = AnyState) =>
        Add(new(from, to) { Integer = integer, Value = value });

    public StateMachine OnEnd(string from, string to) => Add(new(from, to) { WaitsForEnd = true });

    /// <summary>Lets a trigger play the clip of its name, or the one given, on top of the state without leaving it.</summary>
    public StateMachine Overlay(string trigger, string? clip = null)
    {
        Overlays.Add(trigger, clip ?? trigger);
        return this;
    }

    public bool HasState(string name) => States.ContainsKey(name);

    public bool HasTrigger(string name) => Overlays.ContainsKey(name) || Transitions.Exists(way => way.Trigger == name);

    public bool HasParameter(string name) => HasTrigger(name) || Transitions.Exists(way => way.Integer == name);

    private StateMachine Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
