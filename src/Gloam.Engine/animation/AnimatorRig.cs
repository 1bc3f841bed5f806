/*
 * Turns the layers' blended channels into bone poses, parameter values and a sprite, using arrays
 * that share the controller's channel index. Pose only fills the rig's own buffers, so it can run
 * on the work crew; Show then applies them on the animator's turn. Pose must therefore come before
 * Show.
 */
namespace Gloam.Engine;

/// <summary>Ties a controller's channels to the bones, parameters and sprite of one animator.</summary>
internal sealed class AnimatorRig
{
    private readonly ClipChannel[] _channels;
    private readonly RestPose?[] _bones;
    private readonly AnimatorKey[] _keys;
    private readonly Vector3[] _basePose;
    private readonly Vector3[] _pose;
    private readonly Vector3[] _change;
    private readonly BonePose[] _bonePoses;
    private readonly ISpriteHolder? _spriteHolder;
    private Sprite? _sprite;

    public AnimatorRig(Animator animator, AnimatorController controller)
    {
        _channels = controller.Channels;
        _bones = new RestPose?[_channels.Length];
        _keys = new AnimatorKey[_channels.Length];
        _basePose = new Vector3[_channels.Length];
        _pose = new Vector3[_channels.Length];
        _change = new Vector3[_channels.Length];
        _bonePoses = new BonePose[_channels.Length];
        _spriteHolder = animator.Find<ISpriteHolder>();

        for (int i = 0; i < _channels.Length; i++)
        {
            _basePose[i] = _channels[i].Neutral;
            if (_channels[i].Kind == ClipChannel.Aspect.Parameter)
            {
                _keys[i] = _channels[i].Name;
                // With a default of 2, a parameter that no playing clip drives is set back to 2 at
                // each Show, whatever SetFloat gave it.
                _basePose[i] = new Vector3(controller.DefaultFloat(_keys[i]));
            }
            else if (animator.Bone(_channels[i].Name) is { } bone)
            {
                // A name without a bone leaves null here, and its channel is skipped from then on.
                _bones[i] = animator.RestPoseOf(bone);
            }
        }
    }

    /// <summary>Works out the pose of the layers, touching neither the bones nor the parameters.</summary>
    public void Pose(LayerPlayer[] layers)
    {
        Sprite? sprite = null;
        // Starting from the base each time keeps offsets from piling up between frames.
        _basePose.AsSpan().CopyTo(_pose);
        foreach (LayerPlayer layer in layers)
        {
            // Layers blend in order into the same buffer, so each builds on those below.
            layer.Blend(_pose, _change);
            // The last layer that has a sprite wins.
            sprite = layer.Sprite ?? sprite;
        }

        for (int i = 0; i < _channels.Length; i++)
        {
            if (_bones[i] is { } bone)
                _bonePoses[i] = bone.Offsetting(_channels[i].Kind, _pose[i]);
        }

        _sprite = sprite;
    }

    /// <summary>Shows the last pose worked out on the bones, the parameters and the sprite.</summary>
    public void Show(AnimatorParameters parameters)
    {
        for (int i = 0; i < _channels.Length; i++)
        {
            // Writes to the parameters directly, since Animator.Step has already read them for
            // this frame's transitions.
            if (_channels[i].Kind == ClipChannel.Aspect.Parameter)
                parameters.Set(_keys[i], ParameterType.Float, _pose[i].X);
            else
                _bones[i]?.Take(_channels[i].Kind, _bonePoses[i]);
        }

        // Without a sprite from any layer, the holder keeps the one it has.
        if (_sprite is not null)
            _spriteHolder?.Sprite = _sprite;
    }

    /// <summary>Takes the clips' offsets off every bone again, or off just one.</summary>
    public void Relax(SceneObject? only = null)
    {
        for (int i = 0; i < _channels.Length; i++)
        {
            // Neutral offsets undo the clips while the rest pose stays; the animator passes its
            // own object here before dropping the rig.
            if (only is null || _bones[i]?.Bone == only)
                _bones[i]?.Offset(_channels[i].Kind, _channels[i].Neutral);
        }
    }
}
