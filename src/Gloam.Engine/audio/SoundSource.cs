namespace Gloam.Engine;

/// <summary>Plays its clip, and any number of one-shots, from the place of its object.</summary>
/// <remarks>Switching it off stops its clip; its one-shots ring out where it last was.</remarks>
public sealed class SoundSource : Component
{
    private const float FalloffRate = 0.5f;

    // How dull a sound is at its greatest distance, and how soon with distance it dulls.
    private const float DullestHertz = 3000;
    private const float DullingCurve = 0.7f;

    // A sound fully to one side still reaches the other ear.
    private const float PanWidth = 0.8f;

    private Playback? _main;
    private int _oneShots;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                _main?.Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 && float.IsFinite(value) ? value : field;
    } = 1;

    public bool Loop { get; set; }

    /// <summary>0 is heard the same everywhere; 1 pans and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance it has its full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>At this distance it has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 60;

    public bool PlayOnEnable { get; set; }

    /// <summary>Whether each playing takes a pitch and a level of its own, a little off the set ones.</summary>
    public bool Varies { get; set; }

    /// <summary>Whether a looping clip starts from a point of its own, so that a crowd of them is never in step.</summary>
    public bool StartsAnywhere { get; set; }

    /// <summary>Whether the rest of the mix gives way while it sounds, as it does under an explosion.</summary>
    public bool Ducks { get; set; }

    /// <summary>Whether it is still heard through a <see cref="Hush"/>.</summary>
    public bool IsInterface { get; set; }

    /// <summary>Whether its clip or a one-shot is sounding, by the world's frames, heard or not.</summary>
    public bool IsPlaying => _main is { IsPaused: false } || _oneShots > 0;

    private bool CanPlay => Enabled && Owner.ActiveInScene;

    /// <summary>Resumes the clip if it is paused, and otherwise plays it from its start.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay)
            return;

        if (_main is { IsPaused: true })
        {
            _main.IsPaused = false;
            return;
        }

        _main?.Stop();
        _main = Mixer.Current.Begin(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Holds the clip where it is; one-shots go on.</summary>
    public void Pause() => _main?.IsPaused = true;

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        _main?.Stop();
        if (_oneShots > 0)
            Mixer.Current.StopAll(this);
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !CanPlay)
            return;

        _oneShots++;
        Mixer.Current.Begin(this, clip, volume, isOneShot: true);
    }

    internal void Forget(Playback playback)
    {
        if (playback == _main)
            _main = null;
        else
            _oneShots--;
    }

    /// <summary>How loud a sound of this source at that place is in the left and the right ear.</summary>
    internal Vector2 GainAt(Vector3 position, SoundListener? listener)
    {
        if (listener is null || SpatialBlend <= 0)
            return new Vector2(Volume);

        Vector3 offset = position - listener.Owner.Position;
        float distance = offset.Length();
        if (distance >= MaxDistance)
            return new Vector2(Volume * (1 - Maths.Clamp01(SpatialBlend)));

        float near = Math.Max(MinDistance, 0.01f);
        float beyond = Math.Max(0, distance - near);
        float falloff = beyond > 0 ? near / (near + FalloffRate * beyond) * (1 - beyond / (MaxDistance - near)) : 1;

        // Close by, the pan narrows, so that a sound passing through the head does not jump from ear to ear.
        float pan = PanWidth * Vector3.Dot(offset, listener.Owner.Right) / Math.Max(distance, near);
        var placed = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * falloff;
        return Vector2.Lerp(Vector2.One, placed, Maths.Clamp01(SpatialBlend)) * Volume;
    }

    /// <summary>The highest frequency of a sound of this source at that place that reaches the listener unhindered.</summary>
    internal float BrightnessAt(Vector3 position, SoundListener? listener)
    {
        if (listener is null || SpatialBlend <= 0)
            return Voice.Brightest;

        float near = Math.Max(MinDistance, 0.01f);
        float beyond = Vector3.Distance(position, listener.Owner.Position) - near;
        if (beyond <= 0)
            return Voice.Brightest;

        float far = MathF.Pow(Maths.Clamp01(beyond / Math.Max(MaxDistance - near, 0.01f)), DullingCurve);
        float dulled = Voice.Brightest * MathF.Pow(DullestHertz / Voice.Brightest, far);
        return float.Lerp(Voice.Brightest, dulled, Maths.Clamp01(SpatialBlend));
    }

    protected override void OnCreate()
    {
        if (Mixer.Current.HasOutput)
            Clip?.WarmUp();
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => _main?.Stop();
}
