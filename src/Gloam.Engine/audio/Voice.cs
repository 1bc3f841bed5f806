namespace Gloam.Engine;

/// <summary>Turns one clip into stereo samples, gliding to each new gain and tone so that no change clicks.</summary>
internal sealed class Voice
{
    public const float Brightest = 18000;

    private const float GlidePerSample = 1 / (0.004f * SoundClip.SampleRate);
    private const float Silence = 1e-4f;

    private SoundClip? _clip;
    private double _cursor;

    // How far through the clip's samples one sample of the mix goes, at the clip's own pitch.
    private float _step = 1;
    private Vector2 _gain;

    // Two one-pole low-passes in a row, which dull a distant sound the way air and walls do.
    private float _smoothing = 1;
    private float _targetSmoothing = 1;
    private float _first;
    private float _second;

    /// <summary>The playback that steers it; without one it plays on to its end or fades out.</summary>
    public Playback? Owner { get; private set; }

    public Vector2 TargetGain { get; private set; }

    /// <summary>Whose clip it plays, kept while it rings out.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsFree => _clip is null && Owner is null;

    public bool IsFadingOut { get; private set; }

    public float Pitch { get; private set; }

    public bool Loops { get; private set; }

    public void Start(Playback playback, Vector2 gain, float brightness)
    {
        Owner = playback;
        Source = playback.Source;
        playback.Voice = this;
        _clip = playback.Clip;
        _clip.WarmUp();
        _cursor = playback.Time * _clip.Rate;
        _step = (float)_clip.Rate / SoundClip.SampleRate;
        IsFadingOut = false;
        _smoothing = _targetSmoothing = Smoothing(brightness);
        (_first, _second) = (0, 0);

        // A start keeps its sharp attack; anywhere else in the wave a sudden entry would click.
        _gain = playback.Time == 0 ? gain : Vector2.Zero;
    }

    /// <param name="brightness">The highest frequency, in hertz, that passes unhindered.</param>
    public void Steer(Vector2 gain, float brightness, float pitch, bool loops)
    {
        (TargetGain, Pitch, Loops) = (gain, pitch, loops);
        _targetSmoothing = Smoothing(brightness);
    }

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

    // Processors slow to a crawl on the tiniest numbers, which a filter left to die away would reach.
    private static float Audible(float value) => Math.Abs(value) < 1e-15f ? 0 : value;

    private static float Smoothing(float hertz) =>
        hertz >= Brightest ? 1 : 1 - MathF.Exp(-MathF.Tau * hertz / SoundClip.SampleRate);

    private void Render(float[] samples, Span<Vector2> output, float heard)
    {
        double cursor = _cursor;
        Vector2 gain = _gain;
        float first = _first, second = _second;
        float smoothing = _smoothing, step = (_targetSmoothing - smoothing) / output.Length;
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
            first += (float.Lerp(samples[index], next, (float)(cursor - index)) - first) * smoothing;
            second += (first - second) * smoothing;
            smoothing += step;
            gain += (TargetGain - gain) * GlidePerSample;
            frame += heard * gain * second;
            cursor += Pitch * _step;
        }

        _cursor = cursor;
        (_first, _second, _smoothing) = (Audible(first), Audible(second), _targetSmoothing);
        _gain = Vector2.DistanceSquared(gain, TargetGain) < Silence * Silence ? TargetGain : gain;
    }
}
