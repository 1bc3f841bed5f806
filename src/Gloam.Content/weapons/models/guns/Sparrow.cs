/*
 * Builds the Sparrow's WeaponModel, a carbine with an open stock and slanted marks on its
 * handguard. Receiver, Stock and Barrel join the imported PistolGrip as the body, with the
 * handguard drawn in Barrel. Magazine is a separate part, and ChargingHandle supplies the moving
 * one. Positions in Model, such as the sight at z 6 and the muzzle at 490, repeat numbers used in
 * the part methods.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A light carbine with a swept skeleton stock and feathers painted on its handguard.</summary>
internal static class Sparrow
{
    private const float Bore = 88;
    private const float SightLine = 152;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xF0F2F7, furniture: 0x45A8F0, metal: 0x5E6785, accent: 0xFF7F50, bead: 0xFF5A5A),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(142, -20),
        MagazineExit = At(10, -90),
        Moving = ChargingHandle(z: 150, y: 98, receiverWidth: 46),
        ForeGrip = At(270, 82),
        Muzzle = At(490, Bore),
        Ejection = At(110, 96, x: 25),
        Sight = At(6, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            46, 8, (-58, 52), (-66, 90), (-30, 114), (200, 114), (200, 56), (176, 26), (106, 22), (100, 52));
        gun.Paint(Furniture).Cut(47.5f, 0, (-46, 66), (-48, 84), (40, 84), (110, 66));
        // Centred on y 98, the height given to ChargingHandle, at x -23, half the receiver's
        // width.
        gun.Paint(Hollow).Block(z: (80, 162), y: (94, 102), width: 2, x: -23).Port(110, 96, receiverWidth: 46);
        gun.Paint(Metal).Bolts(46, (-24, 98), (130, 48), (170, 66));
        gun.Rail(z: (50, 194), y: 113).DotSight(6, foot: 114, SightLine);
        gun.BackPlate(low: (-66, 90), high: (-30, 114), width: 26);
    }

    private static void Stock(Gunsmith gun)
    {
        // The tube joins receiver and stock, running into the receiver at its front and 26 into
        // the stock's outline at its rear.
        gun.Paint(Metal).Pipe(z: (-130, -56), y: 80, radius: 13);
        gun.Paint(Furniture).Cut(36, 7, (-104, 98), (-246, 104), (-246, 68), (-104, 62));
        gun.Cut(32, 6, (-246, 76), (-246, -12), (-226, -12), (-128, 66), (-158, 66), (-224, 20), (-224, 76));
        gun.ButtPad(-246, y: (-16, 108), width: 40);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(50, 11, (194, 56), (194, 116), (330, 112), (384, 96), (376, 76), (320, 58));
        // Four slanted marks, the last ending at z 328, are 51.5 wide against the handguard's 50,
        // so they stand 0.75 out on either side.
        gun.Paint(Shell).Row(4, pitch: 28, z: (228, 244), y: (72, 100), width: 51.5f, lean: -16);
        gun.Paint(Metal).Pipe(z: (370, 460), Bore, radius: 10);
        // Overlaps the pipe by 14 and ends at z 490, the Muzzle anchor; six sides make it angular.
        gun.Paint(Accent).Crown(z: (446, 490), Bore, radius: 16, sides: 6);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(28, 4, (112, 40), (168, 40), (172, -20), (184, -62), (130, -76), (116, -26));
        // Follows the magazine's curve in a strip 1 wider than its 28, so it shows on both sides.
        gun.Paint(Shell).Cut(29, 0, (136, 12), (146, 12), (149, -22), (157, -54), (147, -56), (139, -24));
        // Tips the foot about a point near the middle of the bottom edge, which rises 14 over 54,
        // close to 14 degrees. Reshape that edge and both the point and the angle need working out
        // again.
        using (gun.Tipped(157, -70, degrees: -14))
            gun.Paint(Accent).Block(z: (-32, 32), y: (-6, 6), width: 33, bevel: 4);
    }
}
