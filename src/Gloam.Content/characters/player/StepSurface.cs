using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>Hands the footsteps the sound of whatever the player stands on, as the maps tag it.</summary>
internal sealed class StepSurface : Component
{
    private const float Reach = 1.5f;
    private const float Lift = 0.5f;

    // The ground is looked at a few times a second, which is soon enough for a change of floor.
    private const int FramesBetweenLooks = 6;

    private int _frame;
    private string _surface = Tags.Concrete;

    public required FootstepPlayer Footsteps { get; init; }

    public static SoundClip[] Steps(string gait, string surface) =>
        SoundBank.Load($"Steps_{gait}_{surface}", MotionSounds.StepVariants);

    protected override void OnFrame()
    {
        if (_frame++ % FramesBetweenLooks != 0)
            return;
        var from = Owner.Position + Lift * Vector3.UnitY;
        if (!PhysicsWorld.Raycast(from, -Vector3.UnitY, Reach, Layers.Scenery, out var hit, hitTriggers: false))
            return;
        var surface = hit.Collider.Owner.Tag;
        if (surface == _surface || !Array.Exists(MotionSounds.Grounds, ground => ground.Surface == surface))
            return;

        _surface = surface;
        Footsteps.audioClipWalking = Steps("Walk", surface);
        Footsteps.audioClipRunning = Steps("Run", surface);
    }
}
