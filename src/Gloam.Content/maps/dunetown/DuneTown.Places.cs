/*
 * Builds the places of the desert town: the square and its well, the terrace and palace, the
 * bazaar, the pool and the two yards. Describe calls WellSquare, Terrace and CaravanYard directly,
 * so those work in map coordinates, while Bazaar, Pool and DyersYard, like smaller props such as
 * Well and Kiosk, are handed to map.Place and build around their own origin. Calls on map.Mesh
 * draw shapes, and calls such as SolidPost stand beside them where a drawn shape also needs a
 * body. Blocks are positioned by the middle of their base, mesh boxes by their centre.
 */
namespace Gloam.Content;

internal static partial class DuneTown
{
    /// <summary>
    /// Stairs, ramps, parapets and the palace front all take their level from this, so they move
    /// together. The "terrace" viewpoint does not: its 4.1 is this height plus 1.7 for the eye,
    /// written out by hand.
    /// </summary>
    private const float TerraceHeight = 2.4f;

    private static void WellSquare(MapBuilder map)
    {
        // The three discs share a centre and shrink, so the earlier ones show as rings, 0.7 and
        // 0.5 wide, around the last.
        map.Disc(RedStone.Scaled(0.6f), Vector3.Zero, radius: 5.6f);
        map.Disc(Glaze, Vector3.Zero, radius: 4.9f);
        map.Disc(Surfaces.Tiles.Tinted(Linen), Vector3.Zero, radius: 4.4f);
        map.Place(Well, Vector3.Zero);
        map.NoLoot(Vector3.Zero, new(4));
        map.Place(StallIn(Madder), new(-8.5f, 0, 6), yaw: 140);
        map.Place(StallIn(Turquoise), new(8.5f, 0, 5.5f), yaw: -130);
        map.Place(StallIn(Saffron), new(-9, 0, -5.5f), yaw: 70);
        map.Place(StallIn(Plum), new(10.5f, 0, -4.5f), yaw: -85);
        map.Place(StallIn(Indigo), new(-10.5f, 0, 14), yaw: 175);
        map.Place(PlantedPalm, new(-5.8f, 0, 11.5f), yaw: 200, scale: 1.3f);
        map.Place(PlantedPalm, new(5.4f, 0, 9.6f), yaw: 20, scale: 1.15f);
        Rug(map, new(-5.5f, 0, -7.5f), new(2, 3), yaw: 30);
        // The four strings meet at one point, 6.2 above the well, and differ only in where they
        // are tied around the square.
        Bunting(map, new(-14, 6.8f, 4), new(0, 6.2f, 0));
        Bunting(map, new(16, 5.6f, 6), new(0, 6.2f, 0));
        Bunting(map, new(9, 6.8f, -12), new(0, 6.2f, 0));
        Bunting(map, new(-14, 5.2f, -6), new(0, 6.2f, 0));
    }

    private static void Well(MapBuilder map)
    {
        const float Eaves = 3.3f;
        var mesh = map.Mesh;
        // Lathe turns a profile of (radius, height) points about the upright axis. The rim's inner
        // side goes down to 0.7 and the water lies at 0.75 with radius 1.12, just wider than the
        // opening of 1.1, so no gap shows at its edge.
        mesh.Paint(RedStone.Scaled(0.5f)).Lathe(Vector3.Zero, [new(1.5f, 0), new(1.4f, 0.8f)])
            .Paint(Whitewash)
            .Lathe(Vector3.Zero, [new(1.4f, 0.8f), new(1.55f, 0.8f), new(1.55f, 1), new(1.1f, 1), new(1.1f, 0.7f)])
            .Paint(Surfaces.Water.Tinted(0x2880A8)).Lathe(Vector3.Zero, [new(1.12f, 0.75f), new(0, 0.75f)])
            .Paint(Timber).Cone(new(0, 1.6f, 0), 0.2f, 0.4f, top: 0.27f, sides: 8)
            .Paint(Linen).Cylinder(new(0, 2.55f, 0), 0.025f, 1.5f, sides: 4)
            .Around(4, () => map.Pillar(Whitewash, new(1.3f, 0, 1.3f), 0.19f, Eaves, RedStone));
        // One post as wide as the rim fills the well from the ground to the eaves, so the open
        // space between rim and roof is solid too.
        map.SolidPost(RedStone, Vector3.Zero, 1.55f, Eaves);
        map.Block(Stone, new(0, Eaves, 0), new(3.4f, 0.45f, 3.4f));
        Cupola(map, Glaze, new(0, Eaves + 0.45f, 0), radius: 1.45f);
    }

