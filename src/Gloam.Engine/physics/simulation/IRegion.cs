namespace Gloam.Engine;

/// <summary>A part of the world to search for colliders.</summary>
internal interface IRegion
{
    bool Meets(in Bounds extent);
}
