namespace Gloam.Engine;

/// <summary>One thing that clips animate: an aspect of the named bone, or the named float parameter.</summary>
internal readonly record struct ClipChannel(string Name, ClipChannel.Aspect Kind)
{
    public enum Aspect
    {
        Position,
        Rotation,
        Scale,
        Parameter,
    }

    /// <summary>The value that leaves a bone as it was built.</summary>
    public Vector3 Neutral => Kind == Aspect.Scale ? Vector3.One : Vector3.Zero;
}
