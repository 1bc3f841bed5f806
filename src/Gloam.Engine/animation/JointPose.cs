namespace Gloam.Engine;

/// <summary>Offsets of several bones from their rest pose, for animating from pose to pose.</summary>
/// <remarks>Immutable: each method returns a changed copy, so one pose can be the start of another.</remarks>
public sealed class JointPose
{
    private JointPose(Dictionary<ClipChannel, Vector3> values) => Values = values;

    public static JointPose Rest { get; } = new([]);

    internal Dictionary<ClipChannel, Vector3> Values { get; }

    public JointPose Move(string bone, float x, float y, float z) =>
        With(new ClipChannel(bone, ClipChannel.Aspect.Position), new Vector3(x, y, z));

    public JointPose Turn(string bone, float x, float y, float z) =>
        With(new ClipChannel(bone, ClipChannel.Aspect.Rotation), new Vector3(x, y, z));

    /// <summary>Puts a figure at rest, with no animator at work, into this pose and answers it.</summary>
    public SceneObject Strike(SceneObject figure)
    {
        foreach (var (channel, offset) in Values)
        {
            if (figure.FindNamed(channel.Name) is { } bone)
                RestPose.Of(bone).Offset(channel.Kind, offset);
        }

        return figure;
    }

    private JointPose With(ClipChannel channel, Vector3 value) => new(new(Values) { [channel] = value });
}
