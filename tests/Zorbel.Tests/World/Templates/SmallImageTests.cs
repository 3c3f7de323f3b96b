/*
 * Checks how SmallImage asks the server for a missing picture, stores it, drops it from memory, or
 * cuts it from a big sheet. Most scenarios play against the sandbox server, whose Received list
 * shows the icon requests; the last one uses a bare TestClient with a sheet and table written by
 * hand. ImageOf is more than a lookup: for a missing picture it returns null and sets off the
 * request, so even a check with it has an effect.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.World.Templates;

public class SmallImageTests
{
    /// <summary>A picture that the sandbox serves, and that nothing in the village shows.</summary>
    private const int Unused = 23456;

    [Scenario]
    public void A_missing_picture_is_asked_for_once_and_stored_until_its_version_changes()
    {
        var (client, server, _) = Playthrough.InWorld();
        int Requests() => server.Received.Of(Op.Icon).Count(request => request.Read().Int() == Unused);

        Assert.Null(SmallImage.ImageOf(Unused));
        Assert.Null(SmallImage.ImageOf(Unused));
        client.Until(() => SmallImage.ImageOf(Unused) is not null);
        Assert.Equal(1, Requests());

        var versions = new byte[Unused + 1];
        // The version that matches a stored picture is its length in bytes modulo 127. That is at
        // most 126, so the increment below cannot overflow the byte.
        versions[Unused] = (byte)(Rms.loadRMS($"2Small{Unused}")!.Length % 127);
        SmallImage.SetVersions(versions);
        Assert.NotNull(SmallImage.ImageOf(Unused));

        versions[Unused]++;
        SmallImage.SetVersions(versions);
        // This call finds the stored picture outdated and asks again, which is the second request
        // awaited below.
        Assert.Null(SmallImage.ImageOf(Unused));
        client.Until(() => Requests() == 2);
    }

    [Scenario]
    public void Junk_and_unknown_ids_are_neither_drawn_nor_stored()
    {
        var (client, server, _) = Playthrough.InWorld();
        // With the server mute on icons, no real picture can arrive and hide what the junk bytes
        // do.
        server.Mute(Op.Icon);
        client.Tick(5);
        server.Received.Clear();

        var painting = Painting.Of(g =>
        {
            foreach (int id in (int[])[-1, SmallImage.maxSmall, Unused])
                SmallImage.drawSmallImage(g, id, 0, 0, 0, 0);
        });
        SmallImage.Receive(Unused, [1, 2, 3]);
        client.Tick(2);

        Assert.Empty(painting.Images);
        Assert.Null(Rms.loadRMS($"2Small{Unused}"));
        // The ids -1 and maxSmall lie just outside the valid range and must not cause a request.
        Assert.Equal([Unused], server.Received.Of(Op.Icon).Select(request => request.Read().Int()));
    }

    [Scenario]
    public void Only_a_picture_that_nobody_draws_is_evicted()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.Until(() => SmallImage.ImageOf(Unused) is not null);
        var loaded = SmallImage.ImageOf(Unused);
        GameCanvas.gameTick = 1000;

        SmallImage.update();
        Assert.Same(loaded, SmallImage.ImageOf(Unused));
        SmallImage.update();
        SmallImage.update();
        // NotSame holds whether ImageOf now gives null or a newly loaded picture.
        Assert.NotSame(loaded, SmallImage.ImageOf(Unused));
    }

    [Scenario]
    public void With_low_graphics_the_cache_is_dropped_once_its_passes_have_looked_at_more_than_200_entries()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.Until(() => SmallImage.ImageOf(Unused) is not null);
        var loaded = SmallImage.ImageOf(Unused);
        GameCanvas.lowGraphic = true;
        GameCanvas.gameTick = 1000;

        int passes = 0;
        // The wanted picture is itself in the cache, so a pass has at least one entry to look at,
        // and 201 passes are enough to exceed 200.
        while (passes < 201 && SmallImage.ImageOf(Unused) == loaded)
        {
            SmallImage.update();
            passes++;
        }

        Assert.NotSame(loaded, SmallImage.ImageOf(Unused));
        Assert.True(passes > 1, "the first pass looked at more than 200 entries, so it says nothing of the count that carries on");
    }

    [Scenario]
    public void Only_a_small_entry_of_a_loaded_sheet_is_cut_from_the_atlas()
    {
        _ = new TestClient();
        (int Sheet, int Width)[] entries = [(0, 7), (0, 256), (1, 7)];
        Rms.saveRMS("x2Big0.png", Stage.Png(64, 64, 0x208020));
        // The table is a count, then for each entry its sheet, x, y, width and height. It has to
        // be stored before init reads it.
        Rms.saveRMS("Zorb_image", new Packet(0).Short(entries.Length)
            .Each(entries, (index, entry) => index.Byte(entry.Sheet).Short(3).Short(5).Short(entry.Width).Short(9)).Payload.ToArray());
        SmallImage.SetVersions(new byte[entries.Length]);
        SmallImage.loadBigRMS();
        SmallImage.init();

        var painting = Painting.Of(g =>
        {
            for (int id = 0; id < entries.Length; id++)
                SmallImage.drawSmallImage(g, id, 0, 0, 0, 0);
        });

        Assert.Equal(new(3, 5, 7, 9), Assert.Single(painting.Images).Source);
        // The two entries that cannot be cut from the sheet are requested as single pictures
        // instead.
        Assert.Equal(2, Session_ME.gI().QueuedRequests);
    }
}
