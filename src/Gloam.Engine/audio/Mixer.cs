using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>Keeps the world's sounds in step with its frames, and mixes the loudest for the device.</summary>
public sealed class Mixer
{
    public const int SampleRate = SoundClip.SampleRate;
    public const int Channels = 2;
    public const int MaxVoices = 32;

    private const float Inaudible = 0.002f;

    // Without a margin, two sounds about as loud would take a voice from each other every frame.
    private const float StealMargin = 1.5f;

    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly Limiter _limiter = new();
    private readonly Lock _voicesLock = new();

    // The second half is room for voices that are fading out.
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * MaxVoices).Select(_ => new Voice())];

    public static Mixer Current => PerWorld<Mixer>.Value;

    /// <summary>Set by whoever calls <see cref="Mix"/>. Until then sounds only keep time.</summary>
    public bool HasOutput { get; set; }

    internal float Volume { get; set; } = 1;

    /// <summary>For measuring a part of the mix: only the sources it accepts are heard, the rest are only steered.</summary>
    internal Func<SoundSource, bool>? Monitor { get; set; }

    /// <summary>Told of every clip that begins, for counting what plays.</summary>
    internal Action<SoundSource, SoundClip>? Started { get; set; }

    /// <summary>How far the mix was turned down during the last <see cref="Mix"/>, in decibels.</summary>
    internal float GainReduction => _limiter.Reduction;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        frames.Clear();
        lock (_voicesLock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(frames, Monitor is null || voice.Source is null || Monitor(voice.Source));
            _limiter.Apply(frames);
        }
    }

    internal Playback Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Playback playback = _spare.TryPop(out Playback? spare) ? spare : new Playback();
        playback.Begin(source, clip, volume, isOneShot);
        _playing.Add(playback);
        Started?.Invoke(source, clip);
        return playback;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (Playback playback in _playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    internal void Step()
    {
        lock (_voicesLock)
        {
            SoundListener? listener = SoundListener.Current;
            int kept = 0;
            for (int i = 0; i < _playing.Count; i++)
            {
                Playback playback = _playing[i];
                if (HasOutput)
                    Sound(playback, playback.Gain(listener) * Volume);

                playback.Advance(Clock.RealDelta);
                if (playback.State == PlaybackState.Playing)
                {
                    _playing[kept++] = playback;
                    continue;
                }

                playback.Voice?.RingOut();
                _spare.Push(playback);
            }

            CollectionsMarshal.SetCount(_playing, kept);
        }
    }

    private static float Loudness(Vector2 gain) => Math.Max(gain.X, gain.Y);

    private void Sound(Playback playback, Vector2 gain)
    {
        if (!(Loudness(gain) > Inaudible))
        {
            playback.Voice?.FadeOut();
            return;
        }

        if (playback.Voice is null)
            FindVoice(Loudness(gain))?.Start(playback, gain);
        playback.Voice?.Steer(gain, playback.Source.Pitch, playback.Loops);
    }

    private Voice? FindVoice(float loudness)
    {
        Voice? free = null;
        Voice? quietest = null;
        int sounding = 0;
        foreach (Voice voice in _voices)
        {
            if (voice.IsFree)
            {
                free ??= voice;
            }
            else if (!voice.IsFadingOut)
            {
                sounding++;
                if (quietest is null || Loudness(voice.TargetGain) < Loudness(quietest.TargetGain))
                    quietest = voice;
            }
        }

        if (free is null || sounding < MaxVoices)
            return free;
        if (loudness < Loudness(quietest!.TargetGain) * StealMargin)
            return null;

        quietest.FadeOut();
        return free;
    }
}
