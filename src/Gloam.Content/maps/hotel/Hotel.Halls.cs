/*
 * Lays out the two double-height halls, the lobby to the south and the ballroom to the north,
 * where north is +z. Halls registers their chambers and the doorways in their end walls, while
 * Lobby and Ballroom fill the same space with galleries, stairs, furniture and light. Both depend
 * on the same constants: galleries are GalleryWidth deep, and each stair's run is measured so that
 * it ends at a gallery's edge. Frames opened with using last until their method returns, so
 * whatever follows one is placed relative to it.
 */
namespace Gloam.Content;

internal static partial class Hotel
{
    private const float GalleryWidth = 4;
    /// <summary>
    /// Distance from the centre line to the open edge of the lobby's side galleries, where
    /// banisters and columns stand.
    /// </summary>
    private const float GalleryEdge = HallSide - GalleryWidth;

    private static void Halls(List<Chamber> rooms, List<Doorway> doorways)
    {
        // Stacks two chambers to make one tall space. The lower has no ceiling and the upper no
        // floor, so nothing closes the join at Storey, and each level can carry its own fittings.
        void Hall(Decor decor, Prop[] upperFittings, float from, float to)
        {
            var (corner, opposite) = (new Vector2(-HallSide, from), new Vector2(HallSide, to));
            // Derived from the decor as passed in, before the lower chamber drops its ceiling, so
            // the upper one keeps it.
            var upper = decor with { Floor = null, Cornice = 0.7f, Fittings = upperFittings };
            rooms.Add(Chamber.Between(decor with { Ceiling = null, Cornice = 0 }, corner, opposite, Storey));
            rooms.Add(Chamber.Between(upper, corner, opposite, HallHeight - Storey, Storey));
        }

        var lobby = Papered(0x5FA8A0, Surfaces.Chequer.Scaled(1.3f)) with { FittingStep = 4 };
        var ballroom = Papered(0xC87890, Surfaces.Planks.Tinted(0xE0AC70)) with { FittingStep = 4 };
        Hall(lobby with { Fittings = [Sconce] }, [Picture], -EndWall, LobbyBack);
        Hall(ballroom with { Fittings = [Picture] }, [Sconce, Picture], BallroomFront, EndCorridor);
        foreach (var x in (ReadOnlySpan<float>)[-6, 6])
        {
            foreach (var z in (ReadOnlySpan<float>)[LobbyBack, BallroomFront, EndCorridor])
                doorways.Add(new(new(x, 0, z), 0, 3.2f, 3.2f));
            // BallroomFront is left out upstairs because the ballroom's only balcony is at its
            // north end; a doorway there would open on to a drop.
            foreach (var z in (ReadOnlySpan<float>)[LobbyBack, EndCorridor])
                doorways.Add(new(new(x, Storey, z), 0, 3.2f, 3.2f));
        }
    }

