/*
 * Writes the clock's scale on each tick with at most three decimals, so 0.5 reads "Timescale :
 * 0.5".
 */
using System.Globalization;

namespace Kestrow.Brasswick.Interface;

/// <summary>Shows the time scale.</summary>
public sealed class TextTimescale : ElementText
{
    protected override void Tick() =>
        textMesh.Text = "Timescale : " + Clock.Scale.ToString("0.###", CultureInfo.InvariantCulture);
}
