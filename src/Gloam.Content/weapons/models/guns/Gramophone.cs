/*
 * Builds the Gramophone's WeaponModel, with a round drum as the magazine and a flared horn at the
 * muzzle. Model passes Receiver, Stock and Barrel to Make with the imported PistolGrip, and passes
 * Drum alone so that it can be handled apart from the body. Points are z along the gun and y
 * upward; the round shapes take a radius about an axis at a given y.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A drum-fed submachine gun in polished wood, with a record for a drum and a brass horn.</summary>
internal static class Gramophone
{
    private const float Bore = 92;
    private const float SightLine = 150;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0x7F8BB0, furniture: 0xB5652E, metal: 0x43475D, accent: 0xF5C04A, bead: 0xFF7A5A),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Drum),
        MagazineGrip = At(146, -10, x: -40),
        MagazineExit = At(0, -70, x: -90),
        Moving = ChargingHandle(z: 130, y: 102, receiverWidth: 50),
        Support = Support.UprightGrip,
        ForeGrip = At(290, 14),
        Muzzle = At(540, Bore),
        Ejection = At(120, 100, x: 28),
        Sight = At(-30, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(50, 7, (-70, 52), (-70, 104), (-54, 118), (204, 118), (204, 66), (110, 66), (104, 52));
        gun.Paint(Accent).Block(z: (-56, 192), y: (78, 82), width: 51).Bolts(50, (-46, 66), (186, 102));
        // The slot's y range of 97 to 107 centres on 102, the height given to ChargingHandle, and
        // x -25 is half the receiver's width.
        gun.Paint(Hollow).Block(z: (60, 142), y: (97, 107), width: 2, x: -25).Port(120, 100, receiverWidth: 50);
        gun.Paint(Furniture).Block(z: (-44, 40), y: (90, 108), width: 53, bevel: 3);
        gun.Block(z: (4, 180), y: (112, 122), width: 24, bevel: 3);
        gun.RingSight(-30, foot: 118, SightLine);
        gun.BackPlate(low: (-70, 104), high: (-54, 118), width: 30);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(
            44, 9, (-66, 90), (-110, 70), (-140, 76), (-300, 62), (-300, -58), (-262, -54), (-120, 24), (-66, 52));
        gun.Paint(Accent).Disc(-236, 12, radius: 15, width: 46);
        gun.ButtPad(-300, y: (-62, 66), width: 46);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (200, 470), Bore, radius: 13);
        // Makes seven rings, from z 212 to 332, each 9 long with a gap of 11 before the next.
        for (var z = 212; z < 350; z += 20)
            gun.Paint(Shell).Pipe((z, z + 9), Bore, radius: 22, sides: 8);
        gun.Paint(Metal).Block(z: (200, 330), y: (62, 72), width: 24);
        // The points are z and radius. The last two share z 540, which makes a flat rim 5 wide.
        gun.Paint(Accent).Turned(Bore, 12, (430, 13), (436, 17), (480, 19), (516, 28), (540, 43), (540, 38));
        // Lines the horn: it starts on the rim's inner edge at (540, 38) and runs back to radius 0
        // at z 490, closing the mouth. Move that shared point in both calls or the rim and lining
        // part.
        gun.Paint(Accent.Shaded(0.6f)).Turned(Bore, 12, (540, 38), (512, 20), (490, 0));
        gun.UprightGrip(290, y: 64).FrontPost(410, foot: 104, SightLine);
    }

    private static void Drum(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (120, 172), y: 0, radius: 76, bevel: 7, sides: 18);
        gun.Paint(Shell).Hoop(121, y: 0, radius: 54, thickness: 3);
        // The label is 3 longer than the drum at either end, so it shows on both faces; the
        // spindle below reaches farther still.
        gun.Paint(Accent).Pipe(z: (117, 175), y: 0, radius: 28, sides: 12);
        gun.Paint(Metal).Pipe(z: (112, 182), y: 0, radius: 6, sides: 6);
    }
}
