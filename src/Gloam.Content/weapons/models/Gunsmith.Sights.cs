using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

// Sights. Each stands at z on a foot of some height and reaches up to the line that the eye looks along.
internal sealed partial class Gunsmith
{
    /// <summary>A rear ring to look through.</summary>
    public Gunsmith RingSight(float z, float foot, float line)
    {
        Paint(Metal).Block((z - 14, z + 16), (foot - 2, foot + 8), width: 30, bevel: 3);
        Block((z - 4, z + 4), (foot, line - 13), width: 11);
        return Hoop(z, line, radius: 13, thickness: 3);
    }

    /// <summary>A rear notch between two glowing dots.</summary>
    public Gunsmith NotchSight(float z, float foot, float line)
    {
        Paint(Metal).Block((z - 6, z + 12), (foot - 2, line - 9), width: 28, bevel: 1.5f);
        return Pair(10, () =>
        {
            Paint(Metal).Block((z - 6, z + 4), (line - 11, line + 1), width: 8, bevel: 1.5f);
            Paint(Accent).Pipe((z - 6.5f, z), line - 3.5f, radius: 1.8f, sides: 8);
        });
    }

    /// <summary>A front blade whose glowing bead just touches the line.</summary>
    public Gunsmith FrontPost(float z, float foot, float line)
    {
        var waist = MathF.Max(foot + 2, line - 16);
        Paint(Metal).Cut(16, 2, (z - 16, foot - 4), (z + 18, foot - 4), (z + 10, waist), (z - 8, waist));
        Cut(5, 0, (z - 5, waist - 1), (z + 9, waist - 1), (z + 4, line - 3), (z - 3, line - 3));
        return Paint(Bead).Pipe((z - 6, z + 4), line - 3, radius: 3.4f, sides: 8);
    }

    /// <summary>An open window with a glowing dot in its middle, which needs no front sight.</summary>
    public Gunsmith DotSight(float z, float foot, float line)
    {
        const int Sides = 8;
        const float Window = 20;
        Paint(Metal).Block((z - 16, z + 34), (foot - 2, line - Window), width: 32, bevel: 3);
        Paint(Accent).Disc(z + 12, line - Window - 6, radius: 5, width: 40, sides: 6);
        Paint(Metal).Turned(line, Sides, (z, Window), (z, 23), (z + 4, 25), (z + 26, 25), (z + 26, 22), (z, Window));
        Paint(Accent).Turned(line, Sides, (z + 20, 24), (z + 20, 26), (z + 28, 26), (z + 28, 22), (z + 20, 24));
        return Paint(Bead).Ball(z + 26, line, radius: 1.1f);
    }

    /// <summary>A thin ring round a line along z.</summary>
    public Gunsmith Hoop(float z, float y, float radius, float thickness)
    {
        var outer = radius + thickness;
        return Turned(y, 16, (z - 3, radius), (z - 3, outer), (z + 3, outer), (z + 3, radius), (z - 3, radius));
    }

    /// <summary>Two posts that carry a telescope whose eyepiece is at z.</summary>
    public Gunsmith ScopeMounts(float z, float length, float foot, float line)
    {
        foreach (var at in (ReadOnlySpan<float>)[z + length * 0.3f, z + length * 0.62f])
        {
            Paint(Metal).Block((at - 9, at + 9), (foot - 2, line - 22), width: 26, bevel: 3);
            Paint(Accent).Bolts(26, (at, foot + 5));
        }

        return this;
    }

    /// <summary>A telescope whose eyepiece is at z and which widens to a bell at its far end.</summary>
    public static Optic Telescope(float z, float line, float length, float bell, int trim)
    {
        const float Eyepiece = 24;
        const float Waist = 17;
        const int Housing = 0x3A4055;
        const int Glass = 0x55C8F0;
        var (middle, end) = (z + length * 0.46f, z + length);
        var tube = Model.Of(mesh =>
        {
            var gun = new Gunsmith(mesh.Shiny(Housing));
            gun.Turned(
                line, 12, (z + 5, 19), (z, 20), (z, Eyepiece), (z + length * 0.14f, Eyepiece),
                (z + length * 0.22f, Waist), (z + length * 0.7f, Waist), (z + length * 0.84f, bell), (end, bell),
                (end, bell - 4), (end - 6, bell - 5));
            gun.Pipe((z + length * 0.3f - 9, z + length * 0.3f + 9), line, radius: 24, sides: 8);
            gun.Pipe((z + length * 0.62f - 9, z + length * 0.62f + 9), line, radius: 24, sides: 8);

            mesh.Shiny(trim).Cylinder(At(middle, line + 22), 11 * Millimetre, 16 * Millimetre, sides: 8);
            gun.Disc(middle, line, radius: 10, width: 58, sides: 8);
            gun.Turned(line, 12, (end - 18, bell), (end - 17, bell + 2), (end - 8, bell + 2), (end - 7, bell));

            mesh.Shiny(Glass);
            gun.Turned(line, 12, (z + 2, 0), (z + 5, 19));
            gun.Turned(line, 12, (end - 6, bell - 5), (end - 2, 0));
        });
        return new(tube, Eyepiece * Millimetre);
    }
}
