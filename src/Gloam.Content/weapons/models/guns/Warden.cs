/*
 * Models an assault rifle with a slanted magazine that comes away from the body. The receiver is
 * two overlapping outlines, a wide upper and a narrower lower, and the stock and barrel reach into
 * it so that no gap shows. Ring sight, front post and aiming point share SightLine, while barrel
 * and muzzle share Bore. Make turns the part methods into the meshes that Model holds.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>An assault rifle with a ring sight and a curved magazine.</summary>
internal static class Warden
{
    private const float Bore = 92;
    private const float SightLine = 166;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0x5478C0, furniture: 0xE0B476, metal: 0x57607C, accent: 0xFFA51E),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(155, -40),
        MagazineExit = At(15, -100),
        Moving = ChargingHandle(z: 180, y: 106, receiverWidth: 54, travel: 70),
        ForeGrip = At(300, 86),
        Muzzle = At(600, Bore),
        Ejection = At(120, 100, x: 30),
        Sight = At(0, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(54, 7, (-62, 80), (-62, 105), (-35, 124), (222, 124), (222, 80));
        gun.Paint(Shell.Shaded(0.75f))
            .Cut(48, 4, (-60, 52), (-60, 84), (218, 84), (218, 50), (192, 18), (104, 12), (100, 52));
        gun.Paint(Accent).Row(3, pitch: 16, z: (122, 131), y: (36, 68), width: 49.5f, lean: 14);
        // The handle moves from z 180 by 70 to 110, inside this slot from 100 to 192. The slot's x
        // of -27 is half the upper receiver's width of 54.
        gun.Paint(Hollow).Block(z: (100, 192), y: (101, 111), width: 2, x: -27).Port(120, 102, receiverWidth: 54);
        gun.Paint(Shell.Shaded(0.55f)).Row(3, pitch: 14, z: (-4, 2), y: (92, 113), width: 55, lean: 8);
        gun.Paint(Metal).Bolts(54, (-38, 96), (206, 95)).Bolts(48, (-40, 66), (82, 66));
        gun.Paint(Accent).Block(z: (14, 42), y: (63, 71), width: 54, bevel: 2);
        gun.Rail(z: (28, 388), y: 123).RingSight(0, foot: 124, SightLine);
        // Repeats the two corners of the upper receiver's sloping rear edge, so a change to that
        // outline must be made here too.
        gun.BackPlate(low: (-62, 105), high: (-35, 124), width: 32);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (-120, -55), y: 86, radius: 18);
        gun.Paint(Furniture).Cut(44, 8, (-105, 110), (-285, 110), (-285, -20), (-250, -20), (-190, 45), (-105, 60));
        // A darker patch half a unit proud of the stock on each side, which looks like an opening
        // without cutting one.
        gun.Paint(Furniture.Shaded(0.55f)).Cut(45, 0, (-264, 62), (-264, 14), (-254, 14), (-210, 62));
        gun.Paint(Shell).Block(z: (-250, -130), y: (84, 118), width: 50, bevel: 8);
        gun.ButtPad(-285, y: (-24, 114), width: 48);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(58, 11, (218, 54), (218, 123), (400, 123), (418, 108), (418, 72), (396, 58));
        gun.Paint(Hollow).Row(4, pitch: 40, z: (240, 264), y: (94, 107), width: 59, lean: 8);
        gun.Paint(Metal).Pipe(z: (410, 550), Bore, radius: 12);
        gun.Pipe(z: (424, 462), Bore, radius: 18, bevel: 3, sides: 8);
        gun.Paint(Accent).Pipe(z: (528, 542), Bore, radius: 16);
        gun.Paint(Metal).Crown(z: (540, 600), Bore, radius: 20, sides: 8);
        gun.Row(2, pitch: 18, z: (556, 565), y: (86, 98), width: 38).FrontPost(442, foot: 108, SightLine);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(32, 4, (112, 40), (180, 40), (186, -35), (212, -100), (150, -125), (120, -50));
        gun.Paint(Hollow).Cut(33, 0, (142, 2), (154, 2), (158, -42), (180, -94), (169, -98), (146, -44));
        // Sits on the middle of the magazine's bottom edge, (150, -125) to (212, -100). Its rise
        // of 25 over 62 gives the 22 degrees.
        using (gun.Tipped(181, -113, degrees: -22))
            gun.Paint(Accent).Block(z: (-39, 39), y: (-7, 7), width: 38, bevel: 4);
    }
}
