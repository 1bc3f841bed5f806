namespace Gloam.Content;

/// <summary>A side of a floor, in clockwise order; north is +z and east is +x.</summary>
public enum Edge
{
    North,
    East,
    South,
    West,
}
