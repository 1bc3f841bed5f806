/*
 * Records a minute of play and judges its mix by how hard the gain is reduced and how varied the
 * sounds are. ListeningGame mixes after each step and, once a recording is set, hands the step to
 * it instead. While the minute runs, a callback on the mixer logs each counted sound with its
 * frame, and the figures are then drawn from that log and the recording. Moments just after an
 * explosion are left out of the gain figures.
 */
using Gloam.Content;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>A minute of a running round on Dune Town, as a Gloamer, mixed without a device.</summary>
internal static class MatchRecording
{
    private const float Seconds = 60;
    private const float AfterExplosion = 0.5f;

    // Sounds heard more often than this in the minute count as common, and must not repeat identically.
    private const int Common = 5;

    public static IEnumerable<Figure> Measure(string folder, IReadOnlyList<SoundBank.Entry> entries, TextWriter notes)
    {
        using var game = new ListeningGame();
        game.LaunchWithConsent(() => Mixer.Current.HasOutput = true);
        game.StartRound(MapType.DeDust2, PlayerType.Gloamer);

        // Clip names must be unique among the entries, or ToDictionary throws.
        var families = entries.ToDictionary(entry => entry.Clip.Name, entry => entry.Family);
        var started = new List<(int Frame, string Name)>();
        // Set after the round has started, so that launching and loading stay out of the
        // recording.
        var recording = game.Recording = new Recording();
        var explosions = new List<int>();
        var plays = new Dictionary<string, List<string>>();
        Mixer.Current.Started = (source, clip) =>
        {
            // A looping source starting its own clip is not a one-shot. Another clip played
            // through the same source still counts.
            if (source.Loop && clip == source.Clip)
                return;
            // A clip without an entry forms a family of its own, under its own name.
            var family = families.GetValueOrDefault(clip.Name, clip.Name);
            started.Add((recording.Frames, clip.Name));
            if (family.StartsWith("Explosion", StringComparison.Ordinal))
                explosions.Add(recording.Frames);
            if (!plays.TryGetValue(family, out var names))
                plays[family] = names = [];
            names.Add(clip.Name);
        };
        for (var frame = 0; frame < Seconds * 60; frame++)
        {
            game.Step();
            if (frame % 60 == 0)
                game.RespawnIfDown();
        }

        Mixer.Current.Started = null;
        ClipFiles.WriteWave(Path.Combine(folder, "match.wav"), recording.Stereo, channels: 2);
        ClipFiles.WriteSpectrogram(Path.Combine(folder, "match.png"), recording.Mono());

        // An explosion at frame 100 covers frames 100 to 129, and frame 130 is calm again.
        bool IsCalm(int frame) => !explosions.Exists(start => frame >= start && frame < start + AfterExplosion * 60);
        var calm = recording.Reduction.Where((_, frame) => IsCalm(frame)).ToList();
        foreach (var (reduction, frame) in recording.Reduction.Select((reduction, frame) => (reduction, frame)))
        {
            if (reduction > 3 && IsCalm(frame))
            {
                // Lists what started in the half second up to this frame: for frame 100, the
                // starts at frames 71 to 100.
                var cause = started.Where(start => start.Frame <= frame && start.Frame > frame - 30).Select(start => start.Name);
                notes.WriteLine($"{frame / 60f:0.00} s: {reduction:0.0} dB after {string.Join(", ", cause)}");
            }
        }

        var common = plays.Where(pair => pair.Value.Count >= Common).ToList();
        foreach (var (family, names) in common.OrderByDescending(pair => pair.Value.Count))
            notes.WriteLine($"{family}: {names.Count} plays of {names.Distinct().Count()} variants");
        yield return new("mix.pinned_runs", recording.PinnedRuns());
        // The zero stands in when no frame was calm, as Max throws on an empty sequence.
        yield return new("mix.gain_reduction_db", calm.DefaultIfEmpty(0).Max());
        yield return new("mix.gain_reduction_db_p99", Percentile(calm, 0.99));
        yield return new("mix.explosions", explosions.Count);
        // The least varied of the common families decides the figure. A 1 means that some family
        // played the same clip each time, and 0 that no family was common.
        yield return new("oneshots.min_variants", common.Select(pair => pair.Value.Distinct().Count()).DefaultIfEmpty(0).Min());
    }

    /// <summary>A game whose mix is taken every frame, as a device would, and kept once a recording is set.</summary>
    private sealed class ListeningGame() : HeadlessGame(seed: 1, TimeProvider.System)
    {
        /// <summary>
        /// One buffer is reused for the frames before recording, whose mix is made but not kept.
        /// </summary>
        private readonly float[] _discarded = new float[Recording.FrameSamples * Mixer.Channels];

        public Recording? Recording { get; set; }

        protected override void StepOnce()
        {
            if (Recording is null)
            {
                base.StepOnce();
                Mixer.Current.Mix(_discarded);
            }
            else
            {
                // Take is given the step to run, so stepping here as well would advance the game
                // twice.
                Recording.Take(base.StepOnce);
            }
        }
    }

    private static float Percentile(IEnumerable<float> values, double share)
    {
        var sorted = values.Order().ToList();
        // Rounds the rank down without interpolating: of 200 values, a share of 0.99 picks index
        // 197.
        return sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
    }
}
