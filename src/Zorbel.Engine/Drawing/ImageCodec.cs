/*
 * Turns encoded pictures into Bitmaps and back through SDL, checking the claimed size before any
 * decoding. ReadSize looks only at header bytes, so it is cheap enough to call without decoding.
 * Decode relies on it, then requires the decoded surface to have the very size that was claimed.
 * SDL surfaces and streams made here are released here, and callers get only managed memory.
 */
using System.Buffers.Binary;
using SDL;
using static SDL.SDL3;

namespace Zorbel.Engine.Drawing;

/// <summary>Reads PNG and JPEG, and writes PNG. Needs no window.</summary>
public static unsafe class ImageCodec
{
    public const int LongestSide = 16384;
    /// <summary>
    /// This limits the area as well as the sides: 16384 by 1024 is just allowed, 16384 by 1025 is
    /// not.
    /// </summary>
    private const int MostPixels = 4096 * 4096;

    /// <summary>
    /// ReadPngSize takes the size from the bytes right after this prefix, so its length matters as
    /// well as its content.
    /// </summary>
    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];
    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    /// <summary>The size that the header claims; null when it is neither format or the size is absurd.</summary>
    public static (int Width, int Height)? ReadSize(ReadOnlySpan<byte> encoded, int longestSide = LongestSide)
    {
        var (width, height) = encoded.StartsWith(PngStart) ? ReadPngSize(encoded) : ReadJpegSize(encoded);
        // Unknown formats arrive as 0 by 0 and fail the first test, as do negative PNG sizes. The
        // product is taken as long because a caller may pass a larger longestSide, and 65536 *
        // 65536 would wrap to 0 as an int.
        bool isSane = int.Min(width, height) > 0 && int.Max(width, height) <= longestSide && (long)width * height <= MostPixels;
        return isSane ? (width, height) : null;
    }

    /// <summary>Null when the bytes do not decode. The size is checked before anything is allocated.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> encoded, int longestSide = LongestSide)
    {
        if (ReadSize(encoded, longestSide) is not { } size)
            return null;

        SDL_Surface* surface;
        fixed (byte* bytes = encoded)
        {
            var stream = SDL_IOFromConstMem((nint)bytes, (nuint)encoded.Length);
            // Passing true makes SDL close the stream, even on failure, so nothing reads the bytes
            // once they are unpinned.
            surface = encoded.StartsWith(PngStart) ? SDL_LoadPNG_IO(stream, true) : SDL_LoadJPG_IO(stream, true);
        }

        // Callers size textures from the header alone, so a picture that decodes to another size
        // counts as undecodable.
        var bitmap = surface != null && (surface->w, surface->h) == size ? ToBitmap(surface) : null;
        SDL_DestroySurface(surface);
        return bitmap;
    }

    public static byte[] EncodePng(Bitmap bitmap)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            // The surface borrows the bitmap's pixels without copying them, so it must be
            // destroyed before the fixed block ends.
            var surface = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, bitmap.Width * sizeof(uint));
            var stream = SDL_IOFromDynamicMem();
            try
            {
                // False keeps the stream open, because the encoded bytes still have to be read
                // back from it.
                if (!SDL_SavePNG_IO(surface, stream, false))
                    throw new IOException($"Cannot encode a PNG: {SDL_GetError()}");

                // After the save the position stands at the end of the data, so it is the length;
                // the seek then goes back for the read.
                byte[] encoded = new byte[SDL_TellIO(stream)];
                SDL_SeekIO(stream, 0, SDL_IOWhence.SDL_IO_SEEK_SET);
                fixed (byte* bytes = encoded)
                    SDL_ReadIO(stream, (nint)bytes, (nuint)encoded.Length);
                return encoded;
            }
            finally
            {
                SDL_CloseIO(stream);
                SDL_DestroySurface(surface);
            }
        }
    }

    private static Bitmap? ToBitmap(SDL_Surface* surface)
    {
        var converted = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        if (converted == null)
            return null;

        var bitmap = new Bitmap(converted->w, converted->h);
        for (int y = 0; y < bitmap.Height; y++)
        {
            // Rows are copied one by one because the pitch may be larger than the width times four
            // bytes.
            var row = new ReadOnlySpan<uint>((byte*)converted->pixels + y * converted->pitch, bitmap.Width);
            row.CopyTo(bitmap.Pixels.AsSpan(y * bitmap.Width));
        }

        SDL_DestroySurface(converted);
        return bitmap;
    }

    private static (int, int) ReadPngSize(ReadOnlySpan<byte> encoded)
    {
        var header = encoded[PngStart.Length..];
        // Needs four bytes each for width and height; a shorter header gives 0 by 0, which
        // ReadSize rejects.
        return header.Length < 8 ? default : (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
    }

    /// <summary>Walks the segments (0xFF, marker, length) up to the frame header, which holds precision, height and width.</summary>
    private static (int, int) ReadJpegSize(ReadOnlySpan<byte> encoded)
    {
        const int FrameHeaderLength = 9;
        if (!encoded.StartsWith(JpegStart))
            return default;

        int at = JpegStart.Length;
        // Nine bytes must remain, so the reads up to offset 8 stay inside the data.
        while (at + FrameHeaderLength <= encoded.Length && encoded[at] == 0xFF)
        {
            var segment = encoded[at..];
            // Height is stored before width, so the two are read in reverse to return width first.
            if (segment[1] is 0xC0 or 0xC1 or 0xC2)
                return (BinaryPrimitives.ReadUInt16BigEndian(segment[7..]), BinaryPrimitives.ReadUInt16BigEndian(segment[5..]));

            bool isPadding = segment[1] == 0xFF;
            // The stored length counts its own two bytes but not the marker's two: a length of 16
            // at offset 2 leads to offset 20. Even a length of 0 moves on, so the loop ends.
            at += isPadding ? 1 : 2 + BinaryPrimitives.ReadUInt16BigEndian(segment[2..]);
        }

        return default;
    }
}
