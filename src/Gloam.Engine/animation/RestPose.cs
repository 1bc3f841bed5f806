namespace Gloam.Engine;

/// <summary>Where a bone was built to be; clips are offsets from it.</summary>
internal readonly record struct RestPose(SceneObject Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(SceneObject bone) => new(bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public void Restore() => (Bone.LocalPosition, Bone.LocalRotation, Bone.LocalScale) = (Position, Rotation, Scale);

    public void Offset(ClipChannel.Aspect aspect, Vector3 offset)
    {
        if (aspect == ClipChannel.Aspect.Rotation)
            Bone.LocalRotation = Rotation * Rotations.Euler(offset);
        else if (aspect == ClipChannel.Aspect.Position)
            Bone.LocalPosition = Position + offset;
        else
            Bone.LocalScale = Scale * offset;
    }
}
