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
                var way = Rotations.Euler(0, i * 40 + frame, 0).Apply(Vector3.UnitZ * 0.1f);
                people[i].Move(way);
                people[i].Move(-Vector3.UnitY * 0.08f);
                chasers[i].Owner.Position -= way;
            }

            foreach (var item in loot)
                item.Owner.Rotate(Vector3.UnitY, 2);
        };
        Run(30, play);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(3, play);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}
