/*
 * Rings the pitch with walls, stands, crowd and lights. Bowl walks the rim of the north half and
 * lays a Hoarding and a Stand along each stretch; Describe calls it again half a turn on for the
 * south. Both are drawn in a frame where x runs along the wall from 0 to length and z grows
 * outward, away from the pitch. The hoardings hold the solid wall and the barrier, while the
 * stands, screens and floodlights are backdrop. Stand fills its tiers with Fans, whose faces are
 * painted by Cheering.
 */
namespace Gloam.Content;

internal static partial class Arena
{
    private const float WallHeight = 3.4f;
    private const float CornerCut = 6;
    private const int Tiers = 7;
    private const float TierDepth = 1.5f;
    private const float TierRise = 1;

    // The stands meet at 135 degrees, so each grows by this much at either end for every metre outward.
    private const float Mitre = 0.41421f;

    private static readonly string[] Slogans = ["RUN!", "GLOAM CUP", "LOOK OUT", "NO BITING", "STAY LIT", "BOO!"];
    private static readonly int[] Complexions = [0xF4C8A0, 0xDCA070, 0xA86C44, 0x7C4C30];
    private static readonly Surface FanFace = Surface.Patterned("Fan", Cheering, 0xFFFFFF, 1).Glowing();

    /// <summary>
    /// One new particle a second, each living three, keeps about three in place; the burst of two
    /// makes the glare bright from the start.
    /// </summary>
    private static readonly ParticleStyle Glare = new()
    {
        Glow = 1,
        Burst = 2,
        Rate = 1,
        Lifetime = 3,
        Speed = 0,
        Size = new(15, 17),
        Color = Color.Hex(0xC8D4FF, alpha: 0.28f),
        FadeIn = 0.3f,
    };

    private static readonly ParticleStyle Flashbulbs = new()
    {
        Glow = 1,
        Rate = 7,
        Lifetime = 0.16f,
        Area = new(44, 4, 0),
        Speed = 0,
        Size = new(0.6f, 1.1f),
    };