    /// <summary>The palace's forecourt: steps from the square, and a ramp down to each side.</summary>
    private static void Terrace(MapBuilder map)
    {
        const float Side = 14;
        const float Brink = 20;
        // With Half at 36 the terrace runs from z = 20 to 36, so its middle is at 28 and its depth
        // is 16. The block below needs the same point at ground level, because it grows upwards
        // from its base.
        var top = new Vector3(0, TerraceHeight, (Brink + Half) / 2);
        map.Block(RedStone, top with { Y = 0 }, new(2 * Side, TerraceHeight, Half - Brink));
        map.Patch(Paving, top, new(2 * Side, Half - Brink));
        map.Patch(Surfaces.PatternedCarpet, top, new(3.4f, Half - Brink));
        map.Stairs(Stone, from: new(0, 0, Brink - 5.5f), to: new(0, TerraceHeight, Brink), width: 8);
        foreach (var hand in (ReadOnlySpan<float>)[-1, 1])
        {
            // Climbs from x = 25 to the terrace's edge at x = 14, across z = 27.5 to 32.5. The
            // cobbled tracks in Streets stop just short of its foot, so move them together.
            map.Ramp(Cobbles, new(hand * 25, 0, 30), new(hand * Side, TerraceHeight, 30), width: 5);
            // Covers x from 4.1 to 14.1, which leaves a gap of 8.2 in the middle for stairs 8
            // wide.
            map.Block(Whitewash, new(hand * 9.1f, TerraceHeight, Brink + 0.2f), new(10, 0.7f, 0.6f));
            // Runs from z = 20.5, where the front parapet ends, to 27.5, where the ramp comes in.
            // A longer one would block the ramp.
            map.Block(Whitewash, new(hand * (Side - 0.2f), TerraceHeight, 24), new(0.6f, 0.7f, 7));
            map.Place(Props.Brazier, new(hand * 4.7f, TerraceHeight, Brink + 1.1f));
            // Gives a yaw of 0 on the left and 180 on the right.
            map.Place(PlantedPalm, new(hand * 11, TerraceHeight, 33.6f), yaw: 90 + hand * 90, scale: 1.2f);
            map.Place(Kiosk, new(hand * 7.6f, TerraceHeight, 27));
            for (var niche = 0; niche < 4; niche++)
            {
                // Niches stand at 5.6, 7.9, 10.2 and 12.5 from the middle. The first starts at
                // 4.85, clear of the stairs, and the last ends at 13.25, inside the terrace's edge
                // at 14. The small steps towards -z keep wall, frame and glaze from lying in one
                // plane.
                var sill = new Vector3(hand * (5.6f + niche * 2.3f), 0.3f, Brink - 0.03f);
                Inlay(map, Linen, sill, 1.5f, 1.85f);
                Inlay(map, Glaze, sill + new Vector3(0, 0.12f, -0.03f), 1.2f, 1.55f);
            }
        }
    }

    private static void Kiosk(MapBuilder map)
    {
        const float Height = 3.2f;
        map.Mesh.Around(4, () => map.Pillar(Whitewash, new(1.8f, 0, 1.8f), 0.17f, Height, RedStone));
        map.Spire(Surfaces.RoofTiles.Tinted(0xE86C48), new(0, Height, 0), width: 4, rise: 1.4f);
        Rug(map, Vector3.Zero, new(2.2f, 3));
    }

    /// <summary>Its dome marks the north from everywhere.</summary>
    private static void Palace(MapBuilder map)
    {
        // The front wall lies on z = 0 and the building reaches back to z = 14. Heights count from
        // the ground below the terrace, so the palace has to be placed at ground level.
        const float Depth = 14;
        const float Height = 11;
        // This frame must close before the next one opens, because nested frames add up and the
        // front would otherwise move back by half the depth.
        using (map.At(new(0, 0, Depth / 2)))
        {
            Shell(map, Whitewash, new(24, Depth), Height);
            map.Block(Stone, new(0, Height, 0), new(12, 2.4f, 12));
            Cupola(map, Glaze, new(0, Height + 2.4f, 0), radius: 5.8f);
        }

        // From here to the end of the method, y = 0 is the terrace floor. Heights counted from the
        // ground therefore lose TerraceHeight: the roof at 11 becomes 8.6.
        using var floor = map.At(new(0, TerraceHeight, 0));
        Portal(map, Surfaces.Wood.Tinted(Indigo), width: 3.8f, height: 6);
        // The band spans the whole front and is drawn once; what is inside Mirrored appears on
        // both sides of the portal.
        map.Mesh.Paint(Glaze).Box(new(0, 7.6f, 0), new(24, 0.7f, 0.16f)).Mirrored(() =>
        {
            for (var bay = 0; bay < 3; bay++)
            {
                // Bays are centred at 4.8, 7.5 and 10.2. With inlays 2.2 wide that leaves 0.5
                // between them, and the last ends at 11.3, within the front's half width of 12.
                // Both frames close at the end of each pass, so the offsets don't pile up.
                using var front = map.At(new(4.8f + bay * 2.7f, 0, 0));
                Inlay(map, Stone, new(0, 0.5f, -0.02f), 2.2f, 6.2f);
                using var raised = map.At(new(0, 0, -0.02f));
                Window(map, sill: 1.4f, Gold);
                Window(map, sill: 4.1f, Gold);
            }

            // A turret stands on the roof. Its front face is at z = 2.4 - 1.6 = 0.8, so the dark
            // opening at 0.76 sits just before it.
            map.Block(Stone, new(10, Height - TerraceHeight, 2.4f), new(3.2f, 5, 3.2f));
            Inlay(map, Shadow, new(10, Height - 0.2f, 0.76f), 1.2f, 2.2f);
            Cupola(map, Surfaces.Shiny.Tinted(Gold), new(10, Height - TerraceHeight + 5, 2.4f), radius: 1.6f);
        });
    }

