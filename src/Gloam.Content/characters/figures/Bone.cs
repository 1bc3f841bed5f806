namespace Gloam.Content;

/// <summary>A joint of a <see cref="Skeleton"/>. It stands for its name in clips and for its index in meshes.</summary>
/// <param name="At">Its pivot in the space of the whole figure.</param>
internal sealed record Bone(string Name, int Index, Bone? Parent, Vector3 At)
{
    public static implicit operator string(Bone bone) => bone.Name;

    public static implicit operator int(Bone bone) => bone.Index;
}
