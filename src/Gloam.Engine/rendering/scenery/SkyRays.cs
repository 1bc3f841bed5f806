/*
 * Estimates how much of the sky a point can see. The constructor works out, once per occluder, the
 * reciprocals of the same sixteen upward directions. OpenShare then runs each batch of rays
 * through Hits for one occluder after another and counts the rays left over. A lane stands for the
 * same ray in every instance, which is why their masks can be or-ed together.
 */
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>Tests a fixed fan of rays to the sky against one occluder, several rays to an instruction.</summary>
internal sealed class SkyRays
{
    public const int Count = 16;

    /// <summary>How far the flattest ray runs sideways for each metre that it climbs.</summary>
    public const float RunPerRise = 1.9f;

    private const float GoldenAngle = 2.39996f;

    private static readonly int Batches = Count / Vector<float>.Count;

    private readonly (Vector<float> X, Vector<float> Y, Vector<float> Z)[] _reciprocals;

    public SkyRays(Occluder occluder)
    {
        Occluder = occluder;
        Span<float> x = stackalloc float[Count];
        Span<float> y = stackalloc float[Count];
        Span<float> z = stackalloc float[Count];
        for (var ray = 0; ray < Count; ray++)
        {
            // Grows evenly from about 0.12 for ray 0 to 1.9 for ray 15, while the rise stays 1.
            var run = RunPerRise * (ray + 1) / Count;
            var (sin, cos) = MathF.SinCos(ray * GoldenAngle);
            var reciprocal = occluder.Reciprocal(new(cos * run, 1, sin * run));
            (x[ray], y[ray], z[ray]) = (reciprocal.X, reciprocal.Y, reciprocal.Z);
        }

        _reciprocals = new (Vector<float>, Vector<float>, Vector<float>)[Batches];
        for (var batch = 0; batch < Batches; batch++)
        {
            var first = batch * Vector<float>.Count;
            _reciprocals[batch] = (new(x[first..]), new(y[first..]), new(z[first..]));
        }
    }

    public Occluder Occluder { get; }

    /// <summary>The share of the rays from a point that pass every occluder.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float OpenShare(SkyRays[] occluders, Vector3 point)
    {
        var open = Count;
        for (var batch = 0; batch < Batches; batch++)
        {
            var blocked = Vector<int>.Zero;
            foreach (var rays in occluders)
            {
                blocked |= rays.Hits(point, batch);
                if (blocked == Vector<int>.AllBitsSet)
                    break;
            }

            // A blocked lane holds -1, so adding the sum takes blocked rays off: with 4 of 16
            // blocked, 12 remain and the share is 0.75.
            open += Vector.Sum(blocked);
        }

        return (float)open / Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<int> Hits(Vector3 point, int batch)
    {
        var toCentre = -Occluder.ToLocalPoint(point);
        var half = Occluder.HalfSize;
        var (x, y, z) = _reciprocals[batch];
        var (middleX, reachX) = (x * toCentre.X, Vector.Abs(x) * half.X);
        var (middleY, reachY) = (y * toCentre.Y, Vector.Abs(y) * half.Y);
        var (middleZ, reachZ) = (z * toCentre.Z, Vector.Abs(z) * half.Z);
        var enters = Vector.MaxNative(middleX - reachX, Vector.MaxNative(middleY - reachY, middleZ - reachZ));
        var leaves = Vector.MinNative(middleX + reachX, Vector.MinNative(middleY + reachY, middleZ + reachZ));
        // A ray hits if it enters all three pairs of faces before it leaves any. The entry must
        // also lie ahead, so a box around the point itself does not block it.
        return Vector.LessThan(enters, leaves) & Vector.GreaterThan(enters, Vector<float>.Zero);
    }
}
