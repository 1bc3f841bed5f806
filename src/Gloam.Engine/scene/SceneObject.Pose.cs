namespace Gloam.Engine;

// A pose that is not a number is refused, so that one bad sum cannot spread through the scene.
public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix = Matrix4x4.Identity;
    private Quaternion _worldRotation = Quaternion.Identity;
    private Vector3 _worldScale = Vector3.One;
    private int _poseVersion;
    private bool _poseIsStale;

    /// <summary>Raised when a world pose that has been read goes out of date. Handlers must not read it.</summary>
    internal event Action? PoseInvalidated;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (value == field || !value.IsFinite())
                return;

            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (value == field || value.LengthSquared() is not (> 0 and < float.PositiveInfinity))
                return;

            field = Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (value == field || !value.IsFinite())
                return;

            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Posed()._worldMatrix.Translation;
        set => LocalPosition = _parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed()._worldRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 WorldScale => Posed()._worldScale;

    /// <summary>Takes a row vector from this object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix => Posed()._worldMatrix;

    /// <summary>Changes whenever the pose in the world may have changed.</summary>
    public int PoseVersion => Posed()._poseVersion;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Posed()._worldMatrix);

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Apply(local);

    public Vector3 ToLocalPoint(Vector3 world) => ToLocalDirection(world - Position) / WorldScale;

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Apply(world);

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>Points the forward axis at a place in the world, staying upright.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    /// <summary>Turns about an axis of the world.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    private void InvalidatePose()
    {
        // All that lies beneath a stale object is stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        PoseInvalidated?.Invoke();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private SceneObject Posed()
    {
        if (_poseIsStale)
            RecomputePose();
        return this;
    }

    private void RecomputePose()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition;

        if (_parent?.Posed() is { } parent)
        {
            _worldMatrix = local * parent._worldMatrix;
            _worldRotation = parent._worldRotation * LocalRotation;
            _worldScale = parent._worldScale * LocalScale;
        }
        else
        {
            (_worldMatrix, _worldRotation, _worldScale) = (local, LocalRotation, LocalScale);
        }

        _poseVersion++;
        _poseIsStale = false;
    }
}
