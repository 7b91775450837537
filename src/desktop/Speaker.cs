using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>The sound device, which draws from the game's mixer on its own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    // About 12 ms: a tile sounds as it lights up.
    const int BufferFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Speaker(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
        IsResting = false;
    }

    /// <summary>While set, the device asks for nothing.</summary>
    public bool IsResting
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device; the game then plays on in silence.</summary>
    public static Speaker? Open(Mixer source)
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var mixer = new GCHandle<Mixer>(source);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer))
            : null;
        if (stream is not null)
            return new(stream, mixer);
        mixer.Dispose();
        EngineLog.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    // Where the system's sound library is ALSA, it would otherwise tell the terminal of every device that it does not find.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        float* samples = stackalloc float[BufferFrames * Mixer.Channels];
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BufferFrames)
        {
            int frames = Math.Min(left, BufferFrames);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, frames * FrameBytes);
        }
    }
}
