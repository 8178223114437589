/*
 * Opens a mono float stream on the default device, for which SDL calls Feed on its own audio
 * thread whenever more samples are wanted. Feed pulls them from the Mixer, which learns through
 * HasListener whether a device was opened. GameLoop pauses and resumes the stream along with the
 * engine.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>Plays the <see cref="Mixer"/> on the default audio device; without one, it does nothing.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Chunk = 512;

    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        // Without a sound card ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        Mixer.HasListener = stream is not null;
        if (stream is null) Log.Info($"Playing without sound: {SDL_GetError()}");
        IsPaused = false;
    }

    public bool IsPaused
    {
        get;
        set
        {
            // SDL opens the stream paused and the property starts as true to match, so the
            // constructor's false counts as a change and starts playback.
            if (field == value || stream is null) return;
            field = value;
            if (value) SDL_PauseAudioStreamDevice(stream);
            else SDL_ResumeAudioStreamDevice(stream);
        }
    } = true;

    public void Dispose()
    {
        Mixer.HasListener = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[Chunk];
        // Whole chunks round a request up: 3000 bytes take two chunks of 2048, and the stream
        // keeps the other 1096 for later.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            Mixer.Fill(new(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
