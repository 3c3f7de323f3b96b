/*
 * Runs the client as a separate process against a local raw server and ends it by a termination
 * request or a kill. The constructor writes the records the client needs before starting it, and
 * this process keeps the same folder open to watch the client's saves. SendFile pushes a large
 * file made of one repeated byte, and StoredVersion reads it back and checks that it is whole.
 */
using Zorbel.Tests.Net;

namespace Zorbel.Tests.Platform.Hosting;

/// <summary>The real program, connected to a server and ended from outside.</summary>
public sealed class SuddenEndTests : IDisposable
{
    private const int FileSize = 4_000_000;

    private readonly RawServer server = new();
    private readonly ClientProcess client;
    private readonly string records;

    public SuddenEndTests()
    {
        string folder = Scenario.NewFolder();
        records = Path.Combine(folder, "records");
        Rms.Open(folder);
        // With this zoom stored, the "/file" the server sends ends up under the record "x2file".
        Rms.saveRMSInt("lastZoomlevel", 2);
        Rms.saveRMSInt(ServerListScreen.ChoiceRecord, 0);
        client = new ClientProcess(folder, new Dictionary<string, string>
        {
            ["SDL_VIDEO_DRIVER"] = "offscreen",
            ["SDL_AUDIO_DRIVER"] = "dummy",
            ["ZORBEL_SERVERLIST"] = ClientOptions.ServerListFor(server.Port),
        });
    }

    public void Dispose()
    {
        client.Dispose();
        server.Dispose();
    }

    [Scenario]
    public void A_request_to_terminate_is_an_orderly_quit()
    {
        server.Accept().Greet();

        client.Terminate();

        Assert.Equal(0, client.WaitForExit());
        Assert.Contains("APP QUIT", client.Log);
    }

    [Scenario]
    public void A_record_is_whole_at_every_moment_of_a_save_and_after_a_kill()
    {
        var peer = server.Accept().Greet();
        SendFile(peer, version: 1);
        RealTime.WaitUntil(() => Rms.loadRMS("x2file") is not null);

        // What another process reads at any moment is what a kill at that moment would leave.
        for (byte version = 2; version <= 6; version++)
        {
            SendFile(peer, version);
            // Each poll also asserts that the record is whole, so polling during the save is the
            // real test.
            RealTime.WaitUntil(() => StoredVersion() == version);
        }

        SendFile(peer, version: 7);
        // Waits until a draft file exists, so that the kill can land in the middle of a save. The
        // save may finish first, so either version is accepted below, but never a mixture.
        RealTime.WaitUntil(() => Directory.GetFiles(records, "%draft*").Length > 0 || StoredVersion() == 7);
        client.Kill();

        Assert.InRange(StoredVersion(), 6, 7);
        Assert.Equal(0, Rms.loadRMSInt(ServerListScreen.ChoiceRecord));
    }

    private static int StoredVersion()
    {
        byte[] record = Rms.loadRMS("x2file") ?? [];
        Assert.Equal(FileSize, record.Length);
        // A file holds one value throughout, so bytes of two versions in one record would be
        // noticed.
        Assert.False(record.AsSpan().ContainsAnyExcept(record[0]));
        return record[0];
    }

    private static void SendFile(RawPeer peer, byte version)
    {
        var payload = new myWriter();
        payload.writeByte(2);
        payload.writeUTF("/file");
        payload.writeInt(FileSize);
        payload.write([.. Enumerable.Repeat(version, FileSize)]);
        // Flips the top bit of each of the three length bytes, which are then sent lowest first. A
        // length of 4,000,000 (0x3D0900) would become 0xBD8980 and go out as 80 89 BD.
        int length = payload.posWrite ^ 0x808080;
        peer.Socket.Send(peer.Encipher([0xB6, (byte)length, (byte)(length >> 8), (byte)(length >> 16), .. payload.Written]));
    }
}
