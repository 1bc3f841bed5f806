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
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        game.LaunchWithConsent(() => Mixer.Current.HasOutput = true);
        game.StartRound(MapType.DeDust2, PlayerType.Gloamer);

        var families = entries.ToDictionary(entry => entry.Clip, entry => entry.Family);
        var recording = new Recording();
        var explosions = new List<int>();
        var plays = new Dictionary<string, List<string>>();
        Mixer.Current.Started = (source, clip) =>
        {
            if (source.Loop && clip == source.Clip)
                return;
            var family = families.GetValueOrDefault(clip, clip.Name);
            if (family.StartsWith("Explosion", StringComparison.Ordinal))
                explosions.Add(recording.Frames);
            if (!plays.TryGetValue(family, out var names))
                plays[family] = names = [];
            names.Add(clip.Name);
        };
        for (var frame = 0; frame < Seconds * 60; frame++)
        {
            recording.Take(() => game.Step());
            if (frame % 60 == 0)
                game.RespawnIfDown();
        }

        Mixer.Current.Started = null;
        ClipFiles.WriteWave(Path.Combine(folder, "match.wav"), recording.Stereo, channels: 2);
        ClipFiles.WriteSpectrogram(Path.Combine(folder, "match.png"), recording.Mono());

        var calm = recording.Reduction.Where((_, frame) =>
            !explosions.Exists(start => frame >= start && frame < start + AfterExplosion * 60));
        var common = plays.Where(pair => pair.Value.Count >= Common).ToList();
        foreach (var (family, names) in common.OrderByDescending(pair => pair.Value.Count))
            notes.WriteLine($"{family}: {names.Count} plays of {names.Distinct().Count()} variants");
        yield return new("mix.pinned_runs", recording.PinnedRuns());
        yield return new("mix.gain_reduction_db", calm.DefaultIfEmpty(0).Max());
        yield return new("mix.gain_reduction_db_p99", Percentile(calm, 0.99));
        yield return new("mix.explosions", explosions.Count);
        yield return new("oneshots.min_variants", common.Select(pair => pair.Value.Distinct().Count()).DefaultIfEmpty(0).Min());
    }

    private static float Percentile(IEnumerable<float> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(int)(share * (sorted.Count - 1))];
    }
}
