/*
 * Writes a fixed 44-byte RIFF header and then the samples as 16-bit integers. The sizes come from
 * the sample count, so the header can go out first.
 */
namespace Zorbel.Art.Sounds;

internal static class Wav
{
    /// <summary>A 16-bit mono file, scaled so that its loudest sample is <paramref name="peak"/> of full scale.</summary>
    public static byte[] Of(double[] samples, int rate, double peak)
    {
        const short Pcm = 1, Channels = 1, BytesPerSample = 2, Bits = 16;
        const int HeaderRest = 36, FormatLength = 16;
        using var bytes = new MemoryStream();
        using var file = new BinaryWriter(bytes);
        file.Write("RIFF"u8);
        // The 36 bytes are the header after this field: 4 for WAVE, 24 for the format chunk and 8
        // for the data heading.
        file.Write(HeaderRest + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(rate);
        file.Write(rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);

        // With a peak of 0.85 the loudest sample becomes about 27852, however far the voices added
        // up.
        var scale = peak * short.MaxValue / samples.Max(Math.Abs);
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * scale));
        return bytes.ToArray();
    }
}
