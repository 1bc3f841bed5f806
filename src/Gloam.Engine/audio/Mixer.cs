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

    // Of the looping voices in the world only the few loudest keep their tone, and the loudest of them most of its
    // level, so that the nearest of a crowd stand out from it and a chase is heard coming.
    private const int InFocus = 3;
    private const float OutOfFocusGain = 0.12f;
    private const float OutOfFocusBrightness = 0.45f;
    private static readonly float[] FocusGains = [1, 0.45f, 0.25f];

    // A little pitch and level drawn for each playing of a sound that varies: about 3 % and 1.5 dB either way.
    private const float PitchSpread = 0.03f;
    private const float LevelSpread = 1.5f;

    // The most samples mixed at once; a longer request is mixed in turns.
    private const int Block = 1024;

    private readonly List<Playback> _playing = [];
    private readonly Stack<Playback> _spare = [];
    private readonly Bus _bus = new();
    private readonly Limiter _limiter = new();
    private readonly Lock _voicesLock = new();
    private readonly Vector2[] _ducking = new Vector2[Block];
    private readonly float[] _focus = new float[InFocus];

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

    /// <summary>How far the compressor and the limiter turned the mix down during the last <see cref="Mix"/>, in decibels.</summary>
    internal float GainReduction { get; private set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> stereo)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        float reduction = 0;
        lock (_voicesLock)
        {
            for (int start = 0; start < frames.Length; start += Block)
            {
                Span<Vector2> block = frames.Slice(start, Math.Min(Block, frames.Length - start));
                Span<Vector2> ducking = _ducking.AsSpan(0, block.Length);
                block.Clear();
                ducking.Clear();
                foreach (Voice voice in _voices)
                {
                    bool heard = Monitor is null || voice.Source is null || Monitor(voice.Source);
                    voice.AddTo(voice.Source is { Ducks: true } ? ducking : block, heard);
                }

                _bus.Apply(block, ducking);
                _limiter.Apply(block);
                reduction = Math.Max(reduction, _bus.Reduction + _limiter.Reduction);
            }
        }

        GainReduction = reduction;
    }

    internal Playback Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Playback playback = _spare.TryPop(out Playback? spare) ? spare : new Playback();
        float rate = 1;
        double start = 0;
        if (source.Varies)
        {
            rate = 1 + Dice.Cosmetic.Between(-PitchSpread, PitchSpread);
            volume *= MathF.Pow(10, Dice.Cosmetic.Between(-LevelSpread, LevelSpread) / 20);
        }

        if (!isOneShot && source.Loop && source.StartsAnywhere)
            start = Dice.Cosmetic.Between(0, clip.Seconds);
        playback.Begin(source, clip, volume, isOneShot, rate, start);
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
            if (HasOutput)
                FindFocus(listener);

            int kept = 0;
            for (int i = 0; i < _playing.Count; i++)
            {
                Playback playback = _playing[i];
                if (HasOutput)
                    Sound(playback, listener);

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

    private static bool IsInCrowd(Playback playback) => playback.Loops && playback.Source.SpatialBlend > 0;

    /// <summary>Finds how loud the quietest of the few loudest looping voices in the world is.</summary>
    private void FindFocus(SoundListener? listener)
    {
        Array.Clear(_focus);
        foreach (Playback playback in _playing)
        {
            if (!IsInCrowd(playback))
                continue;

            float loudness = Loudness(playback.Gain(listener));
            for (int rank = 0; rank < InFocus; rank++)
            {
                if (loudness > _focus[rank])
                    (_focus[rank], loudness) = (loudness, _focus[rank]);
            }
        }
    }

    private void Sound(Playback playback, SoundListener? listener)
    {
        Vector2 gain = playback.Gain(listener) * Volume;
        if (!(Loudness(gain) > Inaudible))
        {
            playback.Voice?.FadeOut();
            return;
        }

        float brightness = playback.Brightness(listener);
        if (IsInCrowd(playback))
        {
            int rank = 0;
            while (rank < InFocus && Loudness(gain) < _focus[rank] * Volume)
                rank++;
            gain *= rank < InFocus ? FocusGains[rank] : OutOfFocusGain;
            brightness *= rank < InFocus ? 1 : OutOfFocusBrightness;
        }

        if (playback.Voice is null)
            FindVoice(Loudness(gain))?.Start(playback, gain, brightness);
        playback.Voice?.Steer(gain, brightness, playback.Pitch, playback.Loops);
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
