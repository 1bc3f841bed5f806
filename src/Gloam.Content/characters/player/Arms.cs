using Kestrow.Brasswick;

namespace Gloam.Content;

/// <summary>The player's two sleeves. Each weapon has its own gloves, and bends these arms to meet them.</summary>
internal sealed class Arms
{
    private const float BoneLength = 0.4f;
    private const int Cloth = 0x1FA69B;

    private static readonly Model UpperArm = Model.Of(mesh =>
        mesh.Paint(Cloth).Capsule(default, new(0, 0, BoneLength), 0.056f, endRadius: 0.051f));

    private static readonly Model Forearm = Model.Of(DrawForearm);

    private readonly Animator _animator;
    private readonly CharacterKinematics.Arm _left;
    private readonly CharacterKinematics.Arm _right;
    private readonly SceneObject _hint;

    /// <param name="hold">The right hand's place, from which the shoulders are measured.</param>
    public Arms(SceneObject hold, Animator animator)
    {
        _animator = animator;
        _left = AddArm(hold, "Left", shoulder: new(-0.4f, -0.2f, -0.34f));
        _right = AddArm(hold, "Right", shoulder: new(0.2f, -0.12f, -0.66f));
        _hint = hold.AddChild("Elbow Hint", new(-0.1f, -2, 0));
    }

    /// <summary>Puts two gloves on a weapon, and has the arms follow them while it is drawn.</summary>
    public void Hold(SceneObject gun, (Glove Glove, Vector3 At) left, (Glove Glove, Vector3 At) right) =>
        gun.Add(new CharacterKinematics
        {
            characterAnimator = _animator,
            hint = _hint,
            armLeft = _left,
            armLeftTarget = left.Glove.AddTo(gun, Bones.LeftHand, left.At),
            armRight = _right,
            armRightTarget = right.Glove.AddTo(gun, Bones.RightHand, right.At),
        });

    private static CharacterKinematics.Arm AddArm(SceneObject hold, string side, Vector3 shoulder)
    {
        var along = new Vector3(0, 0, BoneLength);
        var upper = UpperArm.AddTo(hold, $"{side} Upper Arm", shoulder);
        var lower = Forearm.AddTo(upper, $"{side} Forearm", along);
        return new(upper, lower, lower.AddChild($"{side} Arm End", along));
    }

    /// <summary>Drawn back from the wrist: the glove's cuff, a band, and a sleeve with a rolled hem.</summary>
    private static void DrawForearm(MeshBuilder mesh)
    {
        static Vector3 Back(float metres) => new(0, 0, BoneLength - metres);
        mesh.Paint(Gloves.Leather).Capsule(Back(0.05f), Back(0), 0.031f, endRadius: 0.027f, sides: 12);
        mesh.Paint(Gloves.Trim).Rod(Back(0.036f), Back(0.022f), 0.033f, bevel: 0.003f, sides: 12);
        mesh.Paint(0x15756F).Rod(Back(0.09f), Back(0.052f), 0.043f, endRadius: 0.04f, bevel: 0.008f, sides: 12);
        mesh.Paint(Cloth).Capsule(Back(BoneLength), Back(0.1f), 0.053f, endRadius: 0.04f, sides: 12);
        mesh.Paint(0xEFE9DA).Rod(Back(0.15f), Back(0.136f), 0.0445f, endRadius: 0.0438f, sides: 12);
    }
}
