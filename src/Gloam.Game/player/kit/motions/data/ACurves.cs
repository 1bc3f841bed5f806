namespace Kestrow;

/// <summary>Curves for x, y and z of a location and a rotation, with the springs that follow them.</summary>
public sealed record ACurves
{
    public float LocationMultiplier { get; init; } = 1;
    public SpringSettings LocationSpring { get; init; } = SpringSettings.Default;
    public Curve[] LocationCurves { get; init; } = [];
    public float RotationMultiplier { get; init; } = 1;
    public SpringSettings RotationSpring { get; init; } = SpringSettings.Default;
    public Curve[] RotationCurves { get; init; } = [];

    /// <summary>The time of the last key of any curve.</summary>
    public float EndTime => MathF.Max(EndOf(LocationCurves), EndOf(RotationCurves));

    private static float EndOf(Curve[] curves)
    {
        float end = 0;
        foreach (var curve in curves)
            end = MathF.Max(end, curve.EndTime);
        return end;
    }
}
