/*
 * Sets the scene behind the menu and the camera that looks at it. Describe lists the scenery for
 * the plan, with Gate and Forecourt for the middle and the foreground; Build has the plan make the
 * looks and then adds the camera on a swaying pivot. Much of the list is given as delegates, so
 * sky, lurkers and distant land are made when the builder calls for them.
 */
namespace Gloam.Content;

/// <summary>
/// The scenery behind the menu: the gate of the Labyrinth at nightfall. The menu covers both sides, so all that
/// matters stands in the middle. The camera looks along +z.
/// </summary>
public static class Lobby
{
    private const float GateHeight = 5.2f;

    private static readonly Vector3 Eye = new(0, 1.9f, -13);
    private static readonly Vector3 Focus = new(0, 3.7f, 0);
    private static readonly Surface Lawn = Surfaces.Grass.Tinted(0x62A458);
    private static readonly SceneryPlan Plan = new("Lobby", Describe);

    public static Scenery Scenery => Plan.Scenery;

    public static SceneObject Build()
    {
        var lobby = Plan.BuildLooks();
        // The pivot sits at the point looked at and the camera hangs 13 in front of it, so the
        // sway carries the camera around the gate while the gate stays centred. A turn of 4
        // degrees moves it about 0.9 sideways.
        var pivot = lobby.AddChild("Camera pivot", Focus);
        pivot.Add(new Sway { Turn = new(0.8f, 4, 0), Period = 26 });
        var camera = pivot.AddChild("Camera", Eye - Focus);
        camera.LocalRotation = Rotations.Looking(Focus - Eye);
        camera.Add(new Camera { FieldOfView = 52, Priority = -1 });

        // With no ears at all, the last shots of a match that was just left would ring out at full volume.
        camera.Add(new SoundListener());
        return lobby;
    }

    private static void Describe(MapBuilder map)
    {
        map.Atmosphere(Nightfall);
        map.Ground(Lawn, Vector3.Zero, new(60));
        // Starts at z -14, one behind the camera, so that its near end is out of sight, and runs
        // on through the arch towards the fountain.
        map.Track(Surfaces.Flagstone.Tinted(0xD2BFAE).Scaled(0.8f), width: 3.6f, new(0, 0, -14), new(0, 0, 12));
        Gate(map);
        Forecourt(map);
        map.Place(Props.Fountain, new(0, 0, 15), scale: 0.8f);
        map.Lay((on, length) => Labyrinth.HedgeRow(on, length, height: 3.4f), new(-9, 0, 22), new(9, 0, 22));
        // Behind the gate, its middle drifts between x 0 and 2.2, while the arch ends at 1.95, so
        // it slips partly behind the masonry.
        map.Add(() => Lurker(face: 0, size: 3, drift: new(1.1f, 0.15f, 0), period: 11), new(1.1f, 1.8f, 3));
        // This one and the next bob behind the side hedges, which are 3.2 high and nearer to the
        // camera.
        map.Add(() => Lurker(face: 1, size: 2.6f, drift: new(0.2f, 0.7f, 0), period: 8), new(-5.8f, 4, 1.4f));
        map.Add(() => Lurker(face: 2, size: 2.4f, drift: new(0.3f, 0.6f, 0), period: 9.5f), new(5.9f, 4.1f, 1.4f));
        map.Emit(Labyrinth.Fireflies, new(0, 2, -3));
        // The manor stands at y 15 and the crest of its hill at 17, so its foot is sunk in the
        // ground and shows no gap.
        map.Backdrop(
            Backdrops.Land(Lawn, around: new(60)),
            Backdrops.TreeLine(0x489484, distance: 52, count: 70, height: 11, conifers: 75),
            Backdrops.Mountains(foot: 0x35357A, peak: 0x7060B0, distance: 190, height: 60),
            far => far.Place(Labyrinth.Manor, new(0, 15, 104)),
            far => far.Mesh.Paint(0x1E5A78, top: 0x3C8C90).Dome(new(0, 0, 104), new(75, 17, 40), sides: 18));
    }

