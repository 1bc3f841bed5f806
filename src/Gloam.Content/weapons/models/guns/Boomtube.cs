/*
 * Builds a rocket launcher's model in millimetres, which Gunsmith turns into metres. Make runs the
 * grip, Tube and Fittings in turn on one Gunsmith, so paint carries over from part to part and
 * each begins by setting its own. The rocket is a separate mesh that serves as the magazine and
 * leaves forward through the mouth.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A shoulder-fired tube with a fat rocket standing out of its mouth.</summary>
internal static class Boomtube
{
    private const float Bore = 104;
    private const float SightLine = 190;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0x69A84F, furniture: 0xC98548, metal: 0x535E68, accent: 0xF2503C, bead: 0xFFE45C),
        Body = Make(PistolGrip, Tube, Fittings),
        Magazine = Make(Rocket),
        MagazineGrip = At(400, Bore),
        MagazineExit = At(150, 0),
        Support = Support.UprightGrip,
        ForeGrip = At(215, 4),
        Muzzle = At(380, Bore),
        Sight = At(40, SightLine),
        EyeRelief = 0.25f,
    };

    private static void Tube(Gunsmith gun)
    {
        gun.Paint(Shell).Pipe(z: (-330, 320), Bore, radius: 40, sides: 12);
        gun.Paint(Metal).Turned(Bore, 12, (-430, 56), (-430, 64), (-412, 64), (-340, 42), (-320, 45), (-320, 38));
        // The dark cone widens to radius 56 at z -430, just where the metal flare's outline
        // begins, so the two meet without a gap.
        gun.Paint(Hollow).Turned(Bore, 12, (-350, 0), (-350, 30), (-430, 56));
        gun.Paint(Furniture).Pipe(z: (-290, -150), Bore, radius: 47, bevel: 6, sides: 12);
        gun.Paint(Metal).Pipe(z: (-274, -262), Bore, radius: 49, sides: 12);
        gun.Pipe(z: (-178, -166), Bore, radius: 49, sides: 12);
        // Round moves the frame to the bore, so y counts from there: the vents reach 43, 3 beyond
        // the tube's radius of 40.
        gun.Paint(Shell.Shaded(0.6f)).Round(Bore, 7, () => gun.Block(z: (-130, -50), y: (36, 43), width: 9));
        gun.Paint(Accent).Pipe(z: (-30, -16), Bore, radius: 41.5f, sides: 12);
        gun.Paint(Accent).Pipe(z: (130, 156), Bore, radius: 41.5f, sides: 12);
        gun.Pipe(z: (166, 176), Bore, radius: 41.5f, sides: 12);
        gun.Paint(Metal).Crown(z: (290, 350), Bore, radius: 50, sides: 12);
    }

    private static void Fittings(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(42, 5, (-40, 76), (-24, 50), (236, 50), (262, 76));
        gun.Pipe(z: (18, 66), Bore, radius: 44, bevel: 3, sides: 12);
        gun.Paint(Shell.Shaded(0.7f)).Block(z: (72, 122), y: (88, 120), width: 90, bevel: 5);
        // One wider than the box behind, so the marks show by 0.5 on each side.
        gun.Paint(Bead).Row(3, pitch: 12, z: (81, 88), y: (99, 109), width: 91);
        gun.Paint(Furniture).Cut(40, 6, (-200, 64), (-200, 14), (-184, 14), (-160, 42), (-110, 50), (-100, 64));
        // Each foot sits just below the top of what carries it, the collar at 148 and the crown at
        // 154, so no gap shows.
        gun.UprightGrip(215, y: 54).RingSight(40, foot: 147, SightLine).FrontPost(312, foot: 152, SightLine);
    }

    private static void Rocket(Gunsmith gun)
    {
        // The shaft clears the crown's bore of radius 30. MagazineExit moves its rear end from 230
        // to 380, past the mouth at 350.
        gun.Paint(Metal).Pipe(z: (230, 385), Bore, radius: 22);
        gun.Paint(Accent).Turned(Bore, 12, (372, 0), (372, 26), (425, 56), (485, 56), (530, 44), (575, 20));
        gun.Paint(Furniture).Pipe(z: (440, 466), Bore, radius: 58, sides: 12);
        // Starts 3 inside the warhead's front end, which hides the joint.
        gun.Paint(Metal).Turned(Bore, 12, (572, 22), (600, 11), (612, 0));
    }
}
