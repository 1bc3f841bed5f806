/*
 * Builds a seeded grid of square blocks centred on the origin and answers questions about it by
 * brute force. Boxes gives the geometry to build, RandomPlace picks free points, and Connects,
 * IsClear and Shortest work from the same blocks without using a mesh. In the flat vectors, Y
 * stands for the world's Z.
 */
namespace Gloam.Engine.Tests;

/// <summary>Blocks strewn over a grid, with slow and plain answers to compare the navigation mesh's with.</summary>
internal sealed class BlockMaze
{
    private const int Side = 14;
    private const float Pitch = 3;
    private const float BlockedShare = 0.33f;

    private readonly bool[,] _blocked = new bool[Side, Side];
    private readonly List<Vector2> _blocks = [];
    private readonly Random _random;

    public BlockMaze(int seed)
    {
        _random = new Random(seed);
        for (var i = 0; i < Side * Side; i++)
        {
            var (x, z) = (i % Side, i / Side);
            // Border cells are blocked without drawing a random number, so reordering these tests
            // would change the maze that a seed gives.
            _blocked[x, z] = x is 0 or Side - 1 || z is 0 or Side - 1 || _random.NextSingle() < BlockedShare;
            if (_blocked[x, z])
                _blocks.Add(CentreOf(x, z));
        }
    }

    public IEnumerable<(Vector3 Centre, Vector3 Size)> Boxes => _blocks
        .Select(block => (new Vector3(block.X, 4, block.Y), new Vector3(Pitch, 8, Pitch)))
        .Append((new Vector3(0, -0.5f, 0), new Vector3(Side * Pitch, 1, Side * Pitch)));

    public Vector3 RandomPlace()
    {
        while (true)
        {
            var (x, z) = (_random.Next(Side), _random.Next(Side));
            // The offset of at most 0.5 keeps a place 1 unit or more from its cell's edges, and so
            // from blocks.
            var place = CentreOf(x, z) + new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f);
            if (!_blocked[x, z])
                return new Vector3(place.X, 0, place.Y);
        }
    }

    public bool Connects(Vector3 from, Vector3 to)
    {
        var reached = new HashSet<(int, int)>();
        var open = new Stack<(int X, int Z)>([CellOf(from)]);
        while (open.TryPop(out var cell))
        {
            // The blocked border ends the flood before it can index outside the grid. A start in a
            // blocked cell reaches nothing.
            if (_blocked[cell.X, cell.Z] || !reached.Add(cell))
                continue;
            foreach (var (x, z) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                open.Push((cell.X + x, cell.Z + z));
        }

        return reached.Contains(CellOf(to));
    }

    /// <summary>Whether a straight line stays the given distance from every block.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float clearance)
    {
        var (origin, direction) = (new Vector2(from.X, from.Z), new Vector2(to.X - from.X, to.Z - from.Z));
        // The 0.01 lets a line run along the corners that Shortest places at exactly the
        // clearance.
        var reach = new Vector2(Pitch / 2 + clearance - 0.01f);
        foreach (var block in _blocks)
        {
            // Gives the fractions of the line at which it crosses each pair of sides. From (-5, 0)
            // to (5, 0) past a block at the origin with a reach of 1.99, X spans 0.301 to 0.699,
            // and the zero Y direction gives minus to plus infinity, so the line is blocked.
            var (low, high) = ((block - reach - origin) / direction, (block + reach - origin) / direction);
            var (enter, leave) = (Vector2.Min(low, high), Vector2.Max(low, high));
            if (MathF.Max(0, MathF.Max(enter.X, enter.Y)) < MathF.Min(1, MathF.Min(leave.X, leave.Y)))
                return false;
        }

        return true;
    }

    /// <summary>The length of the shortest way, over the straight lines between the blocks' corners.</summary>
    public float Shortest(Vector3 from, Vector3 to, float clearance)
    {
        var reach = Pitch / 2 + clearance;
        var unvisited = _blocks
            .SelectMany(block => Enumerable.Range(0, 4).Select(i =>
                new Vector3(block.X + (i % 2 * 2 - 1) * reach, 0, block.Y + (i / 2 * 2 - 1) * reach)))
            .Where(corner => IsClear(corner, corner, clearance))
            .Append(to)
            .ToHashSet();
        var open = new PriorityQueue<(Vector3 At, Vector3 From, float Length), float>([((from, from, 0), 0)]);
        unvisited.Add(from);
        while (true)
        {
            // Dequeue throws once the queue is empty, so a way must exist.
            var (at, previous, length) = open.Dequeue();
            // Sight lines are tested only when an entry comes up, which spares the slow check for
            // entries never reached.
            if (!unvisited.Contains(at) || !IsClear(previous, at, clearance))
                continue;
            if (at == to)
                return length;
            unvisited.Remove(at);
            foreach (var next in unvisited)
            {
                var longer = length + Vector3.Distance(at, next);
                open.Enqueue((next, at, longer), longer + Vector3.Distance(next, to));
            }
        }
    }

    /// <summary>
    /// Cell 0 is centred at (0 - 7 + 0.5) × 3 = -19.5, and CellOf turns that back into 0.
    /// </summary>
    private static Vector2 CentreOf(int x, int z) => new Vector2(x - Side / 2 + 0.5f, z - Side / 2 + 0.5f) * Pitch;

    private static (int, int) CellOf(Vector3 place) =>
        ((int)(place.X / Pitch + Side / 2), (int)(place.Z / Pitch + Side / 2));
}
