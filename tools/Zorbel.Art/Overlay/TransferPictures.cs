/*
 * Draws one notice in two colours and serves it to the sandbox's client as a PNG and as a JPEG, so
 * that both formats can be tried.
 */
using Zorbel.Art.Interface;

namespace Zorbel.Art.Overlay;

/// <summary>What the sandbox's donation service sends in place of a QR code: a notice that no banking app can read.</summary>
internal static class TransferPictures
{
    /// <summary>
    /// Side times Zoom gives images of 336 by 336 pixels.
    /// </summary>
    private const int Side = 112, Zoom = 3, Quality = 90;

    public static void Draw(ArtOutput output)
    {
        var lettering = new Lettering(output);
        output.ServedData("transfer.png", Notice(lettering, "PNG", Teal).ToPng(Zoom));

        // ToPng yields only PNG data, so the JPEG is rendered to a bitmap and encoded here.
        using var bitmap = Notice(lettering, "JPEG", Violet).Render(Zoom);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, Quality);
        output.ServedData("transfer.jpg", jpeg.ToArray());
    }

    private static Picture Notice(Lettering lettering, string format, SKColor colour) => Picture.Centred(Side, Side, pen =>
    {
        // Fills the whole square, as JPEG cannot hold transparency.
        pen.Canvas.Clear(White);
        pen.Line(Box(-50, -50, 100, 100, 10), colour, 4);
        pen.Fill(lettering.Shape("SANDBOX", 17, y: -30), colour);
        pen.Fill(lettering.Shape("PAYS", 19, y: -6), Red);
        pen.Fill(lettering.Shape("NOBODY", 19, y: 14), Red);
        pen.Fill(lettering.Shape(format + " sample", 10, y: 36), Slate);
    });
}
