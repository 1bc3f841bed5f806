/*
 * Narrows a scenery's occluders and lamps down to those that can matter inside one cube, so that
 * each light query tests short lists. The constructor fills the three lists once, and LightField
 * keeps the cell for later points in the same cube.
 */
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The few occluders and lamps of a scenery that can matter within one small cube of it.</summary>
internal sealed class LightCell
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public LightCell(Bounds cube, SkyRays[] occluders, Lamp[] lamps)
    {
        var surroundings = cube.Grown(LightField.CornerReach);
        List<Occluder> near = [];
        List<SkyRays> overhead = [];
        foreach (var rays in occluders)
        {
            var box = rays.Occluder.Bounds;
            if (box.Overlaps(surroundings))
                near.Add(rays.Occluder);
            // Measured from the cube's floor, because its lowest points look up past the most. A
            // box whose top is no higher than that floor is left out.
            var rise = box.Max.Y - cube.Min.Y;
            if (rise > 0 && box.Overlaps(cube.Grown(rise * SkyRays.RunPerRise)))
                overhead.Add(rays);
        }

        List<(Lamp, Occluder[])> inRange = [];
        foreach (var lamp in lamps)
        {
            // Every straight line from the cube to the lamp stays within the box around both, so
            // only occluders that touch that box can block it.
            if (cube.DistanceTo(lamp.Position) < lamp.Range)
                inRange.Add((lamp, Within(cube.Including(lamp.Position), occluders)));
        }

        Near = [.. near];
        Overhead = [.. overhead];
        Lamps = [.. inRange];
    }

    public Occluder[] Near { get; }
    public SkyRays[] Overhead { get; }
    public (Lamp Lamp, Occluder[] Blockers)[] Lamps { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Occluder[] Within(Bounds space, SkyRays[] occluders)
    {
        List<Occluder> found = [];
        foreach (var rays in occluders)
        {
            if (rays.Occluder.Bounds.Overlaps(space))
                found.Add(rays.Occluder);
        }

        return [.. found];
    }
}
