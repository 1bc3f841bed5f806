/*
 * Bakes small yards and asks where the resulting mesh lets an agent stand. Each test finishes its
 * shapes before calling Place, and then queries through Yard's helpers or Navigation itself.
 * Between them the tests cover which colliders count, how closely heights follow a slope, how
 * areas and agent types limit the answer, and whether the nearest-point search agrees with an
 * exhaustive one.
 */
namespace Gloam.Engine.Tests;

public sealed class NavBakeTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_open_ground_on_solid_scenery_is_walkable()
    {
        var yard = new Yard();
        yard.Box(new(-10, 2.5f, -10), new(6, 5, 6));
        // The underside of this roof is at 1.4 and that of the next at 2.4, so headroom alone
        // decides between them.
        yard.Box(new(0, 1.5f, -10), new(6, 0.2f, 6));
        yard.Box(new(10, 2.5f, -10), new(6, 0.2f, 6));
        yard.Box(new(-10, 1, 0), new(6, 2, 6), layer: Yard.SealLayer);
        // The lid's underside is at 11.5, high enough to leave the ground below walkable while its
        // own top is sealed.
        yard.Box(new(0, 12, 0), new(30, 1, 30), layer: Yard.SealLayer);
        yard.Box(new(10, 1, 0), new(6, 2, 6), layer: Yard.IgnoredLayer);
        yard.Box(new(-10, 1, 10), new(6, 2, 6)).IsTrigger = true;
        yard.Box(new(0, 1, 10), new(6, 2, 6)).Owner.Add(new Body());
        yard.Box(new(10, 0.5f, 10), new(1.5f, 1, 1.5f));
        // A rise of 6 over a run of 4 is a slope of about 56 degrees.
        yard.Wedge(new(-2, 0, 0), run: 4, rise: 6, width: 4);
        yard.Ball(new(5, 1, 5), radius: 1.5f);
        yard.Place();

        (string What, Vector3 Point, bool IsWalkable)[] cases =
        [
            ("inside a block", new(-10, 0, -10), false),
            ("on a block", new(-10, 5, -10), true),
            ("under a low roof", new(0, 0, -10), false),
            ("under a high roof", new(10, 0, -10), true),
            ("inside a seal", new(-10, 0, 0), false),
            ("on a seal", new(-10, 2, 0), false),
            ("on the lid", new(0, 12.5f, 0), false),
            ("in an ignored layer", new(10, 0, 0), true),
            ("in a trigger", new(-10, 0, 10), true),
            ("under a body", new(0, 0, 10), true),
            ("on a crate", new(10, 1, 10), false),
            ("on a steep slope", new(0, 3, 0), false),
            ("in a ball", new(5, 0, 5), false),
            ("on the brink", new(14.9f, 0, 5), false),
        ];
        Assert.All(cases, place => Assert.Equal(place.IsWalkable, Yard.IsWalkable(place.Point)));
    }

    [Fact]
    public void Heights_follow_a_tilted_and_turned_slab()
    {
        var yard = new Yard();
        // The slab is 12 long and tilted by 30 degrees about a height of 2, so its lower end dips
        // beneath the floor and joins it to the ground. Its top is at 0.2 in its own space.
        var slab = yard.Box(new(0, 2, 0), new(4, 0.4f, 12), new(-30, 40, 0)).Owner;
        yard.Place();

        for (var along = -3f; along < 5; along += 0.37f)
        {
            var top = slab.ToWorldPoint(new(0.5f, 0.2f, along));
            Assert.InRange(Vector3.Distance(top, Yard.Snap(top, "Loot")), 0, 0.05f);
        }
    }

    [Fact]
    public void Loot_is_what_connects_to_the_centre_and_Walkable_is_everything()
    {
        new Yard().WithWall(gap: 0).Place(lootCentre: new(0, 0, -5));

        Assert.Equal(new Vector3(3, 0, 8), Yard.Snap(new(3, 0, 8)));
        Assert.Equal(new Vector3(3, 0, -8), Yard.Snap(new(3, 0, -8)));
        Assert.InRange(Yard.Snap(new(3, 0, 8), "Loot").Z, -0.7f, -0.4f);
        // The nearest Loot lies over 8 units away behind the solid wall, so a search within 5 must
        // fail even though other ground is right there.
        Assert.False(Navigation.Sample(new(3, 0, 8), 5, Navigation.AreaMask("Loot"), out _));
        Assert.False(Navigation.Sample(new(3, 0, 8), 5, Navigation.AreaMask("Lava"), out _));
    }

    [Fact]
    public void A_wide_agent_type_has_a_mesh_of_its_own()
    {
        var map = new Yard().WithWall(gap: 1.4f).Place();
        map.Add(new NavSurface { AgentTypes = [NavAgentType.Default, new NavAgentType { Radius = 1 }] });
        var agent = Scene.Add("Agent").Add(new NavAgent());
        agent.Warp(new(0, 0, -5));
        agent.Destination = new Vector3(0, 0, 5);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);

        // The destination stays set and no step is run, so the change of type alone must renew the
        // path. A radius of 1 needs 2 units, and the gap is 1.4.
        agent.AgentType = 1;

        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
    }

    [Fact]
    public void Sampling_from_afar_finds_what_a_look_at_every_polygon_finds()
    {
        Yard.House(yaw: 20).Place();
        var polygons = Navigation.Surface!.MeshFor(0).Tiles.SelectMany(tile => tile.Polygons.ToArray()).ToArray();
        var random = new Random(1);

        for (var i = 0; i < 500; i++)
        {
            // The factor grows from 0 to nearly 1, so the points spread from the origin to far
            // outside the house.
            var point = new Vector3(random.Next(-50, 50), random.Next(-30, 30), random.Next(-50, 50)) * (i / 500f);
            var nearest = polygons.Min(polygon =>
                Vector3.Distance(point, new NavPoint(polygon, polygon.Clamp(NavPoint.PlanOf(point))).Position));
            // Compares distances and not points, because two places on the mesh may be equally
            // near.
            Assert.Equal(nearest, Vector3.Distance(point, Yard.Snap(point)), tolerance: 1e-3f);
        }
    }
}
