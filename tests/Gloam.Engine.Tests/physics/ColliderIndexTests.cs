/*
 * Compares the simulation's collider index with a plain scan: after each step of a crowd that
 * drifts, jumps, leaves and arrives, a box search must return the same colliders, in the same
 * order, as filtering the Loose list.
 */
namespace Gloam.Engine.Tests;

public sealed class ColliderIndexTests : PhysicsTest
{
    [Fact]
    public void A_search_of_a_moving_crowd_finds_what_a_scan_finds_in_the_same_order()
    {
        var index = Simulation.Current.Index;
        var crowd = new List<Collider>();
        Collider Newcomer()
        {
            var at = Within(150).Flat();
            // The first 500 include some large boxes and triggers. Later newcomers join a crowd of
            // 499, and 499 % 40 is 19, so they are capsules.
            var odd = crowd.Count % 40;
            Collider collider = odd switch
            {
                0 => Box(at, new(Between(30, 300), 1, Between(30, 300))),
                1 => Place(new SphereCollider { IsTrigger = true, Radius = 6 }, at),
                _ => Place(new CapsuleCollider { Radius = Between(0.2f, 1.5f) }, at),
            };
            crowd.Add(collider);
            return collider;
        }

        for (var i = 0; i < 500; i++)
            Newcomer();
        Step();
        var found = new List<Collider>();
        for (var step = 0; step < 60; step++)
        {
            foreach (var collider in crowd)
            {
                var far = Chance.Next(20) == 0;
                collider.Owner.Position += far ? Within(100).Flat() : Within(0.6f).Flat();
            }

            // Leaving reorders the list, which is the order that a search must keep to.
            for (var leaving = 0; leaving < 5; leaving++)
            {
                var gone = crowd[Chance.Next(crowd.Count)];
                crowd.Remove(gone);
                gone.Owner.Destroy();
                Newcomer();
            }

            Step();
            // Guards the comparison below, which would also hold between two empty lists.
            Assert.InRange(index.Loose.ToArray().Count(collider => !collider.IsScenery), 400, crowd.Count);
            // The sizes run from smaller than a single collider to wider than the 300 m square in
            // which newcomers appear.
            foreach (var size in new[] { 0.1f, 3, 12, 40, 1000 })
            {
                var box = Bounds.Around(Within(160).Flat(), new Vector3(size));
                index.Collect(new BoxRegion(box), found, withScenery: false);

                Collider[] scanned =
                [
                    .. index.Loose.ToArray()
                        .Where(collider => !collider.IsScenery && box.Overlaps(collider.Shape.Extent)),
                ];
                Assert.Equal(scanned, found);
            }
        }
    }
}
