/*
 * Checks how rigid bodies fall, rest, stack, break apart and answer pushes. The tests build their
 * objects with helpers inherited from PhysicsTest, advance time with Run or Step, and then read
 * positions, velocities and the contacts that Feeler components recorded. Run takes seconds, at 60
 * steps to the second. Expected values mostly follow from simple mechanics, so a change to a size,
 * a mass or a duration means working them out again.
 */
namespace Gloam.Engine.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void A_dropped_crate_comes_to_rest_and_keeps_feeling_the_floor()
    {
        var crate = Crate(new(0, 3, 0), new(20, 30, 10));
        var (feeler, floorFeeler) = (crate.Owner.Add(new Feeler()), Floor.Owner.Add(new Feeler()));

        Run(5);
        // Forgets the contacts of the fall and the settling, so the count below covers exactly the
        // last second.
        feeler.Stayed.Clear();
        Run(1);

        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.02f);
        Assert.Equal(Vector3.Zero, crate.AngularVelocity);
        // One second is 60 steps, and a crate at rest must still report its contact in each of
        // them.
        Assert.Equal(60, feeler.Stayed.Count);
        // A normal points towards the object that feels it: up for the crate, down for the floor.
        AssertNear(Vector3.UnitY, feeler.Stayed[^1].Normal);
        AssertNear(-Vector3.UnitY, floorFeeler.Began[0].Normal);
        Assert.Equal(0, feeler.Began[0].Point.Y, 0.15f);
        // The tilted crate falls a little over 2 before a corner touches, which under ordinary
        // gravity gives a speed between 6 and 7. The sign is positive because, seen from the
        // crate, the floor comes up.
        Assert.InRange(feeler.Began[0].RelativeVelocity.Y, 5, 8);
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("moved")]
    [InlineData("made a trigger")]
    [InlineData("made a body")]
    public void A_resting_stack_falls_when_its_shelf_is(string change)
    {
        var shelf = Box(new(0, 3, 0), new(3, 0.2f, 3));
        var (lower, upper) = (Crate(new(0, 3.6f, 0)), Crate(new(0, 4.6f, 0)));
        Run(3);
        // Makes sure that the stack really stood on the shelf, or the fall below would prove
        // nothing.
        AssertNear(new(0, 4.6f, 0), upper.Owner.Position, 0.05f);

        if (change == "destroyed")
            shelf.Owner.Destroy();
        else if (change == "moved")
            shelf.Owner.Position += Vector3.UnitX * 9;
        else if (change == "made a trigger")
            shelf.IsTrigger = true;
        else
            shelf.Owner.Add(new Body { Mass = 20 });
        Run(3);

        // The lower crate's centre is at 0.5 on the floor, or at 0.7 if it lands on the fallen
        // shelf, which is 0.2 thick. The upper one may stay on top, at 1.5 or 1.7, or slide off to
        // the floor.
        Assert.InRange(lower.Owner.Position.Y, 0.45f, 0.75f);
        Assert.InRange(upper.Owner.Position.Y, 0.45f, 1.75f);
    }

    [Fact]
    public void A_collider_rides_with_the_nearest_carrier_above_it_as_carriers_come_and_go()
    {
        var top = new SceneObject("Top");
        var middle = top.AddChild("Middle");
        var leaf = middle.AddChild("Leaf", new(0, 1, 0));
        Scene.Add(top);
        var box = leaf.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f) });
        var topBody = top.Add(new Body { IsKinematic = true });
        // Steps assign these later, which is why a step gives its expected home as a function that
        // is read only after its change has run.
        Body? middleBody = null;
        CharacterController? person = null;

        (Action Change, Func<Body?> Home, SceneObject? Carrier, SceneObject? Whole)[] steps =
        [
            (() => { }, () => topBody, top, top),
            (() => topBody.Enabled = false, () => null, null, null),
            (() => middleBody = middle.Add(new Body { IsKinematic = true }), () => middleBody, middle, middle),
            (() => topBody.Enabled = true, () => middleBody, middle, top),
            (() => person = top.Add(new CharacterController()), () => middleBody, middle, top),
            (() => middleBody!.Destroy(), () => topBody, top, top),
            (() => topBody.Destroy(), () => null, top, top),
            (() => person!.Enabled = false, () => null, top, top),
            (() => leaf.SetParent(null), () => null, null, null),
            (() => leaf.SetParent(middle), () => null, top, top),
        ];
        // The table expects a disabled body to stop being home or carrier at once, whereas a
        // character controller on the top object still carries when disabled. Home names bodies
        // alone, so it is null under a controller. Carrier is the nearest carrying object and
        // Whole the topmost one.
        foreach (var (change, home, carrier, whole) in steps)
        {
            change();
            Step();
            // Nudges the leaf so that the answers are read after a move as well as after the
            // change itself.
            leaf.LocalPosition += Vector3.UnitX * 0.01f;
            Step();

            Assert.Same(home(), box.Home);
            Assert.Same(carrier, box.Carrier);
            Assert.Same(whole, box.Whole);
        }
    }

    [Fact]
    public void A_compound_stands_as_one_until_its_pieces_get_bodies_of_their_own()
    {
        var table = Place(new Body { Mass = 30 }, new(0, 0.5f, 0));
        // The top spans x = -1 to 1 and the legs begin at 1.25, so the top touches neither leg.
        // Once it has a body of its own it can drop between them.
        var top = table.Owner.AddChild("Top", new(0, 2.1f, 0)).Add(new BoxCollider { Size = new(2, 0.2f, 1) });
        var legs = new[] { -1.5f, 1.5f }
            .Select(x => table.Owner.AddChild("Leg", new(x, 1, 0)).Add(new BoxCollider { Size = new(0.5f, 2, 1) }))
            .ToList();
        var feeler = table.Owner.Add(new Feeler());
        Run(2);
        AssertNear(Vector3.Zero, table.Owner.Position, 0.05f);
        // The feeler sits on the body's object, and the contact that it hears was made by a
        // collider on a child.
        Assert.Contains(feeler.Began, contact => contact.Other == Floor);

        var piece = top.Owner.Add(new Body());
        table.Destroy();
        Run(2);

        Assert.Same(piece, top.Body);
        // With the table's body gone, a leg has no body above it and is left as a fixed collider.
        Assert.Null(legs[0].Body);
        // The top is 0.2 thick, so its centre comes to rest at 0.1.
        Assert.Equal(0.1f, top.Owner.Position.Y, 0.03f);
    }

    [Fact]
    public void A_body_is_teleported_by_its_object_held_while_kinematic_and_shoved_by_what_walks_into_it()
    {
        var crate = Crate(new(0, 0.5f, 0));
        Run(2);
        crate.Owner.Position = new Vector3(9, 5, 0);
        Run(0.5f);
        // Half a second of free fall covers about 1.2, from 5 down to 3.8. The crate therefore
        // started from its new place without any speed.
        AssertNear(new(9, 3.8f, 0), crate.Owner.Position, 0.1f);

        crate.IsKinematic = true;
        crate.AddImpulse(Vector3.One * 100);
        Run(1);
        // Neither gravity nor the impulse may move a kinematic body, so it hangs where it was
        // stopped.
        AssertNear(new(9, 3.8f, 0), crate.Owner.Position, 0.1f);

        crate.IsKinematic = false;
        Run(3);
        var pusher = Place(new CapsuleCollider(), new(7, 1, 0));
        // Sixty steps of 0.05 carry the pusher from x = 7 to 10. Its front then stands near 10.5,
        // so the crate, half as wide as 1, is shoved to about 11.
        Run(1, () => pusher.Owner.Position += Vector3.UnitX * 0.05f);
        Assert.True(crate.Owner.Position.X > 10.5f);
    }

    [Fact]
    public void Pushes_act_by_mass_and_leverage()
    {
        var bodies = Enumerable.Range(0, 5).Select(i => Crate(new(0, 9, i * 10))).ToList();
        bodies.ForEach(body => body.UseGravity = false);
        // The force lasts for one step: 1200 / 60 gives an impulse of 20, which on a mass of 20
        // makes a speed of 1.
        bodies[0].AddForce(Vector3.UnitX * 1200);
        // An impulse of 20 at a lever of 0.5 gives 10 of angular momentum. A unit cube of mass 20
        // has an inertia of 20 / 6, so it turns at 3 about y.
        bodies[1].AddImpulseAt(Vector3.UnitX * 20, bodies[1].Owner.Position + Vector3.UnitZ / 2);
        bodies[2].FreezeRotation = true;
        bodies[2].AddImpulseAt(Vector3.UnitX * 20, bodies[2].Owner.Position + Vector3.UnitZ / 2);
        // The blast is 5.5 away sideways and is lowered by 5.5, so it pushes at 45 degrees. The
        // crate's face is 5 away, half the radius, which leaves half the strength: 100 on a mass
        // of 20 is a speed of 5.
        bodies[3].AddExplosionImpulse(200, bodies[3].Owner.Position - Vector3.UnitX * 5.5f, 10, upward: 5.5f);
        // Even the nearest face is 10.5 away, past the radius of 10, so nothing may move.
        bodies[4].AddExplosionImpulse(200, bodies[4].Owner.Position - Vector3.UnitX * 11, 10);

        Run(2 / 60f);

        AssertNear(Vector3.UnitX, bodies[0].Velocity);
        AssertNear(Vector3.UnitY * 3, bodies[1].AngularVelocity, 0.1f);
        Assert.Equal(Quaternion.Identity, bodies[2].Owner.Rotation);
        AssertNear(new Vector3(1, 1, 0).Direction() * 5, bodies[3].Velocity);
        Assert.Equal(Vector3.Zero, bodies[4].Velocity);
    }

    [Fact]
    public void A_flung_body_never_skips_a_wall()
    {
        Box(new(0, 10, 10), new(200, 20, 0.2f));
        for (var shot = 0; shot < 100; shot++)
        {
            var plank = Box(new(0, 3, Between(0, 5)), new(Between(0.1f, 2), 0.1f, 0.3f), Within(180)).Owner;
            plank.Add(new Body { Velocity = new(Between(-20, 20), Between(-20, 0), Between(20, 200)) });
            // In 0.6 seconds the slowest plank would travel 12, enough to pass the wall. The
            // fastest covers over 3 in a single step, many times the wall's thickness of 0.2.
            Run(0.6f);
            Assert.True(plank.Position is { Z: < 10, Y: > -0.1f }, $"Shot {shot} ended at {plank.Position}.");
            plank.DestroyNow();
        }
    }

    [Fact]
    public void A_heap_falls_alike_twice_while_its_crates_vanish_in_their_contacts()
    {
        // Runs in a world of its own, with its own floor, and takes every starting value from the
        // index, so two calls begin exactly alike.
        static Vector3[] Tumble()
        {
            using var world = new World();
            Box(new(0, -0.5f, 0), new(50, 1, 50));
            var crates = Enumerable.Range(0, 24)
                .Select(i => Crate(new(i % 3 * 0.4f, 1 + i * 1.5f, 0), new(i * 9)))
                .ToList();
            // These callbacks run while contacts are being reported: one crate destroys itself,
            // one switches off another, and one turns kinematic.
            crates[3].Owner.Add(new Feeler { OnTouch = crates[3].Owner.DestroyNow });
            crates[6].Owner.Add(new Feeler { OnTouch = () => crates[5].Owner.Active = false });
            crates[9].Owner.Add(new Feeler { OnTouch = () => crates[9].IsKinematic = true });
            for (var step = 0; step < 400; step++)
                world.Step();
            Assert.True(crates[3].IsDestroyed);
            return [.. crates.Select(crate => crate.Owner.Position)];
        }

        var first = Tumble();

        Assert.All(first, position => Assert.InRange(position.Y, 0.4f, 9));
        // Compares the floats exactly, without a tolerance, so even a different order of solving
        // that changes the last digit fails.
        Assert.Equal(first, Tumble());
    }
}
