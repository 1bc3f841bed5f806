using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Moves all agents, pushing apart those that overlap.</summary>
internal sealed class Crowd : ICrewJob
{
    /// <summary>The speed of a push for each metre of overlap. Pushes are soft, so a doorway never jams.</summary>
    private const float Stiffness = 12;

    private const float FastestPush = 6;
    private const float SameStorey = 1.5f;
    private const float SameSpot = 1e-4f;

    /// <summary>A push is partly sideways, so that two who meet head-on slip past each other.</summary>
    private const float Sidestep = 0.3f;

    private readonly List<Member> _members = [];
    private readonly Neighbourhood _neighbourhood = new();
    private Vector2[] _pushes = [];
    private float _delta;

    public void Step(float delta)
    {
        _members.Clear();
        var widest = 0f;
        foreach (var agent in Roster<NavAgent>.Members)
        {
            if (!agent.Locate())
                continue;

            _members.Add(new Member(agent, agent.Owner.Position, agent.Radius));
            widest = MathF.Max(widest, agent.Radius);
        }

        // A route reads only its own agent and the mesh, which stepping agents leave alone, and a push only where the
        // agents stood before any stepped, so each agent's route, push and walk are worked out together; the agents are
        // moved in order afterwards.
        var members = CollectionsMarshal.AsSpan(_members);
        _neighbourhood.Fill(members, reach: 2 * widest);
        _delta = delta;
        if (!WorkCrew.WouldShare(members.Length))
        {
            // Alone, each agent walks and moves before the next is worked out: the order the crew must match. Each
            // pair is then tested once, on the turn of its first, which adds up every push in the same order.
            if (_pushes.Length < members.Length)
                _pushes = new Vector2[Math.Max(members.Length, _pushes.Length * 2)];
            _pushes.AsSpan(0, members.Length).Clear();
            for (var i = 0; i < members.Length; i++)
            {
                foreach (var later in _neighbourhood.Around(members, i, later: true, hand: 0))
                {
                    if (PushApart(members[i], members[later], i + later) is { } away)
                        (_pushes[i], _pushes[later]) = (_pushes[i] + away, _pushes[later] - away);
                }

                var agent = members[i].Agent;
                agent.PlanRoute(hand: 0);
                agent.Walk(_pushes[i].Capped(FastestPush), delta);
                agent.Arrive(delta);
            }

            return;
        }

        WorkCrew.Run(this, _members.Count);
        foreach (var member in members)
            member.Agent.Arrive(delta);
    }

    void ICrewJob.Do(int part, int hand)
    {
        var agent = _members[part].Agent;
        agent.PlanRoute(hand);
        agent.Walk(PushOn(CollectionsMarshal.AsSpan(_members), part, hand).Capped(FastestPush), _delta);
    }

    /// <summary>
    /// The sum of the pushes on a member, added up in the order of a test of every pair against every other, each
    /// pair on the turn of its first: first those of the members before it, then those after it. A seed's replay
    /// relies on that order.
    /// </summary>
    private Vector2 PushOn(ReadOnlySpan<Member> members, int member, int hand)
    {
        var push = Vector2.Zero;
        foreach (var earlier in _neighbourhood.Around(members, member, later: false, hand))
        {
            if (PushApart(members[earlier], members[member], earlier + member) is { } away)
                push -= away;
        }

        foreach (var later in _neighbourhood.Around(members, member, later: true, hand))
        {
            if (PushApart(members[member], members[later], member + later) is { } away)
                push += away;
        }

        return push;
    }

    /// <summary>How hard the first of a pair is pushed off the second, if they overlap.</summary>
    private static Vector2? PushApart(in Member first, in Member second, float tieBreakAngle)
    {
        var offset = first.Position - second.Position;
        var apart = NavPoint.PlanOf(offset);
        var room = first.Radius + second.Radius;
        if (apart.LengthSquared() >= room * room || MathF.Abs(offset.Y) > SameStorey)
            return null;

        var distance = apart.Length();
        var away = distance > SameSpot
            ? apart / distance
            : new Vector2(MathF.Cos(tieBreakAngle), MathF.Sin(tieBreakAngle));
        return (away + new Vector2(-away.Y, away.X) * Sidestep) * ((room - distance) * Stiffness);
    }

    private readonly record struct Member(NavAgent Agent, Vector3 Position, float Radius);

    /// <summary>Squares of the ground as wide as the widest pair, so that any pair that touches is in adjoining ones.</summary>
    private sealed class Neighbourhood
    {
        private readonly List<int> _heads = [];
        private readonly List<int> _next = [];
        private readonly List<int>[] _found = [.. Enumerable.Range(0, WorkCrew.Hands).Select(_ => new List<int>())];
        private float _cellSize;

        public void Fill(ReadOnlySpan<Member> members, float reach)
        {
            _cellSize = MathF.Max(reach, SameSpot);
            var buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(members.Length * 2, 16));
            _heads.Clear();
            _next.Clear();
            for (var i = 0; i < buckets; i++)
                _heads.Add(-1);
            for (var i = 0; i < members.Length; i++)
                _next.Add(-1);

            // Filled from the last, so that every chain runs in the order of the members.
            for (var i = members.Length - 1; i >= 0; i--)
            {
                var (x, z) = CellOf(members[i].Position);
                var bucket = BucketOf(x, z);
                _next[i] = _heads[bucket];
                _heads[bucket] = i;
            }
        }

        /// <summary>The members before or after the one given that may touch it, in order and each once.</summary>
        public ReadOnlySpan<int> Around(ReadOnlySpan<Member> members, int member, bool later, int hand)
        {
            var found = _found[hand];
            found.Clear();
            var (x, z) = CellOf(members[member].Position);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var j = _heads[BucketOf(x + dx, z + dz)]; j >= 0; j = _next[j])
                    {
                        if (later ? j > member : j < member)
                            found.Add(j);
                    }
                }
            }

            // Squares that share a bucket hand in the same member more than once.
            var sorted = CollectionsMarshal.AsSpan(found);
            sorted.Sort();
            var kept = 0;
            for (var i = 0; i < sorted.Length; i++)
            {
                if (kept == 0 || sorted[i] != sorted[kept - 1])
                    sorted[kept++] = sorted[i];
            }

            return sorted[..kept];
        }

        private (int X, int Z) CellOf(Vector3 position) =>
            ((int)MathF.Floor(position.X / _cellSize), (int)MathF.Floor(position.Z / _cellSize));

        private int BucketOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (_heads.Count - 1);
    }
}
