/*
 * Builds what stands at an end of the arena, and draws the badges of the two sides. Describe calls
 * Base in a frame turned by 0 or 180 degrees, so here the end wall is toward positive z and the
 * pitch toward negative z. Base sets a Turret at either front corner, while Bowl places the
 * Screen. Helmet and Grin are handed to the teams as their Emblem and draw in whatever frame the
 * caller has set. A Paint, Glow or Shiny holds for the shapes after it, so the order of chained
 * calls matters.
 */
namespace Gloam.Content;

// Described for the north end; the south end is the same, turned round.
internal static partial class Arena
{
    private const float DeckHeight = 2.6f;
    private const float DeckDepth = 5;
    private const float DeckWidth = 18;

    /// <summary>A deck against the end wall, with a ramp down either side and a lit gatehouse on its front.</summary>
    private static void Base(MapBuilder map, Team team)
    {
        const float Front = -DeckDepth / 2;
        const float Half = DeckWidth / 2;
        // Puts the middle of the deck at z = 35.5, so that it runs from 33 to the end wall at 38.
        using var frame = map.At(new(0, 0, Length / 2 - DeckDepth / 2));
        // Stops 0.2 short of the deck's height to leave room for the floor plate, whose top is
        // then level with the heads of the ramps.
        map.Block(Steel, Vector3.Zero, new(DeckWidth, DeckHeight - 0.2f, DeckDepth));
        map.Floor(Decking, new(0, DeckHeight, 0), new(DeckWidth, DeckDepth), thickness: 0.2f);
        map.Mesh.Paint(Indigo).Box(new(0, 1.3f, Front), new(11.6f, 1.8f, 0.2f), 0.06f)
            .Glow(team.Light).Stencilled(team.Name, new(0, 1.3f, Front - 0.14f), height: 1.05f)
            .Box(new(0, DeckHeight - 0.1f, Front), new(DeckWidth - 1, 0.12f, 0.12f));
        map.Lamp(new(0, 2.5f, Front - 3), team.Light, range: 12, intensity: 0.7f);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var (foot, head) = (new Vector3(side * (Half + 7), 0, 0), new Vector3(side * Half, DeckHeight, 0));
            EdgedRamp(map, foot, head, DeckDepth, edge: new(0, 0, Front));
            // A turret is 2.4 wide, so its inner face is at 7.7 - 1.2 = 6.5, just where the
            // railing below ends. The railings start at 2.5, which leaves 5 m open in the middle.
            map.Place(tower => Turret(tower, team), new(side * (Half - 1.3f), 0, Front + 0.5f));
            map.Lay(
                Props.RailingIn(team.Paint),
                new(side * 2.5f, DeckHeight, Front + 0.2f),
                new(side * (Half - 2.5f), DeckHeight, Front + 0.2f));
        }
    }

    private static void Turret(MapBuilder map, Team team)
    {
        const float Height = 6;
        var vinyl = Surfaces.MetalPlate.Tinted(team.Paint);
        map.Block(vinyl, Vector3.Zero, new(2.4f, Height, 2.4f), bevel: 0.25f);
        map.Mesh.Paint(Indigo).Box(new(0, 0.35f, 0), new(2.6f, 0.7f, 2.6f), 0.12f)
            .TaperedBox(new(0, Height, 0), new(2.4f, 0.7f, 2.4f), top: new(3.1f))
            .Box(new(0, 3.4f, -1.2f), new(0.9f, 3.2f, 0.1f))
            .Glow(team.Light).Box(new(0, 3.4f, -1.24f), new(0.4f, 2.7f, 0.1f))
            .Shiny(0xC8CCE8).Cylinder(new(0, Height + 2, 0), 0.07f, 3.4f, sides: 5)
            .Paint(team.Paint)
            .Extrude(new(0, Height + 3, 0), [new(0, -0.65f), new(2.3f, -0.1f), new(0, 0.65f)], 0.05f);
        map.Lamp(new(0, 3.4f, -2.2f), team.Light, range: 7, intensity: 0.6f);
    }

    /// <summary>The big screen above an end's stand.</summary>
    private static void Screen(MapBuilder map, Team team)
    {
        var size = new Vector2(24, 9);
        map.Mesh.Paint(Steel).Mirrored(() => map.Mesh.Box(new(8, -8, 0.8f), new(1, 12, 1)))
            .Paint(Indigo).Box(new(0, 0, 0.6f), new(size + Vector2.One, 1), 0.3f)
            .Paint(Surfaces.Glow.Tinted(team.Paint).Shaded(0.6f), top: 0x1C1850).Panel(Vector3.Zero, size)
            .Glow(Chalk).Stencilled("GO GO", new(4, 1.7f, -0.1f), height: 2.2f)
            .Glow(team.Light).Stencilled($"{team.Name}!", new(4, -1.7f, -0.1f), height: 1.5f);
        using (map.At(new(-7.6f, 0, -0.2f), scale: 3.3f))
            team.Emblem(map.Mesh);
    }

    private static void Helmet(MeshBuilder mesh)
    {
        // The arc runs from +x over the top to -x, and the points after it go on round the bottom
        // in the same sense, so the outline does not cross itself.
        Vector2[] shell = [.. Outlines.Arc(Vector2.Zero, 0.95f, 0, 180, 10), new(-0.8f, -0.7f), new(-0.4f, -0.95f),
            new(0.4f, -0.95f), new(0.8f, -0.7f)];
        Vector2[] visor = [new(-0.72f, 0.2f), new(-0.55f, -0.35f), new(0, -0.2f), new(0.55f, -0.35f), new(0.72f, 0.2f)];
        mesh.Glow(Humans.Light).Extrude(Vector3.Zero, shell, 0.02f)
            .Glow(0x123858).Extrude(new(0, 0, -0.04f), visor, 0.02f)
            .Panel(new(0, -0.66f, -0.04f), new(0.5f, 0.12f))
            .Glow(Amber).Panel(new(0, 0.64f, -0.04f), new(0.26f, 0.56f));
    }

    private static void Grin(MeshBuilder mesh)
    {
        // Only the half at positive x is given, and Mirrored adds the other. The mouth begins and
        // ends at x = 0, so that its halves join; the eye keeps clear of it and becomes two.
        Vector2[] eye = [new(0.14f, 0.15f), new(0.55f, 0.12f), new(0.62f, 0.52f)];
        Vector2[] mouth =
        [
            new(0, -0.72f), new(0.42f, -0.58f), new(0.72f, -0.1f), new(0.46f, -0.22f), new(0.34f, -0.42f),
            new(0.2f, -0.25f), new(0, -0.46f),
        ];
        mesh.Glow(Gloamers.Light).Extrude(Vector3.Zero, Outlines.Circle(1, 20), 0.02f)
            .Glow(0x40104C)
            .Mirrored(() => mesh.Extrude(new(0, 0, -0.04f), eye, 0.02f).Extrude(new(0, 0, -0.04f), mouth, 0.02f));
    }
}
