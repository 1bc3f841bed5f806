/*
 * Checks who is told of a trigger event, how often and with which colliders. The tests put Feelers
 * on both sides or on a carrier whose child objects hold the triggers, then move, disable or
 * destroy colliders between runs. Changes are made directly on the objects, and Run gives the
 * world the steps in which it notices them.
 */
namespace Gloam.Engine.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void Everything_that_moves_sets_off_a_trigger_once_and_scenery_does_not()
    {
        // The box reaches 2 m either way along z and also down into the floor. The floor must
        // still be absent from Entered, which is how scenery is tested.
        var trigger = Place(new BoxCollider { IsTrigger = true, Size = new(40, 4, 4) }, Vector3.Zero);
        var feeler = trigger.Owner.Add(new Feeler());
        var kinematic = Crate(new(-10, 0.5f, 9));
        kinematic.IsKinematic = true;
        // The visitors stand 5 m apart so that they do not meet each other, which their own
        // feelers would record. Events must follow the order of this array, which is not the order
        // along x.
        Collider[] visitors =
        [
            kinematic.Find<Collider>()!,
            Person(new(-15, 0, 9)),
            Crate(new(-5, 0.5f, 9)).Find<Collider>()!,
            Place(new CapsuleCollider(), new(0, 1, 9)),
            Place(new SphereCollider { IsTrigger = true }, new(5, 1, 9)),
        ];
        var heard = visitors.Select(visitor => visitor.Owner.Add(new Feeler())).ToList();

        // The visitors wait outside at 9, cross to 0 inside the trigger and go back out, which
        // makes one entry and one exit each.
        foreach (var z in new[] { 9, 0, 9 })
        {
            foreach (var visitor in visitors)
                visitor.Owner.Position = visitor.Owner.Position with { Z = z };
            Run(0.2f);
        }

        Assert.Equal(visitors, feeler.Entered);
        Assert.Equal(visitors, feeler.Exited);
        Assert.All(heard, side => Assert.Equal([trigger, trigger], side.Entered.Concat(side.Exited)));
    }

    [Fact]
    public void A_carrier_hears_of_its_colliders_which_do_not_set_each_other_off()
    {
        var person = Person(Vector3.Zero);
        var feeler = person.Owner.Add(new Feeler());
        person.Owner.AddChild("Senses").Add(new SphereCollider { IsTrigger = true, Radius = 5 });
        var other = Person(new(3, 0, 0));
        // This person is as near as the other one, so the layer rule alone keeps it out of the
        // list.
        Person(new(-3, 0, 0)).Owner.Layer = 4;
        PhysicsWorld.SetLayersCollide(4, 0, false);

        Run(0.1f);

        Assert.Equal([other], feeler.Entered);
    }

    [Fact]
    public void A_carrier_is_told_which_of_its_colliders_was_met_and_the_other_side_which_of_its_own()
    {
        var person = Person(Vector3.Zero);
        var feeler = person.Owner.Add(new Feeler());
        var senses = person.Owner.AddChild("Senses").Add(new SphereCollider { IsTrigger = true, Radius = 5 });
        var reach = person.Owner.AddChild("Reach").Add(new SphereCollider { IsTrigger = true, Radius = 1.5f });
        // At 4 m it is within the senses but beyond the reach of 1.5 m. Moving to 1 m then adds
        // the reach without a second entry for the senses.
        var other = Person(new(4, 0, 0));
        var visitor = other.Owner.Add(new Feeler());

        Run(0.1f);
        other.Owner.Position = new(1, 0, 0);
        Run(0.1f);

        Assert.Equal([(senses, other), (reach, other)], feeler.Met);
        // The visitor hears the same meetings with each pair the other way round, its own collider
        // first.
        Assert.Equal([(other, senses), (other, reach)], visitor.Met);
    }

    [Fact]
    public void A_collider_that_is_switched_off_raises_nothing_and_enters_afresh()
    {
        var trigger = Place(new SphereCollider { IsTrigger = true, Radius = 5 }, Vector3.Zero);
        var feeler = trigger.Owner.Add(new Feeler());
        var (first, second) = (Person(Vector3.Zero), Person(Vector3.UnitX));
        // Runs while the entry of the first person is being reported, so the entry of the second,
        // which is also inside, must be dropped.
        feeler.OnTouch = () => second.Enabled = false;
        Run(0.1f);
        Assert.Equal([first], feeler.Entered);

        // Going off and on between steps counts as a new entry with no exit, and being destroyed
        // raises no exit either.
        first.Enabled = false;
        first.Enabled = true;
        Run(0.1f);
        first.Owner.DestroyNow();
        Run(0.1f);

        Assert.Equal([first, first], feeler.Entered);
        Assert.Empty(feeler.Exited);
    }
}
