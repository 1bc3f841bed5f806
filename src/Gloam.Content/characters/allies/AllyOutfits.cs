/*
 * Describes the brawler and the knight as outfits: colours and surfaces for the body parts, and
 * delegates that draw headwear and trimmings into a mesh. AllyBots builds figures from them for
 * the templates and the pictures. While drawing, the chosen joint and paint stay in force until
 * the next choice, so the order of the calls decides what a shape hangs on and how it looks.
 */
using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>The looks of the two allies that go on two legs.</summary>
internal static class AllyOutfits
{
    private const int Teal = 0x1FBFAE;
    private const int Gold = 0xFFC53A;
    private const int Tan = 0xC98552;

    /// <summary>
    /// This must stay above Knight, whose initialiser copies it into several parts; static fields
    /// are set in textual order.
    /// </summary>
    private static readonly Surface Steel = Surfaces.Shiny.Tinted(0x94A4C0);

    public static readonly Outfit Brawler = new()
    {
        Name = nameof(Brawler),
        Face = new(Skin: Tan, Brows: 0x2B1B18, Eyes: 0x4A2A16, Visage.Gritted) { Frown = 20, Marks = Visage.Plaster },
        Top = 0xFAF7F0,
        Sleeves = Tan,
        Trousers = Teal,
        Shins = Tan,
        Shoes = 0xE8362F,
        Headwear = mesh =>
        {
            // The hair repeats the colour of the brows in Face, so a change of hair colour has to
            // be made in both.
            mesh.Paint(0x2B1B18).Hair().Box(new(0, 0.25f, 0.02f), new(0.36f, 0.16f, 0.38f), bevel: 0.05f);
            mesh.Paint(Teal).Cone(new(0, 0.14f, -0.01f), 0.262f, 0.07f, top: 0.235f, sides: 14, turn: new(-10, 0, 0));
            mesh.Mirrored(() => mesh.Beam(new(0, 0.1f, -0.27f), new(0.1f, -0.08f, -0.38f), new(0.06f, 0.02f)));
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0x38324E).Band(0.77f, 0.9f);
            mesh.Shiny(Gold).Ellipsoid(new(0, 0.84f, Garments.Front), new(0.13f, 0.1f, 0.04f), sides: 10);
            mesh.BothSides(side =>
            {
                mesh.Joint(side.Arm).Paint(Tan).Ellipsoid(new(0.29f, 1.16f, 0), new(0.125f, 0.16f, 0.125f), sides: 8);
                // Right.Fist serves both sides because BothSides mirrors the space for the left:
                // (0.27, 0.69, 0) lands at x -0.27. Only the joint has to come from side.
                mesh.Joint(side.Forearm).Shiny(0xE8362F).Ellipsoid(Right.Fist, new(0.135f, 0.155f, 0.145f), sides: 10);
                mesh.Sphere(Right.Fist + new Vector3(-0.07f, 0.03f, 0.1f), 0.065f, sides: 7);
                mesh.Paint(0xFFFFFF).Cylinder(Right.Fist + Vector3.UnitY * 0.15f, 0.095f, 0.08f, sides: 8);
                mesh.Joint(side.Shin).Cylinder(Right.Shin.At with { Y = 0.2f }, 0.095f, 0.12f, sides: 8);
            });
        },
    };

    public static readonly Outfit Knight = new()
    {
        Name = nameof(Knight),
        Face = new(Skin: 0xF5BE96, Brows: 0xD9702A, Eyes: 0x3D8FD6, Visage.Smile) { Frown = 14 },
        Top = Steel,
        Sleeves = 0x6A7490,
        Forearms = Steel,
        Gloves = 0x7A4424,
        Trousers = 0x6A7490,
        Shins = Steel,
        Shoes = Steel,
        Headwear = Helmet,
        Trimmings = mesh =>
        {
            mesh.Paint(Teal).Patch(0, 1.02f, 0.24f, 0.4f);
            mesh.TaperedBox(
                new(0, 0.88f, -0.25f), new(0.62f, 0.8f, 0.03f), top: new(0.38f, 0.03f), turn: new(12, 0, 0));
            mesh.Shiny(Gold).Collar().Extrude(new(0, 1.06f, 0.19f), Outlines.Star(8, 0.09f, 0.05f), depth: 0.02f);
            mesh.Joint(Hips).Paint(Teal).Band(0.58f, 0.8f, flare: 0.05f).Paint(0x7A4424).Band(0.77f, 0.83f, 0.255f);
            mesh.BothSides(side =>
                mesh.Joint(side.Arm).Paint(Steel).Dome(new(0.3f, 1.19f, 0), new(0.145f), 9, turn: new(0, 0, -25)));
            // Sword and shield are drawn outside BothSides, so each appears on one arm only. The
            // joint is picked here, and the helpers rely on it.
            Sword(mesh.Joint(Right.Forearm));
            Shield(mesh.Joint(Left.Forearm));
        },
    };

    private static void Helmet(MeshBuilder mesh)
    {
        mesh.Paint(0xD9702A).Moustache();
        mesh.Paint(Steel).Dome(new(0, 0.12f, 0), new(0.29f, 0.24f, 0.285f));
        mesh.Dome(new(0, -0.02f, 0.06f), new(0.3f, 0.35f, 0.27f), turn: new(-90, 0, 0));
        mesh.Shiny(Gold).Cylinder(new(0, 0.14f, 0), 0.298f, 0.05f).Cone(new(0, 0.38f, 0), 0.05f, 0.1f, 0.035f, 7);
        // The two capsules of the plume share the point (0, 0.5, -0.16) and the radius 0.105
        // there, so they join without a step.
        mesh.Paint(0xE8362F).Capsule(new(0, 0.46f, 0), new(0, 0.5f, -0.16f), 0.06f, 0.105f, sides: 7);
        mesh.Capsule(new(0, 0.5f, -0.16f), new(0, 0.28f, -0.38f), 0.105f, 0.04f, sides: 7);
    }

    private static void Sword(MeshBuilder mesh)
    {
        // Until the method ends, coordinates are relative to the fist: the blade starts at 0.1,
        // where the guard sits, its tip is at 0.94, and the pommel is on the other side at -0.11.
        using var fist = mesh.At(Right.Fist, turn: new(115, 0, 0));
        Vector2[] blade = [new(-0.06f, 0.1f), new(0.06f, 0.1f), new(0.075f, 0.78f), new(0, 0.94f), new(-0.075f, 0.78f)];
        mesh.Shiny(0xEEF4FF).Profile(default, blade, width: 0.04f, bevel: 0.018f);
        mesh.Shiny(Gold).Box(new(0, 0.1f, 0), new(0.06f, 0.05f, 0.3f), bevel: 0.015f);
        mesh.Sphere(new(0, -0.11f, 0), 0.045f, 7);
    }

    private static void Shield(MeshBuilder mesh)
    {
        using var forearm = mesh.At(Left.Fist + new Vector3(-0.07f, 0.02f, 0), turn: new(0, 0, 125));
        mesh.Paint(Teal).Dome(default, new(0.28f, 0.07f, 0.28f), sides: 14);
        mesh.Shiny(Gold).Ring(default, 0.28f, thickness: 0.05f, sides: 14);
        mesh.Slab(new(0, 0.065f, 0), Outlines.Star(8, 0.15f, 0.08f), height: 0.04f);
    }
}
