/*
 * Builds one small test scene and photographs it under two atmospheres, from outside and from
 * within the hut. Yard puts BuildScenery's fixed geometry into the scene and hangs pawns, fire and
 * other objects below it; Tour then takes two named pictures, such as renderer-day-outside.
 * BuildScenery adds its result to no scene, so the contact sheet can use it as a builder too.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>Every feature of the renderer in one small yard with a sealed hut, by day and by night.</summary>
internal sealed class RendererShots : IShotList
{
    /// <summary>
    /// Stands on its origin: the capsule reaches down to 0.35 - 0.35 = 0 and the head up to 1.6 +
    /// 0.26 = 1.86, so a pawn's position is the point under its feet.
    /// </summary>
    private static readonly Model Pawn = Model.Of(mesh => mesh
        .Shiny(0xe8543c).Capsule(new(0, 0.35f, 0), new(0, 1, 0), 0.35f)
        .Paint(0xf2d2b0).Sphere(new(0, 1.6f, 0), 0.26f));

    private static readonly ParticleStyle Fire = new()
    {
        Rate = 60,
        Glow = 0.7f,
        Direction = Vector3.UnitY,
        Spread = 18,
        Speed = new(1, 2),
        Size = new(0.4f, 0.7f),
        Growth = 0.3f,
        Color = Color.Hex(0xffd060),
        EndColor = Color.Hex(0xff3010),
    };

    public IEnumerable<Shot> Shots =>
    [
        new("renderer-day", studio =>
        {
            Yard(new Atmosphere());
            Tour(studio);
        }),
        new("renderer-night", studio =>
        {
            Yard(new Atmosphere
            {
                Zenith = Color.Hex(0x14124a),
                Horizon = Color.Hex(0xa8548a),
                CloudColor = Color.Hex(0xc87898),
                Clouds = 0.3f,
                Stars = 1,
                ToSun = new(0.6f, 0.3f, 1),
                SunColor = Color.Hex(0xffa060),
                SunIntensity = 0.5f,
                SkyLight = new(0.36f, 0.38f, 0.62f),
                GroundLight = new(0.3f, 0.26f, 0.4f),
                MovingShadows = true,
            });
            Tour(studio);
        }),
        new("renderer-pictures", _ => ContactSheet.Show(
        [
            ("Pawn", () => Pawn.AddTo(new SceneObject("Root"), "Pawn")),
            ("Yard", BuildScenery),
        ])),
    ];

    private static void Tour(Studio studio)
    {
        // Gives the emitter time to put out particles before the first picture.
        studio.Wait(1);
        studio.Look(new(-4, 1.7f, -7), new(1, 2.2f, 5));
        studio.Snap("outside");
        // The camera stands just inside a corner of the hut, whose inner wall faces are at x = 2.1
        // and z = 4.1. Move it together with the walls.
        studio.Look(new(2.6f, 1.6f, 4.6f), new(8, 1.2f, 9), fieldOfView: 70);
        studio.Snap("inside");
    }

    private static void Yard(Atmosphere atmosphere)
    {
        var yard = Scene.Add(BuildScenery());
        yard.Add(atmosphere);
        // The second pawn floats one unit above the paving, and the third stands inside the hut.
        foreach (var at in (Vector3[])[new(-2, 0, -2), new(0.5f, 1, 0), new(6, 0, 7.5f)])
        {
            var pawn = Pawn.AddTo(yard, "Pawn", at);
            pawn.Add(new BlobShadow());
            pawn.AddChild("Name", new(0, 2.15f, 0)).Add(new WorldLabel { Text = "Pip 你方", Color = Theme.Human });
        }

        // Seen from the outside camera, this pawn is behind the hut: the line of sight meets the
        // brick wall at x = 2 near z = 7.
        Pawn.AddTo(yard, "Hidden pawn", new(4, 0, 12)).Add(new Outline());
        var fire = yard.AddChild("Fire", new(-5, 0.3f, 1));
        fire.Add(new ParticleEmitter { Style = Fire });
        fire.Add(new PointLight { Color = Color.Hex(0xff9040), Range = 4 });
        yard.AddChild("Coin", new(2, 1, -3)).Add(new SpriteView { Sprite = Icons.Coin, Facing = Facing.Upright });
        yard.Add(new LineView { Color = Theme.Gloamer, Additive = true }).SetPoints(new(-6, 1, -1), new(2, 3, 4));
    }

    private static SceneObject BuildScenery()
    {
        var mesh = new MeshBuilder();
        List<Occluder> occluders = [];
        // The grass ends at -0.55 + 0.5 = -0.05, just below the paving's top at 0, so the two
        // surfaces do not flicker through each other.
        Solid(Surfaces.Grass, new(0, -0.55f, 0), new(600, 1, 600));
        Solid(Surfaces.Flagstone, new(0, -0.5f, 2), new(24, 1, 22));
        Solid(Surfaces.Plaster, new(6, 1.5f, 4), new(8, 3, 0.2f));
        Solid(Surfaces.Plaster, new(6, 1.5f, 10), new(8, 3, 0.2f));
        Solid(Surfaces.Brick, new(2, 1.5f, 7), new(0.2f, 3, 6.2f));
        Solid(Surfaces.Brick, new(10, 1.5f, 7), new(0.2f, 3, 6.2f));
        // The roof spans heights 3 to 3.2, resting on walls 3 high, and reaches half a unit past
        // their centre lines, which leaves no gap for daylight.
        Solid(Surfaces.Planks, new(6, 3.1f, 7), new(9, 0.2f, 7));
        Solid(Surfaces.Hedge, new(-7, 1.25f, 6), new(8, 2.5f, 1));
        Solid(Surfaces.StoneBlocks, new(-1, 2.5f, 5), new(1, 5, 1));
        Solid(Surfaces.Wood, new(1, 0.5f, 3), Vector3.One);
        Solid(Surfaces.Wood, new(8, 0.5f, 8), Vector3.One);
        Lamp[] lamps = [new(new(6.5f, 2.5f, 8.5f), Color.Hex(0xffc070)), new(new(-4, 2.4f, 4), Color.Hex(0xffc070), 6)];
        foreach (var lamp in lamps)
            mesh.Glow(0xffe8b0).Sphere(lamp.Position, 0.15f);

        var model = mesh.Build();
        var root = new SceneObject("Yard");
        root.Add(new SceneryView(new([new(model.Mesh, model.Materials, Matrix4x4.Identity)], occluders, lamps)));
        return root;

        // Enters each box in both the mesh and the occluders with the same measures, so the two
        // agree. The lamps' spheres go into the mesh alone, as an occluder there would enclose its
        // own light.
        void Solid(Surface surface, Vector3 at, Vector3 size)
        {
            mesh.Paint(surface).Box(at, size);
            occluders.Add(new(at, size, Quaternion.Identity));
        }
    }
}
