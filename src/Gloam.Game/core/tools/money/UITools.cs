/*
 * Turns amounts of money into short labels: ToMoneyFormat clamps its number into the range of
 * long, and ShrinkWorker scales it by the first row of Magnitudes that it reaches.
 */
using System.Globalization;

namespace Vorrin.UI.Tools;

/// <summary>Writes amounts of money short enough for a label.</summary>
public static class UITools
{
    /// <summary>
    /// Rows run from largest to smallest because the first match wins: 1_500 becomes 1.5K, while
    /// 999_999 still falls in the K rows and rounds up to 1000K.
    /// </summary>
    private static readonly (ulong Threshold, double Divisor, string Pattern)[] Magnitudes =
    [
        (10_000_000_000_000_000_000, 1e18, "0.#Qi"),
        (1_000_000_000_000_000_000, 1e18, "0.##Qi"),
        (10_000_000_000_000_000, 1e15, "0.#Qa"),
        (1_000_000_000_000_000, 1e15, "0.##Qa"),
        (10_000_000_000_000, 1e12, "0.#T"),
        (1_000_000_000_000, 1e12, "0.##T"),
        (10_000_000_000, 1e9, "0.#B"),
        (1_000_000_000, 1e9, "0.##B"),
        (100_000_000, 1e6, "0.#M"),
        (1_000_000, 1e6, "0.##M"),
        (100_000, 1e3, "0.#K"),
        (1_000, 1e3, "0.##K"),
    ];

    public static bool IsPointerOverUI => UiPointer.IsOverInterface;

    public static string ToMoneyFormat<T>(this T value) where T : INumberBase<T> =>
        ShrinkWorker(long.CreateSaturating(value));

    public static string ShrinkWorker(long value)
    {
        foreach (var (threshold, divisor, pattern) in Magnitudes)
        {
            if (value > 0 && (ulong)value >= threshold)
                return (value / divisor).ToString(pattern, CultureInfo.CurrentCulture);
        }
        // Zero, negatives and amounts below 1,000 are written in full.
        return value.ToString("#,0", CultureInfo.CurrentCulture);
    }
}
