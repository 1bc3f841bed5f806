namespace Gloam.Engine;

/// <summary>Pulls a way through a row of openings taut.</summary>
internal static class Funnel
{
    /// <summary>Lists where the way bends. The last opening is the goal, and has no width.</summary>
    public static void Pull(NavPoint start, ReadOnlySpan<NavLink> openings, List<NavPoint> corners)
    {
        corners.Clear();
        var apex = start.Plan;
        var first = 0;
        while (NextBend(apex, openings, ref first, out var bend))
        {
            corners.Add(bend);
            apex = bend.Plan;
        }
    }

    /// <summary>Narrows the view from the apex through each opening until one lies wholly to a side of it.</summary>
    private static bool NextBend(Vector2 apex, ReadOnlySpan<NavLink> openings, ref int first, out NavPoint bend)
    {
        // An opening that the apex lies in hides nothing.
        while (first < openings.Length - 1 && openings[first].Nearest(apex) == apex)
            first++;

        var (left, right) = (first, first);
        for (var i = first + 1; i < openings.Length; i++)
        {
            var toLeft = openings[left].Left - apex;
            var toRight = openings[right].Right - apex;
            var nextLeft = openings[i].Left - apex;
            var nextRight = openings[i].Right - apex;
            var narrowsLeft = LeftOf(toLeft, nextLeft) <= 0;
            var narrowsRight = LeftOf(toRight, nextRight) >= 0;
            if (narrowsRight && LeftOf(toLeft, nextRight) > 0)
            {
                bend = new NavPoint(openings[left].To, openings[left].Left);
                first = left + 1;
                return true;
            }

            if (narrowsLeft && LeftOf(toRight, nextLeft) < 0)
            {
                bend = new NavPoint(openings[right].To, openings[right].Right);
                first = right + 1;
                return true;
            }

            left = narrowsLeft ? i : left;
            right = narrowsRight ? i : right;
        }

        bend = default;
        return false;
    }

    /// <summary>Positive when the second direction points to the left of the first.</summary>
    private static float LeftOf(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;
}
