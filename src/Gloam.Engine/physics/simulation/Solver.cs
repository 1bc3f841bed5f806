using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Gloam.Engine;

/// <summary>
/// Moves bodies under gravity, contacts and joints. The library behind it holds only the bodies that are being
/// simulated, and those without shapes: contacts are handed in, and all else stands in as its one fixed body.
/// </summary>
internal sealed class Solver(ColliderIndex index) : IDisposable, ICrewJob
{
    private const int Substeps = 3;
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.2f;

    private static readonly TimeSpan _timeToSleep = TimeSpan.FromSeconds(0.5);

    private readonly List<Held> _held = [];
    private Jitter2.World? _world;

    public RigidBody Ground => Library.NullBody;

    private Jitter2.World Library => _world ??= CreateWorld();

    public RigidBody AddBody()
    {
        var rigid = Library.CreateRigidBody();
        rigid.DeactivationThreshold = (RestingSpin, RestingSpeed);
        rigid.DeactivationTime = _timeToSleep;
        return rigid;
    }

    public T AddConstraint<T>(RigidBody first, RigidBody second)
        where T : Constraint, new() => Library.CreateConstraint<T>(first, second);

    public void Remove(RigidBody rigid) => Library.Remove(rigid);

    public void Remove(Constraint constraint) => Library.Remove(constraint);

    /// <summary>
    /// Keeps each pair of touching colliders apart in the next step; each gap is its pair's first one's. Contacts that
    /// must be forgotten are forgotten, and new ones made, in the pairs' order, since the library solves its contacts in
    /// the order they were made; the points, which each pair writes into its own contact, are worked out by the crew.
    /// </summary>
    public void Hold(List<(ColliderPair Pair, Gap Gap)> touching)
    {
        _held.Clear();
        foreach (var (pair, gap) in touching)
        {
            var (first, second) = (RigidOf(pair.First), RigidOf(pair.Second));
            var groundMoved = (first == Ground && pair.First.ChangedAt == index.Stamp)
                || (second == Ground && pair.Second.ChangedAt == index.Stamp);
            var known = Library.GetArbiter(pair.FirstId, pair.SecondId, out var arbiter);
            if (groundMoved || (known && (arbiter!.Body1 != first || arbiter.Body2 != second)))
            {
                Release(pair);
                known = false;
            }

            if (!known)
                Library.GetOrCreateArbiter(pair.FirstId, pair.SecondId, first, second, out arbiter);
            _held.Add(new(pair, gap, arbiter!));
        }

        WorkCrew.Run(this, _held.Count);
        _held.Clear();
    }

    void ICrewJob.Do(int part, int hand)
    {
        var (pair, gap, arbiter) = _held[part];
        var (a, b) = (pair.First.Shape, pair.Second.Shape);
        JVector onFirst = gap.Point;
        JVector onSecond = gap.Point + gap.Normal * gap.Distance;
        if (a is RoundShape || b is RoundShape)
        {
            Library.RegisterContact(arbiter, onFirst, onSecond, gap.Normal);
            return;
        }

        var manifold = default(CollisionManifold);
        manifold.BuildManifold(
            new ShapeSupport(a), new ShapeSupport(b), JQuaternion.Identity, JQuaternion.Identity, a.Centre, b.Centre,
            onFirst, onSecond, gap.Normal);
        Library.RegisterContact(
            pair.FirstId, pair.SecondId, arbiter.Body1, arbiter.Body2, gap.Normal, ref manifold);
    }

    /// <summary>Forgets a contact, and wakes whatever rested on it.</summary>
    public void Release(in ColliderPair pair)
    {
        if (_world is null)
            return;

        if (_world.GetArbiter(pair.FirstId, pair.SecondId, out var arbiter))
            _world.Remove(arbiter);
        if (pair.Second.Home is not { IsProjectile: true })
            pair.First.Home?.Wake();
        if (pair.First.Home is not { IsProjectile: true })
            pair.Second.Home?.Wake();
    }

    public void Step(float seconds, Vector3 gravity)
    {
        if (_world is not { RigidBodies.Count: > 1 })
            return;

        _world.Gravity = gravity;
        _world.Step(seconds, multiThread: false);
    }

    public void Dispose() => _world?.Dispose();

    private static Jitter2.World CreateWorld()
    {
        var world = new Jitter2.World { SubstepCount = Substeps, SolverIterations = (4, 2) };

        // The greater friction of a pair counts, so that the moving body decides.
        world.NullBody.Friction = 0;
        return world;
    }

    private RigidBody RigidOf(Collider collider) => collider.Home?.Rigid ?? Ground;

    /// <summary>A pair to hold, and the contact that the library keeps for it.</summary>
    private readonly record struct Held(ColliderPair Pair, Gap Gap, Arbiter Arbiter);
}
