using System.Globalization;

namespace Gloam.Workshop;

/// <summary>One measurement, whose name ends in its unit.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###}");
}
