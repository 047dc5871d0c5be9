/*
 * Passes one contact event to one component. SendContact makes sure the component can still
 * receive it and catches what a handler throws, and DispatchContact picks the handler by phase and
 * by whether a trigger is involved. The handlers are empty here, so a component overrides those it
 * needs.
 */
namespace Vorpa.Platform;

// Contacts reach the components on a collider's object and on its body's object.
public abstract partial class Component
{
    protected virtual void OnCollisionEnter(in Collision collision)
    {
    }

    protected virtual void OnCollisionStay(in Collision collision)
    {
    }

    protected virtual void OnCollisionExit(in Collision collision)
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    internal void SendContact(ContactPhase phase, in Collision contact, bool isTrigger)
    {
        // Tested on each call, because a handler told earlier in the same delivery may have
        // destroyed this component.
        if (!created || IsDestroyed)
        {
            return;
        }

        try
        {
            DispatchContact(phase, contact, isTrigger);
        }
        catch (Exception exception)
        {
            // Nothing escapes to ContactBook, so its loop goes on to the next component and its
            // isTelling flag is still reset.
            Log.Exception(exception);
        }
    }

    private void DispatchContact(ContactPhase phase, in Collision contact, bool isTrigger)
    {
        switch (phase)
        {
            // The guarded cases have to precede the plain ones, which match a phase whatever
            // isTrigger says.
            case ContactPhase.Enter when isTrigger:
                OnTriggerEnter(contact.Other);
                break;
            case ContactPhase.Stay when isTrigger:
                OnTriggerStay(contact.Other);
                break;
            case ContactPhase.Exit when isTrigger:
                OnTriggerExit(contact.Other);
                break;
            case ContactPhase.Enter:
                OnCollisionEnter(contact);
                break;
            case ContactPhase.Stay:
                OnCollisionStay(contact);
                break;
            case ContactPhase.Exit:
                OnCollisionExit(contact);
                break;
        }
    }
}
