/*
 * Makes the houses and what is fixed to them. Building sets up one collider, then turns to each
 * side in order, draws its wall and cornice and, where a Front was given, runs it and adds the
 * windows above. Shop and Shops only return a Front; nothing is drawn until Building calls it with
 * the width of the side. The mesh keeps its last paint from call to call, so the order of the
 * drawing calls matters.
 */
namespace Gloam.Content;

// A front is drawn on the plane z = 0, centred on x = 0, and is seen from -z.
internal static partial class City
{
    /// <summary>
    /// Shared by RoofOf, Windows, FireEscape and the bank's porch, so a change moves them together.
    /// The signs, at 3.9, and the awnings have heights of their own and stay put.
    /// </summary>
    private const float GroundStorey = 4.4f;
    private const float Storey = 3.1f;

    private static readonly Surface Shelves = Display(Patterns.ShopWindow);
    private static readonly Surface Produce = Display(Patterns.ProduceWindow);
    private static readonly Surface Posters = Display(Patterns.PosterWindow);
    private static readonly Surface Roofing = Surfaces.Asphalt.Tinted(0xA49EA4);
    private static readonly Surface RedBrick = Surfaces.Brick.Tinted(0xD87454).Scaled(0.7f);
    /// <summary>
    /// Built from RedBrick, so it has to stay below it: static fields are initialised in the order
    /// in which they are written.
    /// </summary>
    private static readonly Surface BrownBrick = RedBrick.Tinted(0xB8866C);

    private delegate void Front(MapBuilder map, float width);

    /// <summary>
    /// Hands on the method's own name with the pattern, so pass named methods; a lambda has no
    /// readable name to give.
    /// </summary>
    private static Surface Display(Action<Swatch> pattern) =>
        Surface.Patterned(pattern.Method.Name, pattern, 0xFFFFFF, 1).Glowing(0.6f);

    /// <summary>
    /// Matches the sign's exact capitals. A name that is not listed, such as BOOKS, gets shelves.
    /// </summary>
    private static Surface DisplayOf(string shop) => shop switch
    {
        "BAKERY" or "DELI" or "FLOWERS" or "GROCER" or "ICES" or "NOODLES" or "PIZZA" or "SWEETS" => Produce,
        "ARCADE" or "BARBER" or "BIKES" or "CINEMA" or "COFFEE" or "LAUNDRY" or "NEWS" or "RECORDS" => Posters,
        _ => Shelves,
    };

    private static Surface Stucco(int paint) => Surfaces.Plaster.Tinted(paint);

    /// <summary>A flat-roofed house, with windows over each front that it has: south, west, north and east.</summary>
    private static void Building(
        MapBuilder map, Vector3 at, Vector2 size, int storeys, Surface walls, params ReadOnlySpan<Front?> fronts)
    {
        var height = RoofOf(storeys);
        using var frame = map.At(at);
        // The collider covers the full height but draws nothing that the walls could rely on; the
        // panels below make the faces.
        map.Solid(walls, Vector3.Zero, new(size.X, height, size.Y));
        map.Mesh.Paint(Roofing).Panel(new(0, height, 0), size, turn: new(90, 0, 0));
        for (var side = 0; side < 4; side++)
        {
            // A house of 19 by 7.5 has a south side 19 wide, 3.75 from its centre, and a west side
            // 7.5 wide, 9.5 from it.
            var (width, depth) = side % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using var turned = map.At(Vector3.Zero, yaw: side * 90);
            // Comes after the turn, so that the step outward follows the turned axis. The cornice
            // is shifted by 0.3, half its depth: each side's strip fills one corner and leaves the
            // other to its neighbour, so they do not overlap.
            using var wall = map.At(new(0, 0, -depth / 2));

            // The cornice has no collider, so that whoever lands on the roof can walk off it.
            map.Mesh.Paint(walls).Panel(new(0, height / 2, 0), new(width, height))
                .Paint(Cream).Box(new(0.3f, height - 0.05f, 0), new(width, 0.6f, 0.6f));
            // A null or missing front leaves a plain wall, without windows too.
            if (side >= fronts.Length || fronts[side] is not { } front)
                continue;

            front(map, width);
            Windows(map.Mesh, width, storeys);
        }

        map.Place(AirConditioner, new(size.X / 2 - 2.4f, height, size.Y / 2 - 2.2f));
    }

