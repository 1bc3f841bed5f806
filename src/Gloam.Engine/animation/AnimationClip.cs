namespace Gloam.Engine;

/// <summary>Keyed offsets of named bones from their rest pose, with sprite frames and events.</summary>
/// <remarks>
/// Immutable: each method returns a changed copy. All times are fractions of the clip, so it can be stretched with
/// <see cref="Lasting"/>. Keying a channel again replaces its keys.
/// </remarks>
/// <example><code>
/// AnimationClip.Once(seconds: 1.6f)
///     .Turn("Gun", (0, 0), (0.2f, -12, 0, 25), (0.8f, -12, 0, 25), (1, 0))
///     .Move("Magazine", (0.2f, 0), (0.45f, 0, -0.3f, 0), (0.7f, 0))
///     .Event(0.7f, "OnAmmunitionFill");
/// </code></example>
public sealed record AnimationClip
{
    /// <summary>The bone name that stands for the animator's own object.</summary>
    public const string Self = "";

    private const int KeysPerWave = 12;

    private AnimationClip()
    {
    }

    public float Seconds { get; private init; }

    public bool Loops { get; private init; }

    internal ClipTrack[] Tracks { get; private init; } = [];

    internal AnimationEvent[] Events { get; private init; } = [];

    internal Sprite[] Sprites { get; private init; } = [];

    /// <summary>Starts a clip that holds its last pose once it has played.</summary>
    public static AnimationClip Once(float seconds) => new AnimationClip().Lasting(seconds);

    public static AnimationClip Loop(float seconds) => Once(seconds) with { Loops = true };

    /// <summary>A clip that holds one pose.</summary>
    public static AnimationClip Still(JointPose pose) => Loop(1).Poses((0, pose));

    public AnimationClip Lasting(float seconds) => seconds > 0
        ? this with { Seconds = seconds }
        : throw new ArgumentOutOfRangeException(nameof(seconds), "A clip must take some time.");

    /// <summary>Shifts a bone, in metres along its parent's axes.</summary>
    public AnimationClip Move(string bone, params ClipKey[] keys) => Key(new(bone, ClipChannel.Aspect.Position), keys);

    /// <summary>Turns a bone, in Euler degrees about its own axes.</summary>
    public AnimationClip Turn(string bone, params ClipKey[] keys) => Key(new(bone, ClipChannel.Aspect.Rotation), keys);

    /// <summary>Multiplies a bone's scale.</summary>
    public AnimationClip Scale(string bone, params ClipKey[] keys) => Key(new(bone, ClipChannel.Aspect.Scale), keys);

    /// <summary>Drives a float parameter of the animator with <c>(time, value)</c> keys.</summary>
    public AnimationClip Float(string parameter, params ClipKey[] keys) =>
        Key(new(parameter, ClipChannel.Aspect.Parameter), keys);

    /// <summary>Turns a bone to and fro along a sine; a phase of 0.5 gives the opposite limb.</summary>
    public AnimationClip Swing(string bone, Vector3 degrees, float phase = 0, Vector3 about = default, int waves = 1) =>
        Turn(bone, Wave(degrees, phase, about, waves));

    /// <summary>Shifts a bone to and fro along a sine.</summary>
    public AnimationClip Bob(string bone, Vector3 metres, float phase = 0, Vector3 about = default, int waves = 1) =>
        Move(bone, Wave(metres, phase, about, waves));

    /// <summary>Turns a bone at a constant rate, by so many degrees in each pass.</summary>
    public AnimationClip Spin(string bone, Vector3 degrees) =>
        With(ClipTrack.Steady(new(bone, ClipChannel.Aspect.Rotation), degrees));

    /// <summary>Goes from pose to pose; a bone that one of them leaves out is at rest there.</summary>
    public AnimationClip Poses(params (float Time, JointPose Pose)[] poses)
    {
        AnimationClip clip = this;
        foreach (ClipChannel channel in poses.SelectMany(key => key.Pose.Values.Keys).Distinct())
        {
            clip = clip.Key(channel, Array.ConvertAll(
                poses,
                key => new ClipKey(key.Time, key.Pose.Values.GetValueOrDefault(channel, channel.Neutral))));
        }

        return clip;
    }

    /// <summary>Shows the sprites in turn, each for as long, on the animator's object.</summary>
    public AnimationClip Frames(params IEnumerable<Sprite> sprites) => this with { Sprites = [.. sprites] };

    public AnimationClip Event(float time, string name, int value = 0) => time is >= 0 and <= 1
        ? this with { Events = [.. Events.Append(new AnimationEvent(time, name, value)).OrderBy(each => each.Time)] }
        : throw new ArgumentOutOfRangeException(nameof(time), $"The time of \"{name}\" must be from 0 to 1.");

    private static ClipKey[] Wave(Vector3 amplitude, float phase, Vector3 about, int waves)
    {
        var keys = new ClipKey[waves * KeysPerWave + 1];
        for (int i = 0; i < keys.Length; i++)
        {
            float time = i / (keys.Length - 1f);
            keys[i] = (time, about + amplitude * MathF.Sin(MathF.Tau * (time * waves + phase)));
        }

        return keys;
    }

    private AnimationClip Key(ClipChannel channel, ClipKey[] keys) => With(ClipTrack.Smooth(channel, keys, Loops));

    private AnimationClip With(ClipTrack track) =>
        this with { Tracks = [.. Tracks.Where(other => other.Channel != track.Channel), track] };
}
