namespace Gloam.Content;

/// <summary>Turns recipes into the clips under "Sounds/", each of its length and at its loudness in decibels.</summary>
internal sealed class SoundBank
{
    private readonly List<Entry> _entries = [];

    public IReadOnlyList<Entry> Entries => _entries;

    public static SoundClip Load(string name) => Assets.Load<SoundClip>(PathOf(name));

    /// <summary>The numbered variants of a sound.</summary>
    public static SoundClip[] Load(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(variant => Load($"{name}_{variant}"))];

    public void Once(string name, float seconds, float decibels, Func<Wave> make) =>
        Once(name, name, seconds, decibels, make);

    public void Variants(string name, int count, float seconds, float decibels, Func<int, Wave> make)
    {
        foreach (var variant in Enumerable.Range(0, count))
            Once($"{name}_{variant}", name, seconds, decibels, () => make(variant));
    }

    /// <param name="make">Is told the length of the loop.</param>
    /// <param name="halfRate">Whether it keeps to 10 kHz, and so is stored with half the samples.</param>
    public void Loop(string name, float seconds, float decibels, Func<float, Wave> make, bool halfRate = false) =>
        Add(name, name, seconds, loops: true, () => make(seconds).Looped(seconds).Normalised(decibels), halfRate);

    private static string PathOf(string name) => $"Sounds/{name}";

    private void Once(string name, string family, float seconds, float decibels, Func<Wave> make) =>
        Add(name, family, seconds, loops: false, () => make().Trimmed(seconds).Normalised(decibels));

    private void Add(string name, string family, float seconds, bool loops, Func<Wave> make, bool halfRate = false)
    {
        var rate = halfRate ? Wave.Rate / 2 : Wave.Rate;
        var clip = new SoundClip(name, seconds, () =>
        {
            Chance.Seed(name);
            var wave = make();
            return halfRate ? wave.HalvedLoop() : wave.Samples;
        }, rate);
        _entries.Add(new(PathOf(name), clip, loops, family));
    }

    /// <param name="Family">The name that its variants share.</param>
    public readonly record struct Entry(string Path, SoundClip Clip, bool Loops, string Family);
}
