namespace Gloam.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid where its alpha is over a half and absent elsewhere, as leaves and wire fences are.</summary>
    Cutout,

    Transparent,
    Additive,
}
