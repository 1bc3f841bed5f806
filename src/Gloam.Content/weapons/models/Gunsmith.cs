using static Gloam.Content.WeaponMesh;

namespace Gloam.Content;

/// <summary>
/// Draws a weapon as on a gunsmith's side view: in millimetres, with z toward the muzzle and y up from the middle of
/// the grip. Shapes lie evenly about the weapon's middle plane unless they are given an x.
/// </summary>
internal sealed partial class Gunsmith(MeshBuilder mesh)
{
    private const float Millimetre = 0.001f;

    /// <summary>How much light the foot of a shape keeps, which parts it from its neighbours in flat light.</summary>
    private const float FootShade = 0.78f;

    private static readonly Vector3 AlongBore = new(90, 0, 0);

    /// <summary>What shows in bores, vents and seams.</summary>
    public static Surface Hollow => Metal.Shaded(0.3f);

    /// <summary>A point of the side view, in metres.</summary>
    public static Vector3 At(float z, float y, float x = 0) => new Vector3(x, y, z) * Millimetre;

    public static Mesh Make(params Action<Gunsmith>[] parts) => Draw(mesh =>
    {
        var gun = new Gunsmith(mesh);
        foreach (var part in parts)
            part(gun);
    });

    public Gunsmith Paint(Surface surface)
    {
        var grey = (int)(surface.Tint.R * 255);
        mesh.Paint(surface == Bead ? surface : surface.Shaded(FootShade), top: grey * 0x010101);
        return this;
    }

    /// <summary>Draws within a frame that is moved to a point and tipped muzzle down by so many degrees.</summary>
    public MeshBuilder.Scope Tipped(float z, float y, float degrees) => mesh.At(At(z, y), turn: new(degrees, 0, 0));

    /// <summary>Draws so many times, evenly turned round a line that runs along z at some height.</summary>
    public Gunsmith Round(float y, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (mesh.At(At(0, y), turn: new(0, 0, 360f * i / count)))
                draw();
        }

        return this;
    }

    /// <summary>Draws twice: so far to the right, and reflected as far to the left.</summary>
    public Gunsmith Pair(float x, Action draw)
    {
        mesh.Mirrored(() =>
        {
            using (mesh.At(At(0, 0, x)))
                draw();
        });
        return this;
    }

    /// <summary>A part cut to an outline of (z, y) points.</summary>
    public Gunsmith Cut(float width, float bevel, params (float Z, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y) * Millimetre);
        mesh.Profile(Vector3.Zero, points, width * Millimetre, bevel * Millimetre);
        return this;
    }

    public Gunsmith Block(
        (float From, float To) z, (float From, float To) y, float width, float bevel = 0, float x = 0)
    {
        var centre = At((z.From + z.To) / 2, (y.From + y.To) / 2, x);
        mesh.Box(centre, At(z.To - z.From, y.To - y.From, width), bevel * Millimetre);
        return this;
    }

    /// <summary>A row of like blocks toward the muzzle, whose tops may lean that way: vents, ribs or teeth.</summary>
    public Gunsmith Row(
        int count, float pitch, (float From, float To) z, (float From, float To) y, float width, float lean = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var (rear, front) = (z.From + i * pitch, z.To + i * pitch);
            Cut(width, 0, (rear, y.From), (front, y.From), (front + lean, y.To), (rear + lean, y.To));
        }

        return this;
    }

    /// <summary>A cylinder along z.</summary>
    public Gunsmith Pipe((float From, float To) z, float y, float radius, float bevel = 0, float x = 0, int sides = 10)
    {
        mesh.Rod(At(z.From, y, x), At(z.To, y, x), radius * Millimetre, bevel: bevel * Millimetre, sides: sides);
        return this;
    }

    /// <summary>A part turned round a line along z, listed from the rear along the outside.</summary>
    public Gunsmith Turned(float y, int sides, params (float Z, float Radius)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.Radius, point.Z) * Millimetre);
        mesh.Lathe(At(0, y), points, sides, AlongBore);
        return this;
    }

    /// <summary>A cylinder across the weapon.</summary>
    public Gunsmith Disc(float z, float y, float radius, float width, float bevel = 0, float x = 0, int sides = 10)
    {
        var (left, right) = (At(z, y, x - width / 2), At(z, y, x + width / 2));
        mesh.Rod(left, right, radius * Millimetre, bevel: bevel * Millimetre, sides: sides);
        return this;
    }

    /// <summary>Bolts whose heads show on both sides of a part of some width.</summary>
    public Gunsmith Bolts(float width, params (float Z, float Y)[] points)
    {
        foreach (var (z, y) in points)
            Disc(z, y, radius: 4, width + 4, sides: 6);
        return this;
    }

    /// <summary>A bent rod through (z, y) points.</summary>
    public Gunsmith Wire(float radius, params (float Z, float Y)[] path)
    {
        mesh.Tube(Array.ConvertAll(path, point => At(point.Z, point.Y)), radius * Millimetre, sides: 6);
        return this;
    }

    public Gunsmith Ball(float z, float y, float radius, float x = 0)
    {
        mesh.Sphere(At(z, y, x), radius * Millimetre, sides: 8);
        return this;
    }
}
