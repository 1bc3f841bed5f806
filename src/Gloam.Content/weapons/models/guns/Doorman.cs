/*
 * Builds the Doorman's WeaponModel, a shotgun whose magazine part is a single cartridge. Receiver,
 * Stock and Barrel join the imported PistolGrip as the fixed body, while Pump is made separately
 * so that it can move along the tube drawn in Barrel. The pump's pivot and the ForeGrip anchor are
 * the same point, (345, 64), and should be changed together.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A pump shotgun with wooden furniture and spare cartridges on its side.</summary>
internal static class Doorman
{
    private const float Bore = 104;
    private const float SightLine = 156;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0x9AA9C4, furniture: 0xB8622F, metal: 0x535971, accent: 0xE8403A, bead: 0xFFD84A),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(gun => gun.Cartridge(118, y: 54)),
        MagazineGrip = At(140, 46),
        MagazineExit = At(-20, -70),
        Moving = new(Make(Pump), MovingPart.Kind.Pump, Pivot: At(345, 64), Travel: 0.065f),
        ForeGrip = At(345, 64),
        Muzzle = At(640, Bore),
        Ejection = At(130, 100, x: 28),
        Sight = At(20, SightLine),
        EyeRelief = 0.25f,
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            52, 8, (-52, 52), (-52, 92), (-24, 116), (6, 126), (200, 126), (200, 48), (104, 48), (98, 52));
        gun.Port(130, 102, receiverWidth: 52).Paint(Metal).Bolts(52, (-26, 72), (8, 72), (182, 66));
        // The plate reuses two corners of the receiver outline, (-52, 92) and (-24, 116), to lie
        // on its rear slope. The rail's y of 124 is 2 below the receiver's top at 126.
        gun.BackPlate(low: (-52, 92), high: (-24, 116), width: 30).Rail(z: (46, 190), y: 124);
        gun.Paint(Metal).Block(z: (34, 150), y: (74, 102), width: 10, bevel: 3, x: -28);
        // Places four cartridges, at z 50, 78, 106 and 134, over the carrier block that spans 34
        // to 150. Each using ends its tilt before the next begins, and the cartridge is drawn at
        // 0, 0 because the tipped point is the origin.
        for (var z = 50; z < 140; z += 28)
        {
            using (gun.Tipped(z, 118, degrees: 90))
                gun.Cartridge(0, y: 0, x: -36);
        }

        gun.RingSight(20, foot: 126, SightLine);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(
            44, 9, (-48, 94), (-96, 86), (-130, 96), (-290, 88), (-290, -36), (-256, -32), (-110, 42), (-48, 52));
        gun.Paint(Furniture.Shaded(0.7f)).Cut(45, 0, (-266, 66), (-266, 0), (-160, 50), (-160, 70));
        gun.ButtPad(-290, y: (-40, 92), width: 48);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (195, 610), Bore, radius: 17).Pipe(z: (195, 540), y: 66, radius: 14);
        gun.Paint(Shell).Block(z: (198, 470), y: (100, 126), width: 40, bevel: 8);
        gun.Paint(Hollow).Row(7, pitch: 34, z: (222, 240), y: (109, 117), width: 41);
        // Tall enough to tie the two pipes together: the tube's underside is at y 52 and the
        // barrel's top at 121.
        gun.Paint(Shell).Block(z: (500, 522), y: (48, 124), width: 40, bevel: 9);
        gun.Paint(Accent).Pipe(z: (536, 556), y: 66, radius: 17, bevel: 4);
        gun.Paint(Shell).Crown(z: (592, 640), Bore, radius: 23).FrontPost(612, foot: 126, SightLine);
    }

    private static void Pump(Gunsmith gun)
    {
        // Wraps the tube, which fills y 52 to 80 at this point. The grooves below are 57 wide
        // against 56, so they show on the sides.
        gun.Paint(Furniture).Block(z: (268, 432), y: (38, 94), width: 56, bevel: 14);
        gun.Paint(Furniture.Shaded(0.55f)).Row(7, pitch: 18, z: (292, 299), y: (51, 81), width: 57);
    }
}
