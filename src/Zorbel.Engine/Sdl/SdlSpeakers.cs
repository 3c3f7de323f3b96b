/*
 * Opens the default playback device, after which SDL pulls the sound: Feed has the mixer fill one
 * chunk after another until the request is met. The mixer reaches the static callback as a
 * GCHandle, which must exist before the stream opens and outlive it. If no stream opens, the
 * reason is logged and Feed is not called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zorbel.Engine.Audio;
using static SDL.SDL3;

namespace Zorbel.Engine.Sdl;

/// <summary>Plays a mixer on the default audio device. Without a device there is silence.</summary>
public sealed unsafe class SdlSpeakers : IDisposable
{
    private const int SamplesPerChunk = 2048;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SdlSpeakers(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = SoundClip.Format;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        // A device stream opens paused, so it must be resumed to be heard.
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream first ends the calls to Feed, which needs the handle.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    /// <summary>Called on SDL's audio thread whenever the device runs low.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        short* chunk = stackalloc short[SamplesPerChunk];
        // Counts samples, not bytes: 10000 bytes are 5000 samples, mixed as 2048, 2048 and 904.
        for (int left = bytesWanted / sizeof(short); left > 0; left -= SamplesPerChunk)
        {
            int count = int.Min(left, SamplesPerChunk);
            mixer.Mix(new Span<short>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(short));
        }
    }
}
