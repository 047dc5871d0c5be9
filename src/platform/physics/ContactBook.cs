/*
 * Keeps one Pair for two colliders and turns the reports of a step into events. Note marks a pair
 * as touching while the step runs; Deliver then tells enter or stay for the marked pairs, clears
 * the mark and ends the pairs that got none. Drop ends a collider's pairs at once. Exits pass
 * through a queue that TellExits empties only while no other event is being told.
 */
namespace Vorpa.Platform;

/// <summary>The stages of a contact.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Turns "these two touch in this step" into enter, stay and exit, told after the step so that handlers may do anything.</summary>
internal sealed class ContactBook
{
    /// <summary>
    /// The key has the order of the first report, so Find tries both orders.
    /// </summary>
    private readonly Dictionary<(Collider, Collider), Pair> byColliders = [];
    private readonly Roster<Pair> pairs = new();
    private readonly Stack<Pair> spare = new();
    private readonly Queue<(Collision Contact, bool IsTrigger)> exits = new();
    private bool isTelling;

    /// <summary>
    /// HasEntered is set in Deliver, so a pair noted in the running step does not count yet.
    /// </summary>
    public bool AreTouching(Collider a, Collider b) => Find(a, b) is { HasEntered: true };

    public void Note(in Collision contact)
    {
        if (Find(contact.Own, contact.Other) is not { } pair)
        {
            pair = spare.TryPop(out var used) ? used : new Pair();
            // A pair from the spare stack still carries HasEntered from its last contact.
            pair.HasEntered = false;
            pair.IsTouching = false;
            pair.IsTrigger = contact.Own.IsTrigger || contact.Other.IsTrigger;
            pair.Contact = contact;
            byColliders.Add((contact.Own, contact.Other), pair);
            pairs.Add(pair);
        }

        // The first report of a step is the one from before any solving.
        if (!pair.IsTouching)
        {
            pair.IsTouching = true;
            // Keeps the order of the key, because End removes the entry by Own and Other. If the
            // pair began as (A, B), a report (B, A) is mirrored first.
            pair.Contact = pair.Contact.Own == contact.Own ? contact : contact.Mirrored;
        }
    }

    public void Deliver()
    {
        foreach (var pair in pairs)
        {
            if (pair.IsTouching)
            {
                var phase = pair.HasEntered ? ContactPhase.Stay : ContactPhase.Enter;
                // Both flags change before any handler runs, so AreTouching is already true inside
                // OnCollisionEnter.
                pair.HasEntered = true;
                pair.IsTouching = false;
                TellBoth(phase, pair.Contact, pair.IsTrigger);
            }
            else
            {
                // This removes the pair while the roster is being enumerated, so Roster has to
                // allow that.
                End(pair);
            }

            TellExits();
        }
    }

    /// <summary>Ends every contact of a collider that is leaving the world.</summary>
    public void Drop(Collider collider)
    {
        foreach (var pair in pairs)
        {
            if (pair.Contact.Own == collider || pair.Contact.Other == collider)
            {
                End(pair);
            }
        }

        TellExits();
    }

    private static void Tell(ContactPhase phase, in Collision contact, bool isTrigger)
    {
        var owner = contact.Own.Owner;
        Tell(owner, phase, contact, isTrigger);
        // The body's object hears the contact too, but not a second time when the collider sits on
        // that same object.
        if (contact.Own.Body?.Owner is { } holder && holder != owner)
        {
            Tell(holder, phase, contact, isTrigger);
        }
    }

    private static void Tell(SceneObject listener, ContactPhase phase, in Collision contact, bool isTrigger)
    {
        for (var index = 0; index < listener.Components.Length; index++)
        {
            listener.Components[index].SendContact(phase, contact, isTrigger);
        }
    }

    private Pair? Find(Collider a, Collider b) =>
        byColliders.TryGetValue((a, b), out var pair) || byColliders.TryGetValue((b, a), out pair) ? pair : null;

    private void End(Pair pair)
    {
        byColliders.Remove((pair.Contact.Own, pair.Contact.Other));
        pairs.Remove(pair);
        // A pair that was noted but dropped before its delivery ends silently: without an enter
        // there is no exit.
        if (pair.HasEntered)
        {
            exits.Enqueue((pair.Contact, pair.IsTrigger));
        }

        // The exit queue holds its own copy by now; clearing this one keeps the spare pair from
        // holding on to the colliders.
        pair.Contact = default;
        spare.Push(pair);
    }

    /// <summary>
    /// Takes the contact by value, since a handler may drop the pair, and End then clears
    /// pair.Contact before the second side has been told.
    /// </summary>
    private void TellBoth(ContactPhase phase, Collision contact, bool isTrigger)
    {
        isTelling = true;
        Tell(phase, contact, isTrigger);
        Tell(phase, contact.Mirrored, isTrigger);
        isTelling = false;
    }

    /// <summary>Exits caused by a handler wait until both sides have heard the news that it was handling.</summary>
    private void TellExits()
    {
        // If an enter handler removes a collider, Drop queues the exit and this loop does not
        // start; Deliver calls again once both sides have heard the enter.
        while (!isTelling && exits.TryDequeue(out var exit))
        {
            TellBoth(ContactPhase.Exit, exit.Contact, exit.IsTrigger);
        }
    }

    private sealed class Pair
    {
        public Collision Contact;
        public bool IsTrigger;
        public bool IsTouching;
        public bool HasEntered;
    }
}
