/*
 * Connects the game's mixer to an SDL audio stream. TryOpen starts the audio subsystem, opens the
 * stream with Feed as its callback and passes the mixer along as a GCHandle, since native code
 * cannot hold a managed reference. From then on SDL calls Feed on its own thread whenever the
 * stream runs short, so Mix runs beside the game's thread. The handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Solitaire.Engine.Audio;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>Plays the mixer on the system's default output, from SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerBlock = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private AudioDevice(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        _stream = stream;
        _mixer = mixer;
        // SDL opens such a stream paused, so no sound would play without this.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine that has nothing to play sound on.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        // Comes before the subsystem starts, because ALSA may already complain while SDL looks for
        // devices.
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var handle = new GCHandle<Mixer>(mixer);
        // One channel of floats at the mixer's own rate; SDL converts this to what the device
        // takes.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var userData = GCHandle<Mixer>.ToIntPtr(handle);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        if (stream is not null)
        {
            return new AudioDevice(stream, handle);
        }

        // No stream means no callback, so the handle can go at once, and the subsystem started
        // above is released again.
        handle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and only then may
        // the handle that Feed reads be freed.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>On a machine with no sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>Whatever is not supplied, SDL plays as silence.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[SamplesPerBlock];
        // SDL counts in bytes, the mixer in samples. A request for 4800 bytes is 1200 samples,
        // mixed as 512, 512 and 176. Silence is checked before each block, so a mixer that falls
        // silent ends the loop early.
        for (var missing = missingBytes / sizeof(float); missing > 0 && !mixer.IsSilent; missing -= SamplesPerBlock)
        {
            var count = Math.Min(missing, SamplesPerBlock);
            mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
