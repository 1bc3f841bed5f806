using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Divides a scenery's lit area into columns, with one endless ring of columns around them.</summary>
internal sealed class ChunkGrid
{
    private const float ChunkSize = 22;
    private const int MostPerSide = 8;

    private readonly Bounds _area;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Vector3 _step;
    private readonly List<SceneryVertex> _half = [];

    public ChunkGrid(Bounds area)
    {
        _area = area;
        _columns = Math.Clamp((int)MathF.Round(area.Size.X / ChunkSize), 1, MostPerSide);
        _rows = Math.Clamp((int)MathF.Round(area.Size.Z / ChunkSize), 1, MostPerSide);
        _step = area.Size / new Vector3(_columns, 1, _rows);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int X, int Z) ChunkAt(Vector3 point)
    {
        var index = (point - _area.Min) / _step;
        return ((int)Math.Clamp(MathF.Floor(index.X), -1, _columns), (int)Math.Clamp(MathF.Floor(index.Z), -1, _rows));
    }

    public bool IsOutside((int X, int Z) chunk) =>
        chunk.X < 0 || chunk.Z < 0 || chunk.X == _columns || chunk.Z == _rows;

    /// <summary>The chunk whose batches take this one's triangles: each side of the ring shares one.</summary>
    public (int X, int Z) OwnerOf((int X, int Z) chunk) => IsOutside(chunk)
        ? (chunk.X < 0 || chunk.X == _columns ? chunk.X : 0, chunk.Z < 0 || chunk.Z == _rows ? chunk.Z : 0)
        : chunk;

    /// <summary>Cuts a convex polygon down to its part in a chunk.</summary>
    public void Clip(List<SceneryVertex> polygon, (int X, int Z) chunk)
    {
        Clip(polygon, Vector3.UnitX, chunk.X, _columns);
        Clip(polygon, Vector3.UnitZ, chunk.Z, _rows);
    }

    private void Clip(List<SceneryVertex> polygon, Vector3 axis, int index, int count)
    {
        if (index >= 0)
            KeepSide(polygon, axis, Vector3.Dot(_area.Min + _step * index, axis), beyond: true);
        if (index < count)
            KeepSide(polygon, axis, Vector3.Dot(_area.Min + _step * (index + 1), axis), beyond: false);
    }

    private void KeepSide(List<SceneryVertex> polygon, Vector3 axis, float border, bool beyond)
    {
        _half.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (pastA, pastB) = (Vector3.Dot(a.Position, axis) - border, Vector3.Dot(b.Position, axis) - border);
            if (pastA >= 0 == beyond)
                _half.Add(a);
            if (pastA >= 0 == pastB >= 0)
                continue;

            // Both triangles at an edge must cut it at the very same point, so it is always cut from its low end.
            _half.Add(pastA < pastB
                ? SceneryVertex.Lerp(a, b, pastA / (pastA - pastB))
                : SceneryVertex.Lerp(b, a, pastB / (pastB - pastA)));
        }

        polygon.Clear();
        polygon.AddRange(_half);
    }
}
