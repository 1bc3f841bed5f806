namespace Gloam.Content;

/// <summary>The randomness in sounds. It starts afresh for each clip, so a clip is the same on any thread.</summary>
internal static class Chance
{
    [ThreadStatic]
    private static uint _state;

    public static void Seed(string name) => _state = name.Aggregate(17u, (hash, letter) => hash * 31 + letter);

    public static float Between(float low, float high) => float.Lerp(low, high, (Next(ref _state) + 1) / 2);

    public static void FillWithNoise(Span<float> samples)
    {
        var state = _state;
        foreach (ref var sample in samples)
            sample = Next(ref state);
        _state = state;
    }

    private static float Next(ref uint state)
    {
        state = state * 1664525 + 1013904223;
        return (int)state / -(float)int.MinValue;
    }
}
