namespace Gloam.Content;

/// <summary>
/// Moves a thing that is placed inside something else to the nearest free spot, since physics would fling it out. A
/// building piece that lies deep in the map's own walls stays there, set firm, until the move tool fetches it.
/// </summary>
internal sealed class Arrival : Component
{
    private const float HarmlessDepth = 0.03f;
    private const float Step = 0.25f;
    private const float HighestLift = 1.5f;
    private const float ReachOutOfWalls = 1.5f;
    private const float Reach = 12;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World, Layers.Boundary);
    private static readonly LayerMask Solids =
        LayerMask.Of(Layers.World, Layers.Boundary, Layers.Movable, Layers.Vehicle, Layers.Character);

    private static readonly Vector3[] Ways =
        [Vector3.UnitY, Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ];

    /// <summary>False for a car, which no tool can fetch.</summary>
    public bool MayStayInWalls { get; init; }

    protected override void OnStart()
    {
        var body = Find<Body>()!;
        if (body.IsEmbeddedIn(Solids, HarmlessDepth))
        {
            var reach = MayStayInWalls && body.IsEmbeddedIn(Walls, HarmlessDepth) ? ReachOutOfWalls : Reach;
            body.IsKinematic = !TryStepAside(body, reach) && MayStayInWalls;
        }

        Destroy();
    }

    private bool TryStepAside(Body body, float reach)
    {
        var home = Owner.Position;
        for (var distance = Step; distance <= reach; distance += Step)
        {
            foreach (var way in Ways)
            {
                var isOffLimits = way == Vector3.UnitY
                    ? distance > HighestLift
                    : PhysicsWorld.Raycast(home + Vector3.UnitY, way, distance, LayerMask.Of(Layers.Boundary), out _);
                if (isOffLimits)
                    continue;

                Owner.Position = home + way * distance;
                if (!body.IsEmbeddedIn(Solids, HarmlessDepth))
                    return true;
            }
        }

        Owner.Position = home;
        return false;
    }
}
