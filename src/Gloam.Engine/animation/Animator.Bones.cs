namespace Gloam.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<SceneObject, RestPose> _restPoses = [];
    private AnimatorRig? _rig;
    private bool _skeletonIsLoose;

    /// <summary>A figure that can fall as a ragdoll: enabling the animator again puts all its parts back.</summary>
    public bool IsHumanoid { get; init; }

    /// <summary>The object of that name beneath the animator, preferring one that is switched on.</summary>
    public SceneObject? Bone(string name) =>
        name == AnimationClip.Self ? Owner : FindSwitchedOn(Owner, name) ?? Owner.FindNamed(name);

    /// <summary>The pose that the bone had when the animator first met it.</summary>
    internal RestPose RestPoseOf(SceneObject bone)
    {
        if (!_restPoses.TryGetValue(bone, out RestPose rest))
            _restPoses[bone] = rest = RestPose.Of(bone);
        return rest;
    }

    protected override void OnCreate()
    {
        if (!IsHumanoid)
            return;

        foreach (SceneObject bone in Owner.Tree().Skip(1))
            RestPoseOf(bone);
    }

    private static SceneObject? FindSwitchedOn(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (child.Active && (child.Name == name ? child : FindSwitchedOn(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private void GatherSkeleton()
    {
        if (!_skeletonIsLoose)
            return;

        _skeletonIsLoose = false;
        foreach (RestPose rest in _restPoses.Values)
            rest.Restore();
    }

    // The animator's own object (a camera, a button) is placed by other code too, so it is handed back as it was
    // found and measured anew the next time.
    private void ReleaseSkeleton()
    {
        _skeletonIsLoose = true;
        if (!_restPoses.Remove(Owner))
            return;

        _rig?.Relax(Owner);
        _rig = null;
    }
}
