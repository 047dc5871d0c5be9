/*
 * Turns engine callbacks into lines of a list that the test supplies. Probes may share one list,
 * which then shows the order of callbacks between objects, with the prefix telling them apart.
 */
namespace Vorpa.Platform.Tests;

/// <summary>Writes down every callback it gets.</summary>
public sealed class Probe(List<string> heard, string prefix = "") : Component
{
    /// <summary>
    /// Off by default, because the three update callbacks would otherwise add lines in frame after
    /// frame.
    /// </summary>
    public bool HearsUpdates { get; init; }

    public Action<Collider>? Entered { get; init; }

    protected override void OnCreated() => Hear("created");

    protected override void OnActivated() => Hear("activated");

    protected override void OnStart() => Hear("start");

    protected override void OnFixedUpdate() => Hear("fixed", HearsUpdates);

    protected override void OnUpdate() => Hear("update", HearsUpdates);

    protected override void OnLateUpdate() => Hear("late", HearsUpdates);

    protected override void OnDeactivated() => Hear("deactivated");

    protected override void OnDestroyed() => Hear("destroyed");

    protected override void OnCollisionEnter(in Collision collision) => Hear($"hit {collision.Other.Owner.Name}");

    protected override void OnTriggerEnter(Collider other)
    {
        // Written before the handler runs, so lines that the handler causes, such as an exit, come
        // after this one.
        Hear($"enter {other.Owner.Name}");
        Entered?.Invoke(other);
    }

    protected override void OnTriggerExit(Collider other) => Hear($"exit {other.Owner.Name}");

    private void Hear(string callback, bool wanted = true)
    {
        if (wanted)
        {
            heard.Add(prefix + callback);
        }
    }
}
