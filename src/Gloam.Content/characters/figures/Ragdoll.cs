using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>Gives a <see cref="Doll"/> the bodies that it falls with, all switched off until then.</summary>
internal static class Ragdoll
{
    // Every part gets the same push at death, so the light upper body flies ahead of the legs and the figure topples.
    public static void Fit(SceneObject figure)
    {
        Part(figure, Hips, mass: 7, new SphereCollider { Radius = 0.17f });
        Part(figure, Chest, mass: 5, new BoxCollider { Size = new(0.42f, 0.38f, 0.32f), Centre = new(0, 0.22f, 0) })
            .Add(new RagdollJoint { SwingLimit = 25, TwistLimit = 20 });
        Part(figure, Head, mass: 3.5f, new SphereCollider { Radius = 0.25f, Centre = new(0, 0.22f, 0) })
            .Add(new RagdollJoint { SwingLimit = 30, TwistLimit = 50 });

        foreach (var side in new[] { Left, Right })
        {
            Part(figure, side.Arm, mass: 4, Limb(0.08f, UpperArmLength))
                .Add(new RagdollJoint { Axis = new(side.Sign, -0.6f, 0.3f), SwingLimit = 85, TwistLimit = 40 });
            Part(figure, side.Forearm, mass: 4, Limb(0.08f, ForearmLength + 0.07f))
                .Add(new RagdollJoint { HingeAxis = Vector3.UnitX, MinBend = -110, MaxBend = 0 });
            Part(figure, side.Thigh, mass: 8, Limb(0.1f, 0.3f))
                .Add(new RagdollJoint { Axis = -Vector3.UnitY, SwingLimit = 50 });
            Part(figure, side.Shin, mass: 10, Limb(0.1f, 0.38f))
                .Add(new RagdollJoint { HingeAxis = Vector3.UnitX, MaxBend = 100 });
        }
    }

    private static CapsuleCollider Limb(float radius, float length) =>
        new() { Radius = radius, Height = length, Centre = new(0, -length / 2, 0) };

    private static SceneObject Part(SceneObject figure, Bone bone, float mass, Collider shape)
    {
        var part = figure.FindNamed(bone)!;
        part.Layer = Layers.Debris;
        part.Add(new Body { Mass = mass, IsKinematic = true });
        part.Add(shape).Enabled = false;
        return part;
    }
}
