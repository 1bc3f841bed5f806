/*
 * Models a grenade launcher whose frame leaves a gap for a separate drum. Frame, Stock and Barrel
 * go into Body, while Drum becomes the Magazine, which leaves sideways and downward. DrumAxis ties
 * the frame's bearing plate to the drum, and Bore ties the barrel to the muzzle point. The drum
 * must keep fitting the gap when either side changes.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A grenade launcher built round a drum of six chambers.</summary>
internal static class Thumper
{
    private const float Bore = 104;
    private const float DrumAxis = 62;
    private const float SightLine = 190;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0xF58432, furniture: 0x5B6480, metal: 0x4C536B, accent: 0xFFDD55),
        Body = Make(PistolGrip, Frame, Stock, Barrel),
        Magazine = Make(Drum),
        MagazineGrip = At(180, 30, x: -40),
        MagazineExit = At(0, -70, x: -130),
        Support = Support.UprightGrip,
        ForeGrip = At(325, 14),
        Muzzle = At(480, Bore),
        Sight = At(30, SightLine),
        EyeRelief = 0.25f,
    };

    private static void Frame(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(54, 8, (-50, 52), (-50, 104), (-4, 150), (112, 150), (112, 52));
        // The strap's underside at y 134 is exactly the drum's highest reach, DrumAxis 62 plus
        // radius 72, so a larger drum would cut into it.
        gun.Block(z: (100, 286), y: (134, 152), width: 40, bevel: 5);
        gun.Paint(Metal).Pipe(z: (104, 118), DrumAxis, radius: 50, sides: 12);
        gun.Paint(Shell).Cut(52, 7, (248, -8), (248, 150), (286, 150), (286, 50), (266, -8));
        gun.Paint(Hollow).Row(3, pitch: 18, z: (14, 22), y: (102, 132), width: 55, lean: 12);
        gun.Paint(Accent).Block(z: (4, 50), y: (70, 80), width: 58, bevel: 2);
        gun.Paint(Metal).Bolts(54, (-28, 72)).Bolts(52, (266, 56));
        gun.Rail(z: (60, 252), y: 150).RingSight(30, foot: 150, SightLine);
        gun.BackPlate(low: (-50, 104), high: (-4, 150), width: 32);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (-150, -45), y: 82, radius: 17);
        gun.Paint(Furniture).Cut(46, 8, (-110, 108), (-240, 108), (-240, -10), (-208, -10), (-176, 50), (-110, 58));
        gun.Paint(Shell).Block(z: (-215, -135), y: (74, 92), width: 49, bevel: 3);
        gun.ButtPad(-240, y: (-14, 112), width: 50);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Furniture).Pipe(z: (284, 440), Bore, radius: 35, sides: 12);
        gun.Paint(Hollow).Row(3, pitch: 34, z: (304, 326), y: (98, 110), width: 69);
        gun.Paint(Shell).Crown(z: (428, 480), Bore, radius: 44, sides: 12);
        gun.UprightGrip(325, y: 68).FrontPost(450, foot: 148, SightLine);
    }

    private static void Drum(Gunsmith gun)
    {
        // Inside Round, y is the distance from the drum's axis. Chambers reach 44 + 27 = 71, just
        // within the band's radius of 72. Lengthwise they span z 118 to 247, between the frame's
        // rear part ending at 112 and its front plate starting at 248.
        gun.Round(DrumAxis, 6, () =>
        {
            gun.Paint(Furniture).Pipe(z: (124, 242), y: 44, radius: 27, sides: 8);
            gun.Paint(Accent).Pipe(z: (118, 247), y: 46, radius: 18, sides: 8);
        });
        gun.Paint(Shell).Pipe(z: (166, 200), DrumAxis, radius: 72, sides: 14);
    }
}