    private static void Windows(MeshBuilder mesh, float width, int storeys)
    {
        // Rounds down: 7.5 gives three bays, centred at -2.5, 0 and 2.5. A side narrower than 2.45
        // gets ledges but no windows.
        var bays = (int)(width / 2.45f);
        for (var storey = 0; storey < storeys; storey++)
        {
            // The ground floor is left to the front, so storey 0 is the first above it, with its
            // sill at 5.1 and the next at 8.2.
            var sill = GroundStorey + storey * Storey + 0.7f;
            Ledge(mesh.Paint(Cream), new(0, sill - 0.08f, 0), new(width, 0.16f, 0.12f));
            for (var bay = 0; bay < bays; bay++)
            {
                var x = ((bay + 0.5f) / bays - 0.5f) * width;
                mesh.Paint(Surfaces.SashWindow).Panel(new(x, sill + 0.9f, -0.04f), new(1.25f, 1.8f), fitted: true);
                Ledge(mesh.Paint(Cream), new(x, sill + 1.88f, 0), new(1.36f, 0.18f, 0.16f));
            }
        }
    }

    /// <summary>The three long faces of a strip that stands out from a wall.</summary>
    private static void Ledge(MeshBuilder mesh, Vector3 at, Vector3 size) => mesh
        .Panel(at - new Vector3(0, 0, size.Z), new(size.X, size.Y))
        .Panel(at + new Vector3(0, size.Y, -size.Z) / 2, new(size.X, size.Z), turn: new(90, 0, 0))
        .Panel(at - new Vector3(0, size.Y, size.Z) / 2, new(size.X, size.Z), turn: new(-90, 0, 0));

    private static Front Shop(string name, int paint, bool awning = true) => (map, width) =>
    {
        const float Door = 1.9f;
        var mesh = map.Mesh;
        var inner = width - 0.9f;
        // The door takes 1.9 at the left and the panes share the rest. A front 7.5 wide has an
        // inner width of 6.6, so 4.7 / 2.4 rounds to two panes of 2.35. A narrow shop still gets
        // one.
        var panes = Math.Max(1, (int)MathF.Round((inner - Door) / 2.4f));
        var pane = (inner - Door) / panes;
        mesh.Paint(Color.Hex(paint) * 0.7f).Box(new(0, 1.7f, 0), new(inner + 0.3f, 3.4f, 0.16f))
            .Paint(paint).Box(new(0, 3.9f, 0), new(inner + 0.5f, 1, 0.44f))
            .Paint(paint == Amber ? Ink : Cream)
            .Stencilled(name, new(0, 3.9f, -0.25f), MathF.Min(0.58f, inner * 0.9f / name.Length))
            .Paint(DisplayOf(name));
        // Uses the display paint that the chain above set last, so the panes must come before
        // Doorway, which changes the paint.
        for (var i = 0; i < panes; i++)
            mesh.Panel(new(Door - inner / 2 + (i + 0.5f) * pane, 1.7f, -0.11f), new(pane - 0.16f, 2.1f), fitted: true);
        using (mesh.At(new((Door - inner) / 2, 0, -0.09f)))
            Doorway(mesh, paint);
        if (awning)
            Awning(mesh, new(0, 3.4f, -0.1f), inner, paint);
    };

    /// <summary>
    /// Gives each shop an equal share and its own origin: two shops on a side of 19 are each 9.5
    /// wide, centred at -4.75 and 4.75.
    /// </summary>
    private static Front Shops(params Front[] shops) => (map, width) =>
    {
        for (var i = 0; i < shops.Length; i++)
        {
            using (map.At(new(((i + 0.5f) / shops.Length - 0.5f) * width, 0, 0)))
                shops[i](map, width / shops.Length);
        }
    };

