namespace Gloam.Engine;

/// <summary>A box that, while it carves, cuts a hole in the navigation meshes wherever its object goes.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>A prop that trembles as it settles should not rebuild tiles frame after frame.</summary>
    private const float NoticedMove = 0.1f;

    private readonly NavSolid _solid = NavSolid.Box(default, default);
    private NavSurface? _carved;
    private (Vector3 Centre, Vector3 Size, Quaternion Rotation) _hole;

    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Carves { get; set; } = true;

    /// <summary>Brings the hole up to date.</summary>
    internal void Follow()
    {
        // An agent that carried a hole about would be driven out of it without end.
        var surface = Carves && FindInParents<NavAgent>() is not { IsActive: true } ? Navigation.Surface : null;
        if (surface != _carved)
            Restore();
        if (surface is null)
            return;

        var (centre, size, rotation) = (Owner.ToWorldPoint(Centre), Size * Owner.WorldScale, Owner.Rotation);
        if (_carved is not null && FarthestMove(centre, size, rotation) < NoticedMove)
            return;

        _carved = surface;
        _hole = (centre, size, rotation);
        _solid.SetBox(centre, size, rotation);
        foreach (var mesh in surface.Meshes)
            mesh.Carve(_solid);
    }

    protected override void OnEnabled()
    {
        Roster<NavObstacle>.Join(this);
        Follow();
    }

    protected override void OnDisabled()
    {
        Roster<NavObstacle>.Leave(this);
        Restore();
    }

    /// <summary>The most that any corner of the box can have moved since the hole was cut.</summary>
    private float FarthestMove(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var turn = MathF.Min((rotation - _hole.Rotation).Length(), (rotation + _hole.Rotation).Length());
        return Vector3.Distance(centre, _hole.Centre) + Vector3.Distance(size, _hole.Size) / 2 + turn * size.Length();
    }

    private void Restore()
    {
        if (_carved is null)
            return;
        foreach (var mesh in _carved.Meshes)
            mesh.Restore(_solid);
        _carved = null;
    }
}
