using System.Runtime.CompilerServices;
using Gloam.Workshop;
using Microsoft.Extensions.Time.Testing;
using static Gloam.Configuration;

namespace Gloam.Desktop.Tests;

public sealed class LeakTests
{
    private const int Matches = 30;
    private const int SettlingMatches = 12;
    private const int PicturesToFreeGraphics = 400;
    private const int HighestGraphicsName = 50_000;
    private const long MemorySlack = 4 << 20;

    private static readonly DateTimeOffset Today = new(2025, 6, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly MapType[] Maps = [MapType.Labyrinth, MapType.Deathmatch, MapType.Sandbox];

    [DisplayFact]
    public void Thirty_matches_in_a_row_leave_nothing_behind()
    {
        using var context = GlContext.Offscreen(160, 90);
        using var renderer = new Renderer(context) { WaitsForPictures = true };

        // Shared faces, shards and effects are uploaded at first sight and stay. A rehearsal with the same seed sees
        // them all, so whatever the second run adds was made by a match.
        PlaySeries(renderer, context);
        var (settled, last) = PlaySeries(renderer, context);

        Assert.Equal(settled with { Colliders = 0, Queries = 0, Bytes = last.Bytes }, last);
        Assert.InRange(last.Bytes, 0, settled.Bytes + MemorySlack);
    }

    private static (Census Settled, Census Last) PlaySeries(Renderer renderer, GlContext context)
    {
        using var game = new HeadlessGame(seed: 1, new FakeTimeProvider(Today));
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

        // Reused buffers may still name things of the last few matches.
        var kept = played.SkipLast(2 * Maps.Length).Select(bodies => bodies.Count(body => body.IsAlive));
        Assert.All(kept, alive => Assert.Equal(0, alive));
        return (settled!, last);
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

        // What happens to be in the lobby's view holds an occlusion query, so the camera is shown nothing.
        var (camera, layers) = (Camera.Main!, Camera.Main!.Layers);
        camera.Layers = default;
        for (var picture = 0; picture < PicturesToFreeGraphics; picture++)
            renderer.Draw();
        camera.Layers = layers;

        var gl = context.Gl;
        return new Census(
            Scene.FindAll<Component>(includeInactive: true).Count,
            PhysicsWorld.OverlapSphere(Vector3.Zero, 1000, LayerMask.All, []),
            Living(gl.IsTexture),
            Living(gl.IsBuffer) + Living(gl.IsVertexArray),
            Living(gl.IsFramebuffer) + Living(gl.IsRenderbuffer),
            Living(gl.IsQuery),
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int Living(Func<uint, bool> exists) =>
        Enumerable.Range(1, HighestGraphicsName).Count(name => exists((uint)name));

    private sealed record Census(
        int Components, int Colliders, int Textures, int Geometry, int Targets, int Queries, long Bytes);
}
