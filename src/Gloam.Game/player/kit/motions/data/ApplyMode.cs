namespace Kestrow.Brasswick;

/// <summary>Whether the sum of the motions replaces an object's local pose or is added to it.</summary>
public enum ApplyMode
{
    Override,
    Add,
}