    private static void Bazaar(MapBuilder map)
    {
        const float Height = 5.4f;
        var size = new Vector2(12, 18);
        // Two arches share a side of 12 and three a side of 18, so every bay is 6 wide with 2 of
        // wall between arches. The loop's step of 6 and the piers at z = 3 rely on this.
        var ends = Opening.Arch(0, width: 4, height: 4.2f).Times(2);
        var flanks = Opening.Arch(0, width: 4, height: 4.2f).Times(3);
        map.Patch(Surfaces.Tiles.Tinted(0xE8A878).Scaled(1.5f), Vector3.Zero, size);
        map.Room(Arcade, Vector3.Zero, size, Height, ends, flanks, ends, flanks);
        // The height given is the slab's top: 5.7 less a thickness of 0.3 puts its underside on
        // the walls at 5.4. The cupolas stand on that top, and the lantern wires end at the
        // underside.
        map.Floor(Whitewash, new(0, Height + 0.3f, 0), size + new Vector2(1.4f), thickness: 0.3f, Surfaces.Planks);
        for (var bay = -1; bay <= 1; bay++)
        {
            using var frame = map.At(new(0, 0, bay * 6));
            Cupola(map, bay == 0 ? Glaze : Ochre, new(0, Height + 0.3f, 0), radius: bay == 0 ? 2.4f : 1.8f);
            Rug(map, Vector3.Zero, new(3, 4.4f));
            map.Mesh.Mirrored(() =>
            {
                map.Mesh.Paint(Shadow).Wire(new(2.4f, 4.3f, 0), new(2.4f, Height, 0), 0.025f);
                map.Place(Props.LanternIn(Props.Lamplight, range: 9, intensity: 0.7f), new(2.4f, 3.5f, 0));
            });
        }

        // The half turn and the mirroring give four copies, one for each pairing of ±x and ±z.
        map.Mesh.Around(2, () => map.Mesh.Mirrored(() =>
        {
            map.Mesh.Paint(Timber).Box(new(3, Height - 0.2f, 3), new(6, 0.4f, 0.4f));
            map.Place(Counter, new(4.3f, 0, 3), scale: 0.9f);
            // The wall is centred on x = 6 and 0.9 thick, so 6.45 is its outer face. The turn
            // points the rug's front, which is its own -z, away from the building.
            using var pier = map.At(new(6.45f, 0, 3), yaw: -90);
            HangingRug(map, new(0, 2.6f, -0.14f));
        }));
    }

    /// <summary>Shallow enough to run through.</summary>
    private static void Pool(MapBuilder map)
    {
        const float Kerb = 0.24f;
        map.Patch(Paving, Vector3.Zero, new(8, 15));
        map.Patch(Surfaces.Water.Tinted(0x38C8D8), new(0, 0.1f, 0), new(4, 10));
        map.NoLoot(Vector3.Zero, new(4, 10));
        map.Mesh.Around(2, () =>
        {
            // The long kerbs cover x from 1.95 to 2.45, overlapping the water's edge at 2 by 0.05.
            // The end kerbs are 3.9 wide and so fit exactly between them.
            map.Block(Glaze.Tinted(Indigo), new(2.2f, 0, 0), new(0.5f, Kerb, 10.9f));
            map.Block(Glaze.Tinted(Indigo), new(0, 0, 5.2f), new(3.9f, Kerb, 0.5f));
            map.Place(PlantedPalm, new(3.6f, 0, 6.4f), yaw: 160, scale: 1.3f);
            map.Place(PlantedPalm, new(-3.9f, 0, 4), yaw: 10);
        });
        map.Place(Props.Urn, Vector3.Zero, scale: 1.5f);
        map.Place(Props.Bench, new(-6.4f, 0, 0), yaw: 90);
        map.Scatter(Props.BushIn(0x5CA848), new(-6, 0, 0), new(1, 20), count: 4, clearance: 0.4f);
        map.Scatter(Props.FlowersIn(0xFF5C9C), new(-5.4f, 0, 0), new(1.6f, 18), count: 5, clearance: 0.3f);
    }

