namespace Gloam.Engine;

/// <summary>A rectangle of cells (or of tiles), from its first ones up to but without its end ones.</summary>
internal readonly record struct CellRect(int X, int Z, int EndX, int EndZ)
{
    public int Width => EndX - X;

    public int Depth => EndZ - Z;

    public bool IsEmpty => EndX <= X || EndZ <= Z;

    /// <summary>The squares of the given size that the ground plan of a box reaches into.</summary>
    public static CellRect Covering(Vector3 min, Vector3 max, float size)
    {
        // Far beyond any map, and small enough that sums of coordinates cannot overflow.
        var limit = new Vector3(1 << 24);
        var first = Vector3.Clamp(min / size, -limit, limit);
        var end = Vector3.Clamp(max / size, -limit, limit);
        return new CellRect(
            (int)MathF.Floor(first.X),
            (int)MathF.Floor(first.Z),
            (int)MathF.Ceiling(end.X),
            (int)MathF.Ceiling(end.Z));
    }

    public CellRect Within(CellRect other) =>
        new(Math.Max(X, other.X), Math.Max(Z, other.Z), Math.Min(EndX, other.EndX), Math.Min(EndZ, other.EndZ));

    public CellRect Grown(int by) => new(X - by, Z - by, EndX + by, EndZ + by);

    public bool Contains(int x, int z) => x >= X && x < EndX && z >= Z && z < EndZ;

    /// <summary>The place of a cell when the rectangle is stored row by row.</summary>
    public int IndexOf(int x, int z) => (z - Z) * Width + x - X;
}
