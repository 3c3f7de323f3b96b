using SDL;
using static SDL.SDL3;

namespace Zorbel.Engine.Audio;

/// <summary>A sound in the mixer's format: 16-bit stereo frames at <see cref="SampleRate"/>.</summary>
public sealed class SoundClip(string name, Func<short[]> load)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> samples = new(load);

    public string Name { get; } = name;

    internal short[] Samples => samples.Value;

    internal static SDL_AudioSpec Format => new() { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = Channels, freq = SampleRate };

    /// <summary>A WAV file of any rate and depth, read when it is first played. A damaged file is silent.</summary>
    public static SoundClip FromFile(string name, string path) => new(name, () => ReadWav(path));

    private static unsafe short[] ReadWav(string path)
    {
        SDL_AudioSpec stored;
        SDL_AudioSpec wanted = Format;
        byte* raw = null;
        byte* converted = null;
        uint rawLength;
        int length;
        try
        {
            if (SDL_LoadWAV(path, &stored, &raw, &rawLength) && SDL_ConvertAudioSamples(&stored, raw, (int)rawLength, &wanted, &converted, &length))
                return new ReadOnlySpan<short>(converted, length / sizeof(short)).ToArray();

            Log.Warning($"Cannot read the sound {path}: {SDL_GetError()}");
            return [];
        }
        finally
        {
            SDL_free(raw);
            SDL_free(converted);
        }
    }
}
