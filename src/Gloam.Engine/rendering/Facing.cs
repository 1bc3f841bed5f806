namespace Gloam.Engine;

/// <summary>How a flat thing in the world is turned.</summary>
public enum Facing
{
    /// <summary>Across its object's x and y; it reads the right way round from whichever side it is seen.</summary>
    Object,

    /// <summary>Flat to the screen.</summary>
    Camera,

    /// <summary>Toward the camera, but standing upright.</summary>
    Upright,
}
