using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

// Sights. Each stands at z on a foot of some height and reaches up to the line that the eye looks along.
internal sealed partial class Gunsmith
{
    /// <summary>A rear ring to look through.</summary>
    public Gunsmith RingSight(float z, float foot, float line)
    {
        Paint(Metal).Block((z - 14, z + 16), (foot - 2, foot + 8), width: 30, bevel: 3);
        Block((z - 4, z + 4), (foot, line - 15), width: 11);
        Hoop(z, line, radius: 14.5f, thickness: 3);
        return Paint(Accent).Disc(z + 2, foot + 3, radius: 4, width: 38, sides: 6);
    }

    /// <summary>A rear notch between two glowing dots.</summary>
    public Gunsmith NotchSight(float z, float foot, float line)
    {
        Paint(Metal).Block((z - 6, z + 12), (foot - 2, line - 9), width: 28, bevel: 1.5f);
        return Pair(10, () =>
        {
            Paint(Metal).Block((z - 6, z + 4), (line - 11, line + 1), width: 8, bevel: 1.5f);
            Paint(Bead).Pipe((z - 6.5f, z), line - 3, radius: 1.8f, sides: 8);
        });
    }

    /// <summary>A front blade whose glowing bead just touches the line.</summary>
    public Gunsmith FrontPost(float z, float foot, float line)
    {
        var waist = MathF.Max(foot + 2, line - 16);
        Paint(Metal).Cut(16, 2, (z - 16, foot - 4), (z + 18, foot - 4), (z + 10, waist), (z - 8, waist));
        Cut(5, 0, (z - 5, waist - 1), (z + 9, waist - 1), (z + 4, line - 3), (z - 3, line - 3));

        // The farther the bead is from the eye, the larger it must be to be seen.
        var bead = 3 + z / 140;
        return Paint(Bead).Pipe((z - 7, z + 5), line - bead * 0.7f, bead, sides: 8);
    }

    /// <summary>An open window with a glowing dot in its middle, which needs no front sight.</summary>
    public Gunsmith DotSight(float z, float foot, float line)
    {
        const int Sides = 8;
        const float Window = 20;
        Paint(Metal).Block((z - 16, z + 34), (foot - 2, line - Window), width: 32, bevel: 3);
        Paint(Accent).Disc(z + 12, line - Window - 6, radius: 5, width: 40, sides: 6);
        Paint(Metal).Turned(line, Sides, (z, 22), (z + 3, 25), (z + 26, 25), (z + 26, 23), (z, Window));
        Paint(Accent).Turned(line, Sides, (z, Window), (z - 1, Window), (z - 1, 22), (z + 1, 23));
        Turned(line, Sides, (z + 20, 24), (z + 20, 26), (z + 28, 26), (z + 28, 23), (z + 20, 24));
        return Paint(Bead).Ball(z + 26, line, radius: 1.7f);
    }

    /// <summary>A thin ring round a line along z.</summary>
    public Gunsmith Hoop(float z, float y, float radius, float thickness)
    {
        var outer = radius + thickness;
        return Turned(y, 16, (z - 3, radius), (z - 3, outer), (z + 3, outer), (z + 3, radius), (z - 3, radius));
    }

    /// <summary>A telescope on two posts, whose eyepiece is at z and which widens to a bell at its far end.</summary>
    public static Optic Telescope(float z, float foot, float line, float length, float bell, int trim)
    {
        const float Eyepiece = 24;
        const float Waist = 17;
        const int Housing = 0x4E5672;
        const int Glass = 0x1B3F8C;
        const int Glint = 0x8CF0FF;
        var (middle, end) = (z + length * 0.46f, z + length);
        var tube = Model.Of(mesh =>
        {
            var gun = new Gunsmith(mesh.Shiny(Housing));
            gun.Turned(
                line, 12, (z + 5, 19), (z, 20), (z, Eyepiece), (z + length * 0.14f, Eyepiece),
                (z + length * 0.22f, Waist), (z + length * 0.7f, Waist), (z + length * 0.84f, bell), (end, bell),
                (end, bell - 4), (end - 6, bell - 5));

            // The posts go with the tube while aiming, or they would stand in the picture.
            foreach (var post in (ReadOnlySpan<float>)[z + length * 0.3f, z + length * 0.62f])
            {
                gun.Pipe((post - 9, post + 9), line, radius: 22, sides: 8);
                gun.Block((post - 9, post + 9), (foot - 2, line - Waist), width: 24);
            }

            mesh.Shiny(trim).Cylinder(At(middle, line + 22), 11 * Millimetre, 16 * Millimetre, sides: 8);
            gun.Disc(middle, line, radius: 10, width: 58, sides: 8);
            gun.Turned(line, 12, (end - 18, bell), (end - 17, bell + 2), (end - 8, bell + 2), (end - 7, bell));

            gun.Turned(line, 12, (z + 8, Eyepiece), (z + 9, 26), (z + 18, 26), (z + 19, Eyepiece));

            mesh.Paint(Surfaces.Shiny.Tinted(Glass), top: Glint);
            gun.Turned(line, 12, (z + 2, 0), (z + 5, 19));
            gun.Turned(line, 12, (end - 6, bell - 5), (end - 2, 0));
        });
        return new(tube, Eyepiece * Millimetre);
    }
}
