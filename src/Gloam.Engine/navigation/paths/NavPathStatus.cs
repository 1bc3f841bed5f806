namespace Gloam.Engine;

/// <summary>How far a path leads.</summary>
public enum NavPathStatus
{
    /// <summary>To the point of the mesh nearest to the destination.</summary>
    Complete,

    /// <summary>That point is cut off; the path ends as near to the destination as one can get.</summary>
    Partial,

    /// <summary>Nowhere: there is no mesh near the start or the destination.</summary>
    Invalid,
}
