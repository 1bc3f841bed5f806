namespace Gloam.Engine;

/// <summary>Where a bone was built to be; clips are offsets from it.</summary>
internal readonly record struct RestPose(SceneObject Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(SceneObject bone) => new(bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public void Restore() => (Bone.LocalPosition, Bone.LocalRotation, Bone.LocalScale) = (Position, Rotation, Scale);

    public void Offset(ClipChannel.Aspect aspect, Vector3 offset) => Take(aspect, Offsetting(aspect, offset));

    /// <summary>What an offset makes of the bone's rotation, or else of its position or scale; it reads no bone.</summary>
    public BonePose Offsetting(ClipChannel.Aspect aspect, Vector3 offset) => aspect switch
    {
        ClipChannel.Aspect.Rotation => new(default, Rotation * Rotations.Euler(offset)),
        ClipChannel.Aspect.Position => new(Position + offset, default),
        _ => new(Scale * offset, default),
    };

    public void Take(ClipChannel.Aspect aspect, in BonePose pose)
    {
        if (aspect == ClipChannel.Aspect.Rotation)
            Bone.LocalRotation = pose.Rotation;
        else if (aspect == ClipChannel.Aspect.Position)
            Bone.LocalPosition = pose.Vector;
        else
            Bone.LocalScale = pose.Vector;
    }
}
