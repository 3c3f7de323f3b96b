/*
 * Checks the record store: its file format, how keys become file names, use by several threads,
 * clearing, left-over drafts and a folder that cannot be written. The constructor opens a fresh
 * data folder, and the tests compare what Rms returns with the files found in its "records"
 * subfolder.
 */
namespace Zorbel.Tests.Platform.Records;

public class RmsTests
{
    private readonly string data = Scenario.NewFolder();

    public RmsTests() => Rms.Open(data);

    private string Records => Path.Combine(data, "records");

    [Scenario]
    public void Typed_records_keep_their_file_format()
    {
        Rms.saveRMSInt("number", 200);
        Rms.saveRMSString("text", "Đa");
        Rms.saveRMSString("empty", "");
        Rms.saveRMS("nothing", []);
        // The length says 5 but only one byte follows, so reading it as text must give null.
        Rms.saveRMS("cut", [0, 5, 65]);

        // A number is kept in one byte and read back signed: 200 - 256 = -56.
        Assert.Equal(-56, Rms.loadRMSInt("number"));
        // Two length bytes, high one first, count the UTF-8 bytes and not the letters: 3 for two
        // letters.
        Assert.Equal([0, 3, 0xC4, 0x90, 0x61], File.ReadAllBytes(Path.Combine(Records, "text")));
        Assert.Equal("Đa", Rms.loadRMSString("text"));
        Assert.Equal("", Rms.loadRMSString("empty"));
        Assert.Equal(-1, Rms.loadRMSInt("nothing"));
        Assert.All(["missing", "nothing", "cut", "number"], key => Assert.Null(Rms.loadRMSString(key)));
    }

    [Scenario]
    public void Any_key_is_one_file_of_its_own_inside_the_folder()
    {
        // Mixes path tricks, an empty key, special characters, a reserved device name, and two
        // very long keys that differ only in length. Each stores its own index, so two keys
        // sharing a file would show up as a wrong number.
        string[] keys = ["../out", "..\\out", "..%2Fout", $"{data}/out", "..", ".", "", "a\0b", "c:d", "nul.png", new('ữ', 300), new('ữ', 301)];

        for (int i = 0; i < keys.Length; i++)
            Rms.saveRMSInt(keys[i], i);

        Assert.Equal(Enumerable.Range(0, keys.Length), keys.Select(Rms.loadRMSInt));
        Assert.Equal([Records], Directory.GetFileSystemEntries(data));
        Assert.Equal(keys.Length, Directory.GetFiles(Records).Length);
        Assert.Equal("%6Eul.png", RecordFolder.FileNameOf("nul.png"));
    }

    [Scenario]
    public void Threads_lose_nothing_and_clearing_spares_what_is_no_record()
    {
        Parallel.For(0, 100, i => Rms.saveRMSInt($"key{i}", i));
        Assert.Equal(Enumerable.Range(0, 100), Enumerable.Range(0, 100).Select(i => Rms.loadRMSInt($"key{i}")));

        // A folder inside the records folder is not a record and must outlive clearAll.
        string subFolder = Directory.CreateDirectory(Path.Combine(Records, "folder")).FullName;
        Rms.clearAll();
        Assert.Equal([subFolder], Directory.GetFileSystemEntries(Records));
    }

    [Scenario]
    public void Only_abandoned_drafts_are_swept_away_at_the_start()
    {
        Rms.saveRMSInt("%draft", 1);
        string[] drafts = [Path.Combine(Records, "%draft1"), Path.Combine(Records, "%draft2")];
        File.WriteAllText(drafts[0], "left by a killed client");
        // Ages the ordinary record along with the first draft, so its survival cannot be put down
        // to a recent date. The second draft is written after this loop and keeps a current time.
        foreach (string file in Directory.GetFiles(Records))
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        File.WriteAllText(drafts[1], "being written by another client");

        Rms.Open(data);

        Assert.Equal([false, true], drafts.Select(File.Exists));
        Assert.Equal(1, Rms.loadRMSInt("%draft"));
    }

    [Scenario]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        // A file where the folder should be makes both saves fail, yet only one line may be
        // logged.
        File.WriteAllText(Records, "a file in the folder's place");

        Rms.saveRMSInt("a", 1);
        Rms.saveRMSString("b", "text");

        Assert.Equal(-1, Rms.loadRMSInt("a"));
        Assert.Contains("Cannot write", Assert.Single(Scenario.LogText.Trim().Split('\n')));
    }
}
