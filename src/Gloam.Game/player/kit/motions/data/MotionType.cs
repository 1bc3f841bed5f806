namespace Kestrow.Brasswick;

/// <summary>What a motion moves, and so which half of the data it reads.</summary>
public enum MotionType
{
    Camera,
    Item,
}