    /// <summary>
    /// Each layer lies a little nearer the viewer than the one behind it, at 0.04, 0.06 and 0.08,
    /// or they would share a plane.
    /// </summary>
    private static void Doorway(MeshBuilder mesh, int paint) => mesh
        .Paint(Cream).Box(new(0, 1.3f, 0), new(1.45f, 2.6f, 0.08f))
        .Paint(paint).Panel(new(0, 1.23f, -0.06f), new(1.2f, 2.46f))
        .Paint(Props.CarGlass, top: 0x7FB0D8).Panel(new(0, 1.7f, -0.08f), new(0.84f, 1.1f))
        .Paint(Amber).Panel(new(0, 0.98f, -0.08f), new(0.84f, 0.07f));

    private static void Awning(MeshBuilder mesh, Vector3 at, float width, int paint)
    {
        const float Reach = 1.3f;
        const float Drop = 0.6f;
        const float Hem = 0.24f;
        // An odd number, so both outer stripes have the shop's paint. A width of 6.6 gives 11
        // stripes of 0.6.
        var stripes = (int)(width / 1.2f) * 2 + 1;
        using var frame = mesh.At(at);
        for (var i = 0; i < stripes; i++)
        {
            var left = new Vector3(((float)i / stripes - 0.5f) * width, 0, 0);
            var right = left + new Vector3(width / stripes, 0, 0);
            // Under a shop's awning, hung at 3.4, the hem ends at 3.4 - 0.6 - 0.24 = 2.56 above
            // the ground.
            var (slope, hem) = (new Vector3(0, -Drop, -Reach), new Vector3(0, -Drop - Hem, -Reach));
            mesh.Paint(i % 2 == 0 ? paint : Cream).Sheet(left, right, right + slope, left + slope)
                .Face(-Vector3.UnitZ, left + slope, right + slope, right + hem, left + hem);
        }
    }

    /// <summary>The side that an alley sees: a steel door under a lamp, bills and a drainpipe.</summary>
    private static void BackDoor(MapBuilder map, float width)
    {
        var mesh = map.Mesh;
        Ledge(mesh.Paint(0x8A8490), new(0, 0.35f, 0), new(width, 0.7f, 0.06f));
        mesh.Paint(Ink).Box(new(-1.4f, 1.25f, 0), new(1.5f, 2.5f, 0.2f))
            .Paint(Surfaces.Corrugated.Tinted(map.Random.Pick([0x6C9CA8, 0xC07060, 0x88A070])))
            .Panel(new(-1.4f, 1.2f, -0.12f), new(1.26f, 2.36f))
            .Glow(0xFFE9B0).Box(new(-1.4f, 2.8f, -0.1f), new(0.4f, 0.16f, 0.2f))
            .Paint(0x6C7488).Rod(new(width / 2 - 0.3f, 0, -0.1f), new(width / 2 - 0.3f, 10.5f, -0.1f), 0.09f, sides: 4);
        // Hangs in front of the glowing box, clear of the wall; the box itself is only drawn.
        map.Lamp(new(-1.4f, 2.7f, -0.7f), 0xFFD596, range: 6, intensity: 0.45f);
        // Bills start right of the door and stop short of the drainpipe. A side 7.5 wide has room
        // for two, one of 19 gets three because of the limit of 4, and one of 3.4 or less gets
        // none.
        for (var x = 0.7f; x < MathF.Min(width / 2 - 1, 4); x += 1.25f)
        {
            using var bill = mesh.At(new(x, 1.9f, -0.03f), turn: new(0, 0, map.Random.Between(-4f, 4f)));
            var word = map.Random.Pick(["JAZZ", "SALE", "LOST", "RUN!"]);
            mesh.Paint(map.Random.Pick([Red, Teal, Plum, Blue])).Panel(Vector3.Zero, new(0.95f, 1.3f))
                .Paint(Cream).Stencilled(word, new(0, -0.4f, -0.02f), 0.19f)
                .Paint(Amber).Extrude(new(0, 0.2f, -0.01f), Outlines.Star(5, 0.36f, 0.16f), 0.02f);
        }
    }

