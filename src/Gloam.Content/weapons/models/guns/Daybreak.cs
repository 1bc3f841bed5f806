/*
 * Builds the Daybreak's WeaponModel, whose barrel cluster is a separate spinning part. Motor,
 * Sunrise and Stock join the imported PistolGrip in the fixed body, AmmunitionBox is the magazine,
 * and Barrels goes to Moving with a pivot on the bore line. Coordinates run along z toward the
 * muzzle and up y, and the anchors in Model must be kept in step with the shapes by hand.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A heavy gun with six turning barrels, a sunrise on its motor and a box of belted rounds.</summary>
internal static class Daybreak
{
    private const float Bore = 100;
    private const float SightLine = 200;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xF5EBD8, furniture: 0xE8583A, metal: 0x585E7A, accent: 0xFFB526, bead: 0xFFE066),
        Body = Make(PistolGrip, Motor, Sunrise, Stock),
        Magazine = Make(AmmunitionBox),
        MagazineGrip = At(165, -20, x: -30),
        MagazineExit = At(0, -90, x: -50),
        Moving = new(Make(Barrels), MovingPart.Kind.Spin, Pivot: At(320, Bore)),
        Support = Support.UprightGrip,
        ForeGrip = At(280, -4),
        Muzzle = At(680, Bore),
        Ejection = At(170, 100, x: 46),
        Sight = At(10, SightLine),
        EyeRelief = 0.25f,
    };

    private static void Motor(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(84, 14, (-70, 66), (-70, 124), (-36, 154), (230, 154), (230, 50), (-50, 50));
        gun.Paint(Furniture).Pipe(z: (222, 316), Bore, radius: 56, bevel: 8, sides: 12);
        gun.Paint(Bead).Pipe(z: (262, 270), Bore, radius: 57, sides: 12);
        gun.Paint(Hollow).Row(3, pitch: 18, z: (150, 158), y: (112, 136), width: 85, lean: 8);
        gun.Paint(Furniture).Block(z: (56, 216), y: (150, 160), width: 34, bevel: 4);
        gun.UprightGrip(280, y: 46).RingSight(10, foot: 154, SightLine).FrontPost(294, foot: 154, SightLine);
        gun.BackPlate(low: (-70, 124), high: (-36, 154), width: 48);
        // The strips sit 21 out from the middle and are 5 wide, so they start at 18.5 and clear
        // the raised block above, whose half width is 17.
        gun.Pair(21, () => gun.Paint(Accent).Block(z: (-24, 214), y: (150, 155), width: 5));
    }

    private static void Sunrise(Gunsmith gun)
    {
        gun.Paint(Accent).Disc(44, 88, radius: 22, width: 86, sides: 12);
        // Gives five rays, at -60, -30, 0, 30 and 60 degrees. The tilt turns about the disc's
        // centre, so a ray runs from 27 to 48 out, leaving a gap of 5 around the disc of radius
        // 22.
        for (var degrees = -60; degrees <= 60; degrees += 30)
        {
            using (gun.Tipped(44, 88, degrees))
                gun.Cut(86, 0, (-5, 27), (5, 27), (0, 48));
        }

        // Acts as the horizon: its top is level with the disc's centre at y 88, and its width of
        // 88 against 86 hides the disc's lower half.
        gun.Paint(Furniture).Block(z: (-48, 214), y: (64, 88), width: 88, bevel: 2);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(54, 9, (-66, 126), (-190, 116), (-190, 10), (-160, 10), (-120, 58), (-66, 66));
        gun.ButtPad(-190, y: (6, 120), width: 58);
    }

    private static void Barrels(Gunsmith gun)
    {
        // Here y is the distance from the bore, not a height. Six barrels 30 out stand 30 apart,
        // which leaves 8 between pipes of radius 11, and the bands below need a radius above 41 to
        // enclose them.
        gun.Paint(Metal).Round(Bore, 6, () => gun.Pipe(z: (310, 678), y: 30, radius: 11, sides: 6));
        gun.Paint(Hollow).Round(Bore, 6, () => gun.Pipe(z: (670, 680), y: 30, radius: 7, sides: 6));
        gun.Paint(Shell).Pipe(z: (450, 472), Bore, radius: 46, sides: 12);
        gun.Paint(Accent).Pipe(z: (610, 656), Bore, radius: 47, bevel: 5, sides: 12);
    }

    private static void AmmunitionBox(Gunsmith gun)
    {
        gun.Paint(Furniture).Block(z: (112, 220), y: (-66, 40), width: 92, bevel: 9);
        gun.Paint(Metal).Block(z: (109, 223), y: (22, 50), width: 97, bevel: 5);
        gun.Paint(Accent).Row(4, pitch: 21, z: (128, 141), y: (-44, 2), width: 94);
    }
}
