/*
 * Describes each human look as a set of colours and two callbacks, Headwear and Trimmings, which
 * draw the hat and the extras on a mesh builder. OutfitFitter searches All for the name of a
 * figure's first material and gives the figure that outfit's mesh; Default is not in All, so a
 * figure under its name keeps the mesh it has. Static fields are set in the order they are
 * written, so All has to stay below the outfits or it would hold nulls. Its order gives the
 * resource numbers, so inserting an outfit before the end renumbers those after it.
 */
using static Gloam.Content.Doll;

namespace Gloam.Content;

/// <summary>The looks of the humans. All are matt, so that a figure is a single draw.</summary>
internal static class Outfits
{
    /// <summary>The player's look until another is chosen.</summary>
    public static readonly Outfit Default = new()
    {
        Name = "Rookie",
        Face = new(Skin: 0xF5BE96, Brows: 0x5A3420, Eyes: 0x3D8FD6, Visage.Grin) { Frown = 6 },
        Top = 0x18A898,
        Trousers = 0x3A4470,
        Shoes = 0xFFB02E,
        Headwear = mesh =>
        {
            mesh.Paint(0x7A4526).Hair();
            // Five tufts run across the head, their roots falling from 0.22 in the middle to 0.18
            // at the ends. The added 0.03 makes the fan lopsided: the tips lean by -0.06, -0.015,
            // 0.03, 0.075 and 0.12.
            for (var tuft = -2; tuft <= 2; tuft++)
            {
                var root = new Vector3(tuft * 0.07f, 0.22f - Math.Abs(tuft) * 0.02f, 0.06f);
                mesh.Rod(root, root + new Vector3(tuft * 0.045f + 0.03f, 0.17f, 0.03f), 0.08f, 0.008f, sides: 6);
            }

            // This frame lasts to the end of the callback, so the strap and both eyepieces tip
            // back together.
            using var pushedUp = mesh.At(new(0, 0.125f, -0.005f), turn: new(-14, 0, 0));
            mesh.Paint(0x2E2A55).Cone(default, 0.268f, 0.06f, top: 0.245f, sides: 12);
            mesh.Mirrored(() =>
            {
                using var eyepiece = mesh.At(new(0.088f, 0.01f, 0.24f), turn: new(78, 16, 0));
                mesh.Paint(0xFFB02E).Cylinder(default, 0.082f, 0.06f, sides: 10);
                // The lens is narrower than its rim but 0.01 longer, so it shows at the ends
                // instead of being buried inside.
                mesh.Paint(0x9FEFFF).Cylinder(default, 0.058f, 0.07f, sides: 10);
            });
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xFFFFFF).Band(1.04f, 1.11f);
            mesh.Paint(0xFFB02E).Neckerchief();
        },
    };

    /// <summary>
    /// The name comes from the field through nameof and is matched against a material's name, so
    /// renaming the field means renaming the material too.
    /// </summary>
    private static readonly Outfit Skater = new()
    {
        Name = nameof(Skater),
        Face = new(Skin: 0xC98A5B, Brows: 0x2B1B18, Eyes: 0x6B3F1E, Visage.Grin) { Marks = Visage.Plaster },
        Top = 0xF0483E,
        Forearms = 0xF0483E,
        Trousers = 0x3E6FC4,
        Shins = 0xC98A5B,
        Shoes = 0x2CD0BC,
        Headwear = mesh =>
        {
            mesh.Paint(0x2B1B18).Hair();
            // Cap, peak and button share this frame: the 28 degrees swing the peak to one side,
            // and the -12 lift it off the brow.
            using var askew = mesh.At(new(0, 0.125f, -0.01f), turn: new(-12, 28, 0));
            mesh.Paint(0x2CD0BC).Dome(default, new(0.268f, 0.2f, 0.268f));
            mesh.Paint(0xFFD34A).Dome(new(0, 0, 0.24f), new(0.19f, 0.035f, 0.2f), sides: 9);
            // No Paint comes before this, so the button keeps the peak's yellow. Its centre is at
            // 0.2, the height of the dome, which leaves its upper half showing.
            mesh.Sphere(new(0, 0.2f, 0), 0.03f, sides: 6);
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xC42F34).Collar().Patch(0, 0.93f, 0.24f, 0.12f).Band(0.78f, 0.83f);
            // Behind the neck, in the same red as the collar and pocket: the hood, hanging down.
            mesh.Ellipsoid(new(0, 1.25f, -0.17f), new(0.18f, 0.12f, 0.1f), sides: 8);
            mesh.Paint(0xFFFFFF).Mirrored(() => mesh.Patch(0.05f, 1.16f, 0.018f, 0.16f));
        },
    };

    private static readonly Outfit Builder = new()
    {
        Name = nameof(Builder),
        Face = new(Skin: 0xEDA982, Brows: 0x6E3B1C, Eyes: 0x4E7D3A, Visage.Smile) { Frown = 8 },
        Top = 0xFF7A1F,
        Sleeves = 0x46587E,
        Gloves = 0xE9D9A6,
        Trousers = 0x46587E,
        Shoes = 0x8A5630,
        Headwear = mesh =>
        {
            mesh.Paint(0x6E3B1C).Hair().Moustache();
            using var tilted = mesh.At(new(0, 0.125f, 0), turn: new(-9, 0, 0));
            mesh.Paint(0xFFD21F).Dome(default, new(0.275f, 0.23f, 0.28f));
            // The brim's centre is 0.035 forward of the shell's, so it reaches 0.38 in front and
            // 0.31 behind. Against the shell's 0.28, that is an overhang of 0.1 at the brow and
            // 0.03 at the nape.
            mesh.Dome(new(0, 0, 0.035f), new(0.31f, 0.04f, 0.345f));
            // A ridge from front to back: narrower than the shell, but 0.028 taller and 0.02
            // longer at each end, so only its crest breaks the surface.
            mesh.Paint(0xF2B10C).Dome(default, new(0.06f, 0.258f, 0.3f), sides: 10);
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xF4FBD8).Band(0.98f, 1.04f).Mirrored(() => mesh.Patch(0.1f, 1.13f, 0.05f, 0.19f));
            // What is drawn from here on belongs to the hips and moves with them, not with the
            // chest. The pouches below take the belt's brown.
            mesh.Joint(Hips).Paint(0x6B4226).Band(0.74f, 0.81f);
            mesh.Mirrored(() => mesh.Box(new(0.17f, 0.72f, 0.14f), new(0.12f, 0.14f, 0.08f), turn: new(0, 35, 0)));
            // The buckle is centred on the belt, (0.74 + 0.81) / 2 = 0.775, so the two heights
            // change together.
            mesh.Paint(0xD7DCE4).Patch(0, 0.775f, 0.08f, 0.06f);
        },
    };

    private static readonly Outfit Chef = new()
    {
        Name = nameof(Chef),
        Face = new(Skin: 0xEDB48E, Brows: 0x2A2230, Eyes: 0x5A3A22, Visage.Gasp) { Frown = -14 },
        Top = 0xFAF7F0,
        Forearms = 0xFAF7F0,
        Trousers = 0x3B3B4F,
        Shoes = 0xD8373A,
        Headwear = mesh =>
        {
            mesh.Paint(0x2A2230).Hair().Moustache();
            using var tilted = mesh.At(new(0, 0.14f, -0.02f), turn: new(-10, 0, 5));
            mesh.Paint(0xEDE8DC).Cone(new(0, 0.08f, 0), 0.24f, 0.16f, top: 0.22f, sides: 12);
            // Each puff has its centre 0.135 from the axis and a radius of 0.15, so the five
            // overlap over the middle and leave no hole in the top.
            mesh.Paint(0xFFFFFF).Around(5, () => mesh.Sphere(new(0, 0.24f, 0.135f), 0.15f, sides: 7));
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xD8373A).Neckerchief();
            mesh.Paint(0x3B3B4F).Mirrored(() => mesh.Buttons(0.085f, 3));
            // The apron hangs from the hips, and flares so that it stands away from the legs.
            mesh.Joint(Hips).Paint(0xD8373A).Band(0.58f, 0.84f, flare: 0.04f);
        },
    };

    private static readonly Outfit Punk = new()
    {
        Name = nameof(Punk),
        Face = new(Skin: 0xEBC0A4, Brows: 0x3A2450, Eyes: 0x35B56A, Visage.Smirk) { Frown = 16, Marks = Visage.Lashes },
        Top = 0x38324E,
        Gloves = 0x38324E,
        Trousers = 0x8C46D8,
        Shins = 0x2A2538,
        Shoes = 0x2A2538,
        Headwear = mesh =>
        {
            // The second Paint is for the spikes below; the hair has already been drawn in purple.
            mesh.Paint(0x4A3566).Hair().Paint(0x4FD636, top: 0xD2FF5A);
            // Six spikes, at -85, -59, -33, -7, 19 and 45 degrees, go over the head from back to
            // front. The frame closes after each one, so the turns do not add up, and its scale of
            // 0.65 flattens the spike sideways.
            for (var pitch = -85; pitch < 50; pitch += 26)
            {
                using (mesh.At(default, turn: new(pitch, 0, 0), scale: new(0.65f, 1, 1)))
                    mesh.Cone(new(0, 0.36f, 0), 0.1f, 0.28f, sides: 5);
            }

            mesh.Paint(0xFFD34A).Mirrored(() => mesh.Sphere(new(0.27f, -0.09f, 0.01f), 0.026f, sides: 6));
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xF5F0FF).Patch(0, 1.02f, 0.15f, 0.4f).Paint(0x59507A).Collar();
            mesh.Paint(0x4FD636).Extrude(new(0, 1.07f, 0.19f), Outlines.Star(5, 0.07f, 0.032f), depth: 0.012f);
            mesh.Paint(0xD7DCE4).Band(0.77f, 0.815f);
            // BothSides rather than Mirrored, because each spike has to be tied to the arm of its
            // own side to move with that shoulder.
            mesh.BothSides(side => mesh.Joint(side.Arm).Cone(new(0.31f, 1.32f, 0), 0.04f, 0.1f, 0, 5, new(0, 0, -25)));
        },
    };

    private static readonly Outfit Raincoat = new()
    {
        Name = nameof(Raincoat),
        Face = new(Skin: 0xF2BE98, Brows: 0xC8501E, Eyes: 0x2F9E7A, Visage.Laugh)
        {
            Frown = -6,
            Marks = Visage.Freckles + Visage.Lashes,
        },
        Top = 0xFFD02B,
        Forearms = 0xFFD02B,
        Trousers = 0x2F4A8A,
        Shins = 0xE83F4E,
        Shoes = 0xE83F4E,
        Headwear = mesh =>
        {
            mesh.Paint(0xE8672A).Hair().Fringe();
            mesh.Mirrored(() =>
                mesh.Capsule(new(0.27f, -0.04f, -0.09f), new(0.36f, -0.17f, -0.09f), 0.055f, 0.085f, 7));
            // Pairs of radius and height, from the middle of the underside, out to the drooping
            // brim at 0.37, and up to the crown. Both ends have radius 0, which closes the shape.
            Vector2[] hat = [new(0, 0), new(0.37f, -0.04f), new(0.25f, 0.06f), new(0.2f, 0.17f), new(0, 0.21f)];
            mesh.Paint(0xFFD02B).Lathe(new(0, 0.17f, -0.04f), hat, turn: new(-20, 0, 0));
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xF0A818).Collar().Paint(0x2F4A8A).Buttons(0, 3);
            // The skirt of the coat, on the hips. It repeats the yellow of Top and Forearms so
            // that the coat looks like one piece; change all three together.
            mesh.Joint(Hips).Paint(0xFFD02B).Band(0.54f, 0.86f, radius: 0.232f, flare: 0.09f);
        },
    };

    private static readonly Outfit Scientist = new()
    {
        Name = nameof(Scientist),
        Face = new(Skin: 0x9A6240, Brows: 0x241620, Eyes: 0x4A2A16, Visage.Grin) { Marks = Visage.Spectacles },
        Top = 0xEAF4FA,
        Forearms = 0xEAF4FA,
        Gloves = 0x58B8F5,
        Trousers = 0x6A48B8,
        Shoes = 0x34304A,
        Headwear = mesh =>
        {
            mesh.Paint(0x33202E).Hair();
            // The fixed seed gives the same tousled shape each time the mesh is built.
            mesh.Blob(new(0, 0.2f, -0.11f), new(0.34f, 0.28f, 0.29f), seed: 3, roughness: 0.08f);
            mesh.Paint(0xFF8A3C).Cylinder(new(0, 0.065f, -0.03f), 0.283f, 0.06f, turn: new(-36, 0, 0));
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0x8A62E0).Patch(0, 1.03f, 0.11f, 0.44f).Collar(0.12f);
            mesh.Paint(0xFF8A3C).Patch(-0.12f, 1.1f, 0.06f, 0.08f);
            // The lower part of the lab coat, in the colour of Top and Forearms, which has to be
            // kept equal to theirs.
            mesh.Joint(Hips).Paint(0xEAF4FA).Band(0.5f, 0.86f, radius: 0.232f, flare: 0.08f);
        },
    };

    private static readonly Outfit Rancher = new()
    {
        Name = nameof(Rancher),
        Face = new(Skin: 0xDDA070, Brows: 0xB8862E, Eyes: 0x3D8FD6, Visage.Smirk) { Frown = 6, Marks = Visage.Lashes },
        Top = 0x9A5A30,
        Sleeves = 0x5FB85A,
        Forearms = 0x5FB85A,
        Trousers = 0x4C86D0,
        Shins = 0x7A4424,
        Shoes = 0x7A4424,
        Headwear = mesh =>
        {
            mesh.Paint(0xF5CB5C).Hair().Capsule(new(0, -0.08f, -0.24f), new(0, -0.38f, -0.27f), 0.08f, 0.04f, 7);
            using var tilted = mesh.At(new(0, 0.165f, -0.01f), turn: new(-13, 0, 0));
            // The underside of the brim, from the middle outwards. The next call draws the upper
            // side back inwards from the same rim point, (0.45, 0.06), with the same 14 sides, so
            // the edges meet without a gap.
            mesh.Paint(0xD9A866).Lathe(default, [new(0, -0.02f), new(0.33f, -0.01f), new(0.45f, 0.06f)], 14);
            mesh.Lathe(default, [new(0.45f, 0.06f), new(0.33f, 0.02f), new(0.2f, 0.02f)], 14);
            // The crown starts at 0.235, outside the brim's inner edge of 0.2, which hides the
            // join. Its profile climbs to 0.25 and then sinks to 0.2 in the middle, for the dent.
            mesh.Lathe(default, [new(0.235f, 0), new(0.2f, 0.2f), new(0.14f, 0.25f), new(0, 0.2f)]);
            // The band spans heights 0.025 to 0.085 and tapers with the crown, staying about 0.008
            // outside it.
            mesh.Paint(0x6B3A1E).Cone(new(0, 0.055f, 0), 0.24f, 0.06f, top: 0.228f);
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0x5FB85A).Patch(0, 1.01f, 0.13f, 0.4f).Paint(0xE8403A).Neckerchief();
            mesh.Paint(0xFFD34A).Extrude(new(-0.13f, 1.08f, 0.17f), Outlines.Star(5, 0.05f, 0.024f), depth: 0.03f);
            mesh.Joint(Hips).Paint(0x4A2A18).Band(0.74f, 0.8f).Paint(0xFFD34A).Patch(0, 0.77f, 0.1f, 0.075f);
        },
    };

    private static readonly Outfit Astronaut = new()
    {
        Name = nameof(Astronaut),
        Face = new(Skin: 0xF0C08E, Brows: 0x20203A, Eyes: 0x3A2A22, Visage.Laugh) { Frown = -4 },
        Top = 0x4A8CFF,
        Forearms = 0xF2F4FA,
        Gloves = 0xFF8A2B,
        Trousers = 0x4A8CFF,
        Shins = 0xF2F4FA,
        Shoes = 0xFF8A2B,
        Headwear = mesh =>
        {
            // The last point has a radius of 0.2, not 0, so the shell stays open there, with a lip
            // turned inwards. Turned by 90 degrees, the opening faces forwards and shows the face.
            Vector2[] shell = [new(0, -0.31f), .. Outlines.Arc(default, 0.325f, -65, 35, steps: 5), new(0.2f, 0.1f)];
            mesh.Paint(0xF2F4FA).Lathe(default, shell, sides: 14, turn: new(90, 0, 0));
            // The ring covers the edge of the opening, where the arc ends at a radius of about
            // 0.266 and a depth of 0.186.
            mesh.Paint(0xFF8A2B).Ring(new(0, 0, 0.18f), 0.255f, thickness: 0.055f, sides: 14, turn: new(90, 0, 0));
            mesh.Mirrored(() => mesh.Cylinder(new(0.325f, 0, -0.02f), 0.09f, 0.07f, sides: 8, turn: new(0, 0, 90)));
            // Outside Mirrored, so there is a single aerial; the red ball hides its end.
            mesh.Paint(0x9AA5B4).Rod(new(0.34f, 0.05f, -0.02f), new(0.37f, 0.36f, -0.04f), 0.012f, sides: 4);
            mesh.Paint(0xFF4A5A).Sphere(new(0.37f, 0.37f, -0.04f), 0.035f, sides: 6);
        },
        Trimmings = mesh =>
        {
            mesh.Paint(0xF2F4FA).Band(0.78f, 0.85f).Box(new(0, 1.04f, 0.18f), new(0.25f, 0.17f, 0.07f), bevel: 0.02f);
            // The chest box ends at a depth of 0.215 and the buttons at 0.225, so they stand out
            // by 0.01.
            mesh.Paint(0xFF4A5A).Box(new(0.06f, 1.04f, 0.21f), new(0.06f, 0.06f, 0.03f));
            mesh.Paint(0x2CD0BC).Box(new(-0.045f, 1.04f, 0.21f), new(0.1f, 0.06f, 0.03f));
        },
    };

    /// <summary>By the number in their resource paths.</summary>
    public static readonly IReadOnlyList<Outfit> All =
        [Skater, Builder, Chef, Punk, Raincoat, Scientist, Rancher, Astronaut];
}
