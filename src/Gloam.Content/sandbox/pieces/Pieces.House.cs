/*
 * Describes a house that can be entered, the door that swings in it and the panels it falls into.
 * House draws the room, the roof and the furnishings, and leaves an opening in the south wall, at
 * -z. HangDoor adds the leaf to the built object, apart from the fixed model, so that an animator
 * can turn it. The shared sizes tie opening, leaf, hinge, sensor and shards together, so change
 * those and not the single uses.
 */
namespace Gloam.Content;

internal static partial class Pieces
{
    private const float HouseWidth = 7;
    private const float HouseDepth = 6;
    private const float HouseHeight = 3.1f;
    private const float DoorWidth = 1.7f;
    private const float DoorHeight = 2.4f;
    private const float DoorReach = 2.4f;
    /// <summary>
    /// The clips look the leaf up by this name, so HangDoor must give its object the same one.
    /// </summary>
    private const string Leaf = nameof(Leaf);

    private static readonly Model DoorLeaf = Model.Of(mesh =>
    {
        // Shifts the drawing by half its size, which leaves the origin at the foot of the hinge
        // edge; a turn of the object then swings the leaf instead of spinning it about its middle.
        using var middle = mesh.At(new(DoorWidth / 2, DoorHeight / 2, 0));
        mesh.Paint(Surfaces.Wood.Tinted(Teal)).Box(Vector3.Zero, new(DoorWidth - 0.08f, DoorHeight - 0.1f, 0.1f))
            .Paint(0x1F8680).Mirrored(() => mesh.Box(new(0.36f, -0.55f, 0), new(0.5f, 0.8f, 0.14f), 0.02f))
            .Paint(Cream).Ring(new(0, 0.55f, 0), 0.32f, 0.16f, turn: new(90, 0, 0))
            .Glow(0xFFE2A0).Cylinder(new(0, 0.55f, 0), 0.3f, 0.12f, turn: new(90, 0, 0))
            .Shiny(Amber).Capsule(new(0.66f, 0, -0.1f), new(0.66f, 0, 0.1f), 0.06f);
    });

    /// <summary>
    /// Hung and Shut turn the leaf alike, but only Shut carries a sound, and only Open leads to it.
    /// A door that has not been opened yet thus hangs there without a slam.
    /// </summary>
    private static readonly AnimatorController DoorSwing = new(new AnimatorLayer("Swing")
        .State("Hung", AnimationClip.Once(0.1f).Turn(Leaf, (0, 0)))
        .State("Open", AnimationClip.Once(0.5f).Turn(Leaf, (0, 0, -100, 0)).Event(0.02f, "Sounds/Door"))
        .State("Shut", AnimationClip.Once(0.5f).Turn(Leaf, (0, 0)).Event(0.3f, "Sounds/Door"))
        .FromAny("Open", When.On("Opened"), fade: 0.4f)
        .Transition("Open", "Shut", When.Off("Opened"), fade: 0.35f));

    private static Surface HouseSiding => Surfaces.Siding.Tinted(0xF5CF72);

    private static void House(MapBuilder map)
    {
        var mesh = map.Mesh;
        var size = new Vector2(HouseWidth, HouseDepth);
        var walls = new WallStyle(HouseSiding)
        {
            Thickness = 0.3f,
            Inside = Surfaces.Plaster,
            Trim = Cream,
            Skirting = 0.3f,
        };
        var window = Opening.Window(0.5f, width: 1.1f, height: 1.2f);
        Opening[] hatch = [Opening.Hatch(0.5f, height: 1.1f)];
        map.Room(
            walls,
            Vector3.Zero,
            size,
            HouseHeight,
            north: window.Times(2),
            east: hatch,
            south: [window with { At = 0.18f }, Opening.Door(0.5f, DoorWidth, DoorHeight), window with { At = 0.82f }],
            west: hatch);
        // One thickness more in each direction carries the roof 0.15 m past the room's outline on
        // every side.
        map.Roof(Surfaces.RoofTiles, HouseSiding, new(0, HouseHeight, 0), size + new Vector2(walls.Thickness), rise: 2);
        // The chimney starts at 3.95 m, below the slope, so that no gap shows under it. The flower
        // boxes hang at 2.24 m because the windows sit at 0.18 and 0.82 of the 7 m wall: (0.82 -
        // 0.5) * 7 = 2.24.
        mesh.Paint(Surfaces.Brick).Box(new(2, 4.9f, 1), new(0.8f, 1.9f, 0.8f))
            .Paint(Surfaces.Concrete).Box(new(2, 5.9f, 1), new(1, 0.16f, 1), 0.03f)
            .Box(new(0, 0.03f, -HouseDepth / 2 - 0.55f), new(2.3f, 0.06f, 1), 0.02f)
            .Paint(Surfaces.Planks).Box(new(0, 0.02f, 0), new(HouseWidth, 0.04f, HouseDepth))
            .Paint(Surfaces.PatternedCarpet).Box(new(0, 0.04f, 0.2f), new(3.2f, 0.03f, 2.2f))
            .Paint(Cream).Box(new(0, HouseHeight - 0.03f, 0), new(HouseWidth, 0.04f, HouseDepth))
            .Glow(0xFFE2A0).Sphere(new(0, HouseHeight - 0.15f, 0), 0.22f)
            .Mirrored(() => FlowerBox(mesh, new(2.24f, 0.85f, -HouseDepth / 2 - 0.36f)));
        map.Place(Props.Barrel, new(-2.6f, 0, 2.1f));
    }

