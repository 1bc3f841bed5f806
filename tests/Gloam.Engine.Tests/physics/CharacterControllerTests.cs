/*
 * Walks a CharacterController through built scenes one Move call at a time and checks its
 * position, its IsGrounded flag, its Velocity and the hits it reports. The tests here step no
 * world: Move alone carries the person, so a pass of a loop stands for a frame. Each test lays out
 * its geometry first, through the base class and Stairs, then places people and moves them. Random
 * scenes draw from the seeded Chance, so a failing run can be repeated.
 */
namespace Gloam.Engine.Tests;

public sealed class CharacterControllerTests : PhysicsTest
{
    /// <summary>
    /// Added to level moves so that they also press 3 cm down onto whatever is below. The walking
    /// loops that assert IsGrounded after each move rely on it.
    /// </summary>
    private static readonly Vector3 _stick = new(0, -0.03f, 0);

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void Random_moves_never_end_inside_or_beyond_anything(float radius)
    {
        // The walls are one slab turned about the origin by 0, 90, 180 and 270 degrees. Their
        // inner faces lie at 11.9 and the lid's underside at 6, which is where the bounds asserted
        // below come from.
        for (var side = 0; side < 4; side++)
            Box(Rotations.Euler(0, side * 90, 0).Apply(new(0, 5, 12)), new(25, 10, 0.2f), new(0, side * 90, 0));
        Box(new(0, 6.1f, 0), new(25, 0.2f, 25));
        Stairs(new(-9, 0, -8), 0.2f, 0.3f, 12);
        for (var i = 0; i < 14; i++)
        {
            var size = new Vector3(Between(0.2f, 3), Between(0.2f, 5), Between(0.2f, 3));
            // Flat puts the centre at height 0, so the lower half of the box is sunk in the floor
            // and nothing can get beneath it.
            Box(Within(11).Flat(), size, new(0, Between(0, 90), 0));
            Box(Within(11) with { Y = Between(0, 4) }, new(Between(0.2f, 4), 0.2f, Between(0.2f, 2)), Within(90));
            Ramp(Within(11).Flat(), Between(10, 65), Between(1, 2.5f), Between(1, 3), Between(0, 360));
        }

        var person = Person(Vector3.Zero, radius);
        var (found, travelled) = (new List<Collider>(), 0f);
        // Five spheres from the feet to the head stand in for the person's capsule. A count of 1
        // is the person itself, so a second collider means an overlap. All stops at the first
        // sphere that fails, which leaves what it met in the list for the failure message.
        bool IsClear() => Enumerable.Range(0, 5).All(i => PhysicsWorld.OverlapSphere(
            person.Owner.Position + Vector3.UnitY * float.Lerp(radius, 1.8f - radius, i / 4f),
            radius, LayerMask.All, found) == 1);

        for (var run = 0; run < 300; run++)
        {
            // Draws start positions until one is free, so that an overlap found later must come
            // from a move.
            do
                person.Owner.Position = Within(11) with { Y = Between(0.1f, 4) };
            while (!IsClear());

            for (var turn = 0; turn < 10; turn++)
            {
                // One move in ten reaches up to 8 m along an axis, far more than the 0.2 m walls
                // are thick. Repeating the same move keeps the person pressing against whatever
                // stopped it.
                var move = Within(Chance.Next(10) == 0 ? 8 : 0.3f) + _stick * 3;
                for (var repeat = 0; repeat < 10; repeat++)
                {
                    var before = person.Owner.Position;
                    person.Move(move);
                    var after = person.Owner.Position;
                    travelled += Vector3.Distance(before, after);
                    Assert.True(IsClear(), $"{move} from {before} ended at {after} in {string.Join(", ", found)}.");
                    Assert.True(after is { X: > -12 and < 12, Y: > 0 and < 6, Z: > -12 and < 12 }, $"Out at {after}.");
                    // Sliding may turn a move aside, but being pushed out of things must not throw
                    // the person far: a 0.3 m move may shift it by less than 0.63 m on the level.
                    Assert.True((after - before).Flat().Length() < 2 * move.Length() + 0.03f, $"Flung by {move}.");
                }
            }
        }

        // A person that never moved would pass the checks above. Over 300 x 10 x 10 moves, this
        // asks for more than 0.1 m each on average.
        Assert.True(travelled > 3000, $"It went only {travelled} m.");
    }

