/*
 * Plans and furnishes the two wings and the corridors that join them, adding every chamber and
 * doorway to lists owned by the caller. Wing handles one floor on one side: it works in positive x
 * and multiplies by side, so a single layout serves both halves. Suites supplies seven room
 * designs in the order in which Wing consumes them. Furnish then dresses the wall opposite a
 * room's corridor door, and BlindEnd dresses an end wall that has no door.
 */
namespace Gloam.Content;

internal static partial class Hotel
{
    private const float DoorWidth = 2.6f;
    private const float DoorHeight = 3;
    /// <summary>
    /// Furnish measures inner rooms with this as well, so CorridorInside - HallSide has to equal it
    /// for their furniture to meet the back wall.
    /// </summary>
    private const float RoomDepth = OuterWall - CorridorOutside;
    private const float OuterRoomLength = EndWall / 2;

    /// <summary>Doors in the end walls lie this far from the corridor, which leaves the back for furniture.</summary>
    private const float EndDoorInset = 2.3f;

    /// <summary>
    /// Ordered like the last three entries of Suites. The first two lie beside the lobby, the third
    /// beside the ballroom.
    /// </summary>
    private static readonly (float From, float To)[] InnerRooms =
        [(-EndCorridor, -10), (-10, LobbyBack), (BallroomFront, EndCorridor)];

    /// <summary>A room's finish, and what stands in the bays to the left and right of its door.</summary>
    private readonly record struct Suite(Decor Decor, Prop Left, Prop Right);

    /// <summary>A wing's four outer rooms and then its three inner ones, each from south to north.</summary>
    private static Suite[] Suites(int floor, int side)
    {
        var boards = Surfaces.Planks.Tinted(0xB98252);
        var bar = new Suite(Papered(0xB85A62, boards), Bar, Dining);
        var dining = new Suite(Papered(0xEBC98C, RedCarpet), Dining, Dining);
        var library = new Suite(Papered(0x6FA088, boards), Bookcases, Fireside);
        var games = new Suite(Papered(0x6FA088, RedCarpet), Billiards, Sitting);
        var lounge = new Suite(Papered(0x8CB4C8, boards), Sitting, Fireside);
        var luggage = new Suite(Papered(0xD8BC94, boards), Luggage, Luggage);
        var tiled = new Decor(Surfaces.Chequer.Scaled(0.6f), Surfaces.Tiles, Stucco, Peacock)
        {
            Dado = Surfaces.Tiles.Tinted(0x6CB8B4),
        };
        var kitchen = new Suite(tiled, Kitchen, Kitchen);
        var rose = new Suite(Papered(0xE8A8A4, Surfaces.Carpet.Tinted(0x9A6480)), BedIn(Crimson), Sitting);
        var mint = new Suite(Papered(0xA8D4B8, Surfaces.Carpet.Tinted(0x5C8C88)), BedIn(0xE0A040), BedIn(0xE0A040));
        var lilac = new Suite(Papered(0xB8A8E0, boards), BedIn(Peacock), Fireside);
        // Every list needs seven entries: Wing reads 0 to 3 for the outer rooms and 4 to 6 for the
        // inner ones. Any floor other than 0 counts as upstairs.
        return (floor, side) switch
        {
            (0, < 0) => [bar, dining, kitchen, luggage, lounge, dining, games],
            (0, _) => [library, games, rose, mint, luggage, bar, library],
            (_, < 0) => [rose, mint, lilac, rose, lilac, library, mint],
            _ => [mint, rose, lilac, mint, lounge, rose, lilac],
        };
    }

    private static Decor Papered(int paper, Surface floor) =>
        new(floor, Surfaces.Wallpaper.Tinted(paper), Stucco, Mahogany) { Dado = Panelling, Cornice = 0.3f };

    /// <summary>
    /// The shut doors among the fittings are scenery; real openings come from the doorway list.
    /// </summary>
    private static Decor Corridor(int floor) =>
        (floor == 0 ? Papered(0xE6C890, RedCarpet) : Papered(0xD8A8A0, BlueCarpet)) with
        {
            Fittings = [Picture, ShutDoor, SideTable],
            FittingStep = 3.2f,
        };

    private static void CrossCorridors(MapBuilder map, int floor, List<Chamber> rooms)
    {
        var level = floor * Storey;
        foreach (var z in (ReadOnlySpan<float>)[LobbyBack, EndCorridor])
        {
            var room = Chamber.Between(
                Corridor(floor), new(-CorridorInside, z), new(CorridorInside, z + 4), RoomHeight, level);
            rooms.Add(room);
            map.Row(Pendant, room.Centre with { X = -15 }, room.Centre with { X = 15 }, count: 4);
        }
    }

