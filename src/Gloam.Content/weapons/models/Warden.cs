/*
 * Builds an assault rifle's model straight on the mesh builder, in metres. The body is drawn by
 * several steps into one mesh, while the magazine and the charging handle get meshes of their own
 * so that they can move apart from it. The grip, muzzle and sight points in Model are set by hand
 * to match the drawn shapes, so a shape and its point must be changed together. Paint holds until
 * the next Paint, so the order of calls within a step decides the colours.
 */
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>An assault rifle with a ring sight and a curved magazine.</summary>
internal static class Warden
{
    /// <summary>
    /// Shared by the barrel's rods and the muzzle point, which keeps shots in line with the drawn
    /// barrel.
    /// </summary>
    private const float Bore = 0.092f;
    private const float SightLine = 0.162f;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0x56688A, furniture: 0xC9A26B, metal: 0x343949, accent: 0xFFB02E),
        Body = Draw(mesh =>
        {
            mesh.PistolGrip();
            Receiver(mesh);
            Stock(mesh);
            Barrel(mesh);
            Sights(mesh);
        }),
        Magazine = Draw(CurvedMagazine),
        MagazineGrip = new(0, -0.04f, 0.155f),
        MagazineExit = new(0, -0.1f, 0.015f),
        Moving = new(Draw(ChargingHandle), MovingPart.Kind.Slide, Pivot: new(-0.04f, 0.106f, 0.17f), Travel: 0.07f),
        ForeGrip = new(0, 0.086f, 0.3f),
        Muzzle = new(0, Bore, 0.6f),
        Ejection = new(0.03f, 0.1f, 0.12f),
        Sight = new(0, SightLine, 0),
    };

    private static void Receiver(MeshBuilder mesh)
    {
        // Profile points are (z, y), as seen from the side, whereas boxes and rods take (x, y, z).
        Vector2[] side =
        [
            new(-0.06f, 0.052f), new(-0.06f, 0.105f), new(-0.035f, 0.124f), new(0.22f, 0.124f),
            new(0.22f, 0.05f), new(0.19f, 0.018f), new(0.105f, 0.012f), new(0.1f, 0.052f),
        ];
        mesh.Paint(Shell).Profile(Vector3.Zero, side, width: 0.052f, bevel: 0.006f);
        // At 0.054 wide against the receiver's 0.052, the stripe stands 0.001 proud on each side;
        // flush faces would flicker.
        mesh.Paint(Accent).Box(new(0, 0.072f, 0.07f), new(0.054f, 0.009f, 0.2f), bevel: 0.002f);
        mesh.Paint(Metal.Shaded(0.6f)).Box(new(0, 0.106f, 0.135f), new(0.0535f, 0.012f, 0.11f));
        mesh.Paint(Metal).Rod(new(-0.029f, 0.092f, -0.02f), new(0.029f, 0.092f, -0.02f), 0.008f, bevel: 0.002f);

        // Spans y 0.122 to 0.130, so it sinks 0.002 into the receiver's top at 0.124.
        mesh.Box(new(0, 0.126f, 0.175f), new(0.022f, 0.008f, 0.4f));
        // Gives 14 teeth, the last at z 0.347, short of the rail's end at 0.375.
        for (float z = 0.035f; z < 0.36f; z += 0.024f)
            mesh.Box(new(0, 0.131f, z), new(0.026f, 0.006f, 0.012f), bevel: 0.001f);
    }

    private static void Stock(MeshBuilder mesh)
    {
        Vector2[] side =
        [
            new(-0.11f, 0.108f), new(-0.29f, 0.108f), new(-0.29f, -0.02f),
            new(-0.255f, -0.02f), new(-0.19f, 0.045f), new(-0.11f, 0.062f),
        ];
        // Bridges the gap between stock and receiver, running 0.01 into the one and 0.005 into the
        // other.
        mesh.Paint(Metal).Rod(new(0, 0.084f, -0.12f), new(0, 0.084f, -0.055f), 0.018f);
        mesh.Paint(Furniture).Profile(Vector3.Zero, side, width: 0.042f, bevel: 0.008f);
        mesh.Paint(Metal).Box(new(0, 0.044f, -0.296f), new(0.046f, 0.136f, 0.016f), bevel: 0.005f);
    }

    private static void Barrel(MeshBuilder mesh)
    {
        mesh.Paint(Furniture).Box(new(0, 0.09f, 0.315f), new(0.054f, 0.062f, 0.2f), bevel: 0.012f);
        mesh.Paint(Furniture.Shaded(0.45f));
        // Vents 0.026 long at a pitch of 0.04 leave 0.014 of handguard between them.
        for (int vent = 0; vent < 4; vent++)
            mesh.Box(new(0, 0.1f, 0.255f + vent * 0.04f), new(0.056f, 0.011f, 0.026f), bevel: 0.003f);

        mesh.Paint(Metal).Rod(new(0, Bore, 0.41f), new(0, Bore, 0.55f), 0.011f);
        // Ends at z 0.6, where Muzzle lies; lengthen both together.
        mesh.Rod(new(0, Bore, 0.54f), new(0, Bore, 0.6f), 0.018f, bevel: 0.004f, sides: 8);
        mesh.Paint(Accent).Rod(new(0, Bore, 0.528f), new(0, Bore, 0.54f), 0.015f);
    }

    private static void Sights(MeshBuilder mesh)
    {
        mesh.Paint(Metal).TaperedBox(new(0, 0.137f, 0), new(0.032f, 0.022f, 0.03f), top: new(0.012f, 0.008f));
        // The turn stands the ring upright round the sight line, so that the eye looks through it
        // along z.
        mesh.Ring(new(0, SightLine, 0), radius: 0.014f, thickness: 0.0035f, turn: new(90, 0, 0));
        mesh.TaperedBox(new(0, 0.127f, 0.435f), new(0.024f, 0.062f, 0.036f), top: new(0.005f, 0.008f));
        mesh.Paint(Bead).Sphere(new(0, SightLine - 0.002f, 0.434f), 0.0038f, sides: 8);
    }

    private static void CurvedMagazine(MeshBuilder mesh)
    {
        Vector2[] side =
        [
            new(0.112f, 0.04f), new(0.18f, 0.04f), new(0.186f, -0.035f), new(0.212f, -0.1f),
            new(0.15f, -0.125f), new(0.12f, -0.05f),
        ];
        mesh.Paint(Metal).Profile(Vector3.Zero, side, width: 0.03f, bevel: 0.004f);
        // The tilt follows the magazine's bottom edge, which drops 0.025 over 0.062, or about 22
        // degrees.
        mesh.Paint(Accent).Box(new(0, -0.113f, 0.181f), new(0.036f, 0.014f, 0.076f), 0.004f, turn: new(-22, 0, 0));
    }

    /// <summary>
    /// Starts 0.006 inside the receiver's left wall at x -0.026 and sticks out by 0.02.
    /// </summary>
    private static void ChargingHandle(MeshBuilder mesh) =>
        mesh.Paint(Accent).Rod(new(-0.046f, 0.106f, 0.17f), new(-0.02f, 0.106f, 0.17f), 0.007f, bevel: 0.002f);
}
