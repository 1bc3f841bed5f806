/*
 * Checks rotations, parented poses and curves against values worked out by hand, with Near
 * allowing a float error below 0.001.
 */
namespace Gloam.Engine.Tests;

public sealed class PoseTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_read_back()
    {
        Near(Vector3.UnitX, Rotations.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        Near(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
        // The turn about z takes X to Y, x takes Y to Z, and y takes Z to X; the reverse order
        // would end at -X.
        Near(Vector3.UnitX, Rotations.Euler(90, 90, 90).Apply(Vector3.UnitX));
        Near(new Vector3(-30, 140, 75), Rotations.Euler(-30, 140, 75).ToEuler());
        foreach (var direction in new[] { Vector3.UnitY, -Vector3.UnitZ, new Vector3(1, -2, 3).Direction() })
            Near(direction, Rotations.Looking(direction).Apply(Vector3.UnitZ));
    }

    [Fact]
    public void A_child_follows_its_parents_keeps_its_pose_when_moved_and_refuses_nonsense()
    {
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2) };
        var child = parent.AddChild("between").AddChild("child", Vector3.UnitZ);
        Near(new Vector3(0, 0, 2), child.Position);

        parent.Euler = new Vector3(0, 90, 0);
        child.SetParent(new SceneObject("other") { Position = Vector3.One, Euler = new Vector3(10, 20, 30) });
        // NaN and the all-zero quaternion are ignored, so the child keeps the pose from its old
        // parent: Z, doubled and turned by 90 degrees, is (2, 0, 0).
        child.Position = new Vector3(float.NaN);
        child.Rotation = default;

        Near(new Vector3(2, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void A_curve_joins_its_keys_in_order_of_time_and_holds_beyond_them()
    {
        // The key at time 1 comes last here; once sorted in, 1.5 falls halfway from 1 to -1 and
        // gives 0.
        var curve = Curve.Linear((0, 0), (2, -1), (1, 1));

        Assert.Equal([0, 0.25f, 1, 0, -1], new[] { -5, 0.25f, 1, 1.5f, 5 }.Select(curve.Evaluate));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
