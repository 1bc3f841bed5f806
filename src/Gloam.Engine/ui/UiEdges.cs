namespace Gloam.Engine;

/// <summary>A width for each edge of a rectangle; a single number stands for all four.</summary>
public readonly record struct UiEdges(float Left, float Top, float Right, float Bottom)
{
    public UiEdges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator UiEdges(float all) => new(all, all);
}
