using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Answers what light reaches any point among a scenery's occluders and lamps, on any thread.</summary>
public sealed class LightField
{
    /// <summary>How far away an occluder still darkens a surface.</summary>
    internal const float CornerReach = 2 * WideStep;

    private const float CellSize = 4;
    private const float SurfaceGap = 0.02f;
    private const float DeepestSunkenSurface = 0.3f;
    private const float TightStep = 0.3f;
    private const float WideStep = 0.9f;
    private const float CornerDarkness = 0.5f;
    private const float BuriedBrightness = 0.6f;

    // Lamps reach a little round the side of things, as their bounced light would.
    private const float LampWrap = 0.45f;

    private readonly ConcurrentDictionary<(int X, int Y, int Z), LightCell> _cells = [];
    private readonly SkyRays[] _occluders;
    private readonly Lamp[] _lamps;
    private readonly Vector3 _indoorLight;

    internal LightField(IEnumerable<Occluder> occluders, IEnumerable<Lamp> lamps, Color indoorLight)
    {
        // The largest come first, because they end most searches.
        _occluders = [.. occluders.OrderByDescending(box => box.Bounds.Radius).Select(box => new SkyRays(box))];
        _lamps = [.. lamps];
        _indoorLight = indoorLight.Rgb;
    }

    /// <summary>The light on something that is not part of the scenery.</summary>
    public LightProbe Probe(Vector3 point)
    {
        var cell = CellAt(point);
        var sky = SkyAt(cell, point);
        var probe = new LightProbe(sky, _indoorLight * (1 - sky), default, default);
        foreach (var (lamp, blockers) in cell.Lamps)
        {
            var light = Arriving(lamp, blockers, point, out var direction);
            probe = probe.With(light, direction);
        }

        return probe;
    }

    /// <summary>Finds the top of the first occluder beneath a point.</summary>
    public bool FindGround(Vector3 point, float depth, out Vector3 ground, out Vector3 normal)
    {
        Occluder? found = null;
        for (var drop = 0f; drop < depth + CellSize && drop < depth + CornerReach; drop += CellSize)
        {
            foreach (var box in CellAt(point - Vector3.UnitY * drop).Near)
            {
                if (box.Crosses(point, -Vector3.UnitY, out var enters, out _) && enters >= 0 && enters < depth)
                    (found, depth) = (box, enters);
            }
        }

        ground = point - Vector3.UnitY * depth;
        normal = found?.NormalAt(ground) ?? Vector3.UnitY;
        return found is not null;
    }

    /// <summary>
    /// Lifts a point just off its surface, and out of any occluder that fits the surface loosely.
    /// False when it is buried deep in one, like a floor under a wall.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Lift(LightCell cell, ref Vector3 point, Vector3 normal)
    {
        point += normal * SurfaceGap;
        foreach (var box in cell.Near)
        {
            if (box.DistanceTo(point) > 0)
                continue;
            box.Crosses(point, normal, out _, out var leaves);
            if (leaves > DeepestSunkenSurface)
                return false;
            point += normal * (leaves + SurfaceGap);
        }

        return true;
    }

    /// <summary>What reaches a lifted point: the lamps' light in x, y and z, and the sky's share in w.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static Vector4 Reaching(LightCell cell, Vector3 point, Vector3 normal)
    {
        var lamps = Vector3.Zero;
        foreach (var (lamp, blockers) in cell.Lamps)
        {
            var light = Arriving(lamp, blockers, point, out var direction);
            lamps += light * MathF.Max(0, (Vector3.Dot(direction, normal) + LampWrap) / (1 + LampWrap));
        }

        return new(lamps, SkyAt(cell, point));
    }

    /// <summary>Steps away from the surface and sees how much nearer than the surface anything else is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float Openness(LightCell cell, Vector3 point, Vector3 normal)
    {
        var (tight, wide) = (TightStep, WideStep);
        foreach (var box in cell.Near)
        {
            if (box.DistanceTo(point) is <= 0 or > CornerReach)
                continue;
            tight = float.MinNative(tight, box.DistanceTo(point + normal * TightStep));
            wide = float.MinNative(wide, box.DistanceTo(point + normal * WideStep));
        }

        var (tightShade, wideShade) = (1 - tight / TightStep, 1 - wide / WideStep);
        return 1 - CornerDarkness * (0.35f * tightShade + 0.65f * wideShade * wideShade);
    }

    /// <summary>Adds the indoor light to what reaches a point, and darkens it all as far as it is closed in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Vector4 OnSurface(Vector4 reaching, Vector3 normal, float openness, bool buried)
    {
        openness *= buried ? BuriedBrightness : 1;
        var fill = _indoorLight * ((1 - reaching.W) * Facing(normal));
        return new(fill * openness + reaching.AsVector3() * (1 + openness) / 2, reaching.W * openness);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Separated(LightCell cell, Vector3 from, Vector3 to) => Blocked(cell.Near, from, to);

    /// <summary>The cell of a point. A run of nearby points passes the last answer to save the look-up.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal LightCell CellAt(Vector3 point, ref (Vector3 Index, LightCell? Cell) last)
    {
        var index = Vector3.Round(point / CellSize);
        if (last.Cell is null || last.Index != index)
            last = (index, CellAt(point));
        return last.Cell!;
    }

    private LightCell CellAt(Vector3 point)
    {
        var index = Vector3.Round(point / CellSize);
        var key = ((int)index.X, (int)index.Y, (int)index.Z);
        if (_cells.TryGetValue(key, out var cell))
            return cell;
        var cube = Bounds.Around(index * CellSize, new(CellSize / 2 + DeepestSunkenSurface));
        return _cells[key] = new(cube, _occluders, _lamps);
    }

    // Half a sky already lights like nearly all of it, or the foot of every wall would count as indoors.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float SkyAt(LightCell cell, Vector3 point)
    {
        var hidden = 1 - SkyRays.OpenShare(cell.Overhead, point);
        return 1 - hidden * hidden * hidden;
    }

    // Even light would make the faces of an unlit room melt into one another.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Facing(Vector3 normal) => 0.92f + 0.1f * normal.Y + 0.08f * normal.X * normal.X;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Arriving(in Lamp lamp, Occluder[] blockers, Vector3 point, out Vector3 direction)
    {
        var offset = lamp.Position - point;
        var distance = offset.Length() + 1e-5f;
        direction = offset / distance;
        if (distance >= lamp.Range || Blocked(blockers, point, lamp.Position))
            return Vector3.Zero;
        return lamp.Color.Rgb * (lamp.Intensity * Lamp.Falloff(distance, lamp.Range));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool Blocked(Occluder[] boxes, Vector3 from, Vector3 to)
    {
        foreach (var box in boxes)
        {
            if (box.Separates(from, to))
                return true;
        }

        return false;
    }
}
