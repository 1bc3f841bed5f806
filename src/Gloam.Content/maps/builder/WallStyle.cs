namespace Gloam.Content;

/// <summary>How a wall is built. A surface converts to a plain wall of it.</summary>
public sealed record WallStyle(Surface Surface)
{
    public float Thickness { get; init; } = 0.5f;

    /// <summary>
    /// Another surface for the side to the right as one goes along the wall, which is a room's inside.
    /// </summary>
    public Surface? Inside { get; init; }

    /// <summary>Of the skirting, the cap and the frames of openings; by default the wall's own, darker.</summary>
    public Surface Trim { get; init; } = Surface.Shaded(0.8f);

    /// <summary>The height of a band along the foot.</summary>
    public float Skirting { get; init; }

    /// <summary>The height of a band along the top.</summary>
    public float Cap { get; init; }

    /// <summary>Fitted to each window; <see cref="Surfaces.LitWindow"/> is for lit rooms.</summary>
    public Surface Panes { get; init; } = Surfaces.SashWindow;

    public static implicit operator WallStyle(Surface surface) => new(surface);
}
