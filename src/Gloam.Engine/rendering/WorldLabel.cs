namespace Gloam.Engine;

/// <summary>A line of outlined text in the world, centred on its object and always turned to the camera.</summary>
public sealed class WorldLabel : Visual
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the type in metres.</summary>
    public float Height { get; set; } = 0.25f;

    /// <summary>The distance at which it has faded out.</summary>
    public float Range { get; set; } = 35;
}
