/*
 * Builds the Pip's WeaponModel, a pistol whose whole upper half is the moving part. Frame joins
 * the imported PistolGrip as the body and also holds the barrel, so the barrel stays put when
 * Slide moves. Magazine is drawn in a tilted frame that uses WeaponModel.GripRake. The Sight
 * anchor in Model matches the notch sight drawn on the slide.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A small, round-nosed pistol.</summary>
internal static class Pip
{
    private const float Bore = 80;
    private const float SightLine = 116;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(shell: 0x2CC4BC, furniture: 0xF2E2C0, metal: 0x58617D, accent: 0xFF8A3C),
        Body = Make(PistolGrip, Frame),
        Magazine = Make(Magazine),
        MagazineGrip = At(-17, -66),
        MagazineExit = At(-29, -110),
        Moving = new(Make(Slide), MovingPart.Kind.Slide, Pivot: At(-14, 82), Travel: 0.035f),
        Support = Support.Cupped,
        Muzzle = At(186, Bore),
        Ejection = At(62, 88, x: 20),
        Sight = At(-26, SightLine),
        EyeRelief = 0.3f,
    };

    private static void Frame(Gunsmith gun)
    {
        gun.Paint(Furniture).Cut(
            36, 5, (-46, 56), (-46, 66), (160, 66), (160, 52), (148, 42), (98, 42), (94, 50), (-14, 44));
        gun.Paint(Furniture.Shaded(0.55f)).Row(3, pitch: 13, z: (110, 116), y: (48, 58), width: 37);
        gun.Paint(Metal).Bolts(36, (84, 57));
        gun.Paint(Accent).Block(z: (12, 40), y: (54, 61), width: 41, bevel: 2);
        gun.Cut(10, 2, (-36, 66), (-52, 76), (-50, 86), (-34, 82));
        // The crown overlaps the pipe from z 168 to 176 and ends at 186, the Muzzle anchor.
        gun.Paint(Metal).Pipe(z: (90, 176), Bore, radius: 10).Crown(z: (168, 186), Bore, radius: 13);
    }

    private static void Slide(Gunsmith gun)
    {
        // The slide's lower edge at y 63 reaches 3 below the frame's top at 66, so no gap shows
        // between them.
        gun.Paint(Shell).Cut(40, 7, (-40, 63), (-36, 101), (154, 101), (168, 92), (170, 76), (164, 63));
        gun.Paint(Shell.Shaded(0.5f)).Row(4, pitch: 10, z: (-26, -22), y: (71, 93), width: 41, lean: 4);
        gun.Paint(Furniture).Block(z: (104, 150), y: (78, 85), width: 41);
        // Stands 0.6 above the slide's top at y 101, in the Furniture paint set above.
        gun.Block(z: (-6, 132), y: (96, 101.6f), width: 7);
        gun.Paint(Metal).Cut(20, 1, (-41, 66), (-38, 96), (-30, 96), (-30, 66));
        gun.Port(62, 85, receiverWidth: 40).NotchSight(-26, foot: 101, SightLine).FrontPost(144, foot: 100, SightLine);
    }

    private static void Magazine(Gunsmith gun)
    {
        // Tilts about the origin by the shared rake, so the shapes below can be drawn upright.
        // MagazineGrip and MagazineExit in Model are untilted points with the lean already worked
        // in, about 0.26 back for each unit down, and do not follow a change of GripRake.
        using (gun.Tipped(0, 0, WeaponModel.GripRake))
        {
            gun.Paint(Metal).Block(z: (-16, 16), y: (-66, 34), width: 22, bevel: 3);
            gun.Paint(Accent).Block(z: (-26, 30), y: (-77, -63), width: 36, bevel: 5);
        }
    }
}
