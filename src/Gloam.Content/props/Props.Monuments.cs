/*
 * Builds stone monuments, a fountain, a well and graves, mostly as profiles of radius and height
 * turned about the y axis. Statue, Obelisk and Urn first call Plinth, then set their own shapes at
 * the height they gave it, so the two numbers must stay equal. Shapes take the last paint set on
 * the mesh, and Carved is the stone that they share. Colliders are plain posts and boxes that
 * follow only the main mass.
 */
namespace Gloam.Content;

public static partial class Props
{
    /// <summary>
    /// Also the stone of the balustrade, so a change of tint here shows there too.
    /// </summary>
    private static readonly Surface Carved = Surfaces.Plaster.Tinted(0xD6CEDA).Scaled(0.6f);

    /// <summary>A hooded figure on a plinth, who holds a light and whose eyes shine.</summary>
    public static void Statue(MapBuilder map)
    {
        const int Ghostlight = 0x6FF2E0;
        Vector2[] robe = [new(0.58f, 0), new(0.46f, 0.3f), new(0.36f, 1.1f), new(0.42f, 1.5f), new(0.18f, 1.78f)];
        Vector2[] wing =
        [
            new(0.1f, 1.5f), new(0.45f, 2.1f), new(0.95f, 2.3f), new(1.05f, 1.6f), new(0.82f, 1.65f),
            new(0.8f, 1.1f), new(0.6f, 1.25f), new(0.45f, 0.75f), new(0.1f, 1),
        ];
        Plinth(map, width: 1.4f, height: 1.2f);
        var mesh = map.Mesh;
        // Lifts the origin to the top of the plinth until the method ends, so the lamp and the
        // collider below are measured from there as well.
        using var figure = map.At(new(0, 1.2f, 0));
        // The face is a dark dome turned to look toward +z, and the eyes reach just through its
        // surface. The eyes and the held sphere share the glow set before them. The arms, wings
        // and slanted eyes are drawn for one side and mirrored.
        mesh.Paint(Carved).Lathe(Vector3.Zero, robe, sides: 9)
            .Ellipsoid(new(0, 1.98f, 0), new(0.31f, 0.36f, 0.33f), sides: 9)
            .Rod(new(0, 2.1f, -0.05f), new(0, 2.42f, -0.36f), 0.22f, endRadius: 0, sides: 7)
            .Mirrored(() => mesh
                .Tube([new(0.34f, 1.52f, 0), new(0.42f, 1.15f, 0.22f), new(0.1f, 1.12f, 0.55f)], 0.13f, 0.15f, sides: 6)
                .Extrude(new(0, 0, -0.3f), wing, 0.1f, turn: new(0, 18, 0)))
            .Paint(0x1E1A30).Dome(new(0, 1.96f, 0.26f), new(0.2f, 0.12f, 0.24f), sides: 8, turn: new(90, 0, 0))
            .Glow(Ghostlight)
            .Mirrored(() => mesh.Box(new(0.08f, 2, 0.36f), new(0.07f, 0.05f, 0.04f), turn: new(0, 0, 20)))
            .Sphere(new(0, 1.36f, 0.58f), 0.17f, sides: 8);
        map.Lamp(new(0, 1.5f, 1.1f), Ghostlight, range: 6, intensity: 0.7f);
        map.SolidPost(Carved, Vector3.Zero, 0.45f, 2.3f);
    }

    public static void Obelisk(MapBuilder map)
    {
        Plinth(map, width: 1.6f, height: 0.9f);
        // The shaft ends at 0.9 + 4.6 = 5.5, where the gilded cap begins (5.85 - 0.35) with the
        // same radius and number of sides, so their edges meet.
        map.Mesh.Paint(Carved).Lathe(new(0, 0.9f, 0), [new(0.75f, 0), new(0.48f, 4.6f)], sides: 4)
            .Shiny(0xF2C14E).Cone(new(0, 5.85f, 0), 0.48f, 0.7f, sides: 4);
        // An upright box for a tapered shaft: 0.85 lies between the 1.06 width of its foot and the
        // 0.68 of its top.
        map.Solid(Carved, new(0, 0.9f, 0), new(0.85f, 4.6f, 0.85f));
    }

