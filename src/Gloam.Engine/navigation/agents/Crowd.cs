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

        // A route reads only its own agent and the mesh, which stepping agents leave alone, so the routes are planned
        // together, as if each just before its agent's step.
        WorkCrew.Run(this, _members.Count);

        // Each pair is pushed once, the first of them on its turn, and an agent moves once its own pushes are in:
        // in the same order as a test of every pair against every other, which a seed's replay relies on.
        var members = CollectionsMarshal.AsSpan(_members);
        _neighbourhood.Fill(members, reach: 2 * widest);
        for (var i = 0; i < members.Length; i++)
        {
            foreach (var j in _neighbourhood.Later(members, i))
                PushApart(ref members[i], ref members[j], i + j);
            members[i].Agent.Step(members[i].Push.Capped(FastestPush), delta);
        }
    }

    void ICrewJob.Do(int part, int hand) => _members[part].Agent.PlanRoute(hand);

    private static void PushApart(ref Member first, ref Member second, float tieBreakAngle)
    {
        var offset = first.Position - second.Position;
        var apart = NavPoint.PlanOf(offset);
        var room = first.Radius + second.Radius;
        if (apart.LengthSquared() >= room * room || MathF.Abs(offset.Y) > SameStorey)
            return;

        var distance = apart.Length();
        var away = distance > SameSpot
            ? apart / distance
            : new Vector2(MathF.Cos(tieBreakAngle), MathF.Sin(tieBreakAngle));
        var push = (away + new Vector2(-away.Y, away.X) * Sidestep) * ((room - distance) * Stiffness);
        first.Push += push;
        second.Push -= push;
    }

    private record struct Member(NavAgent Agent, Vector3 Position, float Radius)
    {
        public Vector2 Push;
    }

    /// <summary>Squares of the ground as wide as the widest pair, so that any pair that touches is in adjoining ones.</summary>
    private sealed class Neighbourhood
    {
        private readonly List<int> _heads = [];
        private readonly List<int> _next = [];
        private readonly List<int> _later = [];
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

        /// <summary>The members after the one given that may touch it, in order and each once.</summary>
        public ReadOnlySpan<int> Later(ReadOnlySpan<Member> members, int member)
        {
            _later.Clear();
            var (x, z) = CellOf(members[member].Position);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    for (var j = _heads[BucketOf(x + dx, z + dz)]; j >= 0; j = _next[j])
                    {
                        if (j > member)
                            _later.Add(j);
                    }
                }
            }

            // Squares that share a bucket hand in the same member more than once.
            var later = CollectionsMarshal.AsSpan(_later);
            later.Sort();
            var kept = 0;
            for (var i = 0; i < later.Length; i++)
            {
                if (kept == 0 || later[i] != later[kept - 1])
                    later[kept++] = later[i];
            }

            return later[..kept];
        }

        private (int X, int Z) CellOf(Vector3 position) =>
            ((int)MathF.Floor(position.X / _cellSize), (int)MathF.Floor(position.Z / _cellSize));

        private int BucketOf(int x, int z) => ((x * 73856093) ^ (z * 19349663)) & (_heads.Count - 1);
    }
}
