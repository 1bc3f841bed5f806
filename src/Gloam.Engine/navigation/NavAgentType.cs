namespace Gloam.Engine;

/// <summary>The size and abilities of the walkers that a navigation mesh is made for.</summary>
public sealed record NavAgentType
{
    private const float LargestCell = 0.25f;

    /// <summary>A person: fits a doorway of 1.2 m, or one of 1.7 m in a wall that runs across the axes.</summary>
    public static NavAgentType Default { get; } = new();

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.32f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit { get; init; } = 42;

    internal int RadiusInCells => Math.Max(2, (int)MathF.Ceiling(Radius / LargestCell));

    internal float CellSize => Radius / RadiusInCells;
}
