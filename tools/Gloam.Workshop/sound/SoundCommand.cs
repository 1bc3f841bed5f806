/*
 * Builds the console command that renders and measures the game's sounds. Its action hands the
 * folder and the filter to a run that first reads the samples of the whole bank, then takes clip
 * files, shots, crowds and a match in that order. The filter can skip those four parts, but not
 * the reading or the three clip figures. Figures go to standard output and the shot details to
 * standard error, so the two can be redirected apart.
 */
using System.CommandLine;
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>Renders every clip with its spectrogram, plays crowds and a match through the mixer, and measures them.</summary>
internal static class SoundCommand
{
    private static readonly int[] Crowds = [1, 10, 20, 40];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files and pictures go" };
        var only = new Option<string>("--only") { Description = "Only clips, shots, crowd or match" };
        var command = new Command("sound", "Render and measure the game's sounds and its mix") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // An empty filter wants every part; otherwise the part's name need only occur in the text,
        // in the same case, so "clips,crowd" picks two parts.
        bool Wanted(string part) => only.Length == 0 || only.Contains(part, StringComparison.Ordinal);
        var clips = Directory.CreateDirectory(Path.Combine(folder.FullName, "clips")).FullName;
        var entries = GameSounds.All();
        var made = System.Diagnostics.Stopwatch.StartNew();
        // Samples are read in parallel, so the figure is elapsed time, not the sum of the work
        // over threads.
        Parallel.ForEach(entries, entry => _ = entry.Clip.Samples);
        Console.WriteLine(new Figure("clips.count", entries.Count));
        Console.WriteLine(new Figure("clips.synthesis_ms", made.Elapsed.TotalMilliseconds));
        Console.WriteLine(new Figure("clips.mb", entries.Sum(entry => entry.Clip.Samples.Length) * 4.0 / (1 << 20)));
        Parallel.ForEach(entries.Where(_ => Wanted("clips")), entry =>
        {
            // A slash, as in "Gloamers/", would otherwise lead into a subfolder that is not
            // created here.
            var name = entry.Clip.Name.Replace('/', '_');
            ClipFiles.WriteWave(Path.Combine(clips, $"{name}.wav"), entry.Clip.Samples, rate: entry.Clip.Rate);
            ClipFiles.WriteSpectrogram(Path.Combine(clips, $"{name}.png"), entry.Clip.Samples, entry.Clip.Rate);
        });

        foreach (var figure in Wanted("shots") ? Shots(entries) : [])
            Console.WriteLine(figure);
        var loops = entries.Where(entry => entry.Clip.Name.StartsWith("Gloamers/", StringComparison.Ordinal))
            .Select(entry => entry.Clip).ToList();
        foreach (var count in Crowds.Where(_ => Wanted("crowd")))
        {
            foreach (var figure in new CrowdTest(count, loops).Measure(folder.FullName))
                Console.WriteLine(figure);
        }

        foreach (var figure in Wanted("match") ? MatchRecording.Measure(folder.FullName, entries, Console.Error) : [])
            Console.WriteLine(figure);
        return 0;
    }

    /// <summary>How alike the guns are: the closest two in third-octave spectrum.</summary>
    private static IEnumerable<Figure> Shots(IReadOnlyList<SoundBank.Entry> entries)
    {
        var shots = entries.Where(entry => entry.Clip.Name.StartsWith("Shot_", StringComparison.Ordinal))
            .GroupBy(entry => entry.Family)
            .Select(group => (Slot: group.Key, Bands: Spectrum.ThirdOctaveDecibels(group.First().Clip.Samples)))
            .ToList();
        // Skipping i + 1 pairs a gun only with later ones, so four guns give six pairs and none
        // meets itself.
        var pairs = shots.SelectMany((a, i) => shots.Skip(i + 1).Select(b =>
            (Pair: $"{a.Slot}-{b.Slot}", Similarity: Spectrum.Correlation(a.Bands, b.Bands)))).ToList();
        foreach (var (pair, similarity) in pairs.OrderByDescending(pair => pair.Similarity).Take(5))
            Console.Error.WriteLine($"shots {pair}: {similarity:0.00}");
        foreach (var (slot, bands) in shots)
            Console.Error.WriteLine($"{slot,-8} {string.Join(" ", bands.Select(band => $"{band,4:0}"))}");
        // Needs at least two families, because Max throws on an empty list.
        yield return new("shots.max_similarity", pairs.Max(pair => pair.Similarity));
    }
}
