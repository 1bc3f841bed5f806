namespace Gloam.Engine;

/// <summary>Turns one clip into stereo samples, gliding to each new gain so that no change clicks.</summary>
internal sealed class Voice
{
    private const float GlidePerSample = 1 / (0.004f * SoundClip.SampleRate);
    private const float Silence = 1e-4f;

    private SoundClip? _clip;
    private double _cursor;
    private Vector2 _gain;

    /// <summary>The playback that steers it; without one it plays on to its end or fades out.</summary>
    public Playback? Owner { get; private set; }

    public Vector2 TargetGain { get; private set; }

    /// <summary>Whose clip it plays, kept while it rings out.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsFree => _clip is null && Owner is null;

    public bool IsFadingOut { get; private set; }

    public float Pitch { get; private set; }

    public bool Loops { get; private set; }

    public void Start(Playback playback, Vector2 gain)
    {
        Owner = playback;
        Source = playback.Source;
        playback.Voice = this;
        _clip = playback.Clip;
        _clip.WarmUp();
        _cursor = playback.Time * SoundClip.SampleRate;
        IsFadingOut = false;

        // A start keeps its sharp attack; anywhere else in the wave a sudden entry would click.
        _gain = playback.Time == 0 ? gain : Vector2.Zero;
    }

    public void Steer(Vector2 gain, float pitch, bool loops) => (TargetGain, Pitch, Loops) = (gain, pitch, loops);

    /// <summary>Lets it play what is left: the device runs a little behind the game.</summary>
    public void RingOut()
    {
        Owner?.Voice = null;
        Owner = null;
        Loops = false;
    }

    public void FadeOut()
    {
        Owner?.Voice = null;
        Owner = null;
        TargetGain = Vector2.Zero;
        IsFadingOut = true;
    }

    public void AddTo(Span<Vector2> output, bool isHeard)
    {
        if (_clip is { IsReady: true })
            Render(_clip.Samples, output, isHeard ? 1 : 0);
        else
            _gain = TargetGain * (_cursor == 0 ? 1 : 0);

        if (IsFadingOut && _gain.X + _gain.Y < Silence)
            _clip = null;
    }

    private void Render(float[] samples, Span<Vector2> output, float heard)
    {
        double cursor = _cursor;
        Vector2 gain = _gain;
        foreach (ref Vector2 frame in output)
        {
            if (cursor >= samples.Length)
            {
                if (!Loops)
                {
                    _clip = null;
                    return;
                }

                cursor %= samples.Length;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            gain += (TargetGain - gain) * GlidePerSample;
            frame += heard * gain * float.Lerp(samples[index], next, (float)(cursor - index));
            cursor += Pitch;
        }

        _cursor = cursor;
        _gain = Vector2.DistanceSquared(gain, TargetGain) < Silence * Silence ? TargetGain : gain;
    }
}
