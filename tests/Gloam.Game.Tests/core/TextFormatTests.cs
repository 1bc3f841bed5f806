/*
 * Pins the exact text that ToMoneyFormat and ToTimeFormat give, mostly for values at the edges of
 * rounding. The suffix is settled before rounding, so 999999 stays in thousands as 1000K and does
 * not become 1M. Times may round up, as 8.6 does to 00:09, but 59.6 stops at 00:59.
 */
using System.Globalization;
using Sarnoth.Tools.UI;
using Vorrin.UI.Tools;

namespace Gloam.Tests;

public sealed class TextFormatTests
{
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1234, "1.23K")]
    [InlineData(99999, "100K")]
    [InlineData(123456, "123.5K")]
    [InlineData(999999, "1000K")]
    [InlineData(12345678, "12.35M")]
    [InlineData(int.MaxValue, "2.15B")]
    [InlineData(12_340_000_000_000, "12.3T")]
    [InlineData(1_230_000_000_000_000, "1.23Qa")]
    [InlineData(long.MaxValue, "9.22Qi")]
    [InlineData(-5000, "-5,000")]
    public void Money_is_shortened_with_a_suffix(long coins, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var written = coins.ToMoneyFormat();
        // Decimal points and group commas follow the current culture, so it is fixed for the call
        // and put back before the assertion, which may throw.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(text, written);
    }

    [Theory]
    [InlineData(0, false, "00:00:00")]
    [InlineData(3725, false, "01:02:05")]
    [InlineData(90000, false, "25:00:00")]
    [InlineData(3725, true, "02:05")]
    [InlineData(8.6f, true, "00:09")]
    [InlineData(59.6f, true, "00:59")]
    [InlineData(3599.9f, false, "00:59:59")]
    public void Time_is_written_in_pairs_of_digits_and_never_with_sixty_seconds(
        float seconds, bool withoutHours, string text) => Assert.Equal(text, seconds.ToTimeFormat(withoutHours));
}