    public static void Urn(MapBuilder map)
    {
        Vector2[] vase =
            [new(0.28f, 0), new(0.11f, 0.16f), new(0.38f, 0.36f), new(0.38f, 0.62f), new(0.5f, 0.72f), new(0, 0.72f)];
        Plinth(map, width: 0.8f, height: 0.7f);
        map.Mesh.Paint(Carved).Lathe(new(0, 0.7f, 0), vase, sides: 9);
        Foliage(map.Mesh, Leaves).Blob(new(0, 1.5f, 0), new(0.46f, 0.3f, 0.46f), coarse: true);
        // Flowers picks its petals from map.Random, so the colour is chosen at each placing.
        map.Place(Flowers, new(0, 1.5f, 0), scale: 1.3f);
    }

    /// <summary>Three basins, seven metres across and five tall.</summary>
    public static void Fountain(MapBuilder map)
    {
        // Sizes the lowest basin, its water and its collider. The column and the falling streams
        // have fixed numbers, and must be moved by hand if this changes.
        const float Radius = 3.5f;
        Vector2[] basin =
        [
            new(Radius + 0.1f, 0), new(Radius, 0.15f), new(Radius - 0.08f, 0.55f), new(Radius + 0.08f, 0.62f),
            new(Radius + 0.08f, 0.78f), new(Radius - 0.45f, 0.78f), new(Radius - 0.45f, 0.5f),
        ];
        Vector2[] column =
        [
            new(0.85f, 0.5f), new(0.45f, 1), new(0.4f, 1.7f), new(1.4f, 2.05f), new(1.8f, 2.5f), new(1.6f, 2.5f),
            new(0.4f, 2.3f), new(0.24f, 2.8f), new(0.24f, 3.4f), new(0.75f, 3.6f), new(0.98f, 3.92f), new(0.82f, 3.92f),
            new(0.2f, 3.8f), new(0.12f, 4.3f), new(0.28f, 4.5f), new(0, 4.5f),
        ];
        var water = Surfaces.Water.Glowing(0.55f);
        var mesh = map.Mesh;
        mesh.Paint(Carved).Lathe(Vector3.Zero, basin, sides: 16).Lathe(Vector3.Zero, column).Paint(water);
        // Each pool is a flat disc from its edge to the axis. The edge lies inside the stone of
        // its bowl, so no gap shows: the lowest reaches 3.1 while the inner wall is at 3.05.
        foreach (var pool in (ReadOnlySpan<Vector2>)[new(Radius - 0.4f, 0.62f), new(1.62f, 2.46f), new(0.84f, 3.89f)])
            mesh.Lathe(Vector3.Zero, [pool, pool with { X = 0 }], sides: 16);
        // The streams leave one bowl and end just under the water of the next: six stop at 0.55
        // below a surface at 0.62, and four at 2.4 below one at 2.46.
        mesh.Paint(Surfaces.Glow.Tinted(0xDDF8FF), top: 0x7CCBE8)
            .Around(6, () => mesh.Tube(
                Outlines.Smooth([new(0, 2.48f, 1.65f), new(0, 2.1f, 2.15f), new(0, 0.55f, 2.45f)], 3), 0.05f, sides: 4))
            .Around(4, () => mesh.Tube(
                Outlines.Smooth([new(0, 3.9f, 0.85f), new(0, 3.6f, 1.2f), new(0, 2.4f, 1.35f)], 3), 0.04f, sides: 4))
            .Paint(Surfaces.Glow.Tinted(0x5FD8E8), top: 0xF0FFFF).Sphere(new(0, 4.88f, 0), 0.42f);
        map.Lamp(new(0, 5.6f, 0), 0x7FE0F0, range: 13, intensity: 0.9f);
        // Two colliders, wide and low for the basin, thin and tall for the column; a single wide
        // one would block the air above the water.
        map.SolidPost(Carved, Vector3.Zero, Radius + 0.15f, 0.7f);
        map.SolidPost(Carved, Vector3.Zero, 0.45f, 4.4f);
    }

