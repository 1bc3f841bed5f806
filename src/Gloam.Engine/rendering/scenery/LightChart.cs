using System.Buffers;
using System.Runtime.CompilerServices;

namespace Gloam.Engine;

/// <summary>The rectangle of the light map that covers one flat face, with texel centres on the face's edges.</summary>
internal sealed class LightChart
{
    private const int MostTexels = 250;

    // Keeps the outermost samples out of the walls that the face ends against.
    private const float Inset = 0.03f;

    private readonly Vector3 _normal;
    private readonly Vector3 _across;
    private readonly Vector3 _along;
    private float _depth;
    private Vector2 _min = new(float.MaxValue);
    private Vector2 _max = new(float.MinValue);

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
    private Vector2 Size => Vector2.Max(_max - _min, new(1e-4f));

    public void Include(Vector3 point)
    {
        _depth = Vector3.Dot(point, _normal);
        _min = Vector2.Min(_min, Flatten(point));
        _max = Vector2.Max(_max, Flatten(point));
    }

    public void Divide(float texelSize)
    {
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
        var samples = ArrayPool<Sample>.Shared.Rent(Width * Height);
        Measure(field, samples);
        for (var y = 0; y < Height; y++)
            Smooth(samples, y * Width, 1, Width);
        for (var x = 0; x < Width; x++)
            Smooth(samples, x, Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                map.Set(Corner.X + x, Corner.Y + y, samples[y * Width + x].Light);
        }

        ArrayPool<Sample>.Shared.Return(samples, clearArray: true);
    }

    private Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, _across), Vector3.Dot(point, _along));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(LightField field, Sample[] samples)
    {
        var inset = Vector2.Min(new(Inset), Size / 2);
        var step = (Size - 2 * inset) / new Vector2(Width - 1, Height - 1);
        (Vector3, LightCell?) last = default;
        for (var index = 0; index < Width * Height; index++)
        {
            var flat = _min + inset + step * new Vector2(index % Width, index / Width);
            var point = _across * flat.X + _along * flat.Y + _normal * _depth;
            var cell = field.CellAt(point, ref last);
            var buried = !LightField.Lift(cell, ref point, _normal);
            samples[index] = new(point, cell, buried, field.OnSurface(cell, point, _normal, buried));
        }
    }

    /// <summary>
    /// Blurs one row or column. The picture will blend neighbouring texels even where a wall stands between them,
    /// so such neighbours both take the darker light, and a buried texel takes the darkest beside it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Smooth(Sample[] samples, int first, int stride, int count)
    {
        var before = samples[first];
        var wallBefore = false;
        for (var step = 0; step < count; step++)
        {
            ref var sample = ref samples[first + step * stride];
            var here = sample;
            var after = step + 1 < count ? samples[first + (step + 1) * stride] : here;
            var wallAfter = LightField.Separated(here.Cell, here.Point, after.Point);
            var open = !wallBefore && !wallAfter && !before.Buried && !here.Buried && !after.Buried;
            if (open && step > 0 && step + 1 < count)
                sample.Light = (before.Light + 2 * here.Light + after.Light) / 4;
            if (wallBefore || (here.Buried && !before.Buried))
                sample.Light = Vector4.Min(sample.Light, before.Light);
            if (wallAfter || (here.Buried && !after.Buried))
                sample.Light = Vector4.Min(sample.Light, after.Light);
            (before, wallBefore) = (here, wallAfter);
        }
    }

    private record struct Sample(Vector3 Point, LightCell Cell, bool Buried, Vector4 Light);
}
