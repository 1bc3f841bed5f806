/*
 * Checks that maps are playable: points can be reached, nobody gets out, no ledge is left along
 * the seal, and the pictures exist. Most tests run once for each name in MapList, look the plan up
 * by that name, and build it in a fresh world with Place. They then probe the resulting level with
 * random points, rays and navigation queries. Random draws differ in what they cover, so failure
 * messages name the spot.
 */
using Gloam.Content;

namespace Gloam.Tests;

public sealed class MapTests
{
    private const int Samples = 150;

    public static TheoryData<string> Maps => [.. MapList.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_spawn_and_loot_point_can_be_walked_to(string name)
    {
        using var world = GameContent.NewWorld();
        var level = Place(MapList.All.Single(map => map.Name == name));
        var start = level.PlayerSpawnPoint.Position;
        var path = new NavPath();

        var points = Enumerable.Range(0, Samples).Select(_ => level.GetRandomMapPoint()).ToList();

        // More than 135 of the 150 points must differ. A level that kept returning one reachable
        // point would otherwise pass the checks below.
        Assert.True(points.Distinct().Count() > Samples * 0.9f, "Most draws should find a place of their own.");
        foreach (var point in points.Append(start).Append(level.GloamerSpawnPoint.Position))
        {
            // Being near the mesh is not enough: the point must be within 0.5 of an area marked
            // Loot, and the path below must also be complete, since a partial one stops short.
            Assert.True(Navigation.Sample(point, 0.5f, Navigation.AreaMask("Loot"), out _), $"{point} is cut off.");
            Navigation.FindPath(start, point, Navigation.AllAreas, path);
            Assert.True(path.Status == NavPathStatus.Complete, $"There is no way to {point}.");
        }
    }

    // Bots roam between these points, and walk on the ground floor to reach those above, so for a quarter of their
    // time to be spent upstairs, well over a quarter of the points must lie there.
    [Theory]
    [InlineData("Hotel")]
    [InlineData("Construct")]
    public void Bots_roam_the_upper_floors_of_a_map_of_storeys(string name)
    {
        const float StoreyRise = 2.2f;
        const float Least = 0.4f;
        using var world = GameContent.NewWorld();
        var level = Place(MapList.All.Single(map => map.Name == name));
        var groundFloor = level.PlayerSpawnPoint.Position.Y;

        // Four times the usual draws, 600 points, keep the measured share from swinging much by
        // chance.
        var points = Enumerable.Range(0, Samples * 4).Select(_ => level.GetRandomMapPoint()).ToList();

        // A point counts as upstairs from 2.2 above the player's spawn. At least 240 of the 600
        // must do so.
        var upstairs = points.Count(point => point.Y - groundFloor >= StoreyRise) / (float)points.Count;
        Assert.True(upstairs >= Least, $"Only {upstairs:0.00} of the roam points lie upstairs.");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Nobody_can_fall_or_fly_out(string name)
    {
        using var world = GameContent.NewWorld();
        var map = MapList.All.Single(map => map.Name == name);
        var level = Place(map);
        var walls = LayerMask.Of(Layers.World, Layers.Boundary);

        for (var i = 0; i < Samples * 10; i++)
        {
            // Starts a metre above the walked surface, so that the ray does not begin in the
            // floor.
            var from = level.GetRandomMapPoint() + Vector3.UnitY;
            var direction = Dice.InsideSphere().Direction();
            Assert.True(PhysicsWorld.Raycast(from, direction, 1000, walls, out _), $"Open: {from}, {direction}.");
        }

        for (var i = 0; i < Samples * 10; i++)
        {
            // A fraction of the interior's size, just below its top and just inside its sides. In
            // an interior 40 wide, starts reach 19.6 from the centre. The ray down must then meet
            // a floor, even where no roam point lies.
            var spot = new Vector3(Dice.Between(-0.49f, 0.49f), 0.49f, Dice.Between(-0.49f, 0.49f));
            var from = map.Interior.Centre + map.Interior.Size * spot;
            Assert.True(PhysicsWorld.Raycast(from, -Vector3.UnitY, 1000, walls, out _), $"No floor under {from}.");
        }
    }

    // A jetpack sets humans down anywhere, along the seal too. Something laid on the seal's line stands half inside it,
    // and its top is a ledge there, too narrow to walk on but not to stand on: in a corner, a human stood on a railing
    // a metre above the Gloamers and out of their touch for the rest of the round. Gloamers crowd under a ledge that
    // is within a storey of the floor; from a wall's top higher up, humans walk off toward where they are going.
    [Theory]
    [MemberData(nameof(Maps))]
    public void Nothing_stands_half_inside_the_seal_to_leave_a_ledge_along_it(string name)
    {
        const float Spacing = 0.25f;
        const float BesideTheSeal = 0.03f;
        const float WalkedOn = 0.6f;
        const float Step = 0.5f;
        const float InReach = 2.5f;
        using var world = GameContent.NewWorld();
        var map = MapList.All.Single(map => map.Name == name);
        Place(map);
        var (middle, half) = (map.Interior.Centre, map.Interior.Size / 2);
        var solids = LayerMask.Of(Layers.World, Layers.Boundary);
        var ledges = new List<Vector3>();

        foreach (var (across, along) in (ReadOnlySpan<(Vector3, Vector3)>)[(Vector3.UnitX, Vector3.UnitZ),
            (-Vector3.UnitX, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitZ, Vector3.UnitX)])
        {
            // Depth is the distance from the middle to this side of the seal, and length is half
            // the side. Abs is needed because across points to the negative side in two of the
            // four passes.
            var (depth, length) = (Vector3.Dot(half, Vector3.Abs(across)), Vector3.Dot(half, along));
            for (var at = -length; at <= length; at += Spacing)
            {
                // Gives a point at a distance inward from the seal, at the current place along it,
                // with its height counted from the interior's middle.
                Vector3 In(float inward, float height) =>
                    middle + across * (depth - inward) + along * at + Vector3.UnitY * height;

                // Goes down a column 3 cm inside the seal, surface by surface. Each ray starts
                // 0.05 below the last hit, so a railing under a roof is found too, and the column
                // ends when a ray meets nothing.
                for (var top = half.Y - Step; PhysicsWorld.Raycast(In(BesideTheSeal, top), -Vector3.UnitY, 2 * half.Y,
                         solids, out var ledge); top = ledge.Point.Y - middle.Y - 0.05f)
                {
                    // Looks down again from 0.6 inward, just above the surface found. If the
                    // surface reaches that far, the drop is about zero and it is no ledge. A
                    // railing one metre high gives a drop of 1 and counts.
                    var beside = In(WalkedOn, ledge.Point.Y - middle.Y + 0.05f);
                    var drop = PhysicsWorld.Raycast(beside, -Vector3.UnitY, 2 * half.Y, solids, out var floor)
                        ? ledge.Point.Y - floor.Point.Y
                        : float.PositiveInfinity;
                    // A normal with y above 0.7 is tilted by less than about 45 degrees, flat
                    // enough to stand on. An infinite drop fails the upper bound.
                    var isLedge = ledge.Normal.Y > 0.7f && drop is > Step and < InReach;
                    if (isLedge && ledge.Collider is BoxCollider box && Straddles(box, middle + across * depth, across))
                        ledges.Add(ledge.Point);
                }
            }
        }

        Assert.True(ledges.Count == 0, $"Ledges along the seal at {string.Join(", ", ledges.Take(5))}.");
    }

    /// <summary>
    /// Tells whether a box has corners on both sides of the seal's plane. A box that merely touches
    /// the plane stays within the tolerance on one side and does not count.
    /// </summary>
    private static bool Straddles(BoxCollider box, Vector3 seal, Vector3 outward)
    {
        const float Touching = 0.001f;
        // The three bits of the index choose the signs of a corner: 5 is 101 in binary and gives
        // (0.5, -0.5, 0.5). Going through ToWorldPoint makes this hold for turned boxes too. Each
        // corner becomes its distance outward from the plane.
        var reaches = Enumerable.Range(0, 8).Select(corner => new Vector3(
                (corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2 & 1) - 0.5f))
            .Select(corner => Vector3.Dot(box.Owner.ToWorldPoint(box.Centre + corner * box.Size) - seal, outward))
            .ToList();
        return reaches.Min() < -Touching && reaches.Max() > Touching;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_map_can_be_drawn_and_has_its_pictures(string name)
    {
        using var world = GameContent.NewWorld();
        var map = MapList.All.Single(map => map.Name == name);

        var vertices = map.Pieces().SelectMany(piece => piece.Mesh.Vertices).ToList();

        Assert.NotEmpty(vertices);
        // Adding the normal and the texture coordinates tests both at once, since a NaN or
        // infinity in either survives the sum.
        Assert.All(vertices, vertex => Assert.True((vertex.Normal + new Vector3(vertex.Uv, 0)).IsFinite()));
        // More than 1000 different colours rules out a blank or flat picture.
        foreach (var pictures in MapPictures.Kinds)
            Assert.True(Assets.Load<Sprite>(pictures.PathOf(map)).Texture.Paint().Data.Distinct().Count() > 1000);
    }

    [Fact]
    public void Walls_open_where_they_are_drawn_open_and_stairs_lead_up()
    {
        using var world = GameContent.NewWorld();
        Place(new MapPlan("Test", map =>
        {
            map.Seal(Vector3.Zero, new(40), height: 10);
            map.PlayerSpawn(Vector3.Zero);
            map.Viewpoint("any", Vector3.One, Vector3.Zero);
            map.Ground(Surfaces.Grass, Vector3.Zero, new(40));
            // The frame lasts to the end of the lambda, so what follows is placed relative to the
            // house. The quarter turn takes the floor at (0, 2, 3.5) to (13.5, 2, 0) in the world.
            using var house = map.At(new(10, 0, 0), yaw: 90);
            map.Room(Surfaces.MetalPlate, Vector3.Zero, new(12), 5, south: [Opening.Window(0.2f), Opening.Arch(0.5f)]);
            map.Stairs(Surfaces.Planks, from: new(0, 0, -2), to: new(0, 2, 2), width: 3);
            map.Floor(Surfaces.Planks, new(0, 2, 3.5f), new(3));
        }));
        string TagSeenFrom(Vector3 from) =>
            PhysicsWorld.Raycast(from, Vector3.UnitX, 30, Layers.Scenery, out var hit) ? hit.Collider.Tag : "";
        var path = new NavPath();

        // Leads from outside the house through the arch and up the stairs to the middle of the
        // raised floor.
        Navigation.FindPath(new(0, 0, 5), new(13.5f, 2, 0), Navigation.AllAreas, path);

        // The ray passes the metal wall through the arch in its middle and meets the stairs, which
        // climb through height 1 near x 10.
        Assert.Equal(Tags.Dirt, TagSeenFrom(new(0, 1, 0)));
        Assert.Equal(Tags.Metal, TagSeenFrom(new(0, 2, -3.6f)));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // The end must be up on the floor at height 2, not on the ground beneath it.
        Assert.Equal(2, path.Corners[^1].Y, 0.15f);
    }

    /// <summary>
    /// Adds the Map component first and the built plan as a child of the same owner, and reads the
    /// level once both are there.
    /// </summary>
    private static Level Place(MapPlan plan)
    {
        var owner = Scene.Add("Map");
        var map = owner.Add(new Map());
        owner.AddChild(plan.Build());
        return map.CurrentLevel;
    }
}
