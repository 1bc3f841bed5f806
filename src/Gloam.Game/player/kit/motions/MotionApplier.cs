/*
 * Ticks the subscribed motions late in the frame, adds up their weighted spring values and writes
 * the sum as the object's local pose.
 */
namespace Kestrow.Brasswick;

/// <summary>Poses its object by the sum of the motions that subscribed to it.</summary>
public sealed class MotionApplier : Component
{
    internal ApplyMode applyMode;

    private readonly List<Motion> motions = [];

    public void Subscribe(Motion motion) => motions.Add(motion);

    protected override void OnLateFrame()
    {
        // Add builds on the pose the object already has; otherwise the sum replaces it.
        bool adds = applyMode == ApplyMode.Add;
        var location = adds ? Owner.LocalPosition : Vector3.Zero;
        var angles = adds ? Owner.LocalEuler : Vector3.Zero;
        foreach (var motion in motions)
        {
            // Tick comes first because it sets the targets toward which the next two calls advance
            // the springs.
            motion.Tick();
            location += motion.GetLocation() * motion.Alpha;
            angles += motion.GetEulerAngles() * motion.Alpha;
        }

        Owner.LocalPosition = location;
        Owner.LocalEuler = angles;
    }
}
