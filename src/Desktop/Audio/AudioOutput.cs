using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BeanToCup.Desktop;

/// <summary>
/// Plays what a <see cref="Speaker"/> asks for on the default device, or nothing if there is none. The device pulls samples
/// on its own thread, so a slow frame does not break the music.
/// </summary>
public sealed unsafe class AudioOutput(ILog log) : IDisposable
{
    private const int BlockFrames = 256;
    private const double NanosecondsPerSecond = 1e9;

    private readonly Mixer mixer = new();
    private readonly HashSet<Sound> prepared = [];
    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;
    private bool hasNoDevice;

    /// <summary>Call once a frame. Opens the device if it is not open.</summary>
    public void Update(Speaker speaker)
    {
        if (stream == null && !TryOpen())
            return;

        if (speaker is { Music: { } music, MasterVolume: > 0 })
            Prepare(music);

        mixer.Set(speaker.Music, speaker.MasterVolume);
        foreach (var request in speaker.Drain(SDL_GetTicksNS() / NanosecondsPerSecond))
        {
            Prepare(request.Sound);
            mixer.Play(request);
        }
    }

    /// <summary>Falls silent until the next update. The device is closed, as a paused one still wakes to play silence.</summary>
    public void Suspend()
    {
        if (stream == null)
            return;

        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
        mixer.Interrupt();
    }

    public void Dispose() => Suspend();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[BlockFrames];
        for (var fed = 0; fed < bytesNeeded; fed += BlockFrames * sizeof(Vector2))
        {
            mixer.Fill(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }

    private static bool TryStartDriver()
    {
        // Without a sound card ALSA can only fill the terminal with complaints, though a sound server may still answer.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        return SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private bool TryOpen()
    {
        if (hasNoDevice)
            return false;

        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        if (TryStartDriver())
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        if (stream != null)
            return SDL_ResumeAudioStreamDevice(stream);

        log.Info($"Playing without sound: {SDL_GetError()}");
        mixerHandle.Dispose();
        hasNoDevice = true;
        return false;
    }

    /// <summary>Has a sound rendered away from both the frame loop and the device's thread, neither of which can wait.</summary>
    private void Prepare(Sound sound)
    {
        if (prepared.Add(sound))
            ThreadPool.QueueUserWorkItem(Render, sound, preferLocal: false);
    }

    private void Render(Sound sound)
    {
        try
        {
            _ = sound.Samples;
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }
}