    public static void Well(MapBuilder map)
    {
        var mesh = map.Mesh;
        // The water disc is 0.01 wider than the shaft, so its edge is hidden in the wall. The roof
        // posts start at 0.85, inside the wall, which ends at 0.95. The rope runs from the
        // bucket's rim at 1.39 up into the roller.
        mesh.Paint(Surfaces.StoneBlocks.Scaled(0.6f))
            .Lathe(Vector3.Zero, [new(1.15f, 0), new(1.15f, 0.95f), new(0.85f, 0.95f), new(0.85f, 0.5f)])
            .Paint(0x1C2A48).Lathe(Vector3.Zero, [new(0.86f, 0.55f), new(0, 0.55f)])
            .Paint(Surfaces.Wood).Mirrored(() => mesh.Box(new(1, 1.8f, 0), new(0.16f, 1.9f, 0.16f)))
            .Rod(new(-1.25f, 1.95f, 0), new(1.25f, 1.95f, 0), 0.08f, sides: 6)
            .Cone(new(0, 1.25f, 0), 0.15f, 0.28f, top: 0.2f, sides: 8)
            .Paint(0xD8C08A).Cylinder(new(0, 1.66f, 0), 0.02f, 0.55f, sides: 4)
            .Rod(new(-0.2f, 1.95f, 0), new(0.2f, 1.95f, 0), 0.12f, sides: 8);
        map.Roof(Surfaces.RoofTiles, Surfaces.Wood, new(0, 2.7f, 0), new(2.1f, 1.1f), rise: 0.42f);
        // One post covers the shaft as well as the wall, so the opening is closed to whatever
        // collides with it.
        map.SolidPost(Surfaces.StoneBlocks, Vector3.Zero, 1.2f, 0.95f);
    }

    public static void Gravestone(MapBuilder map)
    {
        // The arc goes on from the right side at (0.42, 0.8), over the top and down to the left.
        // The foot is 0.1 underground, more than the 0.07 or so that a tilt of 7 degrees on both
        // axes can lift a corner.
        Vector2[] slab = [new(-0.42f, -0.1f), new(0.42f, -0.1f), .. Outlines.Arc(new(0, 0.8f), 0.42f, 0, 180, 5)];
        using (map.Mesh.At(Vector3.Zero, turn: new(map.Random.Between(-7f, 7f), 0, map.Random.Between(-7f, 7f))))
        {
            // The cross and the lines of writing are at 0.12, just in front of the slab's face at
            // 0.11.
            map.Mesh.Paint(Carved.Tinted(0x7C8A84), top: 0xC4BED2).Extrude(Vector3.Zero, slab, 0.22f)
                .Paint(0x5E5872).Front(new(0, 0.86f, 0.12f), new(0.07f, 0.36f))
                .Front(new(0, 0.91f, 0.12f), new(0.26f, 0.07f))
                .Front(new(0, 0.55f, 0.12f), new(0.48f, 0.05f))
                .Front(new(0, 0.42f, 0.12f), new(0.32f, 0.05f));
        }

        // Added after the tilted frame is closed, so the collider stays upright however the stone
        // leans.
        map.Solid(Carved, Vector3.Zero, new(0.84f, 1.15f, 0.26f), stopsLight: false);
    }

    /// <summary>
    /// The cap's upper face is exactly at the height (height - 0.07 + 0.07), where callers stand
    /// their figures. The core is 0.2 narrower, so the width must be more than that; a height above
    /// 0.38 keeps the foot and the cap apart.
    /// </summary>
    private static void Plinth(MapBuilder map, float width, float height)
    {
        map.Block(Carved.Shaded(0.85f), Vector3.Zero, new(width - 0.2f, height - 0.1f, width - 0.2f));
        map.Mesh.Paint(Carved)
            .TaperedBox(new(0, 0.12f, 0), new(width + 0.06f, 0.24f, width + 0.06f), new(width - 0.06f))
            .Box(new(0, height - 0.07f, 0), new(width, 0.14f, width));
    }
}
