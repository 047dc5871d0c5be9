namespace Vorpa.Platform;

/// <summary>Chooses the clips of the rig on its object by a state machine: the one given, or else the rig's own clips as states.</summary>
public sealed class Animator(StateMachine? machine = null) : Component
{
    private readonly List<string> triggers = [];
    private readonly Dictionary<string, int> integers = [];
    private AnimatorState? state;
    private AnimatorState? previous;

    public Rig Rig => field ??= Owner.Require<Rig>();

    public StateMachine Machine => machine ?? Rig.Data.Machine;

    public float Speed
    {
        get => Rig.Speed;
        set => Rig.Speed = value;
    }

    public bool UsesRealTime
    {
        get => Rig.UsesRealTime;
        set => Rig.UsesRealTime = value;
    }

    public string? CurrentState => state?.Name;

    /// <summary>The two states between which it is fading, if it is.</summary>
    public (string From, string To)? CurrentTransition =>
        Rig.IsFading && previous is not null && state is not null ? (previous.Name, state.Name) : null;

    /// <summary>The length in seconds of the rig's clip of that name, if there is one.</summary>
    public float? ClipLength(string clip) => Rig.Data.FindClip(clip)?.Length;

    public bool HasState(string name) => Machine.HasState(name);

    public bool HasTrigger(string name) => Machine.HasTrigger(name);

    public bool HasParameter(string name) => Machine.HasParameter(name);

    /// <summary>Takes effect with the frame's animation. A trigger that leads nowhere from the state then playing is dropped.</summary>
    public void SetTrigger(string name)
    {
        triggers.Remove(name);
        triggers.Add(name);
    }

    public void SetInteger(string name, int value) => integers[name] = value;

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    /// <summary>Enters a state at once, at a share of its clip's length.</summary>
    public void Play(string stateName, float startShare = 0)
    {
        previous = state;
        state = Machine.States[stateName];
        Rig.Play(state.Clip, startShare: startShare);
    }

    /// <summary>Forgets triggers and integers and starts again from the first state.</summary>
    public void Restart()
    {
        triggers.Clear();
        integers.Clear();
        state = null;
        EnterFirstState();
    }

    internal void Decide()
    {
        var hasMoved = false;
        foreach (var trigger in triggers)
        {
            if (Machine.Overlays.TryGetValue(trigger, out var overlay) && state is not { IsFinal: true })
            {
                Rig.Play(overlay, loop: false, Rig.OverlayTrack);
            }

            hasMoved |= TakeTransition(trigger);
        }

        triggers.Clear();
        if (!hasMoved)
        {
            TakeTransition(null);
        }
    }

    protected override void OnActivated()
    {
        Rig.Animator = this;
        EnterFirstState();
    }

    protected override void OnDeactivated()
    {
        Rig.Animator = null;
        triggers.Clear();
        state = null;
    }

    private void EnterFirstState()
    {
        if (state is null && Machine.States.Count > 0)
        {
            Rig.ResetPose();
            Play(Machine.States.GetAt(0).Key);
        }
    }

    private bool TakeTransition(string? trigger)
    {
        foreach (var way in Machine.Transitions)
        {
            if (way.Trigger == trigger && IsOpen(way))
            {
                Play(way.To);
                return true;
            }
        }

        return false;
    }

    private bool IsOpen(AnimatorTransition way)
    {
        // A trigger starts a one-off afresh, but nothing restarts a loop: that would show as a hitch.
        var mayRepeat = way.Trigger is not null && !Rig.Tracks[Rig.BaseTrack].Loops;
        var startsHere = way.From is null ? state is { IsFinal: false } && (mayRepeat || way.To != state.Name) : way.From == state?.Name;
        return startsHere
            && (way.Integer is null || GetInteger(way.Integer) == way.Value)
            && (!way.WaitsForEnd || Rig.Tracks[Rig.BaseTrack].HasCompleted);
    }
}
