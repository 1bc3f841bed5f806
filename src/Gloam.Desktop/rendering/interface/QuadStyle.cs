namespace Gloam.Desktop;

/// <summary>What the interface shader does with a quad; lengths are pixels and colours are premultiplied.</summary>
internal struct QuadStyle
{
    /// <summary>Only coloured.</summary>
    public const float Plain = -1;

    public const float Box = 0;
    public const float Glyph = 1;
    public const float Picture = 2;
    public const float Shine = 3;

    public Vector2 Half;
    public float Radius;
    public float Softness;
    public Vector4 BorderColor;
    public float Kind;
    public float BorderWidth;

    /// <summary>The share of a clockwise turn that is left out.</summary>
    public float MissingTurn;

    /// <summary>How far a shine has come.</summary>
    public float Progress;

    public readonly QuadFeatures Needs => Kind switch
    {
        Plain => QuadFeatures.None,
        Glyph => QuadFeatures.Shape | QuadFeatures.Glyphs,
        Picture => QuadFeatures.Shape | QuadFeatures.Picture,
        Shine => QuadFeatures.Shape | QuadFeatures.Sweeps,
        _ => QuadFeatures.Shape,
    } | (MissingTurn > 0 ? QuadFeatures.Sweeps : 0);
}
