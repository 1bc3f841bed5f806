namespace Gloam.Engine.Tests;

public sealed class PoseTests
{
    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_read_back()
    {
        Near(Vector3.UnitX, Rotations.Euler(0, 90, 0).Apply(Vector3.UnitZ));
        Near(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Apply(Vector3.UnitZ));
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
        child.Position = new Vector3(float.NaN);
        child.Rotation = default;

        Near(new Vector3(2, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new Vector3(2), child.WorldScale);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_without_overshooting()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1), (2, -1));

        Assert.Equal([0, 0.9f, 1, -1], new[] { -5, 0.1f, 1, 5 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), -1, 1));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");
}
