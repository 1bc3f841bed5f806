/*
 * Offers one Benchmark for each map. Measure starts a fresh seeded game, times the load and, if
 * more is wanted, lets Play step and draw a round frame by frame. The offscreen context and the
 * renderer are made at the first draw and then shared by all maps until Dispose.
 */
using Gloam.Desktop;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>How fast each map loads, steps and draws while an armed player runs through a round.</summary>
/// <param name="isWanted">Whether the figure of a name is asked for; a round that none needs is not played.</param>
internal sealed partial class MapBenchmarks(Func<string, bool> isWanted) : IDisposable
{
    private const int MeasuredFrames = 900;
    private const int WarmUpFrames = 180;
    private const int SandboxBots = 30;
    private const int SandboxPieces = 30;

    private static readonly string[] Kinds =
        ["load_ms", "step_ms_p50", "step_ms_p99", "frame_ms_p50", "frame_ms_p99", "alloc_bytes"];

    private readonly Lazy<GlContext> _context = new(() =>
        GlContext.Offscreen(WindowSize.Default.Width, WindowSize.Default.Height));

    private Renderer? _renderer;

    public IEnumerable<Benchmark> All => Enum.GetValues<MapType>()
        .Where(map => map != MapType.None)
        .Select(map => new Benchmark([.. Kinds.Select(kind => $"{map}.{kind}")], () => Measure(map)));

    public void Dispose()
    {
        // The renderer was built on the context, so it goes first.
        _renderer?.Dispose();
        if (_context.IsValueCreated)
            _context.Value.Dispose();
    }

    private static void ThrowIfFailed(HeadlessGame game, MapType map)
    {
        if (game.Errors.Count > 0)
            throw new InvalidOperationException($"{map} logged an error: {game.Errors[0]}");
    }

    private IEnumerable<Figure> Measure(MapType map)
    {
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        game.LaunchWithConsent(() => Display.Resize(WindowSize.Default.Width, WindowSize.Default.Height));
        // Makes the context and the renderer now, so that their cost stays out of the load time.
        Draw();

        // From the click until the map, with everyone on it, has been drawn once.
        var load = Timing.Once(() =>
        {
            game.BeginLoading(map, PlayerType.Human);
            game.Step();
            Draw();
        });

        ThrowIfFailed(game, map);
        // When only load_ms is wanted, the round is not played.
        if (!Kinds.Skip(1).Any(kind => isWanted($"{map}.{kind}")))
            return [new Figure($"{map}.{Kinds[0]}", load.TotalMilliseconds)];

        game.WaitUntil(() => !game.Windows.Loading.Opened && !game.Windows.Game.StartTimerActive, limit: 40);
        if (MenuWindow.IsSandboxMapSelected)
            SandboxCrowd.Build(game, SandboxPieces);

        var (steps, frames, bytes) = Play(game);

        // A player gets to the next map by way of the menu, where the last one's graphics are freed.
        game.Windows.Respawn.Menu();
        game.Step();
        Draw();
        ThrowIfFailed(game, map);

        // In the order of Kinds, as Zip pairs them by position.
        double[] values =
        [
            load.TotalMilliseconds, Timing.Percentile(steps, 0.5), Timing.Percentile(steps, 0.99),
            Timing.Percentile(frames, 0.5), Timing.Percentile(frames, 0.99), bytes,
        ];
        return [.. Kinds.Zip(values, (kind, value) => new Figure($"{map}.{kind}", value))];
    }

    private (List<double> Steps, List<double> Frames, double MeanBytes) Play(Pilot game)
    {
        var (steps, frames, bytes) = (new List<double>(), new List<double>(), 0L);
        var tour = new Tour(game);
        // Made once, outside the measured span, so that the delegate does not add to the allocated
        // bytes.
        Action step = World.Current.Step;
        // Lets the armed player run on without being knocked down during the measurement.
        game.Player.IsInvulnerable = true;
        game.Player.PickUpLoot(Loot.Type.Weapon_1);
        // Frames -180 to -1 warm up and are played but not recorded; 0 to 899 give the 900
        // samples.
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            if (MenuWindow.IsSandboxMapSelected)
                SandboxCrowd.TopUp(game, SandboxBots);
            if (AdManager.Instance.IsVideoOnScreen)
                game.WatchVideo();
            // Frames after the end of a round would not be those of play, so the run fails rather
            // than report them.
            if (game.IsRoundOver)
                throw new InvalidOperationException("The round ended before the measurement did.");
            tour.Advance();

            // Counts what this thread allocates during the step alone; drawing comes after the
            // second reading.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var stepping = Timing.Once(step);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var drawing = Timing.Once(Draw);
            if (frame < 0)
                continue;

            bytes += allocated;
            steps.Add(stepping.TotalMilliseconds);
            frames.Add((stepping + drawing).TotalMilliseconds);
        }

        return (steps, frames, bytes / (double)MeasuredFrames);
    }

    private void Draw()
    {
        _renderer ??= new Renderer(_context.Value) { WaitsForPictures = true };
        _renderer.Draw();
        // Blocks until the queued drawing is done, so that a timed Draw includes the painting and
        // not just the handing over.
        _context.Value.Gl.Finish();
    }
}
