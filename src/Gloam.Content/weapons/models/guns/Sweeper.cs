/*
 * Models an automatic shotgun from outlines, blocks and pipes, and sets the points where hands,
 * sights and effects meet it. Model hands the part methods to Make, keeping the cartridge box in
 * Magazine, apart from Body. Points are written (z, y), with the muzzle toward +z. Model's points
 * repeat coordinates from the part methods, so the two must change together.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A slab-sided automatic shotgun with a wide box of cartridges and a toothed muzzle.</summary>
internal static class Sweeper
{
    private const float Bore = 98;
    private const float SightLine = 178;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xC6479B, furniture: 0x55527A, metal: 0x484A66, accent: 0x52E0D0, bead: 0x7CFFEA),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(164, -34),
        MagazineExit = At(15, -110),
        Moving = ChargingHandle(z: 180, y: 116, receiverWidth: 62, travel: 75),
        ForeGrip = At(320, 70),
        Muzzle = At(540, Bore),
        Ejection = At(140, 108, x: 33),
        Sight = At(10, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            62, 10, (-80, 52), (-80, 116), (-44, 140), (400, 140), (440, 120), (440, 82), (240, 82), (224, 28),
            (106, 28), (100, 52));
        // The slot is centred on the charging handle's y of 116 and lies at x -31, half the
        // receiver's width. The handle's travel of 75 takes it from z 180 to 105, still inside the
        // slot.
        gun.Paint(Hollow).Block(z: (96, 192), y: (111, 121), width: 2, x: -31).Port(140, 110, receiverWidth: 62);
        gun.Paint(Hollow).Row(5, pitch: 32, z: (246, 262), y: (100, 126), width: 63, lean: 12);
        gun.Paint(Furniture).Cut(65, 3, (-56, 68), (-56, 108), (-36, 122), (70, 122), (50, 68));
        gun.Paint(Accent).Block(z: (-40, 44), y: (90, 97), width: 66).Bolts(62, (126, 50), (200, 50), (220, 104));
        gun.Rail(z: (54, 390), y: 139).DotSight(10, foot: 140, SightLine);
        gun.BackPlate(low: (-80, 116), high: (-44, 140), width: 36);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(52, 9, (-76, 114), (-260, 114), (-260, -16), (-222, -16), (-150, 46), (-76, 54));
        gun.Paint(Shell).Row(3, pitch: 26, z: (-236, -222), y: (52, 98), width: 53.5f, lean: 18);
        gun.ButtPad(-260, y: (-20, 118), width: 56);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(58, 11, (228, 88), (432, 88), (432, 64), (410, 42), (240, 42));
        gun.Paint(Furniture.Shaded(0.55f)).Row(7, pitch: 22, z: (258, 266), y: (54, 76), width: 59);
        gun.Paint(Metal).Pipe(z: (436, 490), Bore, radius: 19);
        gun.Paint(Accent).Pipe(z: (466, 480), Bore, radius: 25, sides: 8);
        gun.Paint(Metal).Crown(z: (478, 528), Bore, radius: 30, sides: 8);
        gun.Paint(Accent).Round(Bore, 6, () => gun.Cut(12, 0, (500, 22), (500, 31), (546, 29), (528, 20)));
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(44, 5, (112, 44), (210, 44), (214, -24), (236, -84), (144, -114), (116, -36));
        // Steps y through 10, -12, -34 and -56, giving four bands. Taking off y * 0.22 slides the
        // lower ones forward with the slanting box: they start at z 133.8 and end up at 148.3.
        for (var y = 10; y > -70; y -= 22)
            gun.Paint(Accent).Block((136 - y * 0.22f, 192 - y * 0.22f), (y - 12, y), width: 46);
        // Centred on the middle of the box's bottom edge, (144, -114) to (236, -84), whose rise of
        // 30 over 92 is about 18 degrees.
        using (gun.Tipped(190, -100, degrees: -18))
            gun.Paint(Shell).Block(z: (-53, 53), y: (-8, 8), width: 50, bevel: 5);
    }
}