    /// <summary>The walls and stands of the north half.</summary>
    private static void Bowl(MapBuilder map, Team team)
    {
        const float X = Width / 2;
        const float Z = Length / 2;
        // Runs from the west side round the north end to the east side. The order matters, as the
        // direction of each stretch decides which way its wall faces.
        ReadOnlySpan<Vector3> rim =
        [
            new(-X, 0, 0), new(-X, 0, Z - CornerCut), new(CornerCut - X, 0, Z), new(X - CornerCut, 0, Z),
            new(X, 0, Z - CornerCut), new(X, 0, 0),
        ];
        for (var i = 0; i < rim.Length - 1; i++)
        {
            // The first and last stretches end on the halfway line, where the other half's stand
            // goes straight on, so they do not widen there. The other ends meet at a corner and
            // do.
            var flare = new Vector2(i == 0 ? 0 : Mitre, i == rim.Length - 2 ? 0 : Mitre);
            map.Lay((on, length) => Hoarding(on, length, team), rim[i], rim[i + 1]);
            // Copied to locals because rim is a span, which a lambda cannot capture.
            var (from, to) = (rim[i], rim[i + 1]);
            map.Backdrop(far => far.Lay((on, length) => Stand(on, length, flare, team), from, to));
        }

        map.Backdrop(far => far.Place(screen => Screen(screen, team), new(0, 17.5f, Z + 12)));
        // The turn lays the 44 m of the flashes' area along the side stand. One side is enough, as
        // the other half lights the opposite one.
        map.Emit(Flashbulbs, new(X + 3, 8.5f, 0), yaw: 90);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var corner = map.At(new(side * (X + 6), 0, Z + 6), yaw: side * 40);
            map.Backdrop(Floodlight);
            map.Emit(Glare, new(0, 24.5f, -3));
        }
    }

    /// <summary>A padded wall with lit boards, whose face is at z = 0.</summary>
    private static void Hoarding(MapBuilder map, float length, Team team)
    {
        const float Depth = 6;
        // Boards are about 8 m wide and fitted to the length: 38 m gives 5 of 7.6 m, and a corner
        // of 8.5 m gives 1. A stretch must be longer than 4 m, or the count rounds to zero and is
        // then a divisor.
        var boards = (int)MathF.Round(length / 8);
        var bay = length / boards;
        map.Solid(Steel, new(length / 2, 0, 0.5f), new(length, WallHeight, 1));
        // Begins 0.02 behind the wall's face, so that up to 3.4 m the wall itself is met first;
        // the extra metre of length overlaps the neighbours at the corners.
        map.Barrier(new(length / 2, 0, Depth / 2 + 0.02f), new(length + 1, 14, Depth));
        map.Mesh.Paint(Steel).Panel(new(length / 2, WallHeight / 2, 0), new(length, WallHeight))
            .Shiny(team.Paint).Box(new(length / 2, 0.45f, 0), new(length, 0.9f, 0.24f), 0.1f)
            .Glow(team.Light).Box(new(length / 2, WallHeight, 0), new(length, 0.14f, 0.2f));
        for (var board = 0; board < boards; board++)
        {
            var x = (board + 0.5f) * bay;
            var (ground, ink) = board % 2 == 0 ? (0x1E1C58, Amber) : (Amber, 0x1E1C58);
            // The post stands at the start of each bay only. The one at the far end comes from the
            // next stretch, or from the other half.
            map.Mesh.Glow(ground).Box(new(x, 2.35f, 0), new(bay - 1.2f, 1.3f, 0.1f))
                .Glow(ink).Stencilled(map.Random.Pick(Slogans), new(x, 2.35f, -0.08f), height: 0.62f)
                .Paint(Indigo).Box(new(board * bay, WallHeight / 2, 0), new(0.4f, WallHeight + 0.3f, 0.34f));
            map.Lamp(new(x, 2.6f, -1.6f), team.Light, range: 6, intensity: 0.35f);
        }
    }

    private static void Stand(MapBuilder map, float length, Vector2 flare, Team team)
    {
        const float Back = Tiers * TierDepth;
        const float Top = WallHeight + Tiers * TierRise;
        Vector3 Left(float y, float z) => new(-flare.X * z, y, z);
        Vector3 Right(float y, float z) => new(length + flare.Y * z, y, z);
        // Draws a strip along the whole stand between two lines. Each Vector2 holds z first and
        // then y, and the ends come from Left and Right, so the strip follows the mitre.
        void Band(Vector3 facing, Vector2 near, Vector2 far) => map.Mesh
            .Face(facing, Left(near.Y, near.X), Right(near.Y, near.X), Right(far.Y, far.X), Left(far.Y, far.X));
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (y, z) = (WallHeight + tier * TierRise, tier * TierDepth);
            map.Mesh.Paint(0x3C3E7C);
            Band(Vector3.UnitY, new(z, y), new(z + TierDepth, y));
            map.Mesh.Paint(Color.Hex(team.Paint) * 0.4f);
            Band(-Vector3.UnitZ, new(z + TierDepth, y), new(z + TierDepth, y + TierRise));
            for (var x = Left(y, z).X + 0.6f; x < Right(y, z).X; x += map.Random.Between(0.85f, 1.5f))
                Fan(map, new(x, y, z + map.Random.Between(0.7f, 1.1f)), team);
        }

        map.Mesh.Paint(Indigo);
        Band(-Vector3.UnitZ, new(Back, Top), new(Back, Top + 2));
        map.Mesh.Glow(team.Light);
        Band(-Vector3.UnitZ, new(Back, Top + 2), new(Back, Top + 2.25f));

        // The ends have no flags, which would hide their screens.
        for (var x = 2f; x < length && flare.X != flare.Y; x += 5)
        {
            // Reached only for the side stands, whose flare is zero at one end; at the corners and
            // behind the goals both ends are equal.
            map.Mesh.Paint(0xB8BEE0).Panel(new(x, Top + 3.7f, Back), new(0.12f, 3))
                .Paint(map.Random.Pick([team.Paint, Amber, Chalk]))
                .Face(-Vector3.UnitZ, new(x, Top + 4, Back), new(x, Top + 5.2f, Back), new(x + 2, Top + 4.4f, Back));
        }
    }

    /// <summary>A flat spectator: there are a thousand, all seen from the front and evenly lit.</summary>
    private static void Fan(MapBuilder map, Vector3 at, Team team)
    {
        var random = map.Random;
        // The side's paint is listed twice, so it comes up two times in six.
        var shirt = Color.Hex(random.Pick([team.Paint, team.Paint, team.Light, Amber, Chalk, 0x7C6CE0]));
        var skin = random.Pick(Complexions);
        var front = -Vector3.UnitZ;
        var lean = new Vector3(0, 0, random.Between(-7f, 7f));
        using var frame = map.Mesh.At(at, lean, new Vector3(random.Between(0.9f, 1.15f)));
        map.Mesh.Paint(Surfaces.Glow with { Tint = shirt * random.Between(0.45f, 0.75f) }).Face(
            front, new(-0.26f, 0, 0), new(-0.32f, 0.8f, 0), new(0, 0.92f, 0), new(0.32f, 0.8f, 0), new(0.26f, 0, 0));
        if (random.Chance(0.45f))
        {
            map.Mesh.Mirrored(() =>
                map.Mesh.Face(front, new(0.14f, 0.84f, 0), new(0.52f, 1.5f, 0), new(0.32f, 0.62f, 0)));
        }

        map.Mesh.Paint(FanFace.Tinted(skin).Shaded(0.85f)).Badge(new(0, 1.09f, -0.04f), radius: 0.25f);
    }

    /// <summary>A fringe, two eyes and a mouth wide open.</summary>
    private static void Cheering(Swatch swatch) => swatch.Fill((u, v) =>
    {
        // Folding u about the middle gives both eyes from one test, at u = 0.35 and 0.65. The
        // fringe comes down to v = 0.76 in the middle and lower toward the sides. The mouth is a
        // disc cut flat at v = 0.38. The rest is white, which leaves the skin's colour to the tint
        // in Fan.
        var at = new Vector2(MathF.Abs(u - 0.5f), v);
        if (v > 0.76f - at.X * at.X * 1.1f || Vector2.Distance(at, new(0.15f, 0.55f)) < 0.055f)
            return new(0.24f, 0.2f, 0.3f);

        return v < 0.38f && Vector2.Distance(at, new(0, 0.36f)) < 0.15f ? new(0.45f, 0.14f, 0.2f) : Vector3.One;
    });

    private static void Floodlight(MapBuilder map)
    {
        const float Height = 25;
        map.Mesh.Shiny(0x9CA2CC).Cone(new(0, Height / 2, 0.6f), 0.9f, Height, top: 0.4f, sides: 6);
        using var head = map.Mesh.At(new(0, Height, 0), turn: new(-22, 0, 0));
        map.Mesh.Paint(Indigo).Box(Vector3.Zero, new(8.4f, 5.2f, 0.7f), 0.2f).Glow(0xFFFCEC);
        // Five columns by three rows: the remainder gives the column and the whole division the
        // row, so lamp 7 is in the middle. The glow set at the end of the line above colours them.
        for (var lamp = 0; lamp < 15; lamp++)
            map.Mesh.Panel(new((lamp % 5 - 2) * 1.55f, (lamp / 5 - 1) * 1.55f, -0.42f), new(1.2f));
    }
}
