/*
 * Builds the Longnight's WeaponModel, a long rifle with a telescope and a bipod folded under the
 * barrel. Receiver, Stock and Barrel join the imported PistolGrip as the body; Barrel draws the
 * bipod too, so it is fixed in place. Magazine is its own part, with a grip point but no
 * MagazineExit, which leaves that property at its default. Model's anchors are plain numbers that
 * must follow any change to the shapes.
 */
using static Gloam.Content.Gunsmith;
using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>A heavy self-loading rifle with a big telescope, a folded bipod and an arrowhead brake.</summary>
internal static class Longnight
{
    private const float Bore = 96;
    private const float SightLine = 180;

    public static readonly WeaponModel Model = new()
    {
        Finish = WeaponFinish.Of(
            shell: 0x7A6BE0, furniture: 0x5A5F8C, metal: 0x454A66, accent: 0xC9D3F2, bead: 0x5FF0FF),
        Body = Make(PistolGrip, Receiver, Stock, Barrel),
        Magazine = Make(Magazine),
        MagazineGrip = At(165, -10),
        Moving = ChargingHandle(z: 190, y: 108, receiverWidth: 60, travel: 80),
        ForeGrip = At(320, 78),
        Muzzle = At(860, Bore),
        Ejection = At(140, 106, x: 32),
        Sight = At(-30, SightLine),
        Optic = Telescope(z: -30, foot: 138, SightLine, length: 320, bell: 37, trim: 0x5FD8F0),
    };

    private static void Receiver(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(60, 11, (-110, 76), (-110, 112), (-90, 130), (500, 130), (530, 108), (530, 76));
        gun.Paint(Furniture).Cut(
            52, 7, (-90, 52), (-90, 82), (480, 82), (456, 52), (236, 52), (222, 26), (106, 26), (100, 52));
        // The slot spans z 100 to 204. The handle starts at 190 in Model, and a travel of 80 back
        // takes it to 110, inside the slot.
        gun.Paint(Hollow).Block(z: (100, 204), y: (103, 113), width: 2, x: -30).Port(140, 106, receiverWidth: 60);
        gun.Paint(Hollow).Row(6, pitch: 40, z: (250, 278), y: (93, 113), width: 61, lean: 10);
        // Uses the same count and pitch as the row above, so a bead strip falls in each dark
        // window. The extra 0.6 of width lifts it 0.3 clear on either side; change the two rows
        // together.
        gun.Paint(Bead).Row(6, pitch: 40, z: (257, 277), y: (100, 106), width: 61.6f, lean: 3);
        // Takes the Bead paint from the line above.
        gun.Block(z: (-70, 60), y: (94, 98), width: 61);
        gun.Paint(Accent).Bolts(52, (-60, 65), (204, 46));
        gun.Rail(z: (10, 226), y: 129);
        gun.BackPlate(low: (-110, 112), high: (-90, 130), width: 34);
        gun.Paint(Bead).Row(3, pitch: 18, z: (-70, -64), y: (128, 131), width: 26);
    }

    private static void Stock(Gunsmith gun)
    {
        gun.Paint(Shell).Cut(50, 9, (-104, 116), (-310, 116), (-310, -24), (-262, -24), (-236, 52), (-104, 62));
        gun.Paint(Furniture).Block(z: (-260, -130), y: (92, 134), width: 56, bevel: 9);
        gun.Paint(Bead).Block(z: (-290, -284), y: (0, 80), width: 51);
        gun.ButtPad(-310, y: (-28, 120), width: 54);
    }

    private static void Barrel(Gunsmith gun)
    {
        gun.Paint(Metal).Pipe(z: (525, 790), Bore, radius: 17, sides: 8);
        gun.Paint(Accent).Pipe(z: (528, 546), Bore, radius: 22, sides: 8);
        gun.Paint(Shell).Cut(62, 10, (770, 80), (770, 112), (790, 124), (852, 114), (852, 78), (790, 68));
        gun.Paint(Hollow).Row(2, pitch: 26, z: (792, 808), y: (84, 108), width: 63);
        gun.Paint(Metal).Crown(z: (846, 860), Bore, radius: 15, sides: 8);
        gun.Paint(Metal).Disc(478, 62, radius: 13, width: 58);
        // Draws a leg on either side, from the hinge disc at z 478 forward to its foot.
        gun.Pair(20, () =>
        {
            // Paint is set inside the lambda because the foot ends on Accent; set outside, the
            // second leg's wire would start in that colour.
            gun.Paint(Metal).Wire(6, (478, 60), (660, 50));
            gun.Paint(Accent).Block(z: (650, 676), y: (39, 59), width: 17);
        });
    }

    private static void Magazine(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(38, 4, (112, 44), (216, 44), (216, -36), (112, -56));
        gun.Paint(Hollow).Row(3, pitch: 28, z: (131, 141), y: (-26, 18), width: 39);
        // Slopes with the magazine's bottom and overlaps it by about 10, so no gap shows between
        // them.
        gun.Paint(Shell).Cut(44, 4, (108, -46), (220, -25), (220, -41), (108, -63));
    }
}
