namespace Gloam.Engine;

/// <summary>A value over time that passes through its keys, never overshoots them, and holds beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    // Absent for a curve of straight lines.
    private readonly float[]? _slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));

        _keys = [.. keys.OrderBy(key => key.Time)];
        _slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A curve that eases in and out of its ends and its turning points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= EndTime)
            return _keys[^1].Value;

        var next = 1;
        while (_keys[next].Time <= time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (_slopes is null)
            return float.Lerp(from.Value, to.Value, t);

        var bend = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the two neighbouring slopes is gentle enough never to overshoot.
    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;

        var (before, after) = (SlopeInto(key), SlopeInto(key + 1));
        return before * after > 0 && float.IsFinite(before + after) ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int key) =>
        (_keys[key].Value - _keys[key - 1].Value) / (_keys[key].Time - _keys[key - 1].Time);
}
