using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>Plays a mixer. The device asks for samples on a thread of its own, whatever the game's frame is doing.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int BufferFloats = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(_mixer));
        }
        IsOpen = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public bool IsOpen { get; }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* buffer = stackalloc float[BufferFloats];
        for (; bytesWanted > 0; bytesWanted -= BufferFloats * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(buffer, BufferFloats));
            SDL_PutAudioStreamData(stream, (nint)buffer, BufferFloats * sizeof(float));
        }
    }
}
