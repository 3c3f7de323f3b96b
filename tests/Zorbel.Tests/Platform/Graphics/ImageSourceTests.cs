/*
 * Checks where pictures are looked up: among the packaged files, in stored records, and in the
 * in-memory table of named images. The constructor opens a fresh records folder, so each scenario
 * sees only the records it saves itself. One small PNG serves throughout, and its first 40 bytes
 * stand for a damaged picture.
 */
using Zorbel.Engine.Drawing;

namespace Zorbel.Tests.Platform.Graphics;

public class ImageSourceTests
{
    private static readonly byte[] Png = ImageCodec.EncodePng(new Bitmap(3, 8));

    public ImageSourceTests() => Rms.Open(Scenario.NewFolder());

    [Scenario]
    public void A_packaged_picture_hides_the_servers_and_paths_are_exact()
    {
        // Record keys hold just the file name after "x1", so "/bg/sent.png" is found as
        // "x1sent.png" whatever its folder.
        Rms.saveRMS("x1sans_7.png", Png);
        Rms.saveRMS("x1sent.png", Png);
        Rms.saveRMS("x1damaged.png", Png[..40]);

        Assert.Equal("res/x1/myfont/sans_7.png", GameCanvas.loadImageRMS("/myfont/sans_7.png")!.texture.Name);
        Assert.Equal(8, GameCanvas.loadImageRMS("/bg/sent.png")!.getHeight());
        Assert.Null(GameCanvas.loadImageRMS("/bg/damaged.png"));
        Assert.NotNull(GameCanvas.loadImage("/myfont/sans_7"));
        Assert.Null(GameCanvas.loadImage("/myfont/../myfont/sans_7.png"));
        Assert.Null(GameCanvas.loadImage("/MyFont/sans_7.png"));
        Assert.Contains("res/x1/MyFont/sans_7.png", PackagedFiles.TakeMisses());
    }

    [Scenario]
    public void Named_images_come_from_records_and_age_out_of_memory()
    {
        ImgByName.saveRMS("banner", 4, Png);
        ImgByName.saveRMS("damaged", 4, Png[..40]);

        var frames = mSystem.getFraImage("banner")!;
        // The frames are stacked downwards: 8 rows in 4 frames gives 2 rows each.
        Assert.Equal((3, 2, 4), (frames.frameWidth, frames.frameHeight, frames.nFrame));
        Assert.Null(ImgByName.getFromRms("damaged"));

        // 61 seconds pass the limit of one minute for "banner", while "fresh" is added at the new
        // time and stays.
        GameCanvas.timeNow += 61_000;
        ImgByName.SetImage("fresh", frames.imgFrame, 0);
        ImgByName.checkDelHash(ImgByName.hashImagePath, minutes: 1, clearAll: false);
        Assert.Equal(["fresh"], ImgByName.hashImagePath.Keys);
        Assert.Equal(1, mSystem.getFraImage("fresh")!.nFrame);
    }

    [Scenario]
    public void A_missing_named_image_is_asked_for_on_every_200th_look_up()
    {
        int[] asked = [.. Enumerable.Range(0, 401).Select(_ => mSystem.getFraImage("absent") is null ? Session_ME.gI().QueuedRequests : -1)];

        // Look-ups 1, 201 and 401 each queue a request, and those between leave the count alone.
        Assert.Equal([1, 1, 2, 2, 3], [asked[0], asked[199], asked[200], asked[399], asked[400]]);
    }
}
