/*
 * Models a break-action shotgun whose barrels turn on a hinge. Action and Stock stay in Body,
 * while Barrels is the moving part, drawn in its closed position and turned about the pivot at
 * (150, 58). Spacing places both the barrels and the two cartridges of the Magazine, so the
 * cartridges stay in line with the bores.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A break-action shotgun with two barrels side by side, two hammers and a brass action.</summary>
internal static class Twins
{
    private const float Bore = 90;
    private const float Spacing = 19;
    private const float SightLine = 144;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xE9B94E, furniture: 0x8E5232, metal: 0x6E7DA2, accent: 0xD9413D, bead: 0xFFF1B8),
        Body = Make(PistolGrip, Action, Stock),
        Magazine = Make(gun => gun.Pair(Spacing, () => gun.Cartridge(97, Bore))),
        MagazineGrip = At(104, Bore),
        MagazineExit = At(-80, 0),
        Moving = new(Make(Barrels), MovingPart.Kind.Hinge, Pivot: At(150, 58)),
        ForeGrip = At(270, 62),
        Muzzle = At(580, Bore),
        Sight = At(70, SightLine),
        EyeRelief = 0.28f,
    };

    private static void Action(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            72, 10, (-20, 50), (-20, 84), (30, 108), (62, 114), (100, 114), (100, 70), (160, 70), (160, 48));
        gun.Paint(Shell.Shaded(0.7f)).Cut(73.5f, 0, (0, 62), (0, 76), (36, 94), (82, 96), (82, 62));
        // The disc at (148, 59) covers the hinge pivot at (150, 58), so move them together.
        gun.Paint(Metal).Bolts(73, (20, 73), (66, 80)).Disc(148, 59, radius: 9, width: 76, sides: 8);
        gun.Pair(20, () => gun.Cut(10, 2, (0, 88), (-6, 104), (-22, 108), (-20, 116), (6, 114), (24, 100)));
        gun.NotchSight(70, foot: 114, SightLine);
        gun.Paint(Metal).Wire(5, (56, 113), (30, 111), (4, 103)).Paint(Accent).Ball(2, 103, radius: 8);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(
            46, 10, (-14, 86), (-80, 72), (-116, 82), (-280, 66), (-280, -56), (-246, -52), (-96, 28), (-14, 46));
        // Follows the stock's slanting edges about 3 units outside them, so that it wraps the
        // wood. At z -236 the stock's top is near 70.3 and this outline's is 73.
        gun.Paint(Accent).Cut(49, 3, (-236, 73), (-236, -50), (-176, -18), (-176, 79));
        gun.Paint(Shell).Bolts(49, (-220, 50), (-192, 52), (-220, -16), (-192, -2));
        gun.ButtPad(-280, y: (-60, 70), width: 50);
    }

    private static void Barrels(Gunsmith gun)
    {
        // Spacing equals the pipe radius of 19, so the two barrels just touch in the middle. They
        // start at z 100, against the action's upright face.
        gun.Pair(Spacing, () =>
        {
            gun.Paint(Metal).Pipe(z: (100, 560), Bore, radius: 19, sides: 12);
            gun.Paint(Shell).Pipe(z: (384, 400), Bore, radius: 21, sides: 12).Crown(z: (548, 580), Bore, 22, sides: 12);
        });
        gun.Paint(Metal.Shaded(0.7f)).Block(z: (102, 566), y: (96, 112), width: 12);
        gun.Paint(Furniture).Cut(66, 12, (162, 82), (372, 82), (384, 68), (356, 46), (162, 40));
        gun.Paint(Furniture.Shaded(0.6f)).Row(6, pitch: 20, z: (206, 213), y: (56, 70), width: 67, lean: 8);
        // The front sight stands on the rib's top at y 112 and belongs to the moving part, so it
        // swings with the barrels.
        gun.FrontPost(552, foot: 112, SightLine);
    }
}
