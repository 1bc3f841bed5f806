namespace Gloam.Engine;

/// <summary>One playing of a clip as the game sees it. It has a voice only while it is heard.</summary>
internal sealed class Playback
{
    private Vector3 _position;
    private float _volume;
    private bool _isOneShot;

    public SoundSource Source { get; private set; } = null!;

    public SoundClip Clip { get; private set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    public bool IsPaused { get; set; }

    public PlaybackState State { get; private set; }

    public Voice? Voice { get; set; }

    public bool Loops => !_isOneShot && Source.Loop;

    public void Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Source = source;
        Clip = clip;
        _volume = volume;
        _isOneShot = isOneShot;
        _position = source.Owner.Position;
        Time = 0;
        IsPaused = false;
        State = PlaybackState.Playing;
    }

    public void Stop() => End(PlaybackState.Stopped);

    public void Advance(float seconds)
    {
        if (IsPaused || State != PlaybackState.Playing)
            return;

        Time += seconds * Source.Pitch;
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

    private void End(PlaybackState state)
    {
        if (State != PlaybackState.Playing)
            return;

        State = state;
        Source.Forget(this);
    }
}
