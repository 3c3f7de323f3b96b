/*
 * Builds a complete PNG in memory. Draw enlarges the font's rows, compresses them and wraps the
 * result in chunks, to which Chunk adds the length and checksum that the format asks for.
 */
using System.IO.Compression;

namespace Zorbel.Sandbox.Content;

/// <summary>Draws a row of digits as a grey-scale PNG, for the captcha.</summary>
internal static class DigitPicture
{
    public const string Digits = "12345";

    private const int CellWidth = 4;
    private const byte Ink = 0x30, Paper = 0xF0;

    private static readonly string[] Font =
    [
        "                    ",
        "  #  ### ### # # ###",
        " ##    #   # # # #  ",
        "  #  ###  ## ### ###",
        "  #  #     #   #   #",
        " ### ### ###   # ###",
        "                    ",
    ];

    public static byte[] Draw(string digits, int scale)
    {
        // Each digit's four columns begin with a blank one, and the added column closes the right
        // side. Three digits at scale 2 make 26 by 14 pixels.
        var (width, height) = ((digits.Length * CellWidth + 1) * scale, Font.Length * scale);
        using var pixels = new MemoryStream();
        // Has to be closed before pixels is read, since closing writes the last of the compressed
        // data.
        using (var deflater = new ZLibStream(pixels, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // A character that is not in Digits gives the index -1, and Substring throws.
                var line =
                    string.Concat(digits.Select(digit => Font[y / scale].Substring(Digits.IndexOf(digit) * CellWidth, CellWidth))) + " ";
                // The leading 0 is the row's filter type: samples stored as they are.
                deflater.Write([0, .. Enumerable.Range(0, width).Select(x => line[x / scale] == '#' ? Ink : Paper)]);
            }
        }
        return
        [
            0x89, .. "PNG\r\n\x1A\n"u8,
            .. Chunk("IHDR"u8, [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, 0, 0, 0, 0]),
            .. Chunk("IDAT"u8, pixels.ToArray()),
            .. Chunk("IEND"u8, []),
        ];
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type too.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data) =>
        [.. BigEndian((uint)data.Length), .. type, .. data, .. BigEndian(Checksum([.. type, .. data]))];

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    private static uint Checksum(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320 * (crc & 1));
        }
        return ~crc;
    }
}
