namespace Gloam.Workshop;

/// <summary>Figures that are measured together. Their names are known beforehand, so a run can skip them.</summary>
internal sealed record Benchmark(IReadOnlyList<string> Names, Func<IEnumerable<Figure>> Measure)
{
    public Benchmark(string name, Func<double> measure)
        : this([name], () => [new Figure(name, measure())])
    {
    }
}
