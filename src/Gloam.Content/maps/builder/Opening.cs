namespace Gloam.Content;

/// <summary>A way or a window in a wall, whose middle is a fraction <c>At</c> of the way along it.</summary>
public readonly record struct Opening(Opening.Kinds Kind, float At, float Width, float Height, float Sill = 0)
{
    public enum Kinds
    {
        Gap,
        Framed,
        Arched,
        Glazed,
    }

    public float Top => Sill + Height;

    /// <summary>A bare gap, as tall as the wall unless it has a height.</summary>
    public static Opening Gap(float at, float width = 4, float height = 1000) => new(Kinds.Gap, at, width, height);

    /// <summary>A framed doorway with no door in it.</summary>
    public static Opening Door(float at, float width = 2.6f, float height = 3) => new(Kinds.Framed, at, width, height);

    public static Opening Arch(float at, float width = 4, float height = 4) => new(Kinds.Arched, at, width, height);

    /// <summary>A framed hole that can be seen and shot through.</summary>
    public static Opening Hatch(float at, float width = 1.8f, float height = 1.4f, float sill = 1.1f) =>
        new(Kinds.Framed, at, width, height, sill);

    /// <summary>
    /// A closed window on both faces of a wall that stays solid. Windows may stand above one another.
    /// </summary>
    public static Opening Window(float at, float width = 1.4f, float height = 1.6f, float sill = 1.1f) =>
        new(Kinds.Glazed, at, width, height, sill);

    /// <summary>So many like this one, spread evenly along the wall.</summary>
    public Opening[] Times(int count)
    {
        var row = new Opening[count];
        for (var i = 0; i < count; i++)
            row[i] = this with { At = (i + 0.5f) / count };
        return row;
    }
}
