/*
 * Checks rays, sphere casts and overlaps against a second way of getting the same answer, or
 * against distances worked out by hand. Randomised tests compare a box with its hull, a region
 * test with the exact entry distance, and a two-way ray with two single rays. Mismatches are
 * mostly gathered in a list, so that a failure reports how many there were and shows the first
 * five. Layers and masks decide which colliders a cast may see, which lets shapes share a place
 * without hiding one another.
 */
namespace Gloam.Engine.Tests;

public sealed class CastTests : PhysicsTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void A_box_and_the_hull_of_its_corners_answer_alike(float radius)
    {
        var unlike = new List<string>();
        for (var shape = 0; shape < 300; shape++)
        {
            // The centre is at least 50 up, well clear of the floor.
            var centre = new Vector3(0, 100, 0) + Within(50);
            var box = Box(centre, new(Between(0.2f, 30), Between(0.2f, 5), Between(0.2f, 30)), Within(180));
            var corners = new List<Vector3>();
            box.CollectCorners(corners);
            // The corners are already in world space, so the hull is placed at the origin without
            // a turn.
            var hull = Place(new ConvexCollider { Points = corners }, Vector3.Zero);
            (box.Owner.Layer, hull.Owner.Layer) = (1, 2);

            for (var cast = 0; cast < 200; cast++)
            {
                // The box's corners are at most about 21.4 from its centre, so a start 40 away is
                // outside even with the radius added.
                var origin = centre + Within(1).Direction() * 40;
                // Aims at a point up to 0.9 of the way from the centre to a corner. That is inside
                // the box, so the cast on the box must hit.
                var direction = Vector3.Lerp(centre, corners[cast % 8], Between(0, 0.9f)) - origin;
                Assert.True(PhysicsWorld.SphereCast(origin, radius, direction, 99, LayerMask.Of(1), out var exact));
                PhysicsWorld.SphereCast(origin, radius, direction, 99, LayerMask.Of(2), out var hit);
                // The normals may differ by about 8 degrees, as the cosine of that is 0.99.
                if (MathF.Abs(exact.Distance - hit.Distance) > 0.01f || Vector3.Dot(exact.Normal, hit.Normal) < 0.99f)
                    unlike.Add($"{exact.Distance} {exact.Normal} / {hit.Distance} {hit.Normal}");
            }

            // Removed at once, so the next shape is tested alone.
            box.Owner.DestroyNow();
            hull.Owner.DestroyNow();
        }

        Assert.True(unlike.Count == 0, $"{unlike.Count}: {string.Join('\n', unlike.Take(5))}");
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(0.3f, 10)]
    [InlineData(0, 20_000)]
    [InlineData(2, 20_000)]
    [InlineData(0.3f, float.PositiveInfinity)]
    public void A_cast_meets_exactly_the_extents_that_its_way_enters(float radius, float reach)
    {
        // Covers the awkward directions: zero components, a length close to nothing, one almost
        // along an axis, and one that is not of unit length.
        Vector3[] directions = [Vector3.UnitX, -Vector3.UnitY, new(0, 0, -1e-30f), new(1e-6f, 1, 0), new(3, -4, 0)];
        var unlike = new List<string>();
        for (var cast = 0; cast < 2000; cast++)
        {
            // Starts far from the origin leave floats with coarser steps, where rounding matters
            // more.
            var origin = cast % 3 == 0 ? Within(5) : Within(5_000);
            var direction = cast % 2 == 0 ? directions[cast % directions.Length] : Within(1);
            var region = new CastRegion(origin, radius, direction, reach);
            var reciprocal = Bounds.Reciprocal(direction);

            // Boxes about points on the way and about its end, some just out of reach, some just within it.
            var along = float.IsFinite(reach) ? reach : 1e4f;
            for (var box = 0; box < 20; box++)
            {
                // Reach is counted in lengths of the direction as given: along (3, -4, 0), a reach
                // of 10 covers 50 units. Every fourth box lies between 0.99 and 1.01 of the way,
                // where it is closest to call.
                var onWay = origin + direction * (along * Between(box % 4 == 0 ? 0.99f : -0.01f, 1.01f));
                var half = new Vector3(Between(0, 2), Between(0, 2), Between(0, 2));
                var extent = Bounds.Around(onWay + Within(radius + 2.5f), half);
                // This is the reference: the extent is grown by the radius and the distance of
                // entry into it is compared with the reach. Meets has to agree in both directions,
                // neither missing an extent nor taking in one too many.
                var enters = extent.Grown(radius).Entry(origin, reciprocal) <= reach;
                if (region.Meets(extent) != enters)
                    unlike.Add($"{origin} {direction} {extent} {enters}");
            }
        }

        Assert.True(unlike.Count == 0, $"{unlike.Count}: {string.Join('\n', unlike.Take(5))}");
    }

    [Fact]
    public void Rays_meet_a_stretched_hull_at_its_slope_and_a_flat_one_only_within_its_rim()
    {
        // At z = 2 a slope of 45 degrees is 2 high, and the scale of 0.75 makes that 1.5. The
        // slope is then 3 in 4, so the normal is (0, 0.8, -0.6).
        Ramp(Vector3.Zero, 45, 4).Owner.LocalScale = new Vector3(1, 0.75f, 1);
        Place(new ConvexCollider { Points = [Vector3.Zero, new(4, 0, 0), new(0, 0, 4)] }, new(10, 2, 0));
        static RayHit Drop(float x, float z)
        {
            PhysicsWorld.Raycast(new(x, 9, z), -Vector3.UnitY, 20, LayerMask.All, out var hit);
            return hit;
        }

        AssertNear(new(0, 1.5f, 2), Drop(0, 2).Point);
        AssertNear(new(0, 0.8f, -0.6f), Drop(0, 2).Normal);
        AssertNear(new(11, 2, 1), Drop(11, 1).Point);
        // The point (13, 3) is inside the square around the triangle but beyond its long edge, as
        // 3 + 3 is more than 4. The ray has to go through to the floor.
        Assert.Same(Floor, Drop(13, 3).Collider);
    }

    [Fact]
    public void Casts_find_the_nearest_of_thousands_as_they_move_grow_and_go()
    {
        // Lays 40 boxes along x and 50 rows along z, 3 apart. The ray runs along the first row.
        var row = Enumerable.Range(0, 2000).Select(i => Box(new(i % 40 * 3, 1, i / 40 * 3), Vector3.One)).ToList();
        var origin = new Vector3(-5, 1, 0);
        RayHit Look()
        {
            PhysicsWorld.Raycast(origin, Vector3.UnitX, float.PositiveInfinity, LayerMask.All, out var hit);
            return hit;
        }

        // The first box's face is at x = -0.5, which is 4.5 from the start. No step runs between
        // the changes below and the next look, so a cast has to see them at once.
        Assert.Equal(new RayHit(row[0], new(-0.5f, 1, 0), -Vector3.UnitX, 4.5f), Look());
        row[0].Owner.LocalScale = new Vector3(4, 1, 1);
        // Four times as wide, the box reaches to x = -2, which is 3 from the start.
        Assert.Equal(3, Look().Distance);
        row[0].Owner.Position += Vector3.UnitY * 5;
        // Raised by 5, the first box lets the ray pass beneath it.
        Assert.Same(row[1], Look().Collider);
        row[1].Enabled = false;
        row[2].Owner.DestroyNow();
        Assert.Same(row[3], Look().Collider);
        row[1].Enabled = true;
        Assert.Same(row[1], Look().Collider);
    }

    [Fact]
    public void Rays_both_ways_answer_as_two_rays_do_among_a_moving_crowd_and_scenery()
    {
        // Enough scenery to be planted in the tree, and enough movers for the grid, some on a layer not asked for.
        for (var i = 0; i < 120; i++)
            Box(Within(40).Flat() + Vector3.UnitY, new(Between(0.2f, 6), 2, Between(0.2f, 6)), new(0, Between(0, 90), 0));
        // Every ninth mover is a trigger, so casts with and without triggers can differ.
        var crowd = Enumerable.Range(0, 400)
            .Select(i => Place(new CapsuleCollider { Radius = 0.45f, IsTrigger = i % 9 == 0 }, Within(40).Flat()))
            .ToList();
        foreach (var mover in crowd.Where((_, i) => i % 5 == 0))
            mover.Owner.Layer = 3;
        var mask = LayerMask.All.Without(3);
        var (hits, rays) = (0, 0);
        for (var step = 0; step < 20; step++)
        {
            // Everyone moves and a step follows before the rays, so the index is tested as it is
            // kept up to date, not just as first built.
            foreach (var mover in crowd)
                mover.Owner.Position += Within(0.5f).Flat();
            Step();
            for (var ray = 0; ray < 100; ray++)
            {
                var (origin, direction) = (Within(40).Flat() + Vector3.UnitY * Between(0, 2), Within(1).Flat());
                var reach = Between(0.5f, 8);
                foreach (var triggers in new[] { true, false })
                {
                    var (isAhead, isBehind) = PhysicsWorld.RaycastBothWays(
                        origin, direction, reach, mask, out var ahead, out var behind, triggers);
                    // The single rays must agree both on whether they hit and on the whole hit.
                    // The second one runs along the negated direction.
                    Assert.Equal(PhysicsWorld.Raycast(origin, direction, reach, mask, out var alone, triggers), isAhead);
                    Assert.Equal(alone, ahead);
                    Assert.Equal(PhysicsWorld.Raycast(origin, -direction, reach, mask, out alone, triggers), isBehind);
                    Assert.Equal(alone, behind);
                    (hits, rays) = (hits + (isAhead ? 1 : 0) + (isBehind ? 1 : 0), rays + 2);
                }
            }
        }

        // The fixture is only worth its name if the rays meet things often, and miss them often too.
        Assert.InRange(hits, rays / 5, rays * 4 / 5);
        // Guards the setup: if fewer movers counted as loose, the rays above would no longer have
        // been tried against a crowd of this size.
        Assert.True(Simulation.Current.Index.Loose.Length > 256);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Casts_pass_what_they_start_in_and_what_they_are_not_asked_for(float radius)
    {
        var origin = new Vector3(0, 1, 0);
        // The person, the box and the ramp all enclose the starting point, so the cast must pass
        // them.
        Person(Vector3.Zero);
        Box(origin, Vector3.One);
        Ramp(new(0, 0, -3), 45, 5);
        // This box is the nearest thing ahead, but its layer is missing from the mask.
        Box(new(0, 1, 4), Vector3.One).Owner.Layer = 3;
        var trigger = Place(new SphereCollider { IsTrigger = true }, new(0, 1, 6));
        var capsule = Place(new CapsuleCollider(), new(0, 1, 8));
        var mask = LayerMask.All.Without(3);

        Assert.True(PhysicsWorld.SphereCast(origin, radius, Vector3.UnitZ, 20, mask, out var hit));
        Assert.Same(trigger, hit.Collider);
        Assert.True(PhysicsWorld.SphereCast(origin, radius, Vector3.UnitZ, 20, mask, out hit, hitTriggers: false));
        Assert.Same(capsule, hit.Collider);
        // The distance is how far the sphere's centre travels, so the radius comes off. The point
        // of contact stays at 7.5 for either radius.
        Assert.Equal(7.5f - radius, hit.Distance, 0.001f);
        AssertNear(new(0, 1, 7.5f), hit.Point);
        // A reach of 5 ends before the trigger, and the box that is nearer is masked out.
        Assert.False(PhysicsWorld.SphereCast(origin, radius, Vector3.UnitZ, 5, mask, out _));
    }

    [Fact]
    public void An_overlap_lists_the_oldest_first_and_only_what_it_really_reaches()
    {
        var ball = Place(new SphereCollider(), new(9, 5, 0));
        var box = Box(new(-1, 5, 0), Vector3.One);
        // Its nearest corner is (0.9, 5.9), about 1.27 from the centre of the query. It is inside
        // the square around the sphere but out of the radius of 1.
        Box(new(1.4f, 6.4f, 0), Vector3.One);
        // The ball is moved into reach after both boxes exist, so its place in the list must come
        // from its age and not from when it arrived.
        ball.Owner.Position = new Vector3(1.4f, 5, 0);
        // The list starts with a stale entry, which the query has to clear.
        List<Collider> found = [Floor];

        PhysicsWorld.OverlapSphere(new(0, 5, 0), 1, LayerMask.All, found);

        Assert.Equal([ball, box], found);
    }

    [Fact]
    public void Bad_numbers_miss_or_change_nothing()
    {
        var nan = new Vector3(float.NaN);
        var (crate, person) = (Crate(new(5, 0.5f, 0)), Person(Vector3.Zero));
        // A hull without points and, next to it, a crate scaled to nothing must get through the
        // queries and the steps as well.
        Place(new ConvexCollider(), new(5, 0.5f, 3));
        Crate(new(9, 1, 0)).Owner.LocalScale = Vector3.Zero;
        foreach (var bad in new[] { nan, new Vector3(0, float.NegativeInfinity, 0) })
        {
            Assert.False(PhysicsWorld.Raycast(bad, -Vector3.UnitY, 9, LayerMask.All, out _));
            Assert.False(PhysicsWorld.SphereCast(new(0, 3, 0), 1, bad, 9, LayerMask.All, out _));
            Assert.Equal(0, PhysicsWorld.OverlapSphere(bad, 9, LayerMask.All, []));
            person.Move(bad);
            crate.Velocity = bad;
            crate.CentreOfMass = bad;
            crate.AddForceAt(bad, bad);
            crate.AddImpulseAt(Vector3.Zero, bad);
            crate.AddExplosionImpulse(float.NaN, bad, 5);
        }

        Assert.False(PhysicsWorld.Raycast(Vector3.UnitY, Vector3.Zero, 9, LayerMask.All, out _));
        Assert.False(PhysicsWorld.Raycast(Vector3.UnitY, -Vector3.UnitY, float.NaN, LayerMask.All, out _));
        crate.Mass = 0;
        // Runs a second after all the bad input, so a bad number that had been stored would have
        // time to spread into the positions.
        Run(1);

        Assert.Equal(Vector3.Zero, person.Owner.Position);
        AssertNear(new(5, 0.5f, 0), crate.Owner.Position);
    }
}