    private static void Lobby(MapBuilder map)
    {
        const float Landing = LobbyBack - GalleryWidth;
        const float StairWidth = 6;
        const float StairFoot = -11.5f;
        // Fills just the gap between the two side galleries, since those already cover the strips
        // from GalleryEdge to the walls.
        Gallery(map, new(0, Storey, Landing + GalleryWidth / 2), new(2 * GalleryEdge, GalleryWidth));
        // The run is the distance from the stair foot to the landing's edge, so moving either one
        // still makes them meet.
        Staircase(map, new(0, 0, StairFoot), Landing - StairFoot, StairWidth);
        // The brass goes down first and is 0.3 wider, which leaves a 0.15 border along each long
        // side of the carpet.
        map.Patch(Brass, new(0, 0, -18.6f), new(4.3f, 14.4f));
        map.Patch(RedCarpet, new(0, 0, -18.6f), new(4, 14.4f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = side * GalleryEdge;
            // Covers z from -26 to 2 in plain numbers, so unlike the banisters it does not follow
            // EndWall or LobbyBack when they change.
            Gallery(map, new(side * (HallSide - GalleryWidth / 2), Storey, -12), new(GalleryWidth, 28));
            map.Lay(Banister, new(edge, Storey, -EndWall), new(edge, Storey, Landing));
            // Stops at half the stair width on each side, which leaves a gap of 6 for people to
            // step off the stairs.
            map.Lay(Banister, new(edge, Storey, Landing), new(side * StairWidth / 2, Storey, Landing));
            map.Row(Column, new(edge, 0, -20), new(edge, 0, Landing), count: 4);
            map.Place(PottedPalm, new(side * 4.2f, 0, StairFoot + 1.2f), scale: 1.25f);
            map.Place(PottedPalm, new(side * 4.6f, 0, -24.8f));
            map.Place(Window, new(side * 4.2f, Storey + 0.1f, -EndWall + 0.35f), scale: 1.3f);
            map.Lamp(new(side * 9.5f, Storey + 3, -3), Warm, range: 9, intensity: 0.7f);
            map.Lamp(new(side * 9.5f, Storey + 3, -20), Warm, range: 9, intensity: 0.6f);
        }

        map.Place(Window, new(0, Storey + 0.1f, -EndWall + 0.35f), scale: 1.3f);
        // Backs all three windows. Its front is 0.33 in from the end wall and the windows are
        // placed at 0.35, so their frames sink slightly into it.
        map.Mesh.Paint(Panelling).Box(new(0, 7.3f, -EndWall + 0.26f), new(14, 5.4f, 0.14f));
        map.Place(Entrance, new(0, 0, -EndWall + Interior.Shell));
        map.Place(Reception, new(6, 0, -17), yaw: -90);
        map.Place(Sofa, new(-6.6f, 0, -17), yaw: 90);
        map.Place(CoffeeTable, new(-5.1f, 0, -17), yaw: 90);
        map.Place(StandardLamp, new(-6.7f, 0, -18.7f));
        map.Patch(BlueCarpet, new(-5.4f, 0, -17), new(3.8f, 4.6f));
        map.Place(Trolley, new(3.9f, 0, -6.5f), yaw: 70);
        map.Place(Sofa, new(-3.7f, 0, -5.5f), yaw: -90);
        map.Place(Chandelier, new(0, HallHeight, -14), scale: 1.15f);
        map.Lamp(new(0, 7.4f, -1.5f), Warm, range: 10, intensity: 0.8f);
        // Beams lie at -23, -17, -11 and so on, each with its top at HallHeight. The chandelier at
        // z = -14 hangs midway between two of them.
        for (var z = -23; z < LobbyBack; z += 6)
            map.Mesh.Paint(Mahogany).Box(new(0, HallHeight - 0.2f, z), new(2 * HallSide, 0.4f, 0.5f));

        // Turns the axes so that +z faces south into the lobby from the back wall. Everything
        // after this line uses that frame, so hall furniture has to be placed above it.
        using var back = map.At(new(0, Storey, LobbyBack - Interior.Shell), yaw: 180);
        map.Mesh.Paint(Mahogany).Box(new(0, 2.6f, 0.1f), new(7.6f, 5.2f, 0.2f))
            .Glow(0xFFD27A).Lettered("THE GLOAMING", new(0, 1.75f, 0.22f), 0.55f);
        WallArt.Clock(map, new(0, 3.6f, 0.2f), radius: 1.1f, Brass);
    }

    private static void Ballroom(MapBuilder map)
    {
        const float Balcony = EndCorridor - GalleryWidth;
        const float StairWidth = 3;
        const float StairFoot = 9.5f;
        // Puts each flight directly against its side wall, Shell in from the hall's boundary.
        const float StairMiddle = HallSide - Interior.Shell - StairWidth / 2;
        // Inner edge of the flights. The balcony's banister runs between these two points and
        // leaves the stair heads open.
        const float RailEnd = StairMiddle - StairWidth / 2;
        Gallery(map, new(0, Storey, Balcony + GalleryWidth / 2), new(2 * HallSide, GalleryWidth));
        map.Lay(Banister, new(-RailEnd, Storey, Balcony), new(RailEnd, Storey, Balcony));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Staircase(map, new(side * StairMiddle, 0, StairFoot), Balcony - StairFoot, StairWidth);
            map.Place(Column, new(side * 3.8f, 0, Balcony));
            map.Place(LaidTable, new(side * 5.1f, 0, 13.5f), yaw: side * 30);
            map.Place(PottedPalm, new(side * 11.25f, 0, 21.25f));
        }

        // Later layers cover earlier ones: the marble leaves a 0.3 ring of mahogany, and the star
        // lies above both.
        map.Disc(Mahogany, new(0, 0, 12.5f), 3.8f);
        map.Disc(Surfaces.Marble, new(0, 0, 12.5f), 3.5f);
        map.Mesh.Paint(Brass).Slab(new(0, 0.04f, 12.5f), Outlines.Star(8, 3.3f, 1.2f), 0.02f);
        map.Place(Chandelier, new(0, HallHeight, 12.5f));

        // From here +z points south from the end wall towards the dance floor, and heights are
        // still measured from the hall floor.
        using var stage = map.At(new(0, 0, EndCorridor - Interior.Shell), yaw: 180);
        map.Block(Mahogany, new(0, 0, 1.9f), new(6.6f, 0.22f, 3.8f));
        // Starts on the stage at 0.22 and is shortened by as much, so its top stays at RoomHeight.
        Drape(map, Crimson, new(0, 0.22f, 0.12f), new(6.6f, RoomHeight - 0.22f));
        map.Place(Piano, new(0, 0.22f, 1.7f), yaw: 70);
        map.Lamp(new(0, 3.2f, 3.4f), 0xFF9CD0, range: 9, intensity: 1.1f);
    }

