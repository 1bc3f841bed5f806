/*
 * Walks agents over freshly baked yards and checks their motion, path status, spacing and arrival.
 * A test usually places a Yard first, puts agents on it with PlaceAgent, sets destinations, and
 * then steps the world through Run or a loop of its own when something must hold in each frame.
 * Random places come from fixed seeds, so a walk can be repeated exactly.
 */
namespace Gloam.Engine.Tests;

public sealed class NavAgentTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 4, 8)]
    [InlineData(33, 9, 8)]
    [InlineData(45, 14, 100)]
    public void An_agent_reaches_every_place_in_a_house_in_good_time_and_on_the_mesh(
        float yaw, float speed, float acceleration)
    {
        Yard.House(yaw).Place();
        var random = new Random(1);
        var agent = PlaceAgent(Yard.RandomPlace(random));
        (agent.Speed, agent.Acceleration) = (speed, acceleration);

        for (var trip = 0; trip < 100; trip++)
        {
            var destination = Yard.RandomPlace(random);
            agent.Destination = destination;
            // Setting the destination has already updated RemainingDistance, so the deadline can
            // be taken from it. At speed 4 and acceleration 8, a way of 20 units allows 6.25 + 0.5
            // + 0.3 = 7.05 seconds.
            var deadline = Clock.Now + 1.25f * agent.RemainingDistance / speed + speed / acceleration + 0.3f;
            while (agent.RemainingDistance > 0)
            {
                _world.Step();
                Assert.True(Clock.Now < deadline, $"At {agent.Owner.Position} on the way to {destination}");
                Assert.True(Navigation.Sample(agent.Owner.Position, 0.35f, Navigation.AllAreas, out _));
            }

            Assert.InRange(Vector3.Distance(agent.Owner.Position, destination), 0, 0.35f);
        }
    }

    [Fact]
    public void An_agent_speeds_up_faces_its_way_waits_while_stopped_and_halts_at_its_stopping_distance()
    {
        new Yard().Place();
        var agent = PlaceAgent(new(-10, 0, 0));
        (agent.Speed, agent.Acceleration, agent.StoppingDistance) = (4, 4, 2);
        agent.Destination = new Vector3(10, 0, 0);
        Assert.Equal(20, agent.RemainingDistance, tolerance: 0.01f);

        Run(seconds: 0.5f);
        // Half a second at an acceleration of 4 gives a speed of 2. After 1.5 seconds it would be
        // 6, but Speed caps it at 4.
        Assert.Equal(2, agent.Velocity.X, tolerance: 0.1f);
        Run(seconds: 1);
        Assert.Equal(4, agent.Velocity.X, tolerance: 0.01f);
        Assert.Equal(1, agent.Owner.Forward.X, tolerance: 0.01f);

        agent.IsStopped = true;
        var stoppedAt = agent.Owner.Position;
        Run(seconds: 1);
        // The comparison is exact, so a stopped agent may not even coast to a halt.
        Assert.Equal(stoppedAt, agent.Owner.Position);

        agent.IsStopped = false;
        Run(seconds: 6);
        Assert.InRange(agent.RemainingDistance, 1.9f, 2);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(45)]
    public void An_agent_gets_within_touch_of_someone_who_hugs_a_corner(float yaw)
    {
        var yard = new Yard();
        var turn = Rotations.Euler(0, yaw, 0);
        yard.Box(turn.Apply(new(5.25f, 2, 0)), new(0.5f, 4, 11), new(0, yaw, 0));
        yard.Box(turn.Apply(new(0, 2, 5.25f)), new(11, 4, 0.5f), new(0, yaw, 0));
        yard.Place();
        var agent = PlaceAgent(Vector3.Zero);

        // The walls' inner faces lie 5 units from the centre, so this place is 0.35 from both,
        // closer than the agent is expected to get. The whole scene turns by yaw, to try walls
        // that lie askew to the axes.
        agent.Destination = turn.Apply(new(4.65f, 0, 4.65f));
        Run(seconds: 3);

        Assert.InRange(Vector3.Distance(agent.Owner.Position, agent.Destination), 0, 0.9f);
    }

    [Fact]
    public void A_destination_off_the_mesh_is_partial_only_when_the_nearest_ground_is_cut_off()
    {
        var yard = new Yard();
        yard.Box(new(5, 0.5f, 5), new(1, 1, 1));
        yard.Box(new(-8, 2, 8), new(6, 4, 6));
        yard.Place();
        var agent = PlaceAgent(Vector3.Zero);

        (Vector3 Destination, NavPathStatus Status)[] cases =
        [
            (new(8, 3, -8), NavPathStatus.Complete),
            (new(5, 1, 5), NavPathStatus.Complete),
            (new(-8, 4, 8), NavPathStatus.Partial),
            (new(900, 0, 0), NavPathStatus.Invalid),
            (new(0, 0, 1), NavPathStatus.Complete),
        ];
        // The cases run in order on one agent, so the last shows that it recovers from an invalid
        // destination. The crate's top leads to the ground beside it, while the large block's top
        // is ground of its own that cannot be reached, hence Partial.
        Assert.All(cases, expected =>
        {
            agent.Destination = expected.Destination;
            _world.Step();
            Assert.Equal(expected.Status, agent.PathStatus);
        });
    }

    [Fact]
    public void A_pack_follows_a_runner_through_a_door_keeping_apart_and_allocating_nothing()
    {
        new Yard().WithWall(gap: 1.6f).Place();
        // The whole pack starts on a single spot, so it has to spread out before it can keep
        // apart.
        var pack = Enumerable.Range(0, 25).Select(_ => PlaceAgent(new(-8, 0, -8))).ToArray();

        void Chase(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var agent in pack)
                    agent.Destination = new Vector3(6 * MathF.Sin(Clock.Now / 2), 0, 8);
                _world.Step();
            }
        }

        // The first 300 frames let buffers grow to size before the count is taken, so the next 600
        // must allocate nothing on this thread.
        Chase(frames: 300);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Chase(frames: 600);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.All(pack, agent => Assert.InRange(agent.RemainingDistance, 0, 6));
        Assert.All(pack, agent => Assert.True(
            pack.All(other => other == agent || other.Owner.DistanceTo(agent.Owner) > 0.4f)));
    }

    [Fact]
    public void Every_pair_that_overlaps_is_pushed_apart_whatever_their_sizes_and_wherever_they_stand()
    {
        new Yard(floorSide: 60).Place();
        var random = new Random(3);
        float Between(float min, float max) => min + (max - min) * random.NextSingle();
        var pairs = new List<(NavAgent First, NavAgent Second)>();
        // Makes 9 × 9 = 81 pairs, 6 units apart before the random shift of up to 1 along each
        // axis.
        for (var x = -24f; x <= 24; x += 6)
        {
            for (var z = -24f; z <= 24; z += 6)
            {
                var at = new Vector3(x + Between(-1, 1), 0, z + Between(-1, 1));
                var (first, second) = (PlaceAgent(at), PlaceAgent(at));
                (first.Radius, second.Radius) = (Between(0.2f, 1.5f), Between(0.2f, 1.5f));
                var across = Rotations.Euler(0, Between(0, 360), 0).Apply(Vector3.UnitX);
                // At 0.8 of the summed radii the two overlap by a fifth. Radii of 0.5 and 1 put
                // them 1.2 apart instead of 1.5.
                second.Warp(at + across * 0.8f * (first.Radius + second.Radius));
                pairs.Add((first, second));
            }
        }

        // ConvertAll measures at once, so these are the distances before the step.
        var before = pairs.ConvertAll(pair => pair.First.Owner.DistanceTo(pair.Second.Owner));
        _world.Step();

        Assert.All(pairs.Zip(before), each =>
            Assert.True(each.First.First.Owner.DistanceTo(each.First.Second.Owner) > each.Second + 0.01f));
    }

    [Fact]
    public void Two_agents_that_meet_head_on_pass_each_other()
    {
        new Yard().Place();
        // Both stand on one line and want each other's place, so neither can arrive without giving
        // way sideways.
        var (first, second) = (PlaceAgent(new(-4, 0, 0)), PlaceAgent(new(4, 0, 0)));
        (first.Destination, second.Destination) = (second.Owner.Position, first.Owner.Position);

        for (var frame = 0; frame < 240; frame++)
        {
            _world.Step();
            Assert.True(first.Owner.DistanceTo(second.Owner) > 0.5f);
        }

        Assert.Equal(0, first.RemainingDistance + second.RemainingDistance, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    public void Two_who_come_along_a_wall_from_either_side_both_get_through_its_narrow_door(float gap)
    {
        new Yard().WithWall(gap).Place();
        var (first, second) = (PlaceAgent(new(-5, 0, -0.5f)), PlaceAgent(new(5, 0, -0.5f)));
        (first.Speed, second.Speed) = (5.4f, 5.4f);
        // Both cannot stand on the one shared destination, so the check asks only that they are
        // past the wall.
        first.Destination = second.Destination = new Vector3(0, 0, 5);

        Run(seconds: 4);

        Assert.All([first, second], agent => Assert.True(agent.Owner.Position.Z > 0, $"{agent.Owner.Position}"));
    }

    [Fact]
    public void An_agent_steps_out_of_an_obstacle_dropped_on_it_and_walks_round_one_put_in_its_way()
    {
        new Yard().Place();
        var agent = PlaceAgent(new(-10, 0, 0));
        // The agent carries an obstacle itself, which must not block its own way.
        agent.Owner.AddChild("Own hull").Add(new NavObstacle());
        agent.Destination = new Vector3(10, 0, 0);
        Run(seconds: 0.5f);

        // The array takes the agent's position before the loop starts: the first block lands on
        // the agent, the second across its straight way. The 0.1 seconds after each give it time
        // to step clear before the frame-by-frame check begins.
        foreach (var position in new[] { agent.Owner.Position, Vector3.Zero })
        {
            var obstacle = Scene.Add("Block");
            obstacle.Position = position;
            obstacle.Add(new NavObstacle { Size = new(3, 3, 6) });
            Run(seconds: 0.1f);
        }

        for (var frame = 0; frame < 600; frame++)
        {
            _world.Step();
            Assert.True(Yard.IsWalkable(agent.Owner.Position));
        }

        Assert.Equal(10, agent.Owner.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void An_agent_shrugs_off_nonsense_and_waits_where_there_is_no_mesh()
    {
        var agent = PlaceAgent(new(1, 3, 1));
        agent.Destination = new Vector3(5, 0, 5);
        Run(seconds: 0.1f);
        Assert.Equal((new Vector3(1, 3, 1), NavPathStatus.Invalid), (agent.Owner.Position, agent.PathStatus));

        new Yard().Place();
        agent.Speed = float.NaN;
        agent.Destination = Vector3.NaN;
        Assert.False(agent.Warp(Vector3.NaN));
        Run(seconds: 0.1f);
        // The agent has come down from height 3 onto the new mesh, but the NaN speed moves it
        // nowhere.
        Assert.Equal(new Vector3(1, 0, 1), agent.Owner.Position);

        agent.Speed = 5;
        // No destination is set again, so arriving at (5, 0, 5) shows that the NaN one was ignored
        // and the earlier one kept.
        Run(seconds: 2);
        Assert.Equal(0, Vector3.Distance(new(5, 0, 5), agent.Owner.Position), tolerance: 0.01f);
    }

    [Fact]
    public void A_crowd_walks_alike_whether_the_crew_works_out_its_routes_pushes_and_steps_or_one_thread_does()
    {
        var shared = WalkCrowd();

        // Compares positions for exact equality, so the order in which shared work finishes may
        // not alter even a rounding.
        Assert.Equal(OneThread.Plays(WalkCrowd), shared);
    }

    /// <summary>Where each of a crowd that crosses a house in a new world stands after every frame.</summary>
    private static List<Vector3> WalkCrowd()
    {
        using var world = new World();
        Yard.House(yaw: 20).Place();
        var random = new Random(3);
        // The crowd is larger than FewestShared so that its work is shared out. Places are drawn
        // before destinations, in the same order in both walks.
        var agents = Enumerable.Range(0, WorkCrew.FewestShared + 32)
            .Select(_ => PlaceAgent(Yard.RandomPlace(random)))
            .ToArray();
        var positions = new List<Vector3>();
        for (var frame = 0; frame < 300; frame++)
        {
            if (frame % 100 == 0)
                Array.ForEach(agents, agent => agent.Destination = Yard.RandomPlace(random));
            world.Step();
            positions.AddRange(agents.Select(agent => agent.Owner.Position));
        }

        return positions;
    }

    private static NavAgent PlaceAgent(Vector3 position)
    {
        var agent = Scene.Add("Agent").Add(new NavAgent());
        // Warp moves the agent even where there is no mesh, which one test relies on.
        agent.Warp(position);
        return agent;
    }

    private void Run(float seconds)
    {
        // Rounding keeps a quotient just above a whole number, such as 6.0000002, from adding a
        // frame.
        for (var frame = 0; frame < MathF.Round(seconds / Clock.FrameSeconds); frame++)
            _world.Step();
    }
}
