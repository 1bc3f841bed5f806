/*
 * Builds the Ranger's WeaponModel, a rifle with a telescope and a silencer. Receiver, Stock and
 * Barrel join the imported PistolGrip as the body, and Barrel draws the handguard and silencer as
 * well. Magazine is a separate part, and ChargingHandle supplies the moving one. The telescope and
 * the Sight anchor share z -16 and SightLine, and the Muzzle anchor marks the silencer's end, not
 * the barrel's.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A marksman's rifle with a short telescope, a wrapped handguard and a silencer.</summary>
internal static class Ranger
{
    private const float Bore = 92;
    private const float SightLine = 170;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0xD2A562, furniture: 0x5C8048, metal: 0x505966, accent: 0xF06A35),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(150, -18),
        Moving = ChargingHandle(z: 170, y: 104, receiverWidth: 52, travel: 70),
        ForeGrip = At(310, 84),
        Muzzle = At(720, Bore),
        Ejection = At(120, 100, x: 28),
        Sight = At(-16, SightLine),
        Optic = Telescope(z: -16, foot: 130, SightLine, length: 200, bell: 27, trim: 0xF06A35),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            52, 7, (-66, 52), (-66, 104), (-48, 122), (226, 122), (226, 56), (198, 24), (106, 24), (100, 52));
        gun.Paint(Shell.Shaded(0.5f)).Block(z: (-58, 218), y: (80, 83), width: 52.6f);
        // The slot spans z 90 to 182, so the handle at 170 with a travel of 70 stops at 100,
        // inside it. Its middle height of 104 is the y given to ChargingHandle.
        gun.Paint(Hollow).Block(z: (90, 182), y: (99, 109), width: 2, x: -26).Port(120, 102, receiverWidth: 52);
        // Six points draw a chevron with its peak at z 152. It is 1.5 wider than the receiver, so
        // 0.75 shows on either side.
        gun.Paint(Accent).Cut(53.5f, 0, (124, 42), (152, 56), (180, 42), (180, 54), (152, 68), (124, 54));
        gun.Paint(Metal).Bolts(52, (-42, 66), (80, 66), (-36, 100), (208, 100));
        gun.Rail(z: (-8, 208), y: 121);
        gun.BackPlate(low: (-66, 104), high: (-48, 122), width: 32);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(42, 7, (-62, 106), (-290, 106), (-290, 64), (-62, 62));
        // Adds the butt and a diagonal strut under the top bar. The opening in the stock is the
        // space these two outlines leave, so moving either one reshapes it.
        gun.Cut(40, 7, (-290, 72), (-290, -34), (-256, -34), (-120, 66), (-160, 66), (-258, 4), (-258, 72));
        gun.Paint(Shell).Block(z: (-246, -126), y: (94, 126), width: 48, bevel: 9);
        gun.Paint(Accent).Bolts(42, (-220, 80), (-152, 80));
        gun.ButtPad(-290, y: (-38, 110), width: 46);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(54, 12, (222, 56), (222, 118), (470, 118), (486, 100), (470, 64));
        gun.Paint(Hollow).Row(3, pitch: 32, z: (372, 394), y: (86, 98), width: 55);
        // The wrap is larger than the handguard above, below and at the sides, 58 wide against 54,
        // so it encloses it. The grooves below are 59 wide to show on the wrap.
        gun.Paint(Shell).Block(z: (262, 350), y: (54, 121), width: 58, bevel: 12);
        gun.Paint(Shell.Shaded(0.6f)).Row(4, pitch: 17, z: (274, 277), y: (67, 108), width: 59, lean: 9);
        // The pipe runs 10 into the silencer, which spans z 570 to 720. The bands below need a
        // radius above its 22 to be seen.
        gun.Paint(Metal).Pipe(z: (480, 580), Bore, radius: 11).Crown(z: (570, 720), Bore, radius: 22);
        gun.Paint(Accent).Pipe(z: (590, 602), Bore, radius: 23.5f);
        gun.Paint(Shell).Pipe(z: (610, 690), Bore, radius: 23.5f);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(32, 4, (112, 44), (188, 44), (192, -52), (116, -62));
        gun.Paint(Hollow).Row(2, pitch: 26, z: (134, 144), y: (-42, 14), width: 33, lean: -2);
        gun.Paint(Furniture).Cut(38, 4, (112, -54), (196, -43), (197, -58), (113, -70));
    }
}