    private static void FireEscape(MapBuilder map, float width)
    {
        // A fixed number, whatever the house's height, so the house needs at least two storeys
        // above the ground floor.
        const int Landings = 2;
        var mesh = map.Mesh;
        // A fire escape includes the whole back door with its lamp and bills, so a side takes one
        // or the other.
        BackDoor(map, width);
        for (var landing = 0; landing < Landings; landing++)
        {
            // The floor is 1.1 deep and centred 0.55 out, so it touches the wall. It lies 0.4
            // under the window sills. The landings are drawn on the mesh alone and get no
            // colliders here.
            using var frame = mesh.At(new(0, GroundStorey + landing * Storey + 0.3f, -0.55f));
            mesh.Paint(Ink).Box(Vector3.Zero, new(4.2f, 0.1f, 1.1f)).Box(new(0, 1, -0.52f), new(4.2f, 0.06f, 0.06f));
            for (var post = -3; post <= 3; post++)
                mesh.Lathe(new(post * 0.69f, 0, -0.52f), [new(0.035f, 0), new(0.035f, 1)], sides: 3);
            // The flight climbs from the landing below, one Storey down in this frame; the lowest
            // landing has none beneath it.
            if (landing > 0)
                mesh.Beam(new(-1.6f, -Storey, 0), new(1.4f, 0, 0), new(0.7f, 0.1f));
        }
    }

    private static void AirConditioner(MapBuilder map)
    {
        map.Block(Surfaces.Corrugated.Tinted(0xC8D0D8), Vector3.Zero, new(1.7f, 0.9f, 1.2f));
        map.Mesh.Paint(Ink).Lathe(new(0, 0.92f, 0), [new(0.45f, 0), new(0, 0.06f)], sides: 8);
    }

    private static void WaterTower(MapBuilder map)
    {
        var mesh = map.Mesh;
        // Each quarter turn draws one leg and a thinner brace from its foot to the top of the next
        // leg. The legs end at 1.7, where the tank begins.
        mesh.Paint(Ink).Around(4, () => mesh.Wire(new(1, 0, 1), new(0.8f, 1.7f, 0.8f), 0.09f)
                .Wire(new(1, 0, 1), new(-0.8f, 1.7f, 0.8f), 0.05f))
            .Paint(Surfaces.Corrugated.Tinted(0xC08A5C)).Cylinder(new(0, 2.9f, 0), 1.4f, 2.4f, sides: 10)
            .Paint(0x54607C).Cone(new(0, 4.55f, 0), 1.6f, 0.9f, sides: 10);
        // One post stands for legs and tank together, so nobody can walk between the legs.
        map.SolidPost(Surfaces.Wood, Vector3.Zero, 1.35f, 4.3f);
    }

    private static Prop Billboard(string headline, string line, int paint) => map =>
    {
        var mesh = map.Mesh;
        map.Block(Cream, new(0, 1.2f, 0), new(7, 3, 0.25f));
        // Closes the space between the legs up to the board's lower edge at 1.2, yet lets light
        // through, since only thin posts are seen there.
        map.Solid(Surfaces.Shiny, Vector3.Zero, new(7, 1.2f, 0.25f), stopsLight: false);
        mesh.Paint(Ink).Mirrored(() => mesh.Box(new(2.6f, 0.6f, 0), new(0.2f, 1.2f, 0.2f)))
            .Around(2, () => mesh.Paint(paint).Panel(new(0, 2.7f, -0.15f), new(6.6f, 2.6f))
                .Paint(Amber).Stencilled(headline, new(0, 3.15f, -0.19f), 1)
                .Paint(Cream).Stencilled(line, new(0, 2, -0.19f), 0.42f));
    };
}
