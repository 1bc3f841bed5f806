namespace Gloam.Engine;

/// <summary>Multiplies everything that the cameras show, but not the interface, by a colour.</summary>
public sealed class ColorFilter : Visual
{
    public Color Color { get; set; } = Color.White;
}