    [Theory]
    [InlineData(0, 0, 20, 0.11f)]
    [InlineData(0, 0, 44, 0.2f)]
    [InlineData(0.18f, 0.28f, 0, 0.11f)]
    [InlineData(0.25f, 0.25f, 0, 0.2f)]
    [InlineData(0.3f, 0.4f, 0, 0.02f)]
    [InlineData(0.35f, 1, 0, 0.11f)]
    public void It_stays_grounded_and_keeps_its_pace_up_and_down(float rise, float tread, float degrees, float pace)
    {
        // A positive angle selects a ramp, otherwise ten stairs are built. A rise of 0.18 and a
        // tread of 0.28 give a flight 2.8 m long and 1.8 m high, and the platform behind it has
        // the same height.
        var length = degrees > 0 ? 5 : 10 * tread;
        var height = degrees > 0 ? length * MathF.Tan(degrees * Maths.RadiansPerDegree) : 10 * rise;
        if (degrees > 0)
            Ramp(Vector3.Zero, degrees, length);
        else
            Stairs(Vector3.Zero, rise, tread, 10);
        Box(new(0, height / 2, length + 3), new(4, height, 6));

        foreach (var radius in new[] { 0.3f, 0.4f, 0.5f })
        {
            var person = Person(new(0, 0, -1), radius);
            // The walk starts 1 m before the foot and ends about 2 m onto the platform. The cast
            // drops the part frame: 8 m at 0.11 is 72 frames, or 7.92 m, so the expected end is
            // worked out from frames and not from length.
            var frames = (int)((length + 3) / pace);
            foreach (var way in new[] { 1, -1 })
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    person.Move(Vector3.UnitZ * (pace * way) + _stick);
                    Assert.True(person.IsGrounded, $"Radius {radius} was airborne at {person.Owner.Position}.");
                }

                AssertNear(way > 0 ? new(0, height, frames * pace - 1) : new(0, 0, -1), person.Owner.Position, 0.1f);
            }

