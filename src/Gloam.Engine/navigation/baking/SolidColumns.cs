using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Tells from which height to which a solid fills the column above a cell.</summary>
internal sealed class SolidColumns(NavAgentType type)
{
    /// <summary>A solid that ends on the border of a cell, give or take rounding, stays out of that cell.</summary>
    private const float Slack = 0.002f;

    private const float UprightBelow = 1e-3f;

    /// <summary>How far a steep face may cut below a floor before the cell counts as steep.</summary>
    private const float RimDepth = 0.1f;

    private readonly float _cellSize = type.CellSize;
    private readonly float _floorNormalY = MathF.Cos(float.DegreesToRadians(type.SlopeLimit));
    private readonly List<Plane> _sides = [];
    private readonly List<FloorPlane> _floors = [];
    private readonly List<FloorPlane> _steeps = [];
    private readonly List<FloorPlane> _undersides = [];
    private float _lowest;
    private float _highest;

    /// <summary>The cells that a solid, widened by a margin, may reach into.</summary>
    public CellRect Footprint(NavSolid solid, float margin)
    {
        var reach = new Vector3(margin - Slack);
        return CellRect.Covering(solid.Min - reach, solid.Max + reach, _cellSize);
    }

    /// <summary>Chooses the solid to measure, widened sideways by a margin.</summary>
    public void Select(NavSolid solid, float margin)
    {
        _sides.Clear();
        _floors.Clear();
        _steeps.Clear();
        _undersides.Clear();
        _lowest = solid.Min.Y;
        _highest = solid.Max.Y;
        foreach (var face in solid.Faces)
        {
            // Moving a face out by half a cell lets the cell's centre answer for all of it, so no thin wall is missed.
            var normal = face.Normal;
            var widening = (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * (_cellSize / 2 - Slack)
                + new Vector2(normal.X, normal.Z).Length() * margin;
            var widened = new Plane(normal, face.D - widening);
            if (solid.HasFloor && normal.Y >= _floorNormalY)
                _floors.Add(FloorPlane.Of(face));
            else if (normal.Y > UprightBelow)
                _steeps.Add(FloorPlane.Of(widened));
            else if (normal.Y < -UprightBelow)
                _undersides.Add(FloorPlane.Of(widened));
            else
                _sides.Add(widened with { D = widened.D + normal.Y * _lowest });
        }
    }

    /// <summary>False where the solid misses the cell, which must be one of its footprint.</summary>
    public bool Measure(int cellX, int cellZ, out SolidSpan span)
    {
        var x = (cellX + 0.5f) * _cellSize;
        var z = (cellZ + 0.5f) * _cellSize;
        span = default;
        foreach (ref var side in CollectionsMarshal.AsSpan(_sides))
        {
            if (side.Normal.X * x + side.Normal.Z * z + side.D > 0)
                return false;
        }

        var bottom = _lowest;
        foreach (ref var underside in CollectionsMarshal.AsSpan(_undersides))
            bottom = float.MaxNative(bottom, underside.At(x, z));

        var steepTop = _highest;
        foreach (ref var steep in CollectionsMarshal.AsSpan(_steeps))
            steepTop = float.MinNative(steepTop, steep.At(x, z));
        if (steepTop < bottom - Slack)
            return false;

        var floorTop = float.PositiveInfinity;
        var floor = default(FloorPlane);
        foreach (ref var candidate in CollectionsMarshal.AsSpan(_floors))
        {
            var height = candidate.At(x, z);
            if (height < floorTop)
                (floorTop, floor) = (height, candidate);
        }

        if (floorTop < bottom - _cellSize)
            return false;
        var isFloor = floorTop <= steepTop + RimDepth;
        span = new SolidSpan(bottom, isFloor ? floorTop : steepTop, isFloor, floor.SlopeX, floor.SlopeZ);
        return true;
    }
}
