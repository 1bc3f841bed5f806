namespace Gloam.Content;

/// <summary>
/// Four blocks round a crossroads, inside a ring of streets: shops and alleys, a bank, a park and a diner. The station
/// closes the north, and the south lies open to the harbour.
/// </summary>
internal static partial class City
{
    private const float Size = 76;
    private const float Edge = Size / 2;
    private const float Kerb = 0.14f;
    private const float BlockSize = 24;
    private const float BlockOffset = 16;
    private const int Cream = 0xF8EED8;
    private const int Ink = 0x2C3050;
    private const int Red = 0xE0483E;
    private const int Teal = 0x22A8A0;
    private const int Amber = 0xFFC234;
    private const int Blue = 0x3C74C8;
    private const int Green = 0x3C9458;
    private const int Plum = 0x9A4C9C;

    private static readonly Surface Tarmac = Surfaces.Asphalt.Tinted(0x666A7C);
    private static readonly Surface Paving = Surfaces.Pavement.Tinted(0xDAD0C2);
    private static readonly Surface Limestone = Surfaces.Sandstone.Tinted(0xEADCC0);

    public static void Describe(MapBuilder map)
    {
        map.Rules(Level.GameType.Normal, storeys: true);
        map.Atmosphere(Morning, indoorLight: new(0.56f, 0.56f, 0.64f));
        map.Seal(Vector3.Zero, new(Size), height: 32);
        map.SpawnArea(Vector3.Zero, radius: 41);
        map.LootReach(forHumanPlayer: 1.76f, forGloamerPlayer: 0.64f);
        map.PlayerSpawn(new(0, 0, -19));
        map.Viewpoint("avenue", from: new(-3, 6.5f, -27), toward: new(3, 6, 10));
        map.Viewpoint("crossroads", from: new(2, 1.7f, -5), toward: new(-14, 4, 8));
        map.Viewpoint("park", from: new(-6, 1.8f, -6), toward: new(-18, 2.5f, -20));
        map.Viewpoint("alley", from: new(-5, 1.8f, 16), toward: new(-26, 3, 16.5f));
        map.Viewpoint("diner", from: new(30, 1.7f, -31), toward: new(14, 3.5f, -14));
        map.Viewpoint("station", from: new(-17, 1.7f, 30), toward: new(2, 6, 38));
        map.Viewpoint("roofs", from: new(24, 22, 26), toward: new(-8, 4, -14));

        Streets(map);
        Traffic(map);
        map.Place(ShopBlock, new(-BlockOffset, Kerb, BlockOffset));
        map.Place(BankBlock, new(BlockOffset, Kerb, BlockOffset));
        map.Place(Park, new(-BlockOffset, Kerb, -BlockOffset));
        map.Place(DinerBlock, new(BlockOffset, Kerb, -BlockOffset));
        Terraces(map);
        map.Place(Station, new(0, Kerb, Edge));
        // The waterfront railing stands just outside the seal, flush with it: half inside, it made a ledge along the
        // seal, and a human that came down from its jetpack onto it in the corner stood there, a metre above the
        // Gloamers and out of their touch.
        const float RailingLine = -Edge - Props.FenceDepth / 2;
        map.Lay(Props.RailingIn(Green), new(-Edge, Kerb, RailingLine), new(Edge, Kerb, RailingLine));
        map.Backdrop(Harbour, Downtown);
    }

    private static Atmosphere Morning() => new()
    {
        Zenith = Color.Hex(0x3A86E4),
        Horizon = Color.Hex(0xCFE6F6),
        Clouds = 0.4f,
        ToSun = new(0.38f, 0.8f, -0.62f),
        SunColor = Color.Hex(0xFFE2B0),
        SunIntensity = 0.6f,
        SkyLight = new(0.64f, 0.7f, 0.86f),
        GroundLight = new(0.64f, 0.6f, 0.62f),
        FogStart = 45,
        FogEnd = 380,
    };
}
