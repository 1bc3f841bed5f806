/*
 * Times the navigation mesh on a maze built from a fixed seed, so runs can be compared. Each
 * method prepares its maze, places or boxes first and passes only the work in question to
 * Timing.Median. Path and carve times are divided by the number of searches or moves in a run.
 */
namespace Gloam.Workshop;

/// <summary>Baking, searching and carving the <see cref="BenchMaze"/>, on one thread.</summary>
internal static class NavigationBenchmarks
{
    private const int Seed = 1;
    private const int Pairs = 2000;
    private const int Moves = 200;
    private const float ShortDistance = 13;
    private const float ObstacleSide = 4;

    private static readonly NavAgentType Walker = new() { Radius = 0.5f };

    public static IEnumerable<Benchmark> All =>
    [
        new("nav.bake_ms", BakeMilliseconds),
        new("nav.path_us", () => PathMicroseconds(float.PositiveInfinity)),
        new("nav.short_path_us", () => PathMicroseconds(ShortDistance)),
        new("nav.carve_ms", CarveMilliseconds),
    ];

    private static double BakeMilliseconds()
    {
        var solids = BenchMaze.Build(new Random(Seed));
        return Timing.Median(() => Bake(solids)).TotalMilliseconds;
    }

    /// <summary>The ends are put on the mesh beforehand; finding their polygons again is still timed.</summary>
    private static double PathMicroseconds(float maxDistance)
    {
        var random = new Random(Seed);
        var mesh = Bake(BenchMaze.Build(random));
        var pairs = new List<(Vector3 From, Vector3 To)>();
        // Draws pairs until enough lie close enough in a straight line. Infinity takes nearly any
        // pair, while a limit of 13 in a square of 160 takes roughly one in fifty.
        while (pairs.Count < Pairs)
        {
            var (from, to) = (RandomPlace(mesh, random), RandomPlace(mesh, random));
            if (Vector3.Distance(from, to) < maxDistance)
                pairs.Add((from, to));
        }

        var path = new NavPath();
        return Timing.Median(() =>
        {
            foreach (var (from, to) in pairs)
            {
                mesh.FindPath(from, to, Navigation.AllAreas, path);
                // The maze joins all its cells, so an incomplete path means a broken mesh, and its
                // time would mislead.
                if (path.Status != NavPathStatus.Complete)
                    throw new InvalidOperationException($"No way through the maze from {from} to {to}.");
            }
        }).TotalMicroseconds / Pairs;
    }

    private static double CarveMilliseconds()
    {
        var random = new Random(Seed);
        var mesh = Bake(BenchMaze.Build(random));
        // Raises the centre by half the side, 2, so that a box stands on its place instead of
        // sinking into it.
        var lift = new Vector3(0, ObstacleSide / 2, 0);
        var boxes = Enumerable.Range(0, Moves)
            .Select(_ => NavSolid.Box(RandomPlace(mesh, random) + lift, new Vector3(ObstacleSide)))
            .ToArray();
        // Lives outside the timed action, because each run leaves the last box carved and the next
        // run must restore it first.
        var previous = boxes[^1];
        return Timing.Median(() =>
        {
            foreach (var box in boxes)
            {
                mesh.Restore(previous);
                mesh.Carve(box);
                mesh.Refresh();
                previous = box;
            }
        }).TotalMilliseconds / Moves;
    }

    private static NavMesh Bake(List<NavSolid> solids) => new(NavBake.Create(solids, Walker, Vector3.Zero));

    private static Vector3 RandomPlace(NavMesh mesh, Random random)
    {
        var point = new Vector3(random.NextSingle(), 0, random.NextSingle()) * BenchMaze.Size;
        // Searches as far as the maze is wide, so that a point inside a wall can still be moved
        // onto the mesh.
        mesh.Sample(point, BenchMaze.Size, Navigation.AllAreas, out var place);
        return place;
    }
}
