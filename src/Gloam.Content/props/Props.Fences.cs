/*
 * Builds fences and railings along the x axis, from 0 to the given length. Each one sets a paint,
 * draws its uprights at the positions that Spaced gives, then calls Rails for the beams and
 * FenceSolid for one collider over the whole run. The mesh keeps the last paint set, so Rails
 * draws in whatever colour its caller left there.
 */
namespace Gloam.Content;

// Long props, for MapBuilder.Lay. Their colliders are unbroken and let baked light through.
public static partial class Props
{
    public static void PicketFence(MapBuilder map, float length)
    {
        Vector2[] picket = [new(-0.08f, 0), new(0.08f, 0), new(0.08f, 1.02f), new(0, 1.15f), new(-0.08f, 1.02f)];
        map.Mesh.Paint(0xCFC8BC, top: 0xFAF6EC);
        foreach (var x in Spaced(length, 0.32f))
            map.Mesh.Extrude(new(x, 0, 0.04f), picket, 0.04f);
        Rails(map, length, new(0.05f, 0.1f), 0.3f, 0.8f);
        FenceSolid(map, Surfaces.Wood, length, 1.1f);
    }

    public static void RailFence(MapBuilder map, float length)
    {
        map.Mesh.Paint(Surfaces.Wood.Shaded(0.85f));
        // Posts reach 0.05 below the ground (0.6 - 1.3 / 2), which hides the edge that a tilt of
        // up to 3 degrees lifts.
        foreach (var x in Spaced(length, 2.2f))
            map.Mesh.Box(new(x, 0.6f, 0), new(0.18f, 1.3f, 0.18f), turn: new(0, 0, map.Random.Between(-3f, 3f)));
        map.Mesh.Paint(Surfaces.Wood);
        Rails(map, length, new(0.08f, 0.16f), 0.45f, 0.95f);
        FenceSolid(map, Surfaces.Wood, length, 1.1f);
    }

    public static void IronFence(MapBuilder map, float length)
    {
        Vector2[] spear = [new(0.028f, 0), new(0.028f, 1.6f), new(0.075f, 1.66f), new(0, 1.9f)];
        map.Mesh.Paint(Iron);
        foreach (var x in Spaced(length, 0.3f))
            map.Mesh.Lathe(new(x, 0, 0), spear, sides: 3);
        Rails(map, length, new(0.06f), 0.25f, 1.4f);
        FenceSolid(map, Surfaces.Shiny, length, 1.7f);
    }

    public static void Railing(MapBuilder map, float length) => RailingIn(0xF2B632)(map, length);

    public static LongProp RailingIn(int paint) => (map, length) =>
    {
        map.Mesh.Shiny(paint);
        foreach (var x in Spaced(length, 1.6f))
            map.Mesh.Box(new(x, 0.52f, 0), new(0.06f, 1.04f, 0.06f));
        // The posts end at 1.04, the underside of the top rail (1.07 - 0.03); the rail's upper
        // face is at 1.1, the height of the collider.
        Rails(map, length, new(0.08f, 0.06f), 0.55f, 1.07f);
        FenceSolid(map, Surfaces.Shiny, length, 1.1f);
    };

    public static void Balustrade(MapBuilder map, float length)
    {
        Vector2[] baluster = [new(0.09f, 0.14f), new(0.17f, 0.36f), new(0.07f, 0.72f), new(0.11f, 0.9f)];
        map.Mesh.Paint(Carved);
        // Leaves out the first and last positions, where the end posts stand: a length of 3 gives
        // seven positions and so five balusters.
        foreach (var x in Spaced(length, 0.5f).Skip(1).SkipLast(1))
            map.Mesh.Lathe(new(x, 0, 0), baluster, sides: 4);
        Rails(map, length, new(0.3f, 0.15f), 0.075f, 0.97f);
        foreach (var end in (ReadOnlySpan<float>)[0, length])
            map.Mesh.Box(new(end, 0.58f, 0), new(0.4f, 1.16f, 0.4f)).Cone(new(end, 1.24f, 0), 0.34f, 0.16f, sides: 4);
        FenceSolid(map, Carved, length, 1.05f);
    }

    /// <summary>Even steps of about a size from 0 to the length, both included.</summary>
    private static IEnumerable<float> Spaced(float length, float step)
    {
        // The step stretches or shrinks to fit a whole number of gaps: 5 m at 2.2 gives 2 gaps,
        // with posts at 0, 2.5 and 5. At least one gap keeps the division below from being by zero
        // on a short run.
        var gaps = Math.Max(1, (int)MathF.Round(length / step));
        return Enumerable.Range(0, gaps + 1).Select(i => length * i / gaps);
    }

    private static void Rails(MapBuilder map, float length, Vector2 section, params ReadOnlySpan<float> heights)
    {
        foreach (var height in heights)
            map.Mesh.Beam(new(0, height, 0), new(length, height, 0), section);
    }

    /// <summary>How deep the collider of a fence is, centred on the line it is laid along.</summary>
    public const float FenceDepth = 0.2f;

    /// <summary>
    /// Solid is placed by the middle of its base, so half the length makes it cover 0 to the
    /// length.
    /// </summary>
    private static void FenceSolid(MapBuilder map, Surface surface, float length, float height) =>
        map.Solid(surface, new(length / 2, 0, 0), new(length, height, FenceDepth), stopsLight: false);
}
