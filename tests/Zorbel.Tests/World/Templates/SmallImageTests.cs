using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.World.Templates;

public class SmallImageTests
{
    /// <summary>A picture that the sandbox serves, and that nothing in the village shows.</summary>
    private const int Unused = 23456;

    [Scenario]
    public void AMissingPictureIsAskedForOnceAndStoredUntilItsVersionChanges()
    {
        var (client, server, _) = Playthrough.InWorld();
        int Requests() => server.Received.Of(Op.Icon).Count(request => request.Read().Int() == Unused);

        Assert.Null(SmallImage.ImageOf(Unused));
        Assert.Null(SmallImage.ImageOf(Unused));
        client.Until(() => SmallImage.ImageOf(Unused) is not null);
        Assert.Equal(1, Requests());

        var versions = new byte[Unused + 1];
        versions[Unused] = (byte)(Rms.loadRMS($"2Small{Unused}")!.Length % 127);
        SmallImage.SetVersions(versions);
        Assert.NotNull(SmallImage.ImageOf(Unused));

        versions[Unused]++;
        SmallImage.SetVersions(versions);
        Assert.Null(SmallImage.ImageOf(Unused));
        client.Until(() => Requests() == 2);
    }

    [Scenario]
    public void JunkAndUnknownIdsAreNeitherDrawnNorStored()
    {
        var (client, server, _) = Playthrough.InWorld();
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
        Assert.Equal([Unused], server.Received.Of(Op.Icon).Select(request => request.Read().Int()));
    }

    [Scenario]
    public void OnlyAPictureThatNobodyDrawsIsEvicted()
    {
        var (client, _, _) = Playthrough.InWorld();
        client.Until(() => SmallImage.ImageOf(Unused) is not null);
        var loaded = SmallImage.ImageOf(Unused);
        GameCanvas.gameTick = 1000;

        SmallImage.update();
        Assert.Same(loaded, SmallImage.ImageOf(Unused));
        SmallImage.update();
        SmallImage.update();
        Assert.NotSame(loaded, SmallImage.ImageOf(Unused));
    }
}
