namespace Gloam.Content;

/// <summary>How a room of an <see cref="Interior"/> is finished. An open shaft lacks a floor or a ceiling.</summary>
internal sealed record Decor(Surface? Floor, Surface Walls, Surface? Ceiling, Surface Trim)
{
    /// <summary>Covers the foot of the walls, up to a rail.</summary>
    public Surface Dado { get; init; } = Trim;

    public float DadoHeight { get; init; } = 1.05f;

    /// <summary>The height of a moulding under the ceiling.</summary>
    public float Cornice { get; init; }

    /// <summary>Stood in turn along each stretch of wall between doorways, with their origins on the wall.</summary>
    public Prop[] Fittings { get; init; } = [];

    public float FittingStep { get; init; } = 3;
}
