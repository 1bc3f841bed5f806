namespace Gloam.Engine;

/// <summary>Walks its object over the navigation mesh to a destination, keeping apart from other agents.</summary>
public sealed partial class NavAgent : Component
{
    private readonly Route _route = new();
    private NavMesh? _mesh;
    private int _meshVersion;
    private NavPoint _at;

    /// <summary>Where the object was last seen; if it is elsewhere, someone else has moved it.</summary>
    private Vector3 _lastPosition;

    /// <summary>An index into <see cref="NavSurface.AgentTypes"/>.</summary>
    public int AgentType { get; set; }

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second by which it turns to face its way; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The room it claims among other agents. Its distance from walls comes from its type.</summary>
    public float Radius { get; set; } = 0.5f;

    public float StoppingDistance { get; set; }

    /// <summary>A stopped agent stands still at once, is not pushed, and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Any point: the agent goes as near as the mesh allows. Cheap enough to set every frame.</summary>
    public Vector3 Destination
    {
        get => _route.Destination ?? Owner.Position;
        set
        {
            if (value.IsFinite())
                _route.HeadFor(value);
        }
    }

    /// <summary>The length of the way left; 0 without one.</summary>
    public float RemainingDistance => UpdateRoute() ? _route.Remaining(_at) : 0;

    /// <summary>Always that of the latest destination; invalid while the agent has no mesh to stand on.</summary>
    public NavPathStatus PathStatus => UpdateRoute() ? _route.Status : NavPathStatus.Invalid;

    /// <summary>How it moved in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool CarriesColliders => true;

    /// <summary>Puts the agent, at rest and with no destination, on the mesh near a point; false if none is.</summary>
    public bool Warp(Vector3 point)
    {
        if (!point.IsFinite())
            return false;
        Halt();
        Owner.Position = point;
        return Locate();
    }

    /// <summary>Finds its place again after a move by others or a change of the mesh; false if it has none.</summary>
    internal bool Locate()
    {
        var mesh = Navigation.Surface?.MeshFor(AgentType);
        if (mesh is null)
            return false;

        mesh.Refresh();
        var position = Owner.Position;
        var wasMoved = mesh != _mesh || position != _lastPosition;
        if (!wasMoved && mesh.Version == _meshVersion)
            return _at.Polygon is not null;

        (_mesh, _meshVersion, _lastPosition) = (mesh, mesh.Version, position);
        _route.NoteMeshChanged();
        if (!mesh.Nearest(position, NavMesh.SnapDistance, AreaBits.All, out _at))
            return false;
        if (wasMoved || Vector2.Distance(_at.Plan, NavPoint.PlanOf(position)) > mesh.Type.CellSize)
        {
            _route.Discard();
            MoveObject(_at.Position);
        }

        return true;
    }

    protected override void OnEnabled() => Roster<NavAgent>.Join(this);

    protected override void OnDisabled()
    {
        Roster<NavAgent>.Leave(this);
        Halt();
    }

    private bool UpdateRoute()
    {
        if (!IsActive || !Locate())
            return false;
        _route.Update(_mesh!, _at);
        return true;
    }

    private void Halt()
    {
        _route.Clear();
        _mesh = null;
        _stride = Vector2.Zero;
        Velocity = Vector3.Zero;
    }

    private void MoveObject(Vector3 position)
    {
        Owner.Position = position;

        // Read back, because under a parent the position does not survive the round trip exactly.
        _lastPosition = Owner.Position;
    }
}
