/*
 * Measures how a crowd of looping voices sounds and what it costs to mix. Record builds a fresh
 * world with one listener and steps it for 20 seconds; Measure records the whole crowd, writes it
 * out and yields figures. For large crowds it records twice more, with the monitor choosing the
 * nearest voice and then the far ones, to compare their levels.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>A listener among so many chase loops, placed at random between 3 and 15 m, with nothing else.</summary>
internal sealed class CrowdTest(int count, IReadOnlyList<SoundClip> loops)
{
    private const float Nearest = 3;
    private const float Farthest = 15;
    private const float Seconds = 20;
    private const int FarCrowd = 10;

    // The first second is left out, while voices find their places.
    private const int Settling = SoundClip.SampleRate;

    public Recording Record(Func<int, bool>? heard = null)
    {
        using var world = new World();
        Mixer.Current.HasOutput = true;
        Scene.Add("Ears").Add(new SoundListener());
        var sources = new List<SoundSource>();
        // Seeded with the count, so that each recording of the same crowd has the same layout and
        // the levels can be compared.
        var places = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // Distance grows with the index, which Measure relies on to pick near and far voices.
            // Three voices get 3, 9 and 15; a single one is handled apart because it would divide
            // zero by zero.
            var distance = count == 1 ? Nearest : float.Lerp(Nearest, Farthest, i / (count - 1f));
            var angle = places.NextSingle() * MathF.Tau;
            var clip = loops[i % loops.Count];
            var source = Scene.Add($"Gloamer {i}").Add(GloamerBots.ChaseVoice(clip));
            source.Owner.Position = new Vector3(MathF.Sin(angle), 0.5f, MathF.Cos(angle)) * distance;
            source.Play();
            sources.Add(source);
        }

        if (heard is not null)
            Mixer.Current.Monitor = source => heard(sources.IndexOf(source));
        var recording = new Recording();
        for (var frame = 0; frame < Seconds * 60; frame++)
            recording.Take(world.Step);
        return recording;
    }

    /// <summary>
    /// Being an iterator, this records and writes nothing until its figures are enumerated.
    /// </summary>
    public IEnumerable<Figure> Measure(string folder)
    {
        var name = $"crowd{count}";
        var all = Record();
        ClipFiles.WriteWave(Path.Combine(folder, $"{name}.wav"), all.Stereo, channels: 2);
        ClipFiles.WriteSpectrogram(Path.Combine(folder, $"{name}.png"), all.Mono());
        yield return new($"{name}.level_spread_db", Recording.LevelSpread(all.Mono(), Settling));
        yield return new($"{name}.mix_ms_per_s", all.MixMillisecondsPerSecond);
        yield return new($"{name}.mix_alloc_bytes", all.AllocatedBytes);
        // From 20 voices up, the ten farthest all come from the farther half and cannot include
        // the nearest.
        if (count < 2 * FarCrowd)
            yield break;

        var nearest = Record(index => index == 0).Mono();
        var far = Record(index => index >= count - FarCrowd).Mono();
        // A difference in decibels is a ratio of levels, so above zero means that the nearest
        // voice is louder than the ten far ones together.
        yield return new(
            $"{name}.nearest_over_far_db",
            Recording.Decibels(nearest.AsSpan(Settling)) - Recording.Decibels(far.AsSpan(Settling)));
    }
}
