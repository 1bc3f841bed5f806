namespace Kestrow;

/// <summary>How a <see cref="Spring"/> moves; its speed scales the time it sees.</summary>
public readonly record struct SpringSettings(float Damping, float Stiffness, float Mass = 1, float Speed = 1)
{
    public static SpringSettings Default => new(Damping: 15, Stiffness: 150);
}
