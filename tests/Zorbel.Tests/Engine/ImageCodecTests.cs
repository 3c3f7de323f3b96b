/*
 * Checks that ImageCodec restores a PNG exactly, reads a JPEG closely enough, and answers null to
 * input that it can't or won't decode.
 */
using System.Buffers.Binary;
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Engine;

public class ImageCodecTests
{
    /// <summary>8 × 4 pixels of 0xC02040.</summary>
    private static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgMCAgMDAwMEAwMEBQgFBQQEBQoHBwYIDAoMDAsKCwsNDhIQDQ4RDgsLEBYQERMUFRUVDA8XGBYUGBIUFRT/"
        + "2wBDAQMEBAUEBQkFBQkUDQsNFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBT/wAARCAAEAAgDAREAAhEBAxEB/8QA"
        + "FAABAAAAAAAAAAAAAAAAAAAAB//EABQQAQAAAAAAAAAAAAAAAAAAAAD/xAAVAQEBAAAAAAAAAAAAAAAAAAAFCP/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAM"
        + "AwEAAhEDEQA/AAcEs1//2Q==");

    /// <summary>
    /// Pixels not set here stay 0. The half-transparent one has a blue of 1, which would be lost if
    /// colours were multiplied by alpha on the way.
    /// </summary>
    private static readonly Bitmap Picture = new(3, 2) { [0, 0] = 0xFF102030, [2, 0] = 0x80FF0001, [1, 1] = 0xFFFFFFFF };

    [Fact]
    public void PNG_keeps_every_byte_and_JPEG_is_read()
    {
        Assert.Equal(Picture.Pixels, ImageCodec.Decode(ImageCodec.EncodePng(Picture))!.Pixels);

        var photo = ImageCodec.Decode(Jpeg)!;
        Assert.Equal((8, 4), (photo.Width, photo.Height));
        // The shift leaves alpha and red. JPEG is lossy, so red may stray by 4 from 0xC0, but
        // alpha must be 0xFF.
        Assert.InRange(photo[7, 3] >> 16, 0xFFBCu, 0xFFC4u);
    }

    [Fact]
    public void Damaged_or_oversized_pictures_are_null()
    {
        byte[] png = ImageCodec.EncodePng(Picture);
        byte[] giant = [.. png];
        // A PNG's width begins at byte 16, after the 8-byte signature and the header chunk's
        // length and type; its height follows at 20.
        BinaryPrimitives.WriteInt32BigEndian(giant.AsSpan(16), 16000);
        BinaryPrimitives.WriteInt32BigEndian(giant.AsSpan(20), 16000);

        Assert.Null(ImageCodec.ReadSize(giant));
        // The picture is 8 wide, one more than the limit.
        Assert.Null(ImageCodec.Decode(Jpeg, longestSide: 7));
        Assert.Null(ImageCodec.Decode("not a picture at all, however long it goes on"u8));
        for (int length = 0; length < 50; length++)
        {
            Assert.Null(ImageCodec.Decode(png.AsSpan(0, length)));
            Assert.Null(ImageCodec.Decode(Jpeg.AsSpan(0, length)));
        }
    }
}
