namespace Gloam.Engine;

/// <summary>A touch between two colliders. The normal and the velocity are as the first one feels them.</summary>
internal readonly record struct Meeting(
    ColliderPair Pair,
    Vector3 Point = default,
    Vector3 Normal = default,
    Vector3 RelativeVelocity = default)
{
    /// <summary>Tells both sides, unless one has been switched off since they met.</summary>
    public void Tell(Touch touch)
    {
        if (!Pair.IsCurrent)
            return;

        Tell(Pair.First, touch, new Contact(Pair.Second, Point, Normal, RelativeVelocity, Pair.First));
        Tell(Pair.Second, touch, new Contact(Pair.First, Point, -Normal, -RelativeVelocity, Pair.Second));
    }

    private static void Tell(Collider collider, Touch touch, in Contact contact)
    {
        var carrier = collider.Carrier;
        Tell(collider.Owner, touch, contact);
        if (carrier is not null && carrier != collider.Owner)
            Tell(carrier, touch, contact);
    }

    private static void Tell(SceneObject listener, Touch touch, in Contact contact)
    {
        // A hook may add or remove components.
        for (var i = 0; i < listener.ComponentSpan.Length; i++)
        {
            if (listener.ComponentSpan[i] is { IsActive: true } component)
                component.Feel(touch, contact);
        }
    }
}