    private static void Gallery(MapBuilder map, Vector3 centre, Vector2 size) =>
        map.Floor(RedCarpet, centre, size, underside: Stucco);

    /// <summary>A carpeted flight that climbs one storey northward between two banisters.</summary>
    private static void Staircase(MapBuilder map, Vector3 foot, float run, float width)
    {
        const float Border = 0.45f;
        var top = new Vector3(0, Storey, run);
        // Raises the carpet 0.02 above the treads and brings it 0.02 in front of the risers, which
        // keeps it from sharing a plane with the marble.
        var lift = new Vector3(0, 0.02f, -0.02f);
        using var frame = map.At(foot);
        map.Stairs(Surfaces.Marble, Vector3.Zero, top, width);
        // Leaves 0.45 of marble bare on either side.
        Runner(map, lift, top, width - 2 * Border);
        foreach (var x in (ReadOnlySpan<float>)[-width / 2, width / 2])
        {
            var (low, high) = (new Vector3(x, 0, 0), top with { X = x });
            var rail = Vector3.UnitY * RailHeight;
            Rails(map, low, high);
            map.Mesh.Paint(Ivory).Box(low + new Vector3(0, 0.65f, 0), new(0.36f, 1.3f, 0.36f))
                .Glow(Bulb).Sphere(low + new Vector3(0, 1.5f, 0), 0.22f, sides: 8);
            map.Lamp(low + new Vector3(0, 1.7f, 0), Warm, range: 5, intensity: 0.5f);
            var half = Vector3.UnitX * 0.1f;
            // A box could not follow the slope, so the railing's solid is the hull of eight
            // corners: a slab 0.2 thick and RailHeight high, leaning with the flight.
            map.SolidHull(Mahogany, low - half, low + half, low + rail - half, low + rail + half,
                high - half, high + half, high + rail - half, high + rail + half);
        }
    }

    /// <summary>
    /// Lays one riser and one tread per step. Expects the flight to start at the origin and climb
    /// without any sideways shift.
    /// </summary>
    private static void Runner(MapBuilder map, Vector3 lift, Vector3 top, float width)
    {
        var count = (int)MathF.Round(top.Y / MapBuilder.StepRise);
        var (step, half) = (top / count, Vector3.UnitX * width / 2);
        for (var i = 0; i < count; i++)
        {
            // Risers stand half a tread in from the foot, so with 20 steps they are at 0.5, 1.5
            // and so on up to 19.5 treads.
            var heel = lift + step * new Vector3(0, i, i + 0.5f);
            var nose = heel + step with { Z = 0 };
            // The last tread is cut to half, from 19.5 to 20 in that example, so the carpet ends
            // at the top of the stairs and not beyond it.
            var back = nose + Vector3.UnitZ * (i == count - 1 ? step.Z / 2 : step.Z);
            map.Mesh.Paint(0x8E2434).Face(-Vector3.UnitZ, heel - half, nose - half, nose + half, heel + half)
                .Paint(0xCC4448).Face(Vector3.UnitY, nose - half, back - half, back + half, nose + half);
        }
    }

