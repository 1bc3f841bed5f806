namespace Gloam.Content;

/// <summary>A floodlit stadium: the Humans' base in the south, the Gloamers' in the north, and cover between.</summary>
internal static partial class Arena
{
    private const float Width = 50;
    private const float Length = 76;
    private const int Amber = 0xFFB52E;
    private const int Indigo = 0x2A2C62;
    private const int Chalk = 0xF0F2FF;

    private static readonly Team Humans = new("HUMANS", Paint: 0x1FC2B4, Light: 0x7CFFEE, Helmet);
    private static readonly Team Gloamers = new("GLOAMERS", Paint: 0xE03C9C, Light: 0xFF9CE0, Grin);
    private static readonly Surface Turf = Surfaces.Carpet.Tinted(0x5578D8);
    private static readonly Surface Steel = Surfaces.MetalPlate.Tinted(0x7078B0);
    private static readonly Surface Decking = Surfaces.TreadPlate.Tinted(0xB4BAD8).Scaled(1.5f);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Deathmatch);
        map.Atmosphere(Night);
        map.Seal(Vector3.Zero, new(Width, Length), height: 10);
        // The humans roam the ball, and it stops short of the ends: fewer of their walks end against the end walls or
        // on their own deck, where the Gloamers hunted the unarmed, and those that end against a side wall end beside
        // a podium.
        map.SpawnArea(Vector3.Zero, radius: 30);
        // Long, so that some human passing a podium arms soon after the last armed one died; see LootReach. Beside a
        // Human player, 3.5 m gave the humans 46 % of the first rounds.
        map.LootReach(forHumanPlayer: 3.7f, forGloamerPlayer: 3.5f);
        map.PlayerSpawn(new(0, 0, -30));
        map.GloamerSpawn(new(0, 0, 30), yaw: 180);
        map.HumansZone(new(0, 0, -26), new(28, 5));
        map.GloamersZone(new(0, 0, 26), new(28, 5));
        map.SpectateFrom(new(-19, 13, -33), toward: new(-2, 0, -6));
        map.Viewpoint("stadium", from: new(-17, 7, -26), toward: new(2, 4.5f, 8));
        map.Viewpoint("gloamers", from: new(-1, 1.7f, 19), toward: new(1, 4, 34));
        map.Viewpoint("humans", from: new(2, 1.7f, -19), toward: new(-2, 4, -34));
        map.Viewpoint("flank", from: new(20, 3.3f, -1), toward: new(0, 2.5f, 14));
        map.Viewpoint("touchline", from: new(-21, 1.7f, -27), toward: new(-17, 2.5f, -4));
        map.Viewpoint("spectator", from: new(-19, 13, -33), toward: new(-2, 0, -6));

        Pitch(map);
        KeepLootOffThePitch(map);
        foreach (var (team, yaw) in (ReadOnlySpan<(Team, float)>)[(Gloamers, 0), (Humans, 180)])
        {
            using var half = map.At(Vector3.Zero, yaw);
            Base(map, team);
            Cover(map, team);
            Bowl(map, team);
        }

        Gantry(map);
        map.Backdrop(
            Backdrops.Land(Indigo, around: new(Width + 4, Length + 4)),
            Backdrops.Skyline(0x34386C, Surfaces.Glow.Tinted(0xE8C080), distance: 170, height: 95, count: 30));
    }

    private static void Pitch(MapBuilder map)
    {
        const int Stripes = 16;
        const float Stripe = (Length + 4) / Stripes;
        const float Touchline = Width / 2 - 2;
        for (var i = 0; i < Stripes; i++)
        {
            var z = (i + 0.5f - Stripes / 2) * Stripe;
            var surface = MathF.Abs(z) < 25 ? Turf : Turf.Tinted(z < 0 ? 0x2AA8AC : 0xB4489C);
            map.Ground(surface.Shaded(i % 2 == 0 ? 1 : 0.88f), new(0, 0, z), new(Width + 4, Stripe));
        }

        Vector3[] Circle(float radius) =>
            Array.ConvertAll(Outlines.Arc(Vector2.Zero, radius, 0, 360, 36), point => new Vector3(point.X, 0, point.Y));
        map.Ribbon(Chalk, Circle(7), width: 0.3f);
        for (var half = 0; half < 2; half++)
        {
            using var frame = map.At(Vector3.Zero, yaw: half * 180);
            map.Line(Chalk, new(7, 0, 0), new(17, 0, 0), width: 0.3f);
            map.Line(Chalk, new(Touchline, 0, -30), new(Touchline, 0, 30), width: 0.3f);
            map.Line(Chalk, new(-Touchline, 0, 25), new(Touchline, 0, 25), width: 0.3f);
            map.Line(Chalk, new(-Touchline, 0, 15), new(Touchline, 0, 15), width: 0.2f, dash: 1);
        }

        map.Disc(Turf.Tinted(0x38449C), Vector3.Zero, radius: 4.4f, sides: 32);
        map.Ribbon(Amber, Circle(4.5f), width: 0.3f);
        map.Mesh.Paint(Amber).Slab(new(0, 0.03f, 0), Outlines.Star(5, 3.6f, 1.5f), 0.04f);
    }

    /// <summary>How wide each square of loot is, the only places loot lies.</summary>
    internal const float LootSpot = 4;

    private const float InnerSquare = PodiumOffset - (PodiumBreadth - LootSpot) / 2;

    /// <summary>
    /// The middles of the squares of loot, one on each podium at its edge toward the pitch, within reach of the humans
    /// who walk past its foot as well as of those who climb it.
    /// </summary>
    internal static readonly Vector2[] LootSquares = [new(-InnerSquare, 0), new(InnerSquare, 0)];

    /// <summary>
    /// Loot lies only on a few small squares. So little room fills slowly, at the same pace whatever the player's side
    /// (a Gloamer player has more than twice the loot), and the humans arm one by one through the round. Strewn over
    /// the pitch or in the humans' base, it arms them before the sides meet; on squares of three metres the first gun
    /// often came too late, and the humans were wiped out having made hardly a kill. The boxes round the squares
    /// overlap a little, as loot falls through the seam where two only meet.
    /// </summary>
    private static void KeepLootOffThePitch(MapBuilder map)
    {
        // Each box grows by this much on every side, so that neighbours overlap, and stops at a square's edge.
        const float Overlap = 0.1f;
        const float Hole = LootSpot / 2 + Overlap;
        var outside = new Vector2(Width / 2 + 5, Length / 2 + 5);
        var xs = Edges(outside.X, square => square.X);
        var zs = Edges(outside.Y, square => square.Y);
        for (var row = 0; row + 1 < zs.Length; row++)
        {
            var (south, north) = (zs[row], zs[row + 1]);
            var from = 0;
            for (var column = 0; column < xs.Length; column++)
            {
                var middle = column + 1 < xs.Length ? (xs[column] + xs[column + 1]) / 2 : float.NaN;
                if (!float.IsNaN(middle) && !IsLootSquare(new(middle, (south + north) / 2)))
                    continue;

                if (column > from)
                {
                    var (west, east) = (xs[from] - Overlap, xs[column] + Overlap);
                    map.NoLoot(
                        new((west + east) / 2, 0, (south + north) / 2),
                        new(east - west, north - south + 2 * Overlap));
                }

                from = column + 1;
            }
        }

        float[] Edges(float outer, Func<Vector2, float> along) =>
        [
            .. LootSquares.SelectMany(square => (float[])[along(square) - Hole, along(square) + Hole])
                .Append(-outer).Append(outer).Distinct().Order(),
        ];
    }

    private static bool IsLootSquare(Vector2 at) => LootSquares.Any(square =>
        MathF.Abs(at.X - square.X) <= LootSpot / 2 && MathF.Abs(at.Y - square.Y) <= LootSpot / 2);

    /// <summary>The floodlights are the sun here: cold, white and high.</summary>
    private static Atmosphere Night() => new()
    {
        Zenith = Color.Hex(0x0C1040),
        Horizon = Color.Hex(0x7A4CB0),
        FogColor = Color.Hex(0x44388C),
        CloudColor = Color.Hex(0x584CA0),
        Clouds = 0.25f,
        Stars = 1,
        ToSun = new(-0.5f, 0.85f, -0.35f),
        SunColor = Color.Hex(0xFFF2DC),
        SunIntensity = 0.55f,
        SkyLight = new(0.52f, 0.54f, 0.74f),
        GroundLight = new(0.46f, 0.46f, 0.68f),
        FogStart = 45,
        FogEnd = 300,
    };

    /// <param name="Emblem">Draws the side's badge, two metres across, to be seen from -z.</param>
    private sealed record Team(string Name, int Paint, int Light, Action<MeshBuilder> Emblem);
}