    private static void DyersYard(MapBuilder map)
    {
        // Vat i takes Dyes[i] with no wrapping, so there may not be more vats than dyes; both
        // number five.
        Vector3[] vats = [new(-4, 0, -2.5f), new(0.5f, 0, 0), new(5, 0, 1), new(-5, 0, 2.4f), new(1.5f, 0, -4.6f)];
        map.Patch(Cobbles, new(0, 0, -1), new(16, 12));
        for (var i = 0; i < vats.Length; i++)
        {
            map.Disc(Cobbles.Tinted(Dyes[i]), vats[i] + new Vector3(0.4f, 0, -0.3f), 1.8f, ragged: 0.3f, sides: 12);
            // The dye's surface is 0.01 wider than the vat's inside and 0.06 below the rim. The
            // pole rises from the middle to 0.975 where it crosses the inner edge, so it clears
            // the rim at 0.9.
            map.Mesh.Paint(Whitewash)
                .Lathe(vats[i], [new(1.15f, 0), new(1.2f, 0.9f), new(0.95f, 0.9f), new(0.95f, 0.7f)])
                .Shiny(Dyes[i]).Lathe(vats[i], [new(0.96f, 0.84f), new(0, 0.84f)])
                .Paint(Timber)
                .Beam(vats[i] + new Vector3(0, 0.5f, 0), vats[i] + new Vector3(1.6f, 1.3f, 0), new(0.07f));
            map.SolidPost(Whitewash, vats[i], 1.2f, 0.9f);
        }

        // Lay hands the rack the distance between the two points as its length: 9 for the first
        // two racks, 8 for the third.
        map.Lay(DryingRack, new(-7, 0, 5.6f), new(2, 0, 5.6f));
        map.Lay(DryingRack, new(8.4f, 0, 6), new(8.4f, 0, -3));
        map.Lay(DryingRack, new(-9.5f, 0, -7), new(-9.5f, 0, 1));
    }

    private static void CaravanYard(MapBuilder map)
    {
        const float Walk = 2;
        // Half the walk's depth of 3.6 from the map's edge, so its back lies exactly on z = -36.
        // The block ends at x = -26 and -20, where the two ramps arrive.
        const float Z = -Half + 1.8f;
        map.Block(RedStone, new(-23, 0, Z), new(6, Walk, 3.6f));
        map.Ramp(RedStone, new(-33, 0, Z), new(-26, Walk, Z), width: 3.6f);
        map.Ramp(RedStone, new(-13, 0, Z), new(-20, Walk, Z), width: 3.6f);
        map.Place(Cart, new(-21, 0, -27.5f), yaw: 60);
        map.Place(Props.CrateStack, new(-22, 0, -20.7f));
        map.Place(Props.Barrel, new(-24, 0, -20.6f));
        map.Place(Props.HayBale, new(-23, 0, -31.9f));
        map.Place(PlantedPalm, new(-34, 0, -17), yaw: 10, scale: 1.25f);

        // Everything below is in the tent's turned frame, which lasts until the method returns.
        // Things meant for map coordinates belong above this line.
        using var tent = map.At(new(-30, 0, -26.5f), yaw: 90);
        // The two cloths share the point (0, 4.1), so they meet along the ridge. The poles at the
        // ridge's ends are 4.3 high and stick out 0.2 above it.
        Cloth(map, Madder, 6, new(-2.8f, 2.4f), new(-2.8f, 2.7f), new(-1.2f, 3.2f), new(0, 4.1f));
        Cloth(map, Madder, 6, new(0, 4.1f), new(1.2f, 3.2f), new(2.8f, 2.7f), new(2.8f, 2.4f));
        map.Mesh.Around(2, () =>
        {
            Pole(map, new(2.9f, 0, 0), 4.3f);
            map.Mesh.Mirrored(() => Pole(map, new(2.9f, 0, 2.7f), 2.9f));
        });
        Rug(map, new(-1.3f, 0, 0), new(2.4f, 3.8f), yaw: 6);
        Rug(map, new(1.4f, 0, 0), new(2.2f, 3.4f), yaw: -8);
        map.Place(Pots, new(0, 0, -1.8f));
    }
}
