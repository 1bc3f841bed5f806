/*
 * Opens an SDL audio stream whose callback, Fill, has the mixer make samples whenever SDL asks for
 * more. The constructor passes the mixer through native code as a GCHandle, which Fill turns back
 * into the object on SDL's audio thread. If audio or the device cannot be opened, the stream stays
 * null and pausing only remembers its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gloam.Desktop;

/// <summary>Plays a mixer on the default sound device, which pulls its samples from a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because Free changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle _mixer;

    /// <summary>Without a device it logs a warning and stays silent.</summary>
    public SoundOutput(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // The device reads this hint when it is opened, so it has to be set before.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockSamples / Mixer.Channels}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(_mixer));
        }

        if (_stream is null)
        {
            GameLog.Warning($"No sound device was found, so the game is silent ({SDL_GetError()}).");
            return;
        }

        // The stream opens paused, so the mixer knows of its output before Fill first runs.
        mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && _stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can look up a handle already freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks only: a request for a single byte still gets 512 frames, and the stream
        // queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockSamples * sizeof(float));
        }
    }
}
