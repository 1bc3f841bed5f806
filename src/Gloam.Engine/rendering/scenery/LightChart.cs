/*
 * Lays a grid of texels over one flat face and works out the light at each. Include must first see
 * the face's points, then Divide picks the grid's size, and then Corner is set; TexelOf and Bake
 * rely on all three. Bake samples the field at every texel, marks the squares that walls disturb,
 * blurs the rest, caps the light beside walls and writes the result to the map. The samples live
 * in one rented array that its steps pass along and change in place.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The rectangle of the light map that covers one flat face, with texel centres on the face's edges.</summary>
internal sealed class LightChart
{
    /// <summary>
    /// Counts the gaps between texels, so a side has at most 251 texels and fits within the map's
    /// width.
    /// </summary>
    private const int MostTexels = 250;

    // Keeps the outermost samples out of the walls that the face ends against.
    private const float Inset = 0.03f;

    private static readonly Vector4 Unlimited = new(float.MaxValue);

    private readonly Vector3 _normal;
    private readonly Vector3 _across;
    private readonly Vector3 _along;
    private float _depth;
    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);

    /// <summary>
    /// Both vectors must have length one and stand at right angles, because Flatten measures along
    /// them and Measure rebuilds points from them.
    /// </summary>
    public LightChart(Vector3 normal, Vector3 across)
    {
        _normal = normal;
        _across = across;
        _along = Vector3.Cross(normal, across);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The chart's first texel in the light map.</summary>
    public (int X, int Y) Corner { get; set; }

    public float Area => Size.X * Size.Y;
    /// <summary>
    /// The lower bound keeps TexelOf from dividing by zero on a face without extent.
    /// </summary>
    private Vector2 Size => Vector2.Max(_max - _min, new(1e-4f));

    public void Include(Vector3 point)
    {
        // The last point wins, which is enough because the points of a flat face share one depth.
        _depth = Vector3.Dot(point, _normal);
        _min = Vector2.Min(_min, Flatten(point));
        _max = Vector2.Max(_max, Flatten(point));
    }

    public void Divide(float texelSize)
    {
        // A side of 3 with texels of 0.5 has 6 gaps and so 7 texels, as there is a centre at both
        // ends. There are at least 2 texels, so Width - 1 is never zero.
        Width = Math.Clamp((int)MathF.Round(Size.X / texelSize), 1, MostTexels) + 1;
        Height = Math.Clamp((int)MathF.Round(Size.Y / texelSize), 1, MostTexels) + 1;
    }

    /// <summary>Where a point of the face lies in the light map, in texels.</summary>
    public Vector2 TexelOf(Vector3 point) =>
        new Vector2(Corner.X + 0.5f, Corner.Y + 0.5f)
        + (Flatten(point) - _min) / Size * new Vector2(Width - 1, Height - 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake(LightField field, LightMap map)
    {
        // The rented array can be longer than asked for, so the loops count to Width * Height and
        // not to its length.
        var samples = ArrayPool<Sample>.Shared.Rent(Width * Height);
        Measure(field, samples);
        // Walls are marked before the blur, which leaves marked texels alone so that light is not
        // smeared across them.
        var hasWalls = FindWalls(samples);
        for (var y = 0; y < Height; y++)
            Blur(samples, y * Width, 1, Width);
        for (var x = 0; x < Width; x++)
            Blur(samples, x, Width, Height);
        if (hasWalls)
            DarkenAtWalls(samples);
        for (var index = 0; index < Width * Height; index++)
        {
            ref var sample = ref samples[index];
            var reaching = Vector4.MinNative(sample.Light, sample.Limit);
            var light = field.OnSurface(reaching, _normal, sample.Openness, sample.IsBuried);
            map.Set(Corner.X + index % Width, Corner.Y + index / Width, light);
        }

        ArrayPool<Sample>.Shared.Return(samples, clearArray: true);
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, _across), Vector3.Dot(point, _along));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(LightField field, Sample[] samples)
    {
        // A face narrower than two insets is sampled along its middle, instead of the samples
        // crossing over.
        var inset = Vector2.Min(new(Inset), Size / 2);
        var step = (Size - 2 * inset) / new Vector2(Width - 1, Height - 1);
        (Vector3, LightCell?) last = default;
        for (var index = 0; index < Width * Height; index++)
        {
            var flat = _min + inset + step * new Vector2(index % Width, index / Width);
            var point = _across * flat.X + _along * flat.Y + _normal * _depth;
            var cell = field.CellAt(point, ref last);
            // Lift moves the point itself, so it must come before the measurements below, and the
            // stored point is the lifted one.
            var buried = !LightField.Lift(cell, ref point, _normal);
            var openness = LightField.Openness(cell, point, _normal);
            samples[index] = new(point, cell, buried, openness, LightField.Reaching(cell, point, _normal));
        }
    }

    /// <summary>Marks the squares of four texels that a wall runs through, and the texels at their corners.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool FindWalls(Sample[] samples)
    {
        var found = false;
        for (var index = 0; index < Width * (Height - 1); index++)
        {
            if (index % Width == Width - 1)
                continue;

            ref var a = ref samples[index];
            ref var b = ref samples[index + 1];
            ref var c = ref samples[index + Width];
            ref var d = ref samples[index + Width + 1];
            // Without a darkened corner there is nothing close by, which spares most open squares
            // the costlier tests between corners.
            var nearWall = a.Openness < 1 || b.Openness < 1 || c.Openness < 1 || d.Openness < 1;
            // The split belongs to the square and is kept on its first texel alone, while IsAtWall
            // goes to all four corners.
            a.SquareIsSplit = nearWall && (Apart(a, d) || Apart(b, c) || Apart(a, b) || Apart(c, d));
            if (a.SquareIsSplit || a.IsBuried || b.IsBuried || c.IsBuried || d.IsBuried)
                found = a.IsAtWall = b.IsAtWall = c.IsAtWall = d.IsAtWall = true;
        }

        return found;

        static bool Apart(in Sample one, in Sample other) => LightField.Separated(one.Cell, one.Point, other.Point);
    }

    /// <summary>Softens shadows along one row or column. Its ends stay, to match the next face's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blur(Sample[] samples, int first, int stride, int count)
    {
        // Holds the neighbour's light from before it was blurred. In a row of 0, 4, 0, 0 the
        // second becomes 2, and the third becomes (4 + 0 + 0) / 4 = 1, not the 0.5 that the
        // blurred 2 would give.
        var before = samples[first].Light;
        for (var index = first + stride; index < first + (count - 1) * stride; index += stride)
        {
            var here = samples[index].Light;
            if (!samples[index].IsAtWall)
                samples[index].Light = (before + 2 * here + samples[index + stride].Light) / 4;
            before = here;
        }
    }

    /// <summary>
    /// The picture blends neighbouring texels even where a wall stands between them. So that no light leaks, the
    /// corners of a split square all take its darkest light, and so does a buried corner of any square.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DarkenAtWalls(Sample[] samples)
    {
        ReadOnlySpan<int> corners = [0, 1, Width, Width + 1];
        for (var index = 0; index < Width * (Height - 1); index++)
        {
            if (index % Width == Width - 1 || !samples[index].IsAtWall)
                continue;

            // Buried corners do not count towards the darkest, as their light was measured inside
            // a box. If all four are buried, it stays unlimited and they keep their own light.
            var darkest = Unlimited;
            foreach (var corner in corners)
            {
                if (!samples[index + corner].IsBuried)
                    darkest = Vector4.MinNative(darkest, samples[index + corner].Light);
            }

            foreach (var corner in corners)
            {
                ref var sample = ref samples[index + corner];
                // The cap is kept apart from Light, so squares visited later still compare the
                // uncapped values and darkness does not creep from square to square. A texel on
                // several squares ends with the lowest cap.
                if (sample.IsBuried || samples[index].SquareIsSplit)
                    sample.Limit = Vector4.MinNative(sample.Limit, darkest);
            }
        }
    }

    private record struct Sample(Vector3 Point, LightCell Cell, bool IsBuried, float Openness, Vector4 Light)
    {
        public bool SquareIsSplit;
        public bool IsAtWall;
        public Vector4 Limit = Unlimited;
    }
}
