namespace Gloam.Engine;

/// <summary>Layers of states that animators play; immutable, so one serves many animators.</summary>
/// <remarks>Parameters need no declaring: they have the type that they are used with, and start at zero.</remarks>
public sealed record AnimatorController
{
    public AnimatorController(params IEnumerable<AnimatorLayer> layers)
    {
        var channels = new List<ClipChannel>();
        Layers = [.. layers.Select(layer => layer.Compile(channels))];
        Channels = [.. channels];
    }

    internal LayerGraph[] Layers { get; }

    internal ClipChannel[] Channels { get; }

    internal (AnimatorKey Key, ParameterType Type, float Value)[] Defaults { get; private init; } = [];

    /// <summary>A controller that does nothing but play one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new(new AnimatorLayer("Base").State("Play", clip));

    /// <summary>Gives a float its first value, which it also has whenever no clip drives it.</summary>
    public AnimatorController WithFloat(AnimatorKey key, float value) => With(key, ParameterType.Float, value);

    public AnimatorController WithInt(AnimatorKey key, int value) => With(key, ParameterType.Int, value);

    internal float DefaultFloat(AnimatorKey key) =>
        Defaults.LastOrDefault(entry => entry.Key == key && entry.Type == ParameterType.Float).Value;

    private AnimatorController With(AnimatorKey key, ParameterType type, float value) =>
        this with { Defaults = [.. Defaults, (key, type, value)] };
}