    private static void Column(MapBuilder map) =>
        map.Pillar(Surfaces.Marble, Vector3.Zero, 0.36f, RoomHeight, trim: Brass);

    private static void Entrance(MapBuilder map)
    {
        var mesh = map.Mesh;
        using var porch = map.At(new(0, 0, 0.3f));
        // With the porch frame 0.3 out, the block's back falls exactly on the wall and its front
        // at 0.2, just behind the leaves at 0.21.
        map.Block(Mahogany, new(0, 0, -0.05f), new(7.2f, 4, 0.5f));
        for (var leaf = 0; leaf < 4; leaf++)
        {
            // Centres four leaves on the middle, at -2.475, -0.825, 0.825 and 2.475.
            var x = (leaf - 1.5f) * 1.65f;
            mesh.Paint(Surfaces.Glow.Tinted(0x6F8FE0), top: 0x1E2466).Front(new(x, 1.9f, 0.21f), new(1.3f, 2.2f))
                .Paint(Brass).Box(new(x, 1.25f, 0.25f), new(1.4f, 0.08f, 0.08f))
                .Front(new(x, 0.35f, 0.21f), new(1.3f, 0.4f));
        }

        mesh.Glow(0xFFD27A).Lettered("NO CHECK-OUT", new(0, 3.5f, 0.22f), 0.36f);
        map.Lamp(new(0, 2.4f, 1.6f), Moonlight, range: 9, intensity: 0.7f);
    }

    private static void Reception(MapBuilder map)
    {
        map.Block(Panelling, Vector3.Zero, new(4.6f, 1.05f, 1.1f));
        map.Mesh.Paint(Surfaces.Marble).Box(new(0, 1.1f, 0), new(4.9f, 0.1f, 1.35f))
            .Paint(Brass).Dome(new(0.5f, 1.15f, 0.3f), new(0.13f), sides: 8)
            .Paint(Ivory).Box(new(-0.5f, 1.18f, 0.2f), new(0.7f, 0.06f, 0.45f), turn: new(0, 12, 0))
            .Paint(0x2A2238).Front(new(0, 0.62f, 0.56f), new(3, 0.46f))
            .Glow(0xFFD27A).Lettered("RECEPTION", new(0, 0.62f, 0.58f), 0.26f);
        // 1.15 is the upper face of the marble top, which lies on the 1.05 high counter.
        map.Place(TableLamp, new(-1.9f, 1.15f, 0));
        map.Place(TableLamp, new(1.9f, 1.15f, 0));
    }

    private static void Piano(MapBuilder map)
    {
        Vector2[] body =
        [
            new(-0.8f, 0.8f), new(0.8f, 0.8f), new(0.8f, 0.1f), new(0.3f, -0.4f), new(0.1f, -1.2f), new(-0.4f, -1.4f),
            new(-0.8f, -1.1f),
        ];
        var mesh = map.Mesh;
        // The lid repeats the body's outline, tilted by 30 degrees. That lowers its x = -0.8 edge
        // by 0.4 to about 1.1, near the body's top, and lifts the opposite edge to about 1.9.
        mesh.Shiny(0xF4EEE4).Slab(new(0, 0.9f, 0), body, 0.34f)
            .Slab(new(-0.1f, 1.5f, 0), body, 0.04f, turn: new(0, 0, 30))
            .Around(3, () => mesh.Rod(new(0, 0, -0.7f), new(0, 0.75f, -0.7f), 0.05f, 0.09f, sides: 5))
            .Box(new(0, 0.8f, 0.92f), new(1.5f, 0.1f, 0.26f))
            .Paint(0x2A2238).Box(new(0, 0.87f, 0.87f), new(1.4f, 0.04f, 0.12f));
        map.Solid(Mahogany, new(0, 0, -0.15f), new(1.6f, 1.1f, 2.3f), stopsLight: false);
    }
}
