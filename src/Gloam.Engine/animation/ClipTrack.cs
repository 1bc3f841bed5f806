/*
 * Turns a channel's keys into a value at any fraction of a clip, using a cubic through each pair
 * of neighbouring keys. Smooth checks the keys and derives a slope for each from the secants
 * beside it, while Steady supplies its own. Evaluate then only reads the keys and slopes, which
 * are matched by index.
 */
namespace Gloam.Engine;

/// <summary>The keys of one channel, joined by a smooth curve that never overshoots them.</summary>
internal sealed class ClipTrack
{
    private readonly ClipKey[] _keys;
    private readonly Vector3[] _slopes;

    private ClipTrack(ClipChannel channel, ClipKey[] keys, Vector3[] slopes)
    {
        Channel = channel;
        _keys = keys;
        _slopes = slopes;
    }

    public ClipChannel Channel { get; }

    public static ClipTrack Smooth(ClipChannel channel, ClipKey[] keys, bool loops)
    {
        Check(channel, keys);
        var slopes = new Vector3[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(Secant(keys, i - 1), Secant(keys, i));
        // Sharing one slope across the seam lets a loop wrap without a kink. Unless keys sit
        // exactly at 0 and 1, the end slopes stay zero.
        if (loops && keys is [{ Time: 0 }, .., { Time: 1 }])
            slopes[0] = slopes[^1] = SlopeBetween(Secant(keys, keys.Length - 2), Secant(keys, 0));
        return new ClipTrack(channel, keys, slopes);
    }

    /// <summary>
    /// With both slopes equal to the secant, the cubic reduces to a straight line.
    /// </summary>
    public static ClipTrack Steady(ClipChannel channel, Vector3 travel) =>
        new(channel, [(0, 0), (1, travel)], [travel, travel]);

    public Vector3 Evaluate(float time)
    {
        ClipKey[] keys = _keys;
        int next = 0;
        // Passing keys at an equal time makes the last of them win, and keeps the span below above
        // zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        ref readonly ClipKey from = ref keys[next - 1];
        if (next == keys.Length)
            return from.Value;

        float span = keys[next].Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        Vector3 eased = (keys[next].Value - from.Value) * (t * t * (3 - 2 * t));
        // At t = 0.5 this gives the midpoint plus an eighth of the slope difference times the
        // span.
        return from.Value + eased + (_slopes[next - 1] * rest - _slopes[next] * t) * (t * rest * span);
    }

    private static void Check(ClipChannel channel, ClipKey[] keys)
    {
        float previous = 0;
        foreach (ClipKey key in keys)
        {
            // Negated so that a NaN time fails too; equal times are allowed, for a sudden step.
            if (!(key.Time >= previous && key.Time <= 1 && float.IsFinite(key.Value.LengthSquared())))
                throw new ArgumentException($"The keys of \"{channel.Name}\" must be finite and run from 0 to 1.");
            previous = key.Time;
        }

        if (keys.Length == 0)
            throw new ArgumentException($"\"{channel.Name}\" has no keys.");
    }

    private static Vector3 Secant(ClipKey[] keys, int index)
    {
        float span = keys[index + 1].Time - keys[index].Time;
        // Keys at the same time give a zero secant, which flattens the curve on both sides of the
        // step.
        return span > 0 ? (keys[index + 1].Value - keys[index].Value) / span : Vector3.Zero;
    }

    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        new(SlopeBetween(before.X, after.X), SlopeBetween(before.Y, after.Y), SlopeBetween(before.Z, after.Z));

    // The harmonic mean, flat at turning points, is what keeps the curve within its keys.
    private static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;
}
