/*
 * Draws two pick-up models in code, each held in a static field that LootTemplates reads and
 * scales to a size of its own, so only the proportions count here. Bright stands first because
 * static fields are set in textual order and both drawings use it.
 */
namespace Gloam.Content;

/// <summary>The models of the Gloamer player's pick-ups.</summary>
internal static class PowerUpModels
{
    private static readonly Surface Bright = new Material { Name = nameof(Bright), Gloss = 0.4f, Glow = 0.45f };

    /// <summary>A pair of bat's wings on a gem.</summary>
    public static readonly Model Wings = Model.Of(mesh =>
    {
        Vector3 wrist = new(0.36f, 0.36f, 0);
        Vector2[] web =
        [
            new(0.06f, 0.06f), new(wrist.X, wrist.Y), new(0.86f, 0.14f), new(0.68f, 0.06f), new(0.64f, -0.16f),
            new(0.47f, -0.08f), new(0.34f, -0.27f), new(0.22f, -0.1f), new(0.06f, -0.1f),
        ];
        mesh.Paint(Bright.Tinted(0xFFD34A)).Rock(default, new(0.13f, 0.17f, 0.11f), roughness: 0, coarse: true);
        mesh.Mirrored(() =>
        {
            using var swept = mesh.At(default, turn: new(0, 18, 0));
            mesh.Paint(Bright.Tinted(0xC038D8), top: 0xFF7AE0).Extrude(default, web, depth: 0.025f);
            mesh.Paint(Bright.Tinted(0x4A2488)).Capsule(new(0.06f, 0.06f, 0), wrist, 0.04f, sides: 7);
            // Points 2, 4 and 6 are the tips of the web, with the notches between them; a point
            // added to the outline must leave these indexes on the tips.
            foreach (var tip in new[] { web[2], web[4], web[6] })
                mesh.Rod(wrist, new(tip, 0), 0.032f, 0.016f, sides: 5);
            mesh.Paint(Bright).Rod(wrist, wrist + new Vector3(-0.03f, 0.14f, 0), 0.03f, 0, sides: 5);
        });
    });

    /// <summary>A lightning bolt through the sign of infinity.</summary>
    public static readonly Model EndlessRun = Model.Of(mesh =>
    {
        const int Steps = 28;
        Vector2[] bolt =
        [
            new(0.2f, 0.58f), new(-0.24f, -0.05f), new(-0.03f, -0.05f), new(-0.18f, -0.58f), new(0.26f, 0.12f),
            new(0.04f, 0.12f),
        ];
        // Step 28 repeats the point of step 0 and so closes the loop, with 29 points in all. Step
        // 7 is at x = 0.58, y = 0, and step 14 crosses the middle again.
        var loop = Enumerable.Range(0, Steps + 1)
            .Select(step => MathF.Tau * step / Steps)
            .Select(angle => new Vector3(0.58f * MathF.Sin(angle), 0.2f * MathF.Sin(2 * angle), 0));
        mesh.Paint(Bright.Tinted(0xFF4FD0)).Tube([.. loop], radius: 0.05f, sides: 7);
        mesh.Paint(Bright.Tinted(0xFFA51F), top: 0xFFF27A).Extrude(default, bolt, depth: 0.17f, bevel: 0.02f);
    });
}
