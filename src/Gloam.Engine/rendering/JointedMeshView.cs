namespace Gloam.Engine;

/// <summary>A mesh whose vertices each follow one joint, so that a whole figure is one draw for each slot.</summary>
public sealed class JointedMeshView : MeshView
{
    public const int MostJoints = 48;

    private Matrix4x4[] _fromRest = [];

    /// <summary>
    /// The objects that <see cref="Vertex.Joint"/> counts. The mesh is modelled whole, in the space of this view's
    /// object, around the pose that the joints have when they are set. A joint that is switched off hides its part.
    /// </summary>
    public IReadOnlyList<SceneObject> Joints
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Count, MostJoints);
            field = value;
            Bind();
        }
    } = [];

    /// <summary>Takes a vertex of the mesh to where its joint now holds it in the world.</summary>
    public Matrix4x4 PoseOf(int joint)
    {
        var pose = _fromRest[joint] * Joints[joint].WorldMatrix;
        var hidden = !Joints[joint].Active || (Owner.ActiveInScene && !Joints[joint].ActiveInScene);
        return hidden ? Matrix4x4.CreateScale(0) * pose : pose;
    }

    // A view that is not yet on an object counts as lying at the root of the joints' tree.
    private void Bind()
    {
        _fromRest = new Matrix4x4[Joints.Count];
        for (var joint = 0; joint < Joints.Count; joint++)
        {
            var holder = Owner ?? RootOf(Joints[joint]);
            Matrix4x4.Invert(Joints[joint].WorldMatrix, out var toJoint);
            _fromRest[joint] = holder.WorldMatrix * toJoint;
        }
    }

    private static SceneObject RootOf(SceneObject joint) => joint.Parent is { } parent ? RootOf(parent) : joint;
}
