using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>
/// Plays a mixer, whatever the game's frame is doing. A thread of ours keeps a queue of samples filled and SDL's own
/// thread plays from it: were SDL to call back into our code, every garbage collection would be heard as a gap.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2, BlockLength = 256, NapMilliseconds = 4;
    private const float BytesPerSecond = SoundClip.SampleRate * Channels * sizeof(float);

    // Seconds kept in the queue beyond what the device takes at once: few enough for a prompt click, or enough for a load.
    private const float UsualLead = 0.04f, LongLead = 0.5f;

    private readonly Mixer _mixer;
    private readonly SDL_AudioStream* _stream;
    private readonly Thread? _feeder;
    private volatile bool _isClosing, _isSuspended;

    public AudioDevice(Mixer mixer)
    {
        _mixer = mixer;
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
        {
            mixer.Prepare();
            _feeder = new Thread(Feed) { Name = "Sound", IsBackground = true, Priority = ThreadPriority.Highest };
            _feeder.Start();
        }
    }

    public bool IsOpen => _feeder is not null;

    /// <summary>The queue runs dry, and every sound waits where it is.</summary>
    public bool IsSuspended
    {
        get => _isSuspended;
        set => _isSuspended = value;
    }

    public void Dispose()
    {
        _isClosing = true;
        _feeder?.Join();
        SDL_DestroyAudioStream(_stream);
    }

    /// <summary>Without a sound card ALSA prints a page of complaints, where the game says one line.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void Feed()
    {
        float* block = stackalloc float[BlockLength * Channels];
        while (!_isClosing)
        {
            float wanted = _isSuspended ? 0 : DeviceBufferSeconds() + (_mixer.ExpectsStalls ? LongLead : UsualLead);
            for (float queued = SDL_GetAudioStreamQueued(_stream) / BytesPerSecond; queued < wanted; queued += (float)BlockLength / SoundClip.SampleRate)
            {
                _mixer.Mix(new Span<float>(block, BlockLength * Channels));
                SDL_PutAudioStreamData(_stream, (nint)block, BlockLength * Channels * sizeof(float));
            }
            Thread.Sleep(NapMilliseconds);
        }
    }

    /// <summary>It changes when the player plugs in another device.</summary>
    private float DeviceBufferSeconds()
    {
        SDL_AudioSpec format;
        int length;
        return SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &format, &length) ? (float)length / format.freq : 0;
    }
}
