using System.Diagnostics;
using Gloam.Desktop;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>How the sandbox bears ever bigger crowds, drawn and paced as the game itself would.</summary>
internal sealed partial class MapBenchmarks
{
    private const string CrowdPrefix = "SandboxCrowd";
    private const int CrowdWarmUpPictures = 60;
    private const int CrowdMeasuredPictures = 480;

    private static readonly int[] CrowdSizes = [30, 100, 200, 400, 800];

    private static readonly string[] CrowdKinds =
    [
        "step_ms_p50", "step_ms_p99", "frame_ms_p50", "frame_ms_p99", "alloc_bytes",
        "handover_ms_p50", "handover_ms_p99", "paint_wait_ms_p50", "paint_wait_ms_p99",
    ];

    /// <summary>Every size in one run and one sandbox, which the crowd grows in.</summary>
    public Benchmark Crowd => new(
        [.. CrowdSizes.SelectMany(size => CrowdKinds.Select(kind => $"{CrowdPrefix}.{size}.{kind}"))],
        MeasureCrowd);

    private IEnumerable<Figure> MeasureCrowd()
    {
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        SandboxCrowd.Open(game);

        // The game draws what it has, and never holds a picture up for a sprite still being painted.
        _renderer ??= new Renderer(_context.Value);
        var patient = _renderer.WaitsForPictures;
        _renderer.WaitsForPictures = false;
        try
        {
            var figures = new List<Figure>();
            foreach (var size in CrowdSizes)
            {
                var played = PlayCrowd(game, size);
                ThrowIfFailed(game, MapType.Sandbox);
                double[] values =
                [
                    Timing.Percentile(played.Steps, 0.5), Timing.Percentile(played.Steps, 0.99),
                    Timing.Percentile(played.Pictures, 0.5), Timing.Percentile(played.Pictures, 0.99),
                    played.MeanBytes,
                    Timing.Percentile(played.HandOvers, 0.5), Timing.Percentile(played.HandOvers, 0.99),
                    Timing.Percentile(played.PaintWaits, 0.5), Timing.Percentile(played.PaintWaits, 0.99),
                ];
                figures.AddRange(CrowdKinds.Zip(values, (kind, value) => new Figure($"{CrowdPrefix}.{size}.{kind}", value)));
            }

            return figures;
        }
        finally
        {
            _renderer.WaitsForPictures = patient;
        }
    }

    /// <summary>
    /// Plays as the desktop host does: as many fixed frames as real time asks, then a picture. Of the picture it also
    /// keeps the time that the game's thread takes to hand the draws over, and then waits for the painting threads.
    /// </summary>
    private CrowdTimes PlayCrowd(HeadlessGame game, int size)
    {
        var (steps, pictures, bytes) = (new List<double>(), new List<double>(), 0L);
        var (handOvers, paintWaits) = (new List<double>(), new List<double>());
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        Action step = World.Current.Step;
        for (var picture = -CrowdWarmUpPictures; picture < CrowdMeasuredPictures; picture++)
        {
            var wait = pacer.WaitAt(clock.Elapsed.TotalSeconds, Display.TargetFrameRate);
            if (wait > 0)
                Thread.Sleep(TimeSpan.FromSeconds(wait));

            var taken = 0.0;
            for (var frames = pacer.TakeFrames(clock.Elapsed.TotalSeconds); frames > 0; frames--)
            {
                SandboxCrowd.TopUp(game, size);
                SandboxCrowd.Sweep(game);
                var before = GC.GetAllocatedBytesForCurrentThread();
                var stepping = Timing.Once(step).TotalMilliseconds;
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                taken += stepping;
                if (picture < 0)
                    continue;

                bytes += allocated;
                steps.Add(stepping);
            }

            var handingOver = Timing.Once(_renderer!.Draw).TotalMilliseconds;
            var waiting = Timing.Once(_context.Value.Gl.Finish).TotalMilliseconds;
            if (picture < 0)
                continue;

            pictures.Add(taken + handingOver + waiting);
            handOvers.Add(handingOver);
            paintWaits.Add(waiting);
        }

        return new(steps, pictures, bytes / (double)steps.Count, handOvers, paintWaits);
    }

    private sealed record CrowdTimes(
        List<double> Steps, List<double> Pictures, double MeanBytes, List<double> HandOvers, List<double> PaintWaits);
}
