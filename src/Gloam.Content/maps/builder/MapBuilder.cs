namespace Gloam.Content;

/// <summary>
/// What a map is described to. One call gives a thing its looks, its collider and its surface tag. A thing's
/// <c>at</c> is the middle of its foot, a plan point is (x, z), and a yaw of 90 turns north (+z) to east (+x).
/// A description runs twice, once for the colliders and, if anything is drawn, once more for the meshes, so it must
/// take its chances from <see cref="Random"/> and keep no state of its own.
/// </summary>
public sealed partial class MapBuilder
{
    private const int PostSides = 8;

    private readonly MeshBuilder _near;
    private readonly MeshBuilder _far;

    internal MapBuilder(bool drawn, bool standsOnGround = true)
    {
        _near = new MeshBuilder { Muted = !drawn, StandsOnGround = standsOnGround };
        _far = new MeshBuilder { Muted = !drawn, StandsOnGround = true };
        Mesh = _near;
    }

    /// <summary>Draws in the current frame, with no collider.</summary>
    public MeshBuilder Mesh { get; private set; }

    public RandomSource Random { get; } = new(1);

    internal MapLayout Layout { get; } = new();

    private bool InBackdrop => Mesh == _far;

    /// <summary>
    /// Moves, turns and scales all that is described within a <c>using</c>: a building, an upper floor.
    /// </summary>
    public MeshBuilder.Scope At(Vector3 at, float yaw = 0, float scale = 1) =>
        Mesh.At(at, new(0, yaw, 0), new Vector3(scale));

    /// <summary>Describes things beyond the edge, which get no colliders, lamps or baked light.</summary>
    public void Backdrop(params ReadOnlySpan<Prop> props)
    {
        var outer = Mesh;
        Mesh = _far;
        using (_far.Within(outer.Frame))
        {
            foreach (var prop in props)
                prop(this);
        }

        Mesh = outer;
    }

    /// <summary>Sets the sky, sun and fog, and the even light in places that the sky does not reach.</summary>
    public void Atmosphere(Func<Atmosphere> make, Color? indoorLight = null)
    {
        Layout.Atmosphere = make;
        Layout.IndoorLight = indoorLight ?? Layout.IndoorLight;
    }

    /// <summary>A baked light. It has no looks, and shines through a collider that it is inside of.</summary>
    public void Lamp(Vector3 at, int color, float range = 9, float intensity = 1)
    {
        if (!InBackdrop)
            Layout.Lamps.Add(new Lamp(ToMap(at), Color.Hex(color), range, intensity));
    }

    /// <summary>An unseen box collider, for something drawn through <see cref="Mesh"/>.</summary>
    public void Solid(Surface surface, Vector3 at, Vector3 size, float yaw = 0, bool stopsLight = true)
    {
        if (InBackdrop)
            return;

        var box = Standing(at, size, yaw);
        Layout.Solids.Add(new Solid(box, surface.Tag));
        if (stopsLight)
            Layout.Occluders.Add(box);
    }

    /// <summary>An unseen round collider, for a trunk, a post or a barrel.</summary>
    public void SolidPost(Surface surface, Vector3 at, float radius, float height)
    {
        const float ThinnestShade = 0.3f;
        const float InscribedSquare = 1.4f;
        var points = new List<Vector3>();
        foreach (var spoke in Outlines.Circle(radius, PostSides))
            points.AddRange(at + Lifted(spoke, 0), at + Lifted(spoke, height));
        SolidHull(surface, [.. points]);
        if (radius >= ThinnestShade)
            Shade(Standing(at, new(radius * InscribedSquare, height, radius * InscribedSquare)));
    }

    /// <summary>An unseen collider in the shape of the points' convex hull. It stops no baked light.</summary>
    public void SolidHull(Surface surface, params ReadOnlySpan<Vector3> points)
    {
        if (InBackdrop)
            return;

        var corners = Array.ConvertAll(points.ToArray(), ToMap);
        var bounds = corners.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner));
        var box = new Placement(bounds.Centre, Quaternion.Identity, bounds.Size);
        Layout.Solids.Add(new Solid(box, surface.Tag, Array.ConvertAll(corners, corner => corner - box.Centre)));
    }

    /// <summary>An unseen collider from a convex front view of (x, y) points, with a depth along z.</summary>
    public void SolidPrism(Surface surface, ReadOnlySpan<Vector2> outline, float depth)
    {
        var corners = new List<Vector3>();
        foreach (var point in outline)
            corners.AddRange(new Vector3(point, -depth / 2), new Vector3(point, depth / 2));
        SolidHull(surface, [.. corners]);
    }

    internal (Model Near, Model Far) BuildModels() => (_near.Build(), _far.Build());

    private static Vector3 Lifted(Vector2 plan, float height) => new(plan.X, height, plan.Y);

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>The yaw that turns +x along a direction.</summary>
    private static float YawAlong(Vector3 direction) => MathF.Atan2(-direction.Z, direction.X) * Maths.DegreesPerRadian;

    private void Shade(Placement box)
    {
        if (!InBackdrop)
            Layout.Occluders.Add(box);
    }

    private Vector3 ToMap(Vector3 point) => Vector3.Transform(point, Mesh.Frame);

    private Placement Standing(Vector3 at, Vector3 size, float yaw = 0) =>
        Centred(at + Up(size.Y / 2), size, Rotations.Euler(0, yaw, 0));

    private Placement Centred(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        Vector3 Axis(Vector3 axis) => Vector3.TransformNormal(rotation.Apply(axis), Mesh.Frame);
        var (right, up, forward) = (Axis(Vector3.UnitX), Axis(Vector3.UnitY), Axis(Vector3.UnitZ));
        var scale = new Vector3(right.Length(), up.Length(), forward.Length());
        return new Placement(ToMap(centre), Rotations.Looking(forward, up), size * scale);
    }
}
