/*
 * Builds capsule limbs linked by RagdollJoints and checks that they hold together, respect their
 * limits and return to animation. Limb makes a part in its animated state, kinematic with its
 * collider off, and Switch turns a set of parts limp or back. Figure assembles a body from such
 * limbs, with the hips first and the other parts hung beneath them as child objects. The tests
 * pose the parts, switch them, push them and let Run step the world.
 */
namespace Gloam.Engine.Tests;

public sealed class RagdollTests : PhysicsTest
{
    [Fact]
    public void A_ragdoll_falls_from_any_pose_comes_to_rest_in_one_piece_and_can_be_animated_again()
    {
        var parts = Figure();
        // The hips are skipped since they travel freely. For the other parts the local position is
        // the joint's place on its parent, which has to hold within 8 cm throughout the fall.
        var joints = parts.Skip(1).Select(part => (part.Owner, Place: part.Owner.LocalPosition)).ToList();
        // The same figure is used for all the falls, so each one after the first also tests the
        // return from the one before.
        for (var fall = 0; fall < 12; fall++)
        {
            parts[0].Owner.Position = new Vector3(0, 1, 0);
            parts.ForEach(part => part.Owner.LocalEuler = Within(35));
            Run(0.1f);
            // While kinematic the figure must not sink at all, hence the exact comparison.
            Assert.Equal(1, parts[0].Owner.Position.Y);

            Switch(parts, isLimp: true);
            parts.ForEach(part => part.AddImpulse(Vector3.UnitZ * 20));
            Run(7, () => joints.ForEach(joint => AssertNear(joint.Place, joint.Owner.LocalPosition, 0.08f)));

            Assert.All(parts, part => Assert.InRange(part.Owner.Position.Y, 0, 0.6f));
            Assert.All(parts, part => AssertNear(Vector3.Zero, part.Velocity));
            Assert.InRange(parts[0].Owner.Position.Z, 0.5f, 5);
            Switch(parts, isLimp: false);
            // No step runs between the switch and this check, and there is no tolerance, so
            // switching back must itself undo the drift that the fall allowed.
            Assert.All(joints, joint => Assert.Equal(joint.Place, joint.Owner.LocalPosition));
        }
    }

    [Theory]
    [InlineData(true, 1, 100)]
    [InlineData(true, -1, -10)]
    [InlineData(false, 1, 50)]
    [InlineData(false, -1, -50)]
    public void Limits_are_measured_from_the_pose_it_was_built_in(bool isHinge, float twist, float expected)
    {
        // The holder is turned by 70 degrees so that limits measured along world axes instead of
        // its own would show.
        var holder = Place(new Body { IsKinematic = true }, new(0, 5, 0), new(0, 70, 0));
        var joint = new RagdollJoint { HingeAxis = isHinge ? Vector3.UnitX : null, MinBend = -10, MaxBend = 100 };
        joint.SwingLimit = 50;
        var limb = Limb(holder.Owner, Vector3.Zero, -0.4f, joint);
        // The bend comes after the limb is built. Were limits counted from this pose, the hinge
        // would stop at 130 degrees and not at the expected 100.
        limb.Owner.LocalEuler = new Vector3(30, 0, 0);
        limb.UseGravity = false;
        Switch([limb], isLimp: true);

        // The torque is applied after every step for three seconds, to hold the limb against its
        // limit. Gravity is off, so weight does not add to it.
        Run(3, () => limb.AddTorque(holder.Owner.Right * twist));

        // Compares where the limb points, so a roll about its own length does not count.
        var along = limb.Owner.LocalRotation.Apply(Vector3.UnitY);
        AssertNear(Rotations.Euler(expected, 0, 0).Apply(Vector3.UnitY), along, 0.05f);
    }

    private static void Switch(List<Body> parts, bool isLimp)
    {
        foreach (var part in parts)
        {
            part.IsKinematic = !isLimp;
            part.Find<Collider>()!.Enabled = isLimp;
        }
    }

    private static List<Body> Figure()
    {
        var hips = Limb(Scene.Add("Figure"), Vector3.UnitY, 0.2f, null, radius: 0.15f);
        var chest = Limb(hips.Owner, new(0, 0.2f, 0), 0.4f, new RagdollJoint { SwingLimit = 30 }, radius: 0.17f);
        List<Body> parts = [hips, chest, Limb(chest.Owner, new(0, 0.4f, 0), 0.25f, new RagdollJoint(), radius: 0.12f)];
        foreach (var side in new[] { -1, 1 })
        {
            var arm = Limb(chest.Owner, new(0.22f * side, 0.35f, 0), -0.3f, new RagdollJoint { SwingLimit = 90 });
            var thigh = Limb(hips.Owner, new(0.1f * side, 0, 0), -0.45f, new RagdollJoint { SwingLimit = 60 });
            parts.AddRange(arm, thigh);
            // Elbows and knees hinge about opposite axes, so the same default limits bend them in
            // opposite directions.
            parts.Add(Limb(arm.Owner, new(0, -0.3f, 0), -0.3f, new RagdollJoint { HingeAxis = -Vector3.UnitX }));
            parts.Add(Limb(thigh.Owner, new(0, -0.45f, 0), -0.5f, new RagdollJoint { HingeAxis = Vector3.UnitX }));
        }

        return parts;
    }

    private static Body Limb(SceneObject parent, Vector3 at, float length, RagdollJoint? joint, float radius = 0.07f)
    {
        var bone = parent.AddChild("Bone", at);
        // The sign of the length sets the direction: 0.4 puts the centre 0.2 above the joint, and
        // -0.4 puts it 0.2 below.
        var centre = Vector3.UnitY * (length / 2);
        bone.Add(new CapsuleCollider { Enabled = false, Radius = radius, Height = length, Centre = centre });
        // Mass grows with the radius: 0.07 gives 4.2 and 0.15 gives 9.
        var body = bone.Add(new Body { IsKinematic = true, Mass = radius * 60 });
        if (joint is not null)
            bone.Add(joint);
        return body;
    }
}
