namespace Gloam.Content;

public sealed partial class MapBuilder
{
    private const float GroundDepth = 2;
    internal const float StepRise = 0.22f;
    private const float SlopeThickness = 0.3f;

    /// <summary>Ground that is only ever seen from above. Lay grounds side by side, never over one another.</summary>
    public void Ground(Surface surface, Vector3 centre, Vector2 size)
    {
        Mesh.Paint(surface).Face(Vector3.UnitY, Rectangle(centre, size, yaw: 0));
        Solid(surface, centre - Up(GroundDepth), Lifted(size, GroundDepth));
    }

    /// <summary>A slab whose top is at <paramref name="centre"/>; its underside may be another surface.</summary>
    public void Floor(Surface surface, Vector3 centre, Vector2 size, float thickness = 0.4f, Surface? underside = null)
    {
        var top = underside is null ? thickness : thickness / 2;
        Mesh.Paint(surface).Box(centre - Up(top / 2), Lifted(size, top));
        if (underside is { } ceiling)
            Mesh.Paint(ceiling).Box(centre - Up(top * 1.5f), Lifted(size, top));
        Solid(surface, centre - Up(thickness), Lifted(size, thickness));
    }

    /// <summary>A slab whose underside is at <paramref name="centre"/>.</summary>
    public void Ceiling(Surface surface, Vector3 centre, Vector2 size, float thickness = 0.4f) =>
        Block(surface, centre, Lifted(size, thickness));

    public void Block(Surface surface, Vector3 at, Vector3 size, float yaw = 0, float bevel = 0)
    {
        Mesh.Paint(surface).Box(at + Up(size.Y / 2), size, bevel, new(0, yaw, 0));
        Solid(surface, at, size, yaw);
    }

    /// <summary>A round column with a square foot and head.</summary>
    public void Pillar(Surface surface, Vector3 at, float radius, float height, Surface? trim = null)
    {
        var plinth = new Vector3(2.4f, 0.6f, 2.4f) * radius;
        var flare = radius * 0.3f;
        Vector2[] shaft =
        [
            new(radius * 1.15f, plinth.Y), new(radius, plinth.Y + flare),
            new(radius * 0.88f, height - plinth.Y - flare), new(radius * 1.15f, height - plinth.Y),
        ];
        Mesh.Paint(surface).Lathe(at, shaft, sides: 10)
            .Paint(trim ?? surface).Box(at + Up(plinth.Y / 2), plinth).Box(at + Up(height - plinth.Y / 2), plinth);
        SolidPost(surface, at, radius * 1.15f, height);
    }

    /// <summary>
    /// Steps from the middle of the bottom edge to the middle of the top one, which are walked as a smooth slope: keep
    /// it under 35 degrees. An open flight has room beneath it.
    /// </summary>
    public void Stairs(Surface surface, Vector3 from, Vector3 to, float width, bool open = false)
    {
        var end = new Vector2((to - from).Flat().Length(), to.Y - from.Y);
        var count = Math.Max(1, (int)MathF.Round(end.Y / StepRise));
        var step = end / count;
        var outline = new List<Vector2>();
        for (var i = 0; i < count; i++)
            outline.AddRange(step * new Vector2(i + 0.5f, i), step * new Vector2(i + 0.5f, i + 1));
        Slope(surface, from, to, width, open, outline);
    }

    /// <summary>A slope from the middle of its bottom edge to the middle of its top one.</summary>
    public void Ramp(Surface surface, Vector3 from, Vector3 to, float width, bool open = false) =>
        Slope(surface, from, to, width, open, [Vector2.Zero]);

    /// <summary>A round hill or heap at the origin, from (radius, height) points between its foot and middle.</summary>
    public void Mound(Surface surface, Vector2[] slope, int sides)
    {
        Mesh.Paint(surface).Mound(slope, sides);
        SolidHull(surface, [.. slope.SelectMany(level => Outlines.Contour(level.X, level.Y, sides)).Distinct()]);
    }

    /// <summary>
    /// A pitched roof with eaves over walls of a size (x, z) whose top is at <c>at</c>; its ridge runs along x.
    /// </summary>
    public void Roof(Surface tiles, Surface gables, Vector3 at, Vector2 size, float rise, float yaw = 0)
    {
        const float Eaves = 0.5f;
        const float Thickness = 0.22f;
        var half = size / 2;
        var eave = new Vector2(half.Y + Eaves, -Eaves * rise / half.Y);
        var ridge = new Vector2(0, rise);
        var lift = new Vector2(0, Thickness);
        using var frame = At(at, yaw);
        Mesh.Paint(gables).Profile(Vector3.Zero, [new(-half.Y, 0), new(half.Y, 0), ridge], size.X)
            .Paint(tiles)
            .Around(2, () => Mesh.Profile(Vector3.Zero, [eave, eave + lift, ridge + lift, ridge], size.X + 2 * Eaves))
            .Paint(tiles.Tint * 0.7f).Box(Up(rise + Thickness), new(size.X + 2 * Eaves + 0.1f, 0.2f, 0.36f), 0.07f);
        SolidHull(tiles, [
            .. Rectangle(Vector3.Zero, size, yaw: 0), .. Rectangle(Up(Thickness), size, yaw: 0),
            new(-half.X, rise + Thickness, 0), new(half.X, rise + Thickness, 0)]);
        Shade(Standing(Vector3.Zero, Lifted(size, Thickness)));
    }

    /// <summary>A roof that rises to a point over square walls whose top is at <c>at</c>.</summary>
    public void Spire(Surface tiles, Vector3 at, float width, float rise)
    {
        const float Eaves = 0.4f;
        const float Thickness = 0.15f;
        var size = new Vector2(width + 2 * Eaves);
        var corner = size.Length() / 2;
        Mesh.Paint(tiles).Lathe(at, [new(0, 0), new(corner, 0), new(corner, Thickness), new(0, rise)], sides: 4);
        SolidHull(tiles, [.. Rectangle(at, size, yaw: 0), at + Up(rise)]);
        Shade(Standing(at, Lifted(size, Thickness)));
    }

    private static Vector3[] Rectangle(Vector3 centre, Vector2 size, float yaw)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        var right = turn.Apply(new(size.X / 2, 0, 0));
        var ahead = turn.Apply(new(0, 0, size.Y / 2));
        return [centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead];
    }

    private void Slope(Surface surface, Vector3 from, Vector3 to, float width, bool open, List<Vector2> treads)
    {
        var end = new Vector2((to - from).Flat().Length(), to.Y - from.Y);
        if (end.Y <= 0)
            throw new ArgumentException($"A slope must rise, but runs from {from} to {to}.");

        var depth = MathF.Min(SlopeThickness * 1.5f, end.Y / 2);
        Vector2[] back = open ? [end, new(end.X, end.Y - depth), new(end.X * depth / end.Y, 0)] : [end, new(end.X, 0)];
        using var frame = At(from, YawAlong(to - from));
        Mesh.Paint(surface).Extrude(Vector3.Zero, [.. treads, .. back], width);
        SolidPrism(surface, [Vector2.Zero, .. back], width);

        var tilt = Rotations.Euler(0, 0, MathF.Atan2(end.Y, end.X) * Maths.DegreesPerRadian);
        var centre = new Vector3(end / 2, 0) - tilt.Apply(Up(SlopeThickness / 2 + StepRise / 2));
        Shade(Centred(centre, new(end.Length(), SlopeThickness, width), tilt));
    }
}
