/*
 * Stores parameter values in two parallel lists searched linearly by an id made of type and name
 * hash. An entry is never removed, so an index stays valid for both lists.
 */
namespace Gloam.Engine;

/// <summary>The values set on one animator; each type has its own names.</summary>
internal sealed class AnimatorParameters
{
    private readonly List<long> _ids = [];
    private readonly List<float> _values = [];

    public bool Has(AnimatorKey key, ParameterType type) => _ids.Contains(Id(key, type));

    public float Get(AnimatorKey key, ParameterType type, float fallback = 0)
    {
        int index = _ids.IndexOf(Id(key, type));
        return index < 0 ? fallback : _values[index];
    }

    public void Set(AnimatorKey key, ParameterType type, float value)
    {
        // NaN or an infinity is dropped and the earlier value stays.
        if (!float.IsFinite(value))
            return;

        int index = _ids.IndexOf(Id(key, type));
        if (index >= 0)
        {
            _values[index] = value;
            return;
        }

        _ids.Add(Id(key, type));
        _values.Add(value);
    }

    public void ClearTriggers()
    {
        for (int i = 0; i < _ids.Count; i++)
        {
            // The shift brings back the type; the entry stays at zero, so Has still finds it.
            if ((ParameterType)(_ids[i] >> 32) == ParameterType.Trigger)
                _values[i] = 0;
        }
    }

    /// <summary>
    /// The type fills the high 32 bits and the unsigned hash the low ones, so a float and a trigger
    /// of one name stay apart.
    /// </summary>
    private static long Id(AnimatorKey key, ParameterType type) => (long)type << 32 | key.Hash;
}
