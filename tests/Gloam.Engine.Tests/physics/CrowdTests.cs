/*
 * Steps crowded worlds as a whole. One test plays until the world has warmed up and then requires
 * that further steps allocate no managed memory on the calling thread. The other calls DropHeap
 * twice, once directly and once through OneThread.Plays, and requires identical paths and trigger
 * entries.
 */
namespace Gloam.Engine.Tests;

public sealed class CrowdTests : PhysicsTest
{
    [Fact]
    public void A_step_of_a_crowded_map_allocates_nothing()
    {
        for (var i = 0; i < 3000; i++)
            Box(Within(100).Flat(), new(Between(0.2f, 4), Between(0.2f, 5), 1), new(0, Between(0, 90), 0));
        var people = Many(25, () => Person(Within(20).Flat()));
        var chasers = Many(25, () => Place(new CapsuleCollider { Centre = Vector3.UnitY }, Within(20).Flat()));
        foreach (var chaser in chasers)
            chaser.Owner.AddChild("Senses").Add(new SphereCollider { IsTrigger = true, Radius = 10 });
        var loot = Many(50, () => Place(new BoxCollider { IsTrigger = true }, Within(40).Flat()));
        Array.ForEach(loot[..10], item => Crate(item.Owner.Position + Vector3.UnitY * 4));
        var frame = 0;
        var play = () =>
        {
            frame++;
            for (var i = 0; i < people.Length; i++)
            {
                // Headings are 40 degrees apart and turn by one degree a frame. At 0.1 m a frame a
                // person free to move walks a circle of 36 m, about 5.7 m in radius, and so keeps
                // meeting others.
                var way = Rotations.Euler(0, i * 40 + frame, 0).Apply(Vector3.UnitZ * 0.1f);
                people[i].Move(way);
                people[i].Move(-Vector3.UnitY * 0.08f);
                chasers[i].Owner.Position -= way;
            }

            foreach (var item in loot)
                item.Owner.Rotate(Vector3.UnitY, 2);
        };
        // These 1800 steps let buffers grow and code be compiled before the count begins. The
        // delegate is also made beforehand, but whatever its body allocates during the counted 180
        // steps would fail the test.
        Run(30, play);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(3, play);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_heap_of_crates_falls_alike_whether_the_crew_finds_its_contacts_or_one_thread_does()
    {
        var shared = DropHeap();
        var alone = OneThread.Plays(DropHeap);

        // The positions are compared without a tolerance, so even a different order of adding up
        // contacts could show here.
        Assert.Equal(alone.Crates, shared.Crates);
        Assert.Equal(alone.Met, shared.Met);
    }

    /// <summary>Where each crate of a heap dropped in a new world lies after every frame, and what its triggers met.</summary>
    private static (List<Vector3> Crates, List<string> Met) DropHeap()
    {
        // The world comes first because Box, Crate and Place add to the static Scene and are not
        // handed a world.
        using var world = new World();
        // A generator seeded anew in each call gives both drops the same heap. The inherited
        // Between draws from the test instance's Chance, which a static method cannot reach.
        var random = new Random(5);
        float Between(float min, float max) => min + (max - min) * random.NextSingle();
        Box(new(0, -0.5f, 0), new(40, 1, 40));
        // Both counts are written relative to FewestShared so that they stay above it if it
        // changes.
        var crates = Many(WorkCrew.FewestShared + 22, () => Crate(new(Between(-3, 3), Between(1, 15), Between(-3, 3)), new(0, Between(0, 90), 0)));
        var feelers = Many(WorkCrew.FewestShared + 12, () => Place(new BoxCollider { IsTrigger = true }, new(Between(-4, 4), 0.5f, Between(-4, 4))))
            .Select(trigger => trigger.Owner.Add(new Feeler()))
            .ToArray();
        var positions = new List<Vector3>();
        for (var frame = 0; frame < 180; frame++)
        {
            world.Step();
            positions.AddRange(crates.Select(crate => crate.Owner.Position));
        }

        return (positions, [.. feelers.SelectMany(feeler => feeler.Entered.Select(other => $"{other.Id}"))]);
    }

    private static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
