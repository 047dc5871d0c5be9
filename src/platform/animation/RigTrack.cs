namespace Vorpa.Platform;

/// <summary>A clip being played on a rig.</summary>
public sealed class RigTrack
{
    public RigClip? Clip { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Seconds into the clip's current round.</summary>
    public float Time { get; internal set; }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasCompleted { get; internal set; }

    internal int NextEvent { get; set; }

    /// <summary>
    /// Changes with every clip started, so that the rig can tell when a listener has replaced the clip it is reporting on.
    /// </summary>
    internal int Take { get; private set; }

    internal void Start(RigClip? clip, bool loops, float time)
    {
        Clip = clip;
        Loops = loops;
        Time = time;
        HasCompleted = false;
        Take++;
        NextEvent = 0;
        while (NextEvent < clip?.Events.Count && clip.Events[NextEvent].Time < time)
        {
            NextEvent++;
        }
    }
}
