/*
 * Checks navigation over meshes baked from small collider maps. A test lays out a map with Yard,
 * whose Place puts a navigation surface into the scene, then asks for paths and judges their
 * status, their corners, or whether a character controller can follow them. Yard and Navigation
 * are reached through static calls, so a map has to be placed before a query can succeed, and a
 * World opened later in a test is the one that later maps land in. The carving tests go below the
 * path queries and compare the mesh itself.
 */
namespace Gloam.Engine.Tests;

public sealed class NavPathTests : IDisposable
{
    /// <summary>
    /// The straight line from South to North crosses z = 0 at the origin, which is where WithWall
    /// leaves its gap, so whatever fills the gap decides the status.
    /// </summary>
    private static readonly Vector3 South = new(-5, 0, -5);
    private static readonly Vector3 North = new(5, 0, 5);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// world and disposes it afterwards.
    /// </summary>
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_maze_has_a_path_exactly_where_a_flood_fill_gets_through_and_it_is_near_the_shortest(int seed)
    {
        var maze = PlaceMaze(seed);
        var clearance = NavAgentType.Default.Radius;
        var detours = new List<float>();

        for (var i = 0; i < 60; i++)
        {
            var (from, to) = (maze.RandomPlace(), maze.RandomPlace());
            var path = Yard.PathBetween(from, to);
            var corners = path.Corners.ToArray();
            var legs = corners.Zip(corners.Skip(1)).ToArray();

            // The maze answers from its own flood fill, independent of the baked mesh, so a wrong
            // bake and a wrong search both show up here.
            Assert.Equal(maze.Connects(from, to) ? NavPathStatus.Complete : NavPathStatus.Partial, path.Status);
            Assert.Equal(from, corners[0]);
            Assert.All(legs, leg => Assert.True(maze.IsClear(leg.First, leg.Second, clearance)));
            // A partial path ends short of the goal, so neither its last corner nor its length can
            // be held against the shortest way. Its legs have been checked for clearance all the
            // same.
            if (path.Status == NavPathStatus.Partial)
                continue;
            Assert.Equal(to, corners[^1]);
            // The ratio is 1 for a path as short as the maze's own answer, and 1.15 for one that
            // is 15% longer.
            detours.Add(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)) / maze.Shortest(from, to, clearance));
        }

        // Average throws on an empty list, so a seed that gave no complete path at all would fail
        // here instead of passing unnoticed.
        Assert.InRange(detours.Average(), 1, 1.01f);
        Assert.InRange(detours.Max(), 1, 1.15f);
    }

    [Fact]
    public void A_character_controller_can_walk_the_paths_of_a_maze()
    {
        var maze = PlaceMaze(seed: 4);

        for (var i = 0; i < 30; i++)
            Walk(Yard.PathBetween(maze.RandomPlace(), maze.RandomPlace()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(77)]
    public void A_character_controller_can_walk_paths_over_stairs_and_ramps_and_between_floors(float yaw)
    {
        Yard.House(yaw).Place();
        var random = new Random(2);
        // The house's upper slab is centred at y = 6.85 and is 0.3 thick, so y = 7 is its surface.
        // The point is turned by the same yaw as the map to stay on it.
        var topFloor = Rotations.Euler(0, yaw, 0).Apply(new(6, 7, 7));

        for (var i = 0; i < 200; i++)
        {
            // One path in five has to climb both the stairs and the ramp, as random places seldom
            // force that.
            var to = i % 5 == 0 ? topFloor : Yard.RandomPlace(random);
            var path = Yard.PathBetween(Yard.RandomPlace(random), to);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Walk(path);
        }
    }

    [Fact]
    public void A_path_to_a_closed_off_place_ends_as_near_as_it_can()
    {
        // The walls end at x = -0.3 and x = 0.3, an opening too narrow for the agent, so the two
        // halves of the floor are not connected.
        new Yard().WithWall(gap: 0.6f).Place();

        var path = Yard.PathBetween(South, North);

        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The place on the south side nearest to North is straight across the wall from it, near
        // (5, 0, 0). The wall's face is 0.05 from z = 0, and the rest of the distance is the room
        // that the path keeps from it.
        Assert.InRange(Vector3.Distance(path.Corners[^1], North with { Z = 0 }), 0.4f, 0.7f);
    }

    [Fact]
    public void An_obstacle_closes_a_corridor_until_it_moves_or_goes()
    {
        new Yard().WithWall(gap: 3).Place();
        var crate = Scene.Add("Crate");
        // The obstacle is as wide as the gap, from x = -1.5 to 1.5, and stands from y = 0 to 2.
        // Turned by 90 degrees it leaves about 1.4 on either side, turned by 10 it still spans
        // about 2.95 of the 3, and raised by 2 it leaves room to pass beneath.
        var obstacle = crate.Add(new NavObstacle { Centre = new(0, 1, 0), Size = new(3, 2, 0.2f) });

        (Action Change, NavPathStatus Status)[] changes =
        [
            (() => { }, NavPathStatus.Partial),
            (() => crate.Position = new Vector3(-8, 0, 8), NavPathStatus.Complete),
            (() => crate.Position = Vector3.Zero, NavPathStatus.Partial),
            (() => crate.Euler = new Vector3(0, 90, 0), NavPathStatus.Complete),
            (() => crate.Euler = new Vector3(0, 10, 0), NavPathStatus.Partial),
            (() => crate.Position = new Vector3(0, 2, 0), NavPathStatus.Complete),
            (() => crate.Position = Vector3.Zero, NavPathStatus.Partial),
            (() => obstacle.Carves = false, NavPathStatus.Complete),
            (() => obstacle.Carves = true, NavPathStatus.Partial),
            (() => crate.Destroy(), NavPathStatus.Complete),
        ];
        // The changes build on one another, so their order matters: each expected status holds for
        // the crate as all the steps before have left it.
        Assert.All(changes, step =>
        {
            step.Change();
            // One world step lies between a change and its query, so a change has that long to
            // reach the mesh.
            _world.Step();
            Assert.Equal(step.Status, Yard.PathBetween(South, North).Status);
        });
        // The crate stood here for one of the steps, so this shows that its old hole was filled
        // after it left.
        Assert.True(Yard.IsWalkable(new(-8, 0, 8)));
    }

    [Fact]
    public void Solids_carved_again_and_again_leave_the_mesh_that_carving_them_once_where_they_end_makes()
    {
        var cache = new NavBakeCache();
        new Yard().WithWall(gap: 3).Place(cache: cache);
        var chance = new Random(3);
        var size = new Vector3(1.5f, 2, 0.6f);
        Vector3 Anywhere() => new(chance.NextSingle() * 24 - 12, chance.NextSingle() * 0.5f, chance.NextSingle() * 24 - 12);
        var solids = Enumerable.Range(0, 8).Select(_ => NavSolid.Box(Anywhere(), size)).ToArray();
        var carving = solids.Select(_ => true).ToArray();
        var mesh = Navigation.Surface!.MeshFor(0);
        foreach (var solid in solids)
            mesh.Carve(solid);

        // Each round moves one, or takes it away, and rebuilds its tiles, where others lie still.
        for (var round = 0; round < 40; round++)
        {
            var moved = chance.Next(solids.Length);
            // The solid is altered while the mesh still has it carved at its old place, so Carve
            // and Restore must clear the tiles it used to cover and not just those it covers now.
            solids[moved].SetBox(Anywhere(), size, Rotations.Euler(0, chance.NextSingle() * 360, 0));
            // Rounds 3, 10, 17, 24, 31 and 38 take a solid away. It comes back if a later round
            // draws it again.
            carving[moved] = round % 7 != 3;
            if (carving[moved])
                mesh.Carve(solids[moved]);
            else
                mesh.Restore(solids[moved]);
            mesh.Refresh();
        }

        // The description is a finished list of strings, so nothing that happens in the second
        // world can change it.
        var carvedAgain = Describe(mesh);
        using var nextMatch = new World();
        new Yard().WithWall(gap: 3).Place(cache: cache);
        var fresh = Navigation.Surface!.MeshFor(0);
        foreach (var solid in solids.Where((_, i) => carving[i]))
            fresh.Carve(solid);

        Assert.Equal(Describe(fresh), carvedAgain);
        // At least one solid has to be missing at the end, or the comparison would say nothing of
        // a Restore that lasts.
        Assert.Contains(false, carving);
    }

    /// <summary>
    /// Turns a mesh into comparable text, after a Refresh that brings in pending carving. Tiles and
    /// polygons are listed in their own order, so two meshes match only if that order agrees too.
    /// Links are compared by their number.
    /// </summary>
    private static List<string> Describe(NavMesh mesh)
    {
        mesh.Refresh();
        return [.. mesh.Tiles.SelectMany((tile, t) => tile.Polygons.ToArray().Select(polygon =>
            $"{t}: {polygon.Min} {polygon.Max} {polygon.HeightAt(polygon.Min)} {polygon.Areas} {polygon.Links.Length}"))];
    }

    [Fact]
    public void A_cached_bake_is_reused_without_the_holes_of_an_earlier_match()
    {
        var cache = new NavBakeCache();
        new Yard().WithWall(gap: 3).Place(cache: cache);
        var obstacle = NavSolid.Box(Vector3.Zero, new Vector3(4));
        Navigation.Surface!.MeshFor(0).Carve(obstacle);
        Assert.Equal(NavPathStatus.Partial, Yard.PathBetween(South, North).Status);

        using var nextMatch = new World();
        // This yard has no floor and no walls, so the ground can come only from the cached bake. A
        // complete path therefore proves both that the bake was reused and that the hole carved
        // above is not in it.
        new Yard(floorSide: 0).Place(cache: cache);

        Assert.Equal(NavPathStatus.Complete, Yard.PathBetween(South, North).Status);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-1e30f)]
    [InlineData(5000)]
    public void A_nonsensical_or_distant_point_is_a_miss(float x)
    {
        new Yard().Place();
        var point = new Vector3(x, 0, 0);
        // The path is filled by a good query first, so the last assertion shows that a failed one
        // empties it.
        var path = Yard.PathBetween(South, North);

        // The floor ends at x = 15, so 5000 lies far beyond the search distance of 100.
        Assert.False(Navigation.Sample(point, 100, Navigation.AllAreas, out _));
        Assert.False(Navigation.FindPath(point, North, Navigation.AllAreas, path));
        Assert.False(Navigation.FindPath(South, point, Navigation.AllAreas, path));
        Assert.Equal((NavPathStatus.Invalid, 0), (path.Status, path.Corners.Length));
    }

    [Fact]
    public void Without_a_map_or_without_ground_every_query_is_a_miss()
    {
        Assert.Equal(NavPathStatus.Invalid, Yard.PathBetween(South, North).Status);
        new Yard(floorSide: 0).Place();
        Assert.Equal(NavPathStatus.Invalid, Yard.PathBetween(South, North).Status);
    }

    /// <summary>Heads straight for each corner in turn, under gravity, as the bots without an agent do.</summary>
    private static void Walk(NavPath path)
    {
        const float Stride = 5 * Clock.FrameSeconds;
        var walker = Scene.Add("Walker");
        walker.Position = path.Corners[0] + new Vector3(0, 0.3f, 0);
        var controller = new CharacterController { Radius = 0.35f, Height = 1.8f, Centre = new(0, 0.9f, 0) };
        walker.Add(controller);
        foreach (var corner in path.Corners[1..])
        {
            // Allows twice the frames that a straight walk would take, and 60 more: a leg of 24
            // strides gets 108. A walker that is stuck then fails the test instead of looping for
            // ever.
            var framesLeft = 60 + 2 * Vector3.Distance(walker.Position, corner) / Stride;
            // A corner counts as reached within 0.3 in three dimensions, so a walker below it on
            // the wrong storey has not arrived.
            do
            {
                Assert.True(framesLeft-- > 0, $"Stuck at {walker.Position} on the way to {corner}");
                controller.Move((corner - walker.Position).Direction().Flat() * Stride);
                controller.Move(-Vector3.UnitY * Stride);
            }
            while (Vector3.Distance(walker.Position, corner) >= 0.3f);
        }

        walker.DestroyNow();
    }

    private static BlockMaze PlaceMaze(int seed)
    {
        var maze = new BlockMaze(seed);
        // The yard lays no floor of its own, so the mesh is baked from the maze's boxes alone and
        // matches what the maze answers.
        var yard = new Yard(floorSide: 0);
        foreach (var (centre, size) in maze.Boxes)
            yard.Box(centre, size);
        yard.Place();
        return maze;
    }
}
