namespace Gloam.Engine;

/// <summary>One playing of a clip as the game sees it. It has a voice only while it is heard.</summary>
internal sealed class Playback
{
    private Vector3 _position;
    private float _volume;
    private float _rate;
    private bool _isOneShot;

    public SoundSource Source { get; private set; } = null!;

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    public bool IsPaused { get; set; }

    public PlaybackState State { get; private set; }

    public Voice? Voice { get; set; }

    public bool Loops => !_isOneShot && Source.Loop;

    /// <summary>The speed of playing: the source's, times this playing's own.</summary>
    public float Pitch => Source.Pitch * _rate;

    /// <param name="rate">This playing's own speed, on top of the source's pitch.</param>
    /// <param name="start">Seconds into the clip.</param>
    public void Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot, float rate, double start)
    {
        Source = source;
        Clip = clip;
        _volume = volume;
        _rate = rate;
        _isOneShot = isOneShot;
        _position = source.Owner.Position;
        Time = start;
        IsPaused = false;
        State = PlaybackState.Playing;
    }

    public void Stop() => End(PlaybackState.Stopped);

    public void Advance(float seconds)
    {
        if (IsPaused || State != PlaybackState.Playing)
            return;

        Time += seconds * Pitch;
        if (Loops)
            Time %= Clip.Seconds;
        else if (Time >= Clip.Seconds)
            End(PlaybackState.Finished);
    }

    public Vector2 Gain(SoundListener? listener)
    {
        if (IsPaused || State == PlaybackState.Stopped || (Hush.IsOn && !Source.IsInterface))
            return Vector2.Zero;

        if (Source.IsActive)
            _position = Source.Owner.Position;
        return Source.GainAt(_position, listener) * _volume;
    }

    /// <summary>The highest frequency that reaches the listener unhindered, in hertz.</summary>
    public float Brightness(SoundListener? listener) => Source.BrightnessAt(_position, listener);

    private void End(PlaybackState state)
    {
        if (State != PlaybackState.Playing)
            return;

        State = state;
        Source.Forget(this);
    }
}
