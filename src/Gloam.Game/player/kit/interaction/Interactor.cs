/*
 * Sweeps a sphere forward each frame, remembers the Interactable on the collider it hit, and uses
 * that one when the input is performed.
 */
namespace Kestrow.Brasswick;

/// <summary>Finds the interactable that the player is facing, and uses it on request.</summary>
public sealed class Interactor : Component
{
    internal SceneObject interactor = null!;
    internal float maxDistance = 5;
    internal float radius = 1;
    internal LayerMask mask;

    private Interactable? _inReach;

    /// <summary>
    /// The remembered object can be destroyed between two sweeps, so its existence is checked on
    /// each read.
    /// </summary>
    public Interactable? GetInteractable() => _inReach.Exists() ? _inReach : null;

    public void TryInteract(InputContext context)
    {
        if (context.Phase == InputPhase.Performed)
            GetInteractable()?.Interact(Owner);
    }

    protected override void OnFrame()
    {
        bool found = PhysicsWorld.SphereCast(
            interactor.Position, radius, interactor.Forward, maxDistance, mask, out var hit);
        // A hit on something without an Interactable clears the target too.
        _inReach = found ? hit.Collider.Find<Interactable>() : null;
    }
}
