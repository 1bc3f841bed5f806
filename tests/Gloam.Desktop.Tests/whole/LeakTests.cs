using System.Runtime.CompilerServices;
using Gloam.Workshop;
using static Gloam.Configuration;

namespace Gloam.Desktop.Tests;

public sealed class LeakTests
{
    private const int Matches = 30;
    private const int SettlingMatches = 12;
    private const uint HighestGraphicsName = 50_000;
    private const long MemorySlack = 4 << 20;

    // What is uploaded on first sight stays, and a later match may be the first to show some face or effect.
    private const double GraphicsSlack = 1.15;

    private static readonly MapType[] Maps = [MapType.Labyrinth, MapType.Deathmatch, MapType.Sandbox];

    [DisplayFact]
    public void Thirty_matches_in_a_row_leave_nothing_behind()
    {
        using var context = GlContext.Offscreen(160, 90);
        using var renderer = new Renderer(context) { WaitsForPictures = true };
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        game.LaunchWithConsent(() => Display.Resize(160, 90));

        var played = new List<List<WeakReference>>();
        Census? settled = null;
        for (var match = 1; match <= Matches; match++)
        {
            played.Add(Play(game, renderer, Maps[match % Maps.Length]));
            if (match == SettlingMatches)
                settled = Count(renderer, context);
        }

        var last = Count(renderer, context);
        Assert.Empty(game.Errors);
        Assert.Equal((settled!.Components, 0), (last.Components, last.Colliders));
        Assert.InRange(last.Graphics, 1, settled.Graphics * GraphicsSlack);
        Assert.InRange(last.Bytes, 0, settled.Bytes + MemorySlack);

        // Reused buffers may still name things of the last few matches.
        var kept = played.SkipLast(2 * Maps.Length).Select(bodies => bodies.Count(body => body.IsAlive));
        Assert.All(kept, alive => Assert.Equal(0, alive));
    }

    /// <returns>Every physics body that the match ended with.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> Play(Pilot game, Renderer renderer, MapType map)
    {
        game.StartRound(map);
        if (MenuWindow.IsSandboxMapSelected)
        {
            SandboxCrowd.Build(game, pieces: 15);
            SandboxCrowd.TopUp(game, bots: 9);
        }

        for (var picture = 0; picture < 3; picture++)
        {
            game.Wait(4);
            renderer.Draw();
        }

        var bodies = Scene.FindAll<Body>(includeInactive: true).ConvertAll(body => new WeakReference(body));
        game.Windows.Respawn.Menu();
        game.Wait(1);
        return bodies;
    }

    private static Census Count(Renderer renderer, GlContext context)
    {
        // Effects run out in game time, and graphics are freed a few with each picture.
        new Pilot().Wait(35);
        GC.Collect();
        for (var picture = 0; picture < 200; picture++)
            renderer.Draw();

        var (gl, graphics) = (context.Gl, 0);
        for (var name = 1u; name < HighestGraphicsName; name++)
            graphics += new[] { gl.IsTexture(name), gl.IsBuffer(name), gl.IsQuery(name) }.Count(exists => exists);

        return new Census(
            Scene.FindAll<Component>(includeInactive: true).Count,
            PhysicsWorld.OverlapSphere(Vector3.Zero, 1000, LayerMask.All, []),
            graphics,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private sealed record Census(int Components, int Colliders, int Graphics, long Bytes);
}
