namespace Gloam.Content;

/// <summary>The joints that one kind of figure is modelled round and animated by.</summary>
internal sealed class Skeleton
{
    private readonly List<Bone> _bones = [];

    public Bone Add(string name, Bone? parent, Vector3 at)
    {
        _bones.Add(new Bone(name, _bones.Count, parent, at));
        return _bones[^1];
    }

    /// <summary>An object that shows the model, with the joints at rest beneath it.</summary>
    public SceneObject Build(Model model)
    {
        var figure = new SceneObject("Figure");
        var joints = new List<SceneObject>();
        foreach (var bone in _bones)
        {
            var parent = bone.Parent is null ? figure : joints[bone.Parent];
            joints.Add(parent.AddChild(bone.Name, bone.At - (bone.Parent?.At ?? Vector3.Zero)));
        }

        figure.Add(new JointedMeshView { Mesh = model.Mesh, Materials = model.Materials, Joints = joints });
        return figure;
    }
}
