namespace Gloam.Engine;

/// <summary>A value over time that runs straight from key to key, and holds beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    private Curve((float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs a key.", nameof(keys));

        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>The time of the last key.</summary>
    public float EndTime => _keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys);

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
        return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
