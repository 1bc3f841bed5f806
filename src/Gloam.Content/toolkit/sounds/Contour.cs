using System.Collections;
using System.Runtime.CompilerServices;

namespace Gloam.Content;

/// <summary>A value over the length of a sound: one number, or several passed through at even intervals.</summary>
[CollectionBuilder(typeof(Contour), nameof(Through))]
internal readonly struct Contour(float[] points) : IEnumerable<float>
{
    public static implicit operator Contour(float value) => new([value]);

    public static Contour operator *(Contour contour, float factor) => [.. contour.Select(point => point * factor)];

    public static Contour Through(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <param name="progress">From 0 at the start of the sound to 1 at its end.</param>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index + 1 < points.Length ? float.Lerp(points[index], points[index + 1], place - index) : points[^1];
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