    private static void Wing(MapBuilder map, int floor, int side, List<Chamber> rooms, List<Doorway> doorways)
    {
        var level = floor * Storey;
        var suites = Suites(floor, side);
        // Mirrors the x range by side and returns the chamber just added, so the caller can use
        // its centre. On side -1 the two corners arrive with the larger x first.
        Chamber Add(Decor decor, float fromX, float toX, float fromZ, float toZ)
        {
            rooms.Add(Chamber.Between(decor, new(side * fromX, fromZ), new(side * toX, toZ), RoomHeight, level));
            return rooms[^1];
        }

        void Door(float x, float z, float yaw, float width = DoorWidth) =>
            doorways.Add(new(new(side * x, level, z), yaw, width, DoorHeight));

        var corridor = Add(Corridor(floor), CorridorInside, CorridorOutside, -EndWall, EndWall).Centre;
        map.Row(Pendant, corridor with { Z = -21 }, corridor with { Z = 21 }, count: 5);
        // A short passage at the south end that links the lobby with the long corridor.
        map.Place(Pendant, Add(Corridor(floor), HallSide, CorridorInside, -EndWall, -EndCorridor).Centre);
        Door(HallSide, -EndCorridor - 2, yaw: 90, width: 3);
        // Openings from the corridor into that passage and into the two cross corridors. Adding 2
        // centres them, as a cross corridor is 4 deep.
        foreach (var z in (ReadOnlySpan<float>)[-EndCorridor - 2, LobbyBack + 2, EndCorridor + 2])
            Door(CorridorInside, z, yaw: 90, width: 3);

        for (var i = 0; i < 4; i++)
        {
            var from = i * OuterRoomLength - EndWall;
            var room = Add(suites[i].Decor, CorridorOutside, OuterWall, from, from + OuterRoomLength);
            // Furnish expects the corridor door at -z. A yaw of side * 90 turns that way towards
            // the corridor for outer rooms, and the inner rooms, on its other side, need the
            // opposite sign.
            Furnish(map, suites[i], room.Centre, yaw: side * 90, Window);
            // Keeps loot away from the blind end, which is the north end in odd rooms and the
            // south end in even ones.
            map.NoLoot(room.Centre + Vector3.UnitZ * (i % 2 == 1 ? 4 : -4), new(RoomDepth, 5));
            BlindEnd(map, new(side * (CorridorOutside + EndDoorInset), level, room.Centre.Z), room, north: i % 2 == 1);
            Door(CorridorOutside, room.Centre.Z, yaw: 90);
            // Outer rooms are joined in pairs, 0 with 1 and 2 with 3. The odd room adds the door
            // in its south wall, so each shared door is listed once.
            if (i % 2 == 1)
                Door(CorridorOutside + EndDoorInset, from, yaw: 0);
        }

        foreach (var (i, (from, to)) in InnerRooms.Index())
        {
            var suite = suites[4 + i];
            var room = Add(suite.Decor, HallSide, CorridorInside, from, to);
            var byLobby = to <= LobbyBack;
            // Rooms by the lobby have a door in the middle of the back wall, so nothing may stand
            // between their bays.
            Furnish(map, suite, room.Centre, yaw: side * -90, byLobby ? null : SideTable);
            Door(CorridorInside, room.Centre.Z, yaw: 90);
            if (byLobby)
            {
                Door(HallSide, room.Centre.Z, yaw: 90);
                BlindEnd(map, room.Centre with { X = side * (CorridorInside - EndDoorInset) }, room, north: i == 1);
                continue;
            }

            // This room has a door in both end walls, so it gets no blind end.
            Door(CorridorInside - EndDoorInset, from, yaw: 0);
            Door(CorridorInside - EndDoorInset, to, yaw: 0);
        }
    }

    /// <summary>Furnishes an end wall that has no door, where the lane through a point of the room meets it.</summary>
    private static void BlindEnd(MapBuilder map, Vector3 lane, Chamber room, bool north)
    {
        // Turns the axes so that the blind wall is always at -z and furniture placed without a yaw
        // faces into the room.
        using var frame = map.At(lane, yaw: north ? 180 : 0);
        var wall = Interior.Shell - room.Size.Y / 2;
        map.Place(map.Random.Pick<Prop>([Dresser, LongcaseClock, SideTable]), new(0, 0, wall));
        // Puts the palm 1.5 from the furniture on the side away from the room's middle. The sign
        // flips for north because the half turn also reverses x.
        map.Place(PottedPalm, new(MathF.Sign(room.Centre.X - lane.X) * (north ? 1.5f : -1.5f), 0, wall + 0.6f));
    }

    /// <summary>Furnishes a room whose corridor door is at -z. The bays back on to the wall across from it.</summary>
    private static void Furnish(MapBuilder map, Suite suite, Vector3 centre, float yaw, Prop? between)
    {
        const float Bay = 3.75f;
        const float BayWidth = 5.5f;
        const float Wall = RoomDepth / 2 - Interior.Shell;
        using var frame = map.At(centre, yaw);
        map.Place(Pendant, new(0, 0, -0.5f));
        map.Patch(Brass.Shaded(0.8f), new(0, 0, -1.8f), new(7.2f, 2.4f));
        // Picks the carpet that contrasts with the floor. The brass beneath it shows as a border
        // of 0.1 all round.
        map.Patch(suite.Decor.Floor == RedCarpet ? BlueCarpet : RedCarpet, new(0, 0, -1.8f), new(7, 2.2f));

        // Loot belongs in the lanes between the doors, where it is seen and run over.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            map.NoLoot(new(side * Bay, 0, RoomDepth / 4), new(BayWidth, RoomDepth / 2));
        map.Place(suite.Left, new(-Bay, 0, Wall), yaw: 180);
        map.Place(suite.Right, new(Bay, 0, Wall), yaw: 180);
        map.Place(Picture, new(-Bay, 0, -Wall));
        map.Place(Picture, new(Bay, 0, -Wall));
        if (between is not null)
            map.Place(between, new(0, 0, Wall), yaw: 180);
    }
}