            // The next person starts where this one has just returned to, so this one has to be
            // gone at once.
            person.Owner.DestroyNow();
        }
    }

    [Theory]
    [InlineData(50, 0)]
    [InlineData(75, 0)]
    [InlineData(0, 0.4f)]
    [InlineData(0, 0.6f)]
    public void It_refuses_steep_slopes_and_high_ledges(float degrees, float ledge)
    {
        if (degrees > 0)
            Ramp(Vector3.Zero, degrees, 3, width: 40);
        else
            Box(new(0, ledge / 2, 2), new(40, ledge, 4));
        var person = Person(new(0, 0, -2), radius: 0.5f);

        for (var frame = 0; frame < 200; frame++)
        {
            // The obstacle is 40 m wide, so 200 frames of 0.05 m sideways, 10 m in all, never lead
            // round its end.
            person.Move(new Vector3(0.05f, 0, 0.1f) + _stick);
            Assert.True(person.IsGrounded);
        }

        Assert.Equal(0, person.Owner.Position.Y, 0.03f);
        Assert.Equal(10, person.Owner.Position.X, 0.05f);
        // 0.05 m a frame at 60 frames a second is 3 m/s along the obstacle, while the forward part
        // must be stopped entirely.
        AssertNear(new(3, 0, 0), person.Velocity, 0.1f);
    }

    [Fact]
    public void It_slides_off_a_steep_slope_but_stands_on_a_gentle_one_and_falls_off_an_edge()
    {
        Ramp(Vector3.Zero, 60, 3);
        Ramp(new(10, 0, 0), 40, 3);
        Box(new(20, 1, 0), new(2, 2, 2));
        var (slider, stander, faller) = (Person(new(0, 5, 2)), Person(new(10, 3, 2)), Person(new(20, 2, 0)));
        var wasAirborne = false;

        for (var frame = 0; frame < 100; frame++)
        {
            slider.Move(-Vector3.UnitY * 0.1f);
            stander.Move(-Vector3.UnitY * 0.1f);
            faller.Move(new Vector3(0.1f, 0, 0) + _stick);
            // The edge is crossed partway through the loop and the floor lies 2 m below, so being
            // airborne is gathered over the frames and not read at the end.
            wasAirborne |= !faller.IsGrounded;
        }

        Assert.Equal(0, slider.Owner.Position.Y, 0.03f);
        AssertNear(new(10, 0, 2), stander.Owner.Position.Flat());
        Assert.True(slider.IsGrounded && stander.IsGrounded && wasAirborne);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(33)]
    public void It_does_not_snag_on_the_seams_of_floors_and_walls(float yaw)
    {
        var street = Scene.Add("Street");
        (street.Position, street.Euler) = (new(150, 3, 120), new(0, yaw, 0));
        for (var i = 0; i < 20; i++)
        {
            Slab(street.AddChild("Floor", new(0, -0.5f, i * 2)), new(60, 1, 2), isHull: i % 3 > 0);
            // The wall's face is 0.5 m from the middle of the street and the person's radius is
            // 0.4 m, so the sideways part of each move soon presses it along the wall. Boxes and
            // hulls alternate to give seams between like and unlike colliders.
            Slab(street.AddChild("Wall", new(1, 2, i * 2)), new(1, 4, 2), isHull: i % 3 > 0);
        }

        var person = Person(street.Position);
        for (var frame = 0; frame < 300; frame++)
        {
            person.Move(street.ToWorldDirection(new(0.08f, 0, 0.11f)) + _stick);
            Assert.True(person.IsGrounded);
            // 0.11 m a frame is 6.6 m/s, so a snag shows as lost speed and a hop as a height off
            // the 3.01 m at which the person rides.
            Assert.Equal(6.6f, Vector3.Dot(person.Velocity, street.Forward), 0.4f);
            Assert.Equal(3.01f, person.Owner.Position.Y, 0.005f);
        }

        static void Slab(SceneObject place, Vector3 size, bool isHull)
        {
            var corners = new List<Vector3>();
            // CollectCorners gives world positions. The mould stands unturned at the origin, so
            // they equal the local points that the hull needs.
            new SceneObject("Mould").Add(new BoxCollider { Size = size }).CollectCorners(corners);
            place.Add<Collider>(isHull ? new ConvexCollider { Points = corners } : new BoxCollider { Size = size });
        }
    }

    [Fact]
    public void Only_a_ceiling_is_reported_as_struck_upward()
    {
        var (wall, ceiling) = (Box(new(1, 2, 0), new(1, 4, 9)), Box(new(0, 3.5f, 0), new(9, 1, 9)));
        var person = Person(new(0, 0.01f, 0));
        var feeler = person.Owner.Add(new Feeler());

        // The move is diagonal, yet the wall must be reported with a purely level direction. The
        // second move then goes straight up into the ceiling, whose underside is at 3 m.
        person.Move(new(1, 0.5f, 0));
        person.Move(new(0, 2, 0));

        Assert.False(person.IsGrounded);
        Assert.Equal(
            [(wall, Vector3.UnitX), (ceiling, Vector3.UnitY)],
            feeler.Hits.Select(hit => (hit.Collider, hit.MoveDirection)));
    }

    [Fact]
    public void It_gets_out_of_overlaps_but_is_never_shoved_through_a_wall()
    {
        Box(new(1, 2, 0), new(0.2f, 4, 40));
        Ramp(new(-20, 0, 0), 30, 4);
        var (buried, inRamp, twin) = (Person(new(-9, -0.7f, 0)), Person(new(-20, 0.2f, 2)), Person(new(-9, -0.7f, 0)));
        var squeezed = Person(Vector3.Zero);
        var bully = Place(new CapsuleCollider { Radius = 1 }, new(-3, 1, 0));

        for (var frame = 0; frame < 36; frame++)
        {
            bully.Owner.Position += Vector3.UnitX * 0.1f;
            foreach (var person in new[] { buried, inRamp, twin, squeezed })
                person.Move(_stick);
            // The bully ends at x = 0.6 with its side beyond the wall. The wall's near face is at
            // 0.9 and the person's radius is 0.4, so 0.5 is as far as it may be pushed, plus 1 cm
            // of slack.
            Assert.True(squeezed.Owner.Position is { X: < 0.51f, Y: >= 0 });
        }

        Assert.Equal(0, buried.Owner.Position.Y, 0.03f);
        // Both began at the same spot, so they must also part by two radii of 0.4 m.
        Assert.True(buried.Owner.DistanceTo(twin.Owner) >= 0.8f);
        Assert.True(inRamp.IsGrounded && inRamp.Owner.Position.Y > 0.8f);
    }

    private static void Stairs(Vector3 foot, float rise, float tread, int count)
    {
        // Each step is a solid block from the foot's level up, so there is no gap underneath. With
        // a rise of 0.2 and a tread of 0.3, step 3 is 0.6 high and spans 0.6 to 0.9 along z.
        for (var step = 1; step <= count; step++)
            Box(foot + new Vector3(0, step * rise / 2, (step - 0.5f) * tread), new(4, step * rise, tread));
    }
}
