/*
 * Builds the solids of a maze for the navigation benchmarks. Dig first joins all cells by
 * passages, then Build lays a floor and puts walls where no passage runs, leaving out some inner
 * ones. Both draw from the same Random, so an equal seed gives an equal maze.
 */
namespace Gloam.Workshop;

/// <summary>A square maze with some of its walls knocked out, so that there are many ways between two places.</summary>
internal static class BenchMaze
{
    public const float Size = 160;

    private const int Side = 20;
    private const float Pitch = Size / Side;
    private const float WallThickness = 1;
    private const float WallHeight = 4;
    private const float KnockedOutShare = 0.15f;

    public static List<NavSolid> Build(Random random)
    {
        var passages = new HashSet<Vector2>();
        Dig(Vector2.Zero, [Vector2.Zero], passages, random);

        // The floor is 1 thick and centred at -0.5, which puts its top at height 0.
        List<NavSolid> solids = [NavSolid.Box(new(Size / 2, -0.5f, Size / 2), new(Size, 1, Size))];
        for (var line = 0; line <= Side; line++)
        {
            for (var cell = 0; cell < Side; cell++)
            {
                AddWall(new Vector2(line - 0.5f, cell), Vector3.UnitZ, isOuter: line is 0 or Side);
                AddWall(new Vector2(cell, line - 0.5f), Vector3.UnitX, isOuter: line is 0 or Side);
            }
        }

        return solids;

        void AddWall(Vector2 between, Vector3 along, bool isOuter)
        {
            if (!isOuter && (passages.Contains(between) || random.NextSingle() < KnockedOutShare))
                return;
            var centre = new Vector3((between.X + 0.5f) * Pitch, WallHeight / 2, (between.Y + 0.5f) * Pitch);
            // A wall is 1 longer than the pitch of 8, so neighbours overlap at the corners.
            solids.Add(NavSolid.Box(centre, new Vector3(WallThickness, WallHeight, WallThickness) + along * Pitch));
        }
    }

    /// <summary>Digs depth first; a passage is known by the point halfway between its two cells.</summary>
    private static void Dig(Vector2 cell, HashSet<Vector2> visited, HashSet<Vector2> passages, Random random)
    {
        Vector2[] directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        random.Shuffle(directions);
        foreach (var next in directions.Select(direction => cell + direction))
        {
            if (next is not { X: >= 0 and < Side, Y: >= 0 and < Side } || !visited.Add(next))
                continue;
            passages.Add((cell + next) / 2);
            Dig(next, visited, passages, random);
        }
    }
}
