/*
 * Models a machine pistol whose magazine sits inside the raked grip. Receiver, Dial and Barrel
 * join the shared PistolGrip in Body, and Magazine is tipped by the same GripRake constant that
 * WeaponModel supplies. There is no fore-grip point, as the support is Cupped. Both sights are
 * built to SightLine, which Model also uses for the aiming point.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A box of a machine pistol, with a clock's dial on its side and its magazine in the grip.</summary>
internal static class Ticker
{
    private const float Bore = 88;
    private const float SightLine = 150;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0xE5484D, furniture: 0xF0E4CC, metal: 0x50546E, accent: 0xFFC94A),
        Body = Make(PistolGrip, Receiver, Dial, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(-28, -108),
        MagazineExit = At(-31, -116),
        Moving = ChargingHandle(z: 128, y: 104, receiverWidth: 52, travel: 50),
        Support = Support.Cupped,
        Muzzle = At(262, Bore),
        Ejection = At(90, 100, x: 28),
        Sight = At(-56, SightLine),
        EyeRelief = 0.24f,
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Block(z: (-76, 170), y: (68, 120), width: 52, bevel: 6);
        gun.Paint(Metal).Block(z: (-72, 164), y: (50, 72), width: 46, bevel: 4);
        // The slot at z 66 to 140 holds the charging handle's whole path, from 128 back by 50 to
        // 78, and is centred on its y of 104.
        gun.Paint(Hollow).Block(z: (66, 140), y: (99, 109), width: 2, x: -26).Port(90, 100, receiverWidth: 52);
        gun.Paint(Shell.Shaded(0.55f)).Row(5, pitch: 16, z: (68, 77), y: (77, 88), width: 53);
        gun.Row(6, pitch: 24, z: (-18, -8), y: (116, 121), width: 30);
        gun.Paint(Accent).Bolts(46, (-56, 60), (146, 60));
        gun.Paint(Metal).Block(z: (-79, -70), y: (75, 113), width: 38, bevel: 3);
        gun.Paint(Accent).Pair(9, () => gun.Pipe(z: (-88, -78), y: 94, radius: 7, sides: 8));
        gun.RingSight(-56, foot: 120, SightLine).FrontPost(150, foot: 120, SightLine);
    }

    private static void Dial(Gunsmith gun)
    {
        // Rim, face and hands are 57, 58 and 59 wide, so each layer stands half a unit out from
        // the one before, on both sides of the gun. Equal widths would make the surfaces coincide.
        gun.Paint(Accent).Disc(6, 94, radius: 21, width: 57, sides: 14);
        gun.Paint(Furniture).Disc(6, 94, radius: 17, width: 58, sides: 14);
        gun.Paint(Hollow).Block(z: (4.5f, 7.5f), y: (93, 108), width: 59).Block(z: (5, 16), y: (92, 95), width: 59);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Accent).Pipe(z: (168, 182), Bore, radius: 19, sides: 6);
        gun.Paint(Metal).Crown(z: (180, 262), Bore, radius: 17);
        gun.Row(3, pitch: 20, z: (194, 204), y: (84, 92), width: 35);
    }

    private static void Magazine(Gunsmith gun)
    {
        // Tips about the origin, so the magazine leans with the grip. MagazineExit follows a
        // similar slant, 31 back for 116 down.
        using (gun.Tipped(0, 0, WeaponModel.GripRake))
        {
            gun.Paint(Metal).Block(z: (-18, 18), y: (-146, 30), width: 24, bevel: 3);
            gun.Paint(Accent).Block(z: (-4, 4), y: (-130, -76), width: 25);
            gun.Paint(Shell).Block(z: (-22, 22), y: (-156, -141), width: 31, bevel: 4);
        }
    }
}
