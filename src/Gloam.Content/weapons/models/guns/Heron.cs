/*
 * Builds the Heron's WeaponModel, a rifle with a telescope and a bolt that moves on its own. Stock
 * and Action join the imported PistolGrip as the body, with the barrel drawn inside Action, while
 * Magazine and Bolt are separate parts. The telescope takes the same z and SightLine as the Sight
 * anchor, so the aiming point and the optic have to move together.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A slender bolt-action rifle with a telescope and a long beak of a muzzle.</summary>
internal static class Heron
{
    private const float Bore = 94;
    private const float SightLine = 162;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0x7FA6CC, furniture: 0xE8EDF2, metal: 0x535C78, accent: 0xFF9A2E),
        Body = Make(PistolGrip, Stock, Action),
        Magazine = Make(Magazine),
        MagazineGrip = At(146, 8),
        MagazineExit = At(0, -80),
        Moving = new(Make(Bolt), MovingPart.Kind.Bolt, Pivot: At(-10, Bore), Travel: 0.07f),
        ForeGrip = At(300, 64),
        Muzzle = At(790, Bore),
        Ejection = At(80, 102, x: 22),
        Sight = At(-30, SightLine),
        Optic = Telescope(z: -30, foot: 122, SightLine, length: 300, bell: 31, trim: 0xFF9A2E),
    };

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(
            52, 9, (-60, 50), (-60, 86), (420, 90), (440, 74), (410, 48), (200, 36), (106, 32), (100, 50));
        gun.Cut(42, 8, (-52, 86), (-100, 78), (-310, 88), (-310, -44), (-270, -44), (-216, 22), (-110, 42), (-52, 50));
        // This lower bar runs from below the grip back to the butt. The opening above it is the
        // space left between two solid outlines, not a hole cut in one.
        gun.Cut(26, 5, (-20, -62), (-20, -44), (-240, -8), (-280, -40));
        gun.Paint(Furniture).Block(z: (-270, -140), y: (72, 112), width: 48, bevel: 10);
        gun.Row(4, pitch: 38, z: (226, 250), y: (56, 76), width: 53.5f, lean: 16);
        gun.Paint(Metal).Bolts(52, (-30, 68), (90, 68), (190, 62));
        gun.ButtPad(-310, y: (-48, 92), width: 46);
    }

    private static void Action(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (4, 200), Bore, radius: 22, bevel: 4).Port(80, 100, receiverWidth: 40);
        // The points are z and radius, so the barrel narrows from 18 to 11 on its way forward.
        gun.Paint(Metal).Turned(Bore, 10, (196, 18), (260, 15), (720, 11));
        gun.Paint(Furniture).Pipe(z: (470, 484), Bore, radius: 17).Pipe(z: (690, 704), Bore, radius: 15);
        gun.Paint(Accent).Turned(Bore, 8, (704, 11), (712, 21), (736, 21), (780, 12));
        gun.Paint(Metal).Crown(z: (776, 790), Bore, radius: 12, sides: 8);
        gun.Rail(z: (30, 198), y: 113);
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(32, 4, (112, 50), (182, 50), (182, 0), (112, -12));
        // The plate is 37 wide against the magazine's 32, and its edges rise toward the front as
        // the magazine's bottom does.
        gun.Paint(Accent).Cut(37, 3, (109, -4), (185, 8), (185, -4), (109, -17));
    }

    private static void Bolt(Gunsmith gun)
    {
        // A radius of 14 keeps the bolt inside the action's pipe of radius 22, which shares its
        // axis.
        gun.Paint(Furniture).Pipe(z: (-44, 60), Bore, radius: 14, bevel: 4);
        // A thin, wide disc serves as the handle's rod: centred on x 24 and 48 wide, it runs from
        // the bore out to 48. The ball at 52 with radius 12 covers its end.
        gun.Paint(Metal).Disc(-10, Bore, radius: 5, width: 48, x: 24, sides: 8);
        gun.Paint(Accent).Ball(-10, Bore, radius: 12, x: 52);
    }
}
