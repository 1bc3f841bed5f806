/*
 * Builds the Hornet's WeaponModel, a submachine gun with painted stripes and a wire stock.
 * Receiver, Stock and Barrel join the imported PistolGrip as the body, Magazine is a separate
 * part, and ChargingHandle supplies the moving one. The stripes, slot and strips are thin shapes
 * laid a little wider than what they decorate, so widening a body part means widening its markings
 * too.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A striped submachine gun with a wire stock, a dot sight and a sting of a muzzle.</summary>
internal static class Hornet
{
    private const float Bore = 92;
    private const float SightLine = 160;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0xFFC71F, furniture: 0x4A4658, metal: 0x4A4B61, accent: 0xFF6A2B, bead: 0xFF4A4A),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(138, -50),
        MagazineExit = At(12, -110),
        Moving = ChargingHandle(z: 130, y: 105, receiverWidth: 56, travel: 55),
        Support = Support.UprightGrip,
        ForeGrip = At(240, 6),
        Muzzle = At(400, Bore),
        Ejection = At(100, 100, x: 30),
        Sight = At(10, SightLine),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell)
            .Cut(56, 9, (-74, 66), (-66, 108), (-40, 124), (236, 124), (296, 104), (296, 72), (272, 54), (-52, 52));
        // At 57.5 wide against 56, the stripes stand 0.75 out on either side. The row below has no
        // Paint call and depends on this one.
        gun.Paint(Furniture).Row(3, pitch: 34, z: (168, 185), y: (64, 114), width: 57.5f, lean: 18);
        gun.Row(2, pitch: 30, z: (-44, -29), y: (64, 110), width: 57.5f, lean: 16);
        gun.Paint(Shell.Shaded(0.8f)).Cut(42, 4, (100, 56), (102, 14), (158, 20), (172, 56));
        // The slot runs from z 66 to 140. The handle starts at 130 in Model, and a travel of 55
        // back from there ends at 75, still within it.
        gun.Paint(Hollow).Block(z: (66, 140), y: (100, 110), width: 2, x: -28).Port(100, 102, receiverWidth: 56);
        gun.Paint(Metal).Bolts(56, (30, 72), (140, 72));
        gun.Paint(Accent).Block(z: (50, 86), y: (68, 76), width: 60, bevel: 2);
        gun.Rail(z: (54, 222), y: 123).DotSight(10, foot: 124, SightLine);
        gun.BackPlate(low: (-66, 108), high: (-40, 124), width: 32);
        gun.Paint(Furniture).Row(2, pitch: 14, z: (-34, -27), y: (120, 125), width: 36);
    }

    private static void Stock(Gunsmith gun)
    {
        // Pair gives two upper wires, 16 either side of the middle, while the lower wire is
        // single. Their rear ends at z -222 are buried in the butt block, which spans -236 to
        // -212.
        gun.Paint(Metal).Pair(16, () => gun.Wire(6, (-60, 96), (-222, 96)));
        gun.Wire(6, (-60, 66), (-140, 62), (-222, 14));
        gun.Paint(Shell).Block(z: (-236, -212), y: (0, 112), width: 46, bevel: 7);
        gun.ButtPad(-236, y: (-2, 114), width: 46);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (290, 345), Bore, radius: 17, sides: 8);
        gun.Paint(Accent).Turned(Bore, 8, (326, 16), (334, 23), (348, 23), (388, 11));
        // The crown ends at z 400, the Muzzle anchor. UprightGrip hangs at z 240 from y 56, and
        // ForeGrip in Model is 50 below that, at y 6.
        gun.Paint(Metal).Crown(z: (382, 400), Bore, radius: 12, sides: 8).UprightGrip(240, y: 56);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(28, 4, (108, 40), (152, 40), (156, -50), (172, -122), (130, -132), (112, -54));
        gun.Paint(Shell).Cut(29, 0, (126, 4), (136, 4), (139, -52), (151, -106), (141, -108), (129, -53));
        // The tilt matches the bottom edge, which rises 10 over 42, about 13 degrees, so the foot
        // sits square to the magazine.
        using (gun.Tipped(151, -128, degrees: -13))
            gun.Paint(Shell).Block(z: (-27, 27), y: (-7, 7), width: 34, bevel: 4);
    }
}
