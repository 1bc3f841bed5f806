namespace Gloam.Engine;

/// <summary>
/// Gives a map its navigation meshes, baked on creation from the solid colliders beneath it that have no body.
/// Add it before any component that queries the mesh in its own <c>OnCreate</c>.
/// </summary>
public sealed class NavSurface : Component
{
    private NavMesh[] _meshes = [];

    /// <summary>The layers of the colliders that are stood on and walked around.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The layers of colliders that are in the way but never stood on, such as invisible seals.</summary>
    public LayerMask BarrierLayers { get; init; } = LayerMask.None;

    /// <summary>
    /// In local space. The ground connected to the mesh point nearest to it is <see cref="Navigation.Reachable"/>.
    /// </summary>
    public Vector3 ReachCentre { get; init; }

    /// <summary>One mesh is baked for each; <see cref="NavAgent.AgentType"/> is an index into these.</summary>
    public IReadOnlyList<NavAgentType> AgentTypes { get; init; } = [NavAgentType.Default];

    /// <summary>Give every copy of a map the same cache, and only the first one bakes.</summary>
    public NavBakeCache Cache { get; init; } = new();

    internal ReadOnlySpan<NavMesh> Meshes => _meshes;

    /// <summary>An agent type that the map lacks walks the mesh of the first.</summary>
    internal NavMesh MeshFor(int agentType) => _meshes[(uint)agentType < _meshes.Length ? agentType : 0];

    protected override void OnCreate()
    {
        Cache.Bakes ??= Bake();
        _meshes = Array.ConvertAll(Cache.Bakes, bake => new NavMesh(bake));
    }

    protected override void OnEnabled() => Roster<NavSurface>.Join(this);

    protected override void OnDisabled() => Roster<NavSurface>.Leave(this);

    private NavBake[] Bake()
    {
        var solids = FindAllInChildren<Collider>().Where(IsScenery).Select(SolidOf).ToArray();
        var centre = Owner.ToWorldPoint(ReachCentre);
        return [.. AgentTypes.Select(type => NavBake.Create(solids, type, centre, Environment.ProcessorCount))];
    }

    private bool IsScenery(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null } and not CharacterController
        && (Layers.Contains(collider.Owner.Layer) || BarrierLayers.Contains(collider.Owner.Layer));

    private NavSolid SolidOf(Collider collider)
    {
        var owner = collider.Owner;
        var hasFloor = collider is BoxCollider or ConvexCollider && !BarrierLayers.Contains(owner.Layer);
        if (collider is BoxCollider box)
            return NavSolid.Box(owner.ToWorldPoint(box.Centre), box.Size * owner.WorldScale, owner.Rotation, hasFloor);

        var corners = new List<Vector3>();
        collider.CollectCorners(corners);
        return NavSolid.Hull(corners, hasFloor);
    }
}
