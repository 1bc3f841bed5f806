/*
 * Builds the Bulldog's WeaponModel from side outlines of (z, y) points, with z growing toward the
 * muzzle and a width across x. Model hands the part methods to Make: Receiver, Handle and Barrel
 * join the imported PistolGrip as the body, while Magazine stays a part of its own. Anchors such
 * as Muzzle and Sight repeat numbers from those methods, so a change of shape means editing both.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A stubby bullpup with its sights on a carrying handle and its magazine behind the grip.</summary>
internal static class Bulldog
{
    private const float Bore = 92;
    private const float SightLine = 196;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0x3FA772, furniture: 0xE6D3A3, metal: 0x4E5968, accent: 0xF0553E, bead: 0xFFE45C),
        Body = Make(PistolGrip, Receiver, Handle, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(-118, -30),
        MagazineExit = At(10, -100),
        Moving = ChargingHandle(z: 150, y: 108, receiverWidth: 60),
        ForeGrip = At(210, 66),
        Muzzle = At(400, Bore),
        Ejection = At(-110, 100, x: 32),
        Sight = At(-20, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            60, 10, (-270, -10), (-270, 112), (-250, 126), (230, 126), (280, 108), (280, 56), (-56, 50), (-74, 22),
            (-180, 16), (-226, -10));
        gun.Paint(Furniture).Cut(64, 10, (128, 84), (286, 84), (298, 60), (276, 36), (150, 36));
        gun.Cut(22, 4, (-8, -66), (92, -56), (160, 44), (140, 44), (84, -42), (-8, -50));
        gun.Block(z: (-236, -86), y: (104, 134), width: 64, bevel: 9);
        gun.Paint(Furniture.Shaded(0.55f)).Row(5, pitch: 22, z: (164, 174), y: (50, 72), width: 65, lean: -6);
        // The slot is a thin block painted Hollow on the side, at x -30, half the receiver's width
        // of 60. Its y range centres on 108, the height passed to ChargingHandle in Model.
        gun.Paint(Hollow).Block(z: (80, 162), y: (103, 113), width: 2, x: -30).Port(-130, 84, receiverWidth: 60);
        gun.Paint(Hollow).Row(3, pitch: 22, z: (186, 198), y: (96, 112), width: 61, lean: 6);
        gun.Paint(Accent).Row(2, pitch: 22, z: (-30, -17), y: (66, 112), width: 61, lean: 20);
        gun.Paint(Metal).Bolts(60, (-236, 24), (-170, 40), (-84, 44), (60, 72));
        gun.ButtPad(-270, y: (-14, 118), width: 60);
    }

    private static void Handle(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(
            28, 4, (-56, 122), (-38, 166), (196, 166), (232, 122), (200, 122), (180, 150), (-14, 150), (-24, 122));
        gun.BackPlate(low: (-56, 122), high: (-38, 166), width: 18);
        gun.Paint(Accent).Block(z: (20, 150), y: (155, 167), width: 30, bevel: 2);
        gun.RingSight(-20, foot: 166, SightLine).FrontPost(178, foot: 166, SightLine);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (276, 360), Bore, radius: 14);
        gun.Paint(Accent).Pipe(z: (296, 322), Bore, radius: 23, bevel: 3);
        // Inside Round, y counts from the bore: the tooth's base at 20 is buried in the collar of
        // radius 23 and its tip reaches 33.
        gun.Paint(Furniture).Round(Bore, 6, () => gun.Cut(7, 0, (303, 20), (315, 20), (309, 33)));
        gun.Paint(Metal).Crown(z: (352, 400), Bore, radius: 21, sides: 8);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(32, 4, (-160, 40), (-92, 40), (-88, -30), (-74, -84), (-138, -100), (-156, -36));
        gun.Paint(Hollow).Cut(33, 0, (-130, 8), (-118, 8), (-116, -32), (-105, -74), (-116, -77), (-128, -34));
        // The tipped point is the middle of the magazine's bottom edge, (-138, -100) to (-74,
        // -84). That edge rises 16 over 64, about 14 degrees, so the foot lies along it.
        using (gun.Tipped(-106, -92, degrees: -14))
            gun.Paint(Accent).Block(z: (-38, 38), y: (-7, 7), width: 38, bevel: 4);
    }
}
