/*
 * Sweeps a sphere forward from the camera each frame and keeps whether it met something in
 * layerMask, triggers excluded, for LowerWeapon to read; without a camera the last answer stands.
 */
namespace Kestrow.Brasswick;

/// <summary>Senses a wall right in front of the camera.</summary>
public sealed class WallAvoidance : Component
{
    internal SceneObject? playerCamera;
    internal float distance = 1;
    internal float radius = 0.5f;
    internal LayerMask layerMask;

    private bool hasWall;

    public bool HasWall => hasWall;

    protected override void OnFrame()
    {
        if (playerCamera is null)
        {
            Log.ReferenceError(this, Owner);
            return;
        }

        hasWall = PhysicsWorld.SphereCast(
            playerCamera.Position, radius, playerCamera.Forward, distance, layerMask, out _, hitTriggers: false);
    }
}
