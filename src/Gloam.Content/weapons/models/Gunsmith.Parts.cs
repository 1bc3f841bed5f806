using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

// The parts that many weapons have in common. Each leaves its own paint behind.
internal sealed partial class Gunsmith
{
    private const float RailPitch = 24;

    /// <summary>The grip that fits the right hand, with the trigger and its guard.</summary>
    public static void PistolGrip(Gunsmith gun)
    {
        using (gun.Tipped(0, 0, WeaponModel.GripRake))
        {
            gun.Paint(Furniture).Block(z: (-24, 24), y: (-57, 62), width: 32, bevel: 8);
            gun.Paint(Furniture.Shaded(0.65f)).Row(3, pitch: 10, z: (-13, -7), y: (-42, 24), width: 33);
            gun.Paint(Metal).Block(z: (-27, 27), y: (-64, -53), width: 35, bevel: 3);
        }

        Trigger(gun);
    }

    public static void Trigger(Gunsmith gun)
    {
        gun.Paint(Metal).Cut(14, 2, (20, 8), (84, 8), (101, 24), (101, 56), (93, 56), (93, 28), (81, 15), (20, 15));
        gun.Paint(Accent).Cut(8, 0, (49, 56), (51, 36), (62, 22), (66, 25), (59, 38), (60, 56));
    }

    /// <summary>A ribbed grip for the left hand that hangs from a point.</summary>
    public Gunsmith UprightGrip(float z, float y)
    {
        Paint(Metal).Block((z - 26, z + 26), (y - 12, y + 4), width: 38, bevel: 3);
        Paint(Furniture).Block((z - 19, z + 19), (y - 100, y - 8), width: 34, bevel: 9);
        Paint(Furniture.Shaded(0.65f)).Row(2, pitch: 10, (z - 8, z - 2), (y - 88, y - 22), width: 35);
        return Paint(Accent).Block((z - 22, z + 22), (y - 108, y - 96), width: 38, bevel: 4);
    }

    /// <summary>A toothed rail, 10 high, that lies on a level top.</summary>
    public Gunsmith Rail((float From, float To) z, float y)
    {
        Paint(Metal.Shaded(0.7f)).Block(z, (y - 2, y + 5), width: 20);
        var teeth = (int)((z.To - z.From) / RailPitch + 0.5f);
        return Paint(Metal).Row(teeth, RailPitch, (z.From, z.From + 14), (y + 3, y + 10), width: 26);
    }

    /// <summary>The open end of a barrel: a rim round a dark bore.</summary>
    public Gunsmith Crown((float From, float To) z, float y, float radius, int sides = 10)
    {
        var (lip, bore, floor) = (radius * 0.2f, radius * 0.6f, z.To - radius * 0.4f);
        Turned(
            y, sides, (z.From, 0), (z.From, radius - lip), (z.From + lip, radius), (z.To - lip, radius),
            (z.To, radius - lip), (z.To, bore));
        return Paint(Hollow).Turned(y, sides, (z.To, bore), (floor, bore), (floor, 0));
    }

    /// <summary>The opening on the right of a receiver that casings leave by, with the bolt's face in it.</summary>
    public Gunsmith Port(float z, float y, float receiverWidth)
    {
        Paint(Hollow).Block((z - 30, z + 30), (y - 9, y + 9), width: 2, x: receiverWidth / 2);
        return Paint(Metal).Block((z - 26, z + 10), (y - 6, y + 6), width: 4, x: receiverWidth / 2);
    }

    /// <summary>A ribbed plate on the back of a receiver, which is what its holder sees most of.</summary>
    public Gunsmith BackPlate((float Z, float Y) low, (float Z, float Y) high, float width)
    {
        var slope = new Vector2(high.Z - low.Z, high.Y - low.Y);
        var length = slope.Length();
        using (Tipped(low.Z, low.Y, -float.RadiansToDegrees(MathF.Atan2(slope.Y, slope.X))))
        {
            Paint(Metal).Block(z: (length * 0.08f, length * 0.92f), y: (-3, 2), width, bevel: 1.5f);
            var rib = (length * 0.24f, length * 0.32f);
            return Paint(Accent).Row(3, pitch: length * 0.22f, rib, y: (0, 3), width * 0.6f);
        }
    }

    /// <summary>A ribbed rubber pad on the end of a stock.</summary>
    public Gunsmith ButtPad(float z, (float From, float To) y, float width)
    {
        Paint(Accent).Block((z - 5, z + 2), (y.From + 2, y.To - 2), width - 2, bevel: 2);
        return Paint(Metal).Block((z - 22, z - 4), y, width, bevel: 6);
    }

    /// <summary>A shotgun cartridge whose brass head is at z.</summary>
    public Gunsmith Cartridge(float z, float y, float x = 0)
    {
        Paint(Accent).Pipe((z + 12, z + 62), y, radius: 11, x: x, sides: 8);
        return Paint(Shell).Pipe((z, z + 14), y, radius: 12.5f, x: x, sides: 8);
    }

    /// <summary>A knob on the left side, to pull a bolt back by.</summary>
    public static MovingPart ChargingHandle(float z, float y, float receiverWidth, float travel = 60)
    {
        var x = -receiverWidth / 2 - 8;
        var knob = Make(gun => gun.Paint(Accent).Disc(z, y, radius: 7.5f, width: 24, bevel: 2, x, sides: 8));
        return new(knob, MovingPart.Kind.Slide, Pivot: At(z, y, x), travel * Millimetre);
    }
}
