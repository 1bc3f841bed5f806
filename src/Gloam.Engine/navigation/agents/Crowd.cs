using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Moves all agents, pushing apart those that overlap.</summary>
internal sealed class Crowd
{
    /// <summary>The speed of a push for each metre of overlap. Pushes are soft, so a doorway never jams.</summary>
    private const float Stiffness = 12;

    private const float FastestPush = 6;
    private const float SameStorey = 1.5f;
    private const float SameSpot = 1e-4f;

    /// <summary>A push is partly sideways, so that two who meet head-on slip past each other.</summary>
    private const float Sidestep = 0.3f;

    private readonly List<Member> _members = [];

    public void Step(float delta)
    {
        _members.Clear();
        foreach (var agent in Roster<NavAgent>.Members)
        {
            if (agent.Locate())
                _members.Add(new Member(agent, agent.Owner.Position, agent.Radius));
        }

        var members = CollectionsMarshal.AsSpan(_members);
        for (var i = 0; i < members.Length; i++)
        {
            for (var j = i + 1; j < members.Length; j++)
                PushApart(ref members[i], ref members[j], i + j);
            members[i].Agent.Step(members[i].Push.Capped(FastestPush), delta);
        }
    }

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
}
