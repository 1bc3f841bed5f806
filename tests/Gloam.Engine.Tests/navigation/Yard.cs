/*
 * Gathers colliders under one root object and puts them into the scene together with a navigation
 * surface. Floor, walls, stairs and ramps are added first, and Place comes last, since it hands
 * the finished root to the scene. The static helpers then query whatever map is current, and Snap
 * and RandomPlace rely on the area names that Place registers.
 */
namespace Gloam.Engine.Tests;

/// <summary>Builds small maps of colliders for the navigation tests.</summary>
internal sealed class Yard
{
    /// <summary>
    /// Place makes this a barrier layer of the surface, while it leaves the ignored layer out of
    /// the surface altogether.
    /// </summary>
    public const int SealLayer = 5;
    public const int IgnoredLayer = 6;

    private readonly SceneObject _root = new("Map");

    public Yard(float floorSide = 30)
    {
        // The slab is 1 thick and centred at y = -0.5, so the ground is at y = 0. A side of zero
        // gives a yard without ground.
        if (floorSide > 0)
            Box(new(0, -0.5f, 0), new(floorSide, 1, floorSide));
    }

    /// <summary>Two storeys above a floor, reached by stairs and then a ramp, with a wall and a door on each.</summary>
    public static Yard House(float yaw)
    {
        const int Steps = 14;
        const float Storey = 3.5f;
        var yard = new Yard();
        yard._root.Euler = new Vector3(0, yaw, 0);
        yard.Box(new(0, Storey - 0.15f, 6), new(20, 0.3f, 12));
        for (var step = 1; step <= Steps; step++)
        {
            // Each step is a solid block from the floor up, 0.25 higher than the last. Step 14
            // reaches 3.5 and ends at z = 0, where the first storey's slab begins.
            var height = Storey * step / Steps;
            yard.Box(new(-6, height / 2, (step - Steps - 0.5f) * 0.35f), new(2.5f, height, 0.35f));
        }

        yard.Box(new(6, 2 * Storey - 0.15f, 7), new(8, 0.3f, 10));
        // The ramp runs from x = -5 to 2 and climbs from 3.5 to 7, so its top meets the near edge
        // of the upper slab.
        yard.Wedge(new(-5, Storey, 10), run: 7, rise: Storey, width: 3);
        for (var storey = 0; storey < 2; storey++)
        {
            // The two walls end at x = -1 and x = 1, which leaves a door 2 wide.
            yard.Box(new(-5.5f, storey * Storey + 1.5f, 4), new(9, 3, 0.2f));
            yard.Box(new(5.5f, storey * Storey + 1.5f, 4), new(9, 3, 0.2f));
        }

        yard.Box(new(5, 1.5f, -7), new(5, 3, 2), new(0, 25, 0));
        return yard;
    }

    public BoxCollider Box(Vector3 centre, Vector3 size, Vector3 euler = default, int layer = 0)
    {
        var box = _root.AddChild("Box", centre);
        box.LocalEuler = euler;
        box.Layer = layer;
        return box.Add(new BoxCollider { Size = size });
    }

    public void Ball(Vector3 centre, float radius) =>
        _root.AddChild("Ball", centre).Add(new SphereCollider { Radius = radius });

    /// <summary>A ramp that rises along x from its foot.</summary>
    public void Wedge(Vector3 foot, float run, float rise, float width)
    {
        var half = new Vector3(0, 0, width / 2);
        // The triangle is pushed half the width to either side along z, which gives the six
        // corners of the wedge.
        Vector3[] profile = [Vector3.Zero, new(run, 0, 0), new(run, rise, 0)];
        Vector3[] points = [.. profile.Select(point => point - half), .. profile.Select(point => point + half)];
        _root.AddChild("Wedge", foot).Add(new ConvexCollider { Points = points });
    }

    /// <summary>A wall across the whole yard at z = 0, with a gap in the middle.</summary>
    public Yard WithWall(float gap)
    {
        // Each half is 20 long, so with a gap of 3 this one spans x = -21.5 to -1.5. That passes
        // the default floor's edge at -15 and leaves no way round.
        Box(new(-10 - gap / 2, 2, 0), new(20, 4, 0.1f));
        Box(new(10 + gap / 2, 2, 0), new(20, 4, 0.1f));
        return this;
    }

    public SceneObject Place(Vector3 lootCentre = default, NavBakeCache? cache = null)
    {
        Navigation.NameArea("Walkable", Navigation.Ground);
        Navigation.NameArea("Loot", Navigation.Reachable);
        // The surface is set up on the root before the root enters the scene. Without a given
        // cache it gets a new one, so maps share a bake only when a test passes the same cache.
        _root.Add(new NavSurface
        {
            Layers = LayerMask.All.Without(IgnoredLayer),
            BarrierLayers = LayerMask.Of(SealLayer),
            ReachCentre = lootCentre,
            Cache = cache ?? new NavBakeCache(),
        });
        return Scene.Add(_root);
    }

    public static NavPath PathBetween(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        // The result is dropped because the status of the path tells it: a miss leaves it Invalid.
        Navigation.FindPath(from, to, Navigation.AllAreas, path);
        return path;
    }

    public static Vector3 Snap(Vector3 point, string area = "Walkable")
    {
        Assert.True(Navigation.Sample(point, 100, Navigation.AreaMask(area), out var position));
        return position;
    }

    public static bool IsWalkable(Vector3 point) => Navigation.Sample(point, 0.1f, Navigation.AllAreas, out _);

    /// <summary>Somewhere on the ground that is connected to the loot centre, on any storey.</summary>
    public static Vector3 RandomPlace(Random random) =>
        Snap(new(random.NextSingle() * 28 - 14, random.NextSingle() * 8, random.NextSingle() * 28 - 14), "Loot");
}