    /// <summary>A Gloamer that peeps out from behind something and slips back.</summary>
    private static SceneObject Lurker(int face, float size, Vector3 drift, float period)
    {
        var lurker = new SceneObject("Lurker");
        // The faces 0 to 2 are indices into the game's Gloamers, so the data must hold at least
        // three.
        lurker.Add(new SpriteView { Sprite = Configuration.Data.Gloamers[face].Preview, Size = new(size) });
        // Sway drifts about the pose it finds in OnCreate, so the lurker has to be in its place by
        // then.
        lurker.Add(new Sway { Shift = drift, Turn = new(0, 0, 9), Period = period });
        return lurker;
    }

    private static Atmosphere Nightfall()
    {
        // Whatever is not set below stays as it is at dusk, so a change to Labyrinth.Dusk shows
        // here too.
        var sky = Labyrinth.Dusk();
        sky.Zenith = Color.Hex(0x1C1A5E);
        sky.Horizon = Color.Hex(0xE8789A);
        sky.FogColor = Color.Hex(0x8A5C9E);
        sky.Stars = 1;
        sky.SunIntensity = 0.4f;
        sky.SkyLight = new(0.4f, 0.43f, 0.76f);
        // Well beyond the mountains at 190, so that the fog does not swallow them.
        sky.FogEnd = 300;
        return sky;
    }

    private static void Gate(MapBuilder map)
    {
        var coping = Surfaces.Plaster.Tinted(0xDCD0D4);
        var masonry = new WallStyle(Surfaces.StoneBlocks.Tinted(0xBDB2C0)) { Thickness = 1, Trim = coping, Cap = 0.3f };
        // The arch is halfway along a wall of 6, leaving 1.05 of stone on either side and 1 above.
        // The path, 3.6 wide, fits its 3.9.
        map.Wall(masonry, new(-3, 0), new(3, 0), GateHeight, Opening.Arch(0.5f, width: 3.9f, height: 4.2f));
        map.Mesh.Mirrored(() =>
        {
            map.Place(pier => Labyrinth.LanternPier(pier, 0, 180, 270), new(3.5f, 0, 0));
            map.Lay((on, length) => Labyrinth.HedgeRow(on, length, height: 3.2f), new(4.6f, 0, 0.2f), new(26, 0, 0.2f));
            // One leaf of the open gate, hinged near the arch's edge and swung away from the
            // camera; Mirrored supplies the other.
            map.Lay(Props.IronFence, new(1.9f, 0, 0.6f), new(1.5f, 0, 2.4f));
            map.Place(Props.LampPost, new(2.6f, 0, 9));
        });
    }

    private static void Forecourt(MapBuilder map)
    {
        // These single pieces differ from side to side so that the court does not look mirrored.
        // None stands nearer the middle than 2.6, which keeps the path, 1.8 to either side, free.
        map.Place(Props.GrinningPumpkin, new(-2.6f, 0, -3.4f), yaw: 165, scale: 1.5f);
        map.Place(Props.Pumpkin, new(-4, 0, -2.8f));
        map.Place(Props.GrinningPumpkin, new(2.7f, 0, -2), yaw: 200, scale: 1.05f);
        map.Place(Props.Glowcaps, new(2.7f, 0, -5.2f), yaw: 150);
        map.Place(Props.Signpost, new(3.9f, 0, -3.6f), yaw: 195);
        map.Place(Props.Statue, new(7.4f, 0, -2), yaw: 205);
        map.Place(Props.LampPost, new(-5.6f, 0, -4));
        map.Place(Props.Bench, new(-7.4f, 0, -2.4f), yaw: 165);
        map.Place(Props.DeadTree, new(-8, 0, 3), yaw: 10, scale: 1.7f);
        map.Place(Props.TreeIn(0xFF9CC8), new(9, 0, 4), scale: 1.45f);
        map.Mesh.Mirrored(() =>
        {
            map.Row(Props.Cypress, new(13, 0, 3), new(22, 0, 3), count: 3);
            map.Row(Props.Bush, new(5.2f, 0, -1.2f), new(17, 0, -1.2f), count: 4);
            map.Row(Props.Gravestone, new(10, 0, -3), new(14, 0, -4), count: 3, yaw: 190);
            // Ten wide about x 7, the patch begins at x 2, just off the path.
            map.Scatter(Props.Tuft, new(7, 0, -5), new(10, 8), count: 26, clearance: 0.2f);
            map.Scatter(Props.Flowers, new(6, 0, -5), new(8, 7), count: 9, clearance: 0.2f);
        });
    }
}
