namespace Gloam.Engine;

/// <summary>A convex piece of the mesh: flat, and a rectangle when seen from above.</summary>
internal sealed class NavPolygon(NavTile tile)
{
    public const int NoIsland = -1;

    /// <summary>What the latest search of the calling thread that came here knew of it.</summary>
    private SearchNode _search;

    /// <summary>The same for the crew's other hands. The calling thread's is kept in the polygon, nearer at hand.</summary>
    private readonly SearchNode[] _helpersSearches = new SearchNode[WorkCrew.Hands - 1];

    private NavLink[] _links = new NavLink[4];
    private int _linkCount;
    private FloorPlane _floor;

    public NavTile Tile { get; } = tile;

    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public int Areas { get; private set; }

    /// <summary>Equal for two polygons exactly when there is a way between them.</summary>
    public int Island { get; set; }

    /// <summary>Whether a neighbour may lie a step higher.</summary>
    public bool IsBesideStep { get; private set; }

    public ReadOnlySpan<NavLink> Links => _links.AsSpan(0, _linkCount);

    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y);

    /// <summary>What the latest search by a hand of the crew that came here knew of it.</summary>
    public ref SearchNode SearchOf(int hand) => ref hand == 0 ? ref _search : ref _helpersSearches[hand - 1];

    public void Reset(in NavPatch patch, float cellSize)
    {
        Min = new Vector2(patch.Cells.X, patch.Cells.Z) * cellSize;
        Max = new Vector2(patch.Cells.EndX, patch.Cells.EndZ) * cellSize;
        Areas = patch.Areas;
        IsBesideStep = false;
        _floor = patch.Floor;
        _linkCount = 0;
    }

    public float HeightAt(Vector2 plan) => _floor.At(plan.X, plan.Y);

    public Vector2 Clamp(Vector2 plan) => Vector2.ClampNative(plan, Min, Max);

    /// <summary>Links two polygons both ways if they share a stretch of edge on the same storey.</summary>
    public void LinkIfTouching(NavPolygon other, float storeyGap)
    {
        var low = Vector2.MaxNative(Min, other.Min);
        var high = Vector2.MinNative(Max, other.Max);
        var sharesEdge = (low.X == high.X && low.Y < high.Y) || (low.Y == high.Y && low.X < high.X);
        if (!sharesEdge)
            return;

        // Ledges were shrunk away, so polygons that still touch are either a step or a whole storey apart.
        var riseAtLow = other.HeightAt(low) - HeightAt(low);
        var riseAtHigh = other.HeightAt(high) - HeightAt(high);
        if (MathF.Abs(riseAtLow + riseAtHigh) / 2 > storeyGap)
            return;

        var highIsLeft = low.X == high.X ? low.X == Max.X : low.Y == Min.Y;
        var (left, right) = highIsLeft ? (high, low) : (low, high);
        Add(new NavLink(other, left, right));
        other.Add(new NavLink(this, right, left));
        IsBesideStep |= riseAtLow > 0 || riseAtHigh > 0;
        other.IsBesideStep |= riseAtLow < 0 || riseAtHigh < 0;
    }

    public void Unlink(NavPolygon other)
    {
        for (var i = _linkCount - 1; i >= 0; i--)
        {
            if (_links[i].To == other)
                _links[i] = _links[--_linkCount];
        }
    }

    private void Add(NavLink link)
    {
        if (_linkCount == _links.Length)
            Array.Resize(ref _links, 2 * _linkCount);
        _links[_linkCount++] = link;
    }
}
