namespace Gloam.Content;

/// <summary>Capitals and digits made of straight strokes, for signs and for paint on the ground.</summary>
public static class Stencil
{
    private const float Rows = 6;
    private const float Advance = 6.2f;
    private const float Columns = 4;
    private const float HalfStroke = 0.62f;
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!-";

    // Each word is one line of the pen through points of two digits, x from 0 to 4 and y from 0 to 6.
    private static readonly string[] Strokes =
    [
        "000516364540 0242", "000636454433424130 0030 0333", "4536160501103041", "00063645413000", "46060040 0333",
        "460600 0333", "45361605011030414323", "0006 4046 0343", "2026 1030 1636", "464130100102", "0006 461340 0313",
        "060040", "0006234640", "00064046", "100105163645413010", "00063645443303", "100105163645413010 2240",
        "00063645443303 2340", "453616050413334241301001", "0646 2620", "060110304146", "062046", "0600234046",
        "0046 0640", "062346 2320", "06460040",
        "100105163645413010", "152620 1030", "0516364544010040", "05163645443342413010 1001 2333", "060242 3630",
        "460603334241301001", "36160501103041423303", "064610", "13040516364544331302011030414233",
        "10304145361605041343", "2623 2021", "1333",
    ];

    /// <summary>Writes a centred line that is read from -z. Turn it by 90 round x to lay it flat.</summary>
    public static MeshBuilder Stencilled(
        this MeshBuilder mesh, string text, Vector3 at, float height, Vector3 turn = default)
    {
        using var frame = mesh.At(at, turn, new Vector3(height / Rows));
        var corner = new Vector3(-((text.Length - 1) * Advance + Columns) / 2, -Rows / 2, 0);
        foreach (var character in text)
        {
            if (character != ' ')
                Draw(mesh, Strokes[Characters.IndexOf(character)], corner);
            corner.X += Advance;
        }

        return mesh;
    }

    private static void Draw(MeshBuilder mesh, string strokes, Vector3 corner)
    {
        foreach (var line in strokes.Split(' '))
        {
            for (var i = 0; i + 3 < line.Length; i += 2)
            {
                var from = corner + new Vector3(line[i] - '0', line[i + 1] - '0', 0);
                var to = corner + new Vector3(line[i + 2] - '0', line[i + 3] - '0', 0);
                var along = (to - from).Direction() * HalfStroke;
                var across = new Vector3(-along.Y, along.X, 0);
                (from, to) = (from - along * 0.45f, to + along * 0.45f);
                mesh.Face(-Vector3.UnitZ, from - across, from + across, to + across, to - across);
            }
        }
    }
}
