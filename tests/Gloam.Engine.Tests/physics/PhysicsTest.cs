/*
 * Gives physics tests their own World, repeatable random numbers and helpers that build colliders,
 * bodies and people. The static helpers go through Place, which adds to the static Scene, while
 * Run and Step advance the world held here. A test places things, steps or moves them, and then
 * reads positions or the lists that a Feeler has gathered. xUnit makes a new instance for each
 * test case and disposes of it afterwards, so the cases do not share a World field or a position
 * in the random sequence.
 */
namespace Gloam.Engine.Tests;

/// <summary>A fresh world with a wide floor at height 0, and things to put on it.</summary>
public abstract class PhysicsTest : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the world exists by the time the
    /// floor is placed.
    /// </summary>
    private readonly World _world = new();

    protected PhysicsTest() => Floor = Box(new(0, -0.5f, 0), new(600, 1, 600));

    protected BoxCollider Floor { get; }

    /// <summary>
    /// The seed is fixed, so a case draws the same numbers in each run. An extra draw shifts all
    /// the later ones and so changes the scene.
    /// </summary>
    protected Random Chance { get; } = new(7);

    public void Dispose()
    {
        _world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T component, Vector3 at, Vector3 euler = default)
        where T : Component =>
        Scene.Add(new SceneObject(typeof(T).Name) { LocalPosition = at, LocalEuler = euler }).Add(component);

    protected static BoxCollider Box(Vector3 at, Vector3 size, Vector3 euler = default) =>
        Place(new BoxCollider { Size = size }, at, euler);

    protected static Body Crate(Vector3 at, Vector3 euler = default) =>
        Box(at, Vector3.One, euler).Owner.Add(new Body { Mass = 20 });

    /// <summary>A wedge that rises along its z from its foot.</summary>
    protected static ConvexCollider Ramp(Vector3 foot, float degrees, float length, float width = 4, float yaw = 0)
    {
        // The height follows from the angle: 20 degrees over 5 m rises 1.82 m. Six points make the
        // wedge, four on the ground and two at the top of its upright back.
        var (x, y) = (width / 2, length * MathF.Tan(degrees * Maths.RadiansPerDegree));
        Vector3[] points =
            [new(-x, 0, 0), new(x, 0, 0), new(-x, 0, length), new(x, 0, length), new(-x, y, length), new(x, y, length)];
        return Place(new ConvexCollider { Points = points }, foot, new(0, yaw, 0));
    }

    protected static CharacterController Person(Vector3 feet, float radius = 0.4f) =>
        Place(new CharacterController { Height = 1.8f, Radius = radius, Centre = new(0, 0.9f, 0) }, feet);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected float Between(float min, float max) => min + (max - min) * Chance.NextSingle();

    protected Vector3 Within(float half) => new(Between(-half, half), Between(-half, half), Between(-half, half));

    protected void Run(float seconds, Action? afterEachStep = null)
    {
        // Rounding keeps a product that is slightly off a whole number, such as 4 / 60f * 60, from
        // costing or adding a step.
        for (var step = 0; step < MathF.Round(seconds * 60); step++)
        {
            _world.Step();
            afterEachStep?.Invoke();
        }
    }

    protected void Step() => _world.Step();

    /// <summary>
    /// Records events in the order in which they arrive. Nothing here clears the lists, so they add
    /// up over a whole test.
    /// </summary>
    protected sealed class Feeler : Component
    {
        public List<Collider> Entered { get; } = [];

        public List<Collider> Exited { get; } = [];

        public List<Contact> Began { get; } = [];

        public List<Contact> Stayed { get; } = [];

        public List<ControllerHit> Hits { get; } = [];

        /// <summary>
        /// Runs inside the callback, after the event is recorded, for trigger entries and new
        /// contacts. Tests use it to destroy or disable things in the middle of a step.
        /// </summary>
        public Action? OnTouch { get; set; }

        /// <summary>Each entry with the feeler's own collider that was met.</summary>
        public List<(Collider Own, Collider Other)> Met { get; } = [];

        protected override void OnTriggerEntered(Collider own, Collider other)
        {
            Met.Add((own, other));
            base.OnTriggerEntered(own, other);
        }

        protected override void OnTriggerEntered(Collider other)
        {
            Entered.Add(other);
            OnTouch?.Invoke();
        }

        protected override void OnTriggerExited(Collider other) => Exited.Add(other);

        protected override void OnContactBegan(in Contact contact)
        {
            Began.Add(contact);
            OnTouch?.Invoke();
        }

        protected override void OnContactStayed(in Contact contact) => Stayed.Add(contact);

        protected override void OnControllerHit(in ControllerHit hit) => Hits.Add(hit);
    }
}
