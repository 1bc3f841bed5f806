namespace Gloam.Engine;

/// <summary>A part of the world to search for colliders.</summary>
internal interface IRegion
{
    /// <summary>A box that holds all of it.</summary>
    Bounds Extent { get; }

    bool Meets(in Bounds extent);
}
