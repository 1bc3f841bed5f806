namespace Gloam.Engine;

/// <summary>The best way into a polygon that a search has found.</summary>
internal struct SearchNode
{
    /// <summary>The search that wrote this; to any other the polygon is unvisited.</summary>
    public int Stamp;

    public bool IsClosed;

    public NavPolygon? Parent;

    /// <summary>Which of the parent's links leads here.</summary>
    public int Link;

    public Vector2 Entry;

    public float Cost;

    /// <summary>The cost and the straight distance that is left.</summary>
    public float Estimate;
}
