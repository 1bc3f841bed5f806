/*
 * Builds the Marshal's WeaponModel, a revolver whose cylinder takes the place of the magazine.
 * Frame and Barrel join the imported PistolGrip as the body, while Cylinder and Hammer are made
 * apart so that they can move. Cylinder turns its shapes about CylinderAxis, which lies 18 below
 * Bore, and Frame leaves a window for it between z 42 and 114.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A long-barrelled hand cannon with a fluted cylinder and a star on its frame.</summary>
internal static class Marshal
{
    private const float Bore = 98;
    private const float CylinderAxis = 80;
    private const float SightLine = 138;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xC5CEE0, furniture: 0x9A4A2C, metal: 0x606885, accent: 0xFFC33A, bead: 0xFF6A4A),
        Body = Make(PistolGrip, Frame, Barrel),
        Magazine = Make(Cylinder),
        MagazineGrip = At(78, CylinderAxis, x: -16),
        MagazineExit = At(-10, -20, x: -80),
        Moving = new(Make(Hammer), MovingPart.Kind.Slide, Pivot: At(-30, 100), Travel: 0.01f),
        Support = Support.Cupped,
        Muzzle = At(310, Bore),
        Sight = At(18, SightLine),
        EyeRelief = 0.33f,
    };

    private static void Frame(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(36, 6, (-24, 36), (-30, 62), (-14, 92), (6, 122), (42, 122), (42, 44), (20, 36));
        // This bar and the next close the window above and below the cylinder; the outline after
        // them closes its front.
        gun.Block(z: (36, 130), y: (112, 123), width: 28, bevel: 3);
        gun.Block(z: (36, 130), y: (42, 52), width: 28, bevel: 3);
        gun.Cut(36, 5, (114, 42), (114, 123), (142, 123), (142, 62), (128, 42));
        var star = Outlines.Star(5, outer: 15, inner: 7);
        // Shifts the star's points by (14, 78) to put it on the frame behind the cylinder. A width
        // of 39 against the frame's 36 makes it show on both sides.
        gun.Paint(Accent).Cut(39, 0, Array.ConvertAll(star, point => (point.X + 14, point.Y + 78)));
        gun.Paint(Metal).Bolts(36, (-10, 56), (128, 66)).NotchSight(18, foot: 122, SightLine);
        gun.Paint(Hollow).Cut(15, 0, (-25, 74), (-15, 93), (0, 115), (8, 100));
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(34, 8, (138, 64), (138, 122), (292, 122), (292, 84), (270, 64));
        gun.Paint(Hollow).Row(4, pitch: 30, z: (156, 176), y: (106, 112), width: 35);
        gun.Paint(Accent).Block(z: (152, 262), y: (78, 84), width: 35.5f);
        gun.Paint(Metal).Crown(z: (286, 310), Bore, radius: 19, sides: 8).FrontPost(272, foot: 122, SightLine);
    }

    private static void Cylinder(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (46, 112), CylinderAxis, radius: 33, bevel: 4, sides: 12);
        gun.Round(CylinderAxis, 6, () =>
        {
            // A chamber lies 19 from the axis, so the top one is at y 99, within 1 of the bore at
            // 98. It is longer than the cylinder and shows at both ends.
            gun.Paint(Accent).Pipe(z: (43, 114), y: 19, radius: 8, sides: 8);
            // The flute starts to the side, 90 degrees from the first chamber. With steps of 60
            // degrees, the flutes fall midway between chambers.
            gun.Paint(Shell).Block(z: (62, 104), y: (-4, 4), width: 6, x: 30.5f);
        });
    }

    private static void Hammer(Gunsmith gun)
    {
        // At 12 wide, the hammer fits the Hollow strip of 15 that Frame draws behind it.
        gun.Paint(Accent).Cut(12, 2, (-18, 76), (-26, 94), (-44, 98), (-44, 107), (-16, 107), (2, 100));
    }
}