    private static void FlowerBox(MeshBuilder mesh, Vector3 at)
    {
        mesh.Paint(Timber).Box(at, new(1.3f, 0.24f, 0.3f), 0.02f);
        // Five plants 0.24 m apart reach 0.48 m either way, within the 1.3 m box. The index is
        // also the seed, so that the bushes differ from one another.
        for (var i = -2; i <= 2; i++)
        {
            mesh.Paint(0x4F9E4A).Blob(at + new Vector3(i * 0.24f, 0.16f, 0), new(0.16f), seed: i, coarse: true)
                .Paint(i % 2 == 0 ? 0xF0568C : Cream)
                .Sphere(at + new Vector3(i * 0.24f, 0.3f, -0.08f), 0.07f, sides: 6);
        }
    }

    /// <summary>The reach is the piece's own collider, which goes with the door when the piece breaks.</summary>
    private static void HangDoor(SceneObject house, SceneObject whole)
    {
        // The frame stands on the hinge, at the left edge of the opening; the leaf reaches from
        // there to the other edge.
        var frame = whole.AddChild("Door", new(-DoorWidth / 2, 0, -HouseDepth / 2));
        frame.Add(new SoundCues());
        var leaf = DoorLeaf.AddTo(frame, Leaf);
        (leaf.Layer, leaf.Tag) = (Layers.Movable, Timber.Tag);
        // Spans 0.15 to 2.35 m in height, which keeps the swinging collider clear of the floor.
        leaf.Add(new BoxCollider { Centre = new(DoorWidth / 2, 1.25f, 0), Size = new(DoorWidth, 2.2f, 0.12f) });

        // Replaces the Movable layer that Piece.Build gives the root. The solids keep theirs,
        // since they hang on children.
        house.Layer = Layers.Sensor;
        // Centred in the doorway, so that it reaches as far inside as outside.
        house.Add(new SphereCollider { IsTrigger = true, Radius = DoorReach, Centre = new(0, 1, -HouseDepth / 2) });
        house.Add(new Door { _animator = frame.Add(new Animator { Controller = DoorSwing }) });
    }

    private static IEnumerable<Shard> HouseShards()
    {
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            // The end walls swap the sizes: at yaw 0 a panel is 7 m wide and 3 m out, at yaw 90 it
            // is 6 m wide and 3.5 m out.
            var (width, depth) = yaw % 180 == 0 ? (HouseWidth, HouseDepth) : (HouseDepth, HouseWidth);
            var middle = Rotations.Euler(0, yaw, 0).Apply(new(0, HouseHeight / 2, depth / 2));
            foreach (var shard in Shard.Split(HouseSiding, middle, new(width, HouseHeight, 0.2f), 3, 1, new(0, yaw, 0)))
                yield return shard;
        }

        foreach (var side in (int[])[-1, 1])
        {
            var middle = new Vector3(0, HouseHeight + 1.2f, side * HouseDepth / 4);
            // A panel stands upright before its turn, so 57 degrees leaves it 33 from level, close
            // to the roof's slope of 2 m over 3.15 m.
            var pitch = new Vector3(side * -57, 0, 0);
            foreach (var shard in Shard.Split(Surfaces.RoofTiles, middle, new(HouseWidth, 3.4f, 0.2f), 3, 1, pitch))
                yield return shard;
        }
    }
}
