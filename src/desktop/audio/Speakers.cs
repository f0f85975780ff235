using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Muster.Desktop;

/// <summary>The default sound device, which pulls from a <see cref="Engine.Mixer"/> on a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int FramesPerPull = 512;
    const string LinuxCards = "/proc/asound/cards";

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    Speakers()
    {
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Synthesiser.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Starts playing, or answers null on a machine without sound, where the game goes on in silence.</summary>
    public static Speakers? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        // Without a sound server, ALSA offers its default device even with no card to play it, and opening that fills the
        // terminal with its complaints.
        if (SDL_GetCurrentAudioDriver() == "alsa" && !HasSoundCard(File.Exists(LinuxCards) ? File.ReadAllText(LinuxCards) : null))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // Audio can start although no device will open.
        var speakers = new Speakers();
        if (speakers.stream != null && SDL_ResumeAudioStreamDevice(speakers.stream))
            return speakers;

        speakers.Dispose();
        return null;
    }

    /// <summary>Whether the kernel's list of sound cards, if it has one, names any.</summary>
    public static bool HasSoundCard(string? cards) =>
        cards is not null && cards.Split('\n').Any(line => line.TrimStart() is [>= '0' and <= '9', ..]);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (GCHandle.FromIntPtr(mixerHandle).Target is not Mixer mixer)
            return;

        var frames = stackalloc Vector2[FramesPerPull];
        int bytesPerPull = FramesPerPull * sizeof(Vector2);
        for (; bytesWanted > 0; bytesWanted -= bytesPerPull)
        {
            mixer.Mix(new Span<Vector2>(frames, FramesPerPull));
            SDL_PutAudioStreamData(stream, (nint)frames, bytesPerPull);
        }
    }
}
