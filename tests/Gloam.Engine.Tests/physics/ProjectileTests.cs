/*
 * Fires small, fast bodies and checks that they strike what lies in their path, however thin or
 * quick it is. Fire returns the bullet's Feeler, through which a test reaches its object, its
 * collider and the contacts recorded while Run steps the world. An OnTouch handler can end a
 * bullet at its first contact. The last test throws a slower, bouncing body instead and waits for
 * it to settle.
 */
namespace Gloam.Engine.Tests;

public sealed class ProjectileTests : PhysicsTest
{
    /// <summary>
    /// At 60 steps a second this is about 6.7 m a step, over thirty times the thickness of the 0.2
    /// m walls.
    /// </summary>
    private const float Speed = 400;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bullet_leaves_its_shooter_and_always_strikes_a_thin_wall_where_it_was_aimed(bool isHull)
    {
        // A centre at 30.1 and a thickness of 0.2 put the near face at z = 30, the depth of every
        // aim point below.
        Collider wall = Box(new(0, 10, 30.1f), new(40, 20, 0.2f));
        if (isHull)
        {
            var corners = new List<Vector3>();
            // The corners are world positions, so the hull is placed at the origin. They are taken
            // before the box is destroyed, and it goes at once so that the hull stands there
            // alone.
            wall.CollectCorners(corners);
            wall.Owner.DestroyNow();
            wall = Place(new ConvexCollider { Points = corners }, Vector3.Zero);
        }

        var shooter = Person(Vector3.Zero);
        for (var shot = 0; shot < 200; shot++)
        {
            shooter.Owner.Position = new Vector3(0, 0, Between(0, 25));
            var aim = new Vector3(Between(-10, 10), Between(1, 10), 30);
            var bullet = Fire(shooter.Owner.Position + Vector3.UnitY * 1.6f, aim);
            // The bullet starts inside the shooter's capsule. Without this the shooter would be
            // recorded as a contact too, and Assert.Single would fail.
            PhysicsWorld.IgnorePair(bullet.Find<Collider>()!, shooter);
            bullet.OnTouch = () =>
            {
                AssertNear(aim, bullet.Owner.Position, 0.08f);
                bullet.Owner.Destroy();
            };
            // Nine steps cover 60 m, and the longest shot is about 33 m.
            Run(0.15f);

            var contact = Assert.Single(bullet.Began);
            Assert.True(bullet.IsDestroyed);
            Assert.Same(wall, contact.Other);
            AssertNear(aim, contact.Point, 0.06f);
            AssertNear(-Vector3.UnitZ, contact.Normal);
            Assert.Equal(Speed, contact.RelativeVelocity.Length(), 0.1f);
        }
    }

    [Fact]
    public void A_bullet_always_strikes_a_capsule_that_runs_at_it()
    {
        var target = Place(new CapsuleCollider(), Vector3.Zero);
        for (var shot = 0; shot < 400; shot++)
        {
            // The 8 m spread of distances is longer than one step of flight, so over many shots
            // the meeting falls at all points within a step.
            target.Owner.Position = new Vector3(0, 1, Between(13, 21));
            var bullet = Fire(new(Between(-0.3f, 0.3f), 1, 0), target.Owner.Position);
            bullet.OnTouch = () => bullet.Owner.Destroy();

            // The target is moved by its position after each step, at 12 m/s towards the bullet.
            Run(0.1f, () => target.Owner.Position += new Vector3(0.02f, 0, -0.2f));

            Assert.Same(target, Assert.Single(bullet.Began).Other);
        }
    }

    [Fact]
    public void Pellets_pass_through_each_other_and_out_of_what_they_start_in_and_shove_what_they_strike()
    {
        var (shooter, crate) = (Person(Vector3.Zero), Crate(new(0, 0.5f, 20)));
        Feeler[] pellets = [Fire(Vector3.UnitY, crate.Owner.Position), Fire(Vector3.UnitY, crate.Owner.Position)];

        Run(4 / 60f);

        // No pair is ignored here: each pellet reports the shooter it starts in, flies on and then
        // strikes the crate. They share a path throughout, yet neither may list the other.
        Assert.All(pellets, pellet =>
            Assert.Equal([shooter.Owner, crate.Owner], pellet.Began.Select(contact => contact.Other.Owner)));
        Assert.True(crate.Velocity.Z > 0.2f);
    }

    [Fact]
    public void A_fast_trigger_on_a_body_notices_a_thin_wall()
    {
        var wall = Box(new(0, 1, 10), new(4, 4, 0.2f));
        var rocket = Fire(Vector3.UnitY, wall.Owner.Position);
        // Set before the first step, so the whole flight is made as a trigger and the wall appears
        // in Entered.
        rocket.Find<Collider>()!.IsTrigger = true;

        Run(0.2f);

        Assert.Equal([wall], rocket.Entered);
    }

    [Fact]
    public void A_thrown_one_bounces_and_comes_to_rest()
    {
        var grenade = Place(new SphereCollider { Radius = 0.1f }, Vector3.UnitY).Owner
            .Add(new Body { Continuous = true, Bounciness = 0.5f, Velocity = new(0, 0, 10) });
        var feeler = grenade.Owner.Add(new Feeler());

        Run(5);

        // It must bounce more than once, yet not go on beginning contacts while it settles.
        Assert.InRange(feeler.Began.Count, 2, 9);
        Assert.Equal(0.1f, grenade.Owner.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, grenade.Velocity);
    }

    private static Feeler Fire(Vector3 from, Vector3 at)
    {
        var bullet = Place(new SphereCollider { Radius = 0.02f }, from).Owner;
        bullet.Add(new Body
        {
            Continuous = true,
            UseGravity = false,
            Mass = 0.02f,
            Velocity = (at - from).Direction() * Speed,
        });
        return bullet.Add(new Feeler());
    }
}
