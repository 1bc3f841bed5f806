namespace Gloam.Engine;

/// <summary>Where the index keeps a collider: in its tree, in its loose list, or by default nowhere.</summary>
internal readonly record struct ColliderSlot(int Position, bool InTree = false, bool IsLoose = false);
