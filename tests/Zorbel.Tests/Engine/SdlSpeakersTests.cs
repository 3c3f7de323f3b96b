/*
 * Checks the path from a sound clip to the output device. A helper writes small WAV files and
 * loads them as clips, a mixer blends a looping clip with a single shot, and the speakers play the
 * mix into SDL's disk driver, whose raw output the test reads back as 16-bit samples.
 */
using System.Runtime.InteropServices;
using SDL;
using Zorbel.Engine.Audio;
using Zorbel.Engine.Sdl;
using static SDL.SDL3;

namespace Zorbel.Tests.Engine;

public class SdlSpeakersTests
{
    [Scenario]
    public void WAV_files_reach_the_device_mixed()
    {
        string folder = Scenario.NewFolder();
        string device = Path.Combine(folder, "device.raw");
        // Both hints must be set before the speakers open the device. The override priority makes
        // them win over environment variables.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, device, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // The disk driver announces itself as an error.
        SDL_SetLogPriorities(SDL_LogPriority.SDL_LOG_PRIORITY_COUNT);

        var mixer = new Mixer();
        mixer.Loop(Level(Path.Combine(folder, "loop.wav"), 1000, frames: 10), 1);
        mixer.Play(Level(Path.Combine(folder, "shot.wav"), 8000, frames: 500), 0.5f);
        using (new SdlSpeakers(mixer))
            RealTime.WaitUntil(() => Heard(device).Length > 2000);

        short[] heard = Heard(device);
        // The shot's 8000 at half volume is 4000, and the loop adds 1000. Its 500 mono frames fill
        // 1000 samples because the device gets two channels.
        Assert.All(heard[..1000], sample => Assert.Equal(5000, sample));
        Assert.All(heard[1000..], sample => Assert.Equal(1000, sample));
    }

    /// <summary>
    /// Drops the silence written before the first sound, so that index 0 is where the shot begins.
    /// </summary>
    private static short[] Heard(string device) => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(device)).TrimStart((short)0).ToArray();

    /// <summary>A mono WAV file that holds one level.</summary>
    private static SoundClip Level(string path, short level, int frames)
    {
        byte[] samples = MemoryMarshal.AsBytes(Enumerable.Repeat(level, frames).ToArray().AsSpan()).ToArray();
        // Packs two 16-bit header fields into one little-endian word: format 1 (PCM) in the low
        // half, one channel in the high half.
        const int MonoPcm = 1 << 16 | 1;
        const int TwoBytesOf16Bits = 16 << 16 | 2;
        byte[] format = Words(16, MonoPcm, SoundClip.SampleRate, SoundClip.SampleRate * 2, TwoBytesOf16Bits);
        byte[] body = [.. "WAVEfmt "u8, .. format, .. "data"u8, .. Words(samples.Length), .. samples];
        File.WriteAllBytes(path, [.. "RIFF"u8, .. Words(body.Length), .. body]);
        return SoundClip.FromFile(path, path);

        static byte[] Words(params int[] words) => [.. words.SelectMany(BitConverter.GetBytes)];
    }
}
