namespace Gloam.Engine;

// These reach the active components on the collider's object and on the object that carries it: the nearest one
// upward with a body, a character controller or a navigation agent.
public abstract partial class Component
{
    /// <summary>Whether the colliders beneath this component travel with it, so that they are not scenery.</summary>
    internal virtual bool CarriesColliders => false;

    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>For a carrier that must tell its colliders apart: <paramref name="own"/> is the one that was met.</summary>
    protected virtual void OnTriggerEntered(Collider own, Collider other) => OnTriggerEntered(other);

    /// <summary>Not called for a collider that was switched off or destroyed while inside.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    protected virtual void OnContactBegan(in Contact contact) { }

    /// <summary>In every later step of a contact, also once the body is at rest.</summary>
    protected virtual void OnContactStayed(in Contact contact) { }

    /// <summary>At the end of a controller's move, for each thing it ran into.</summary>
    protected virtual void OnControllerHit(in ControllerHit hit) { }

    internal void Feel(Touch touch, in Contact contact)
    {
        try
        {
            if (touch == Touch.TriggerEntered)
                OnTriggerEntered(contact.Own, contact.Other);
            else if (touch == Touch.TriggerExited)
                OnTriggerExited(contact.Other);
            else if (touch == Touch.ContactBegan)
                OnContactBegan(contact);
            else
                OnContactStayed(contact);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, this);
        }
    }

    internal void Feel(in ControllerHit hit)
    {
        try
        {
            OnControllerHit(hit);
        }
        catch (Exception exception)
        {
            GameLog.Error(exception, this);
        }
    }
}
