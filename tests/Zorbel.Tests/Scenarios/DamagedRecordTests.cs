/*
 * Damages stored records, restarts the client against the same server and checks that login still
 * works and that each record is back byte for byte.
 */
namespace Zorbel.Tests.Scenarios;

public class DamagedRecordTests
{
    [ScenarioTheory]
    [InlineData("Zorblink2", "ResFiles", "Zorb_part", "Zorbmap", "2bgItem")]
    [InlineData("svselect", "x2Big0.png", "Zorb_image", "Zorbitem1", "2Small")]
    [InlineData("ZorblinkSource", "ResVersion", "ZorbdataVersion", "ZorbskillVersion", "Zorbitem2")]
    public void A_damaged_record_is_made_again_and_the_account_still_logs_in(params string[] prefixes)
    {
        var (client, server, _) = Playthrough.InWorld();
        ServerListScreen.saveIP();
        client.Tick(30);
        var keys = Directory.GetFiles(Path.Combine(client.DataFolder, "records")).Select(file => Path.GetFileName(file)).Order().ToList();
        // A prefix selects the first key in sorted order, and one without a record fails the test
        // here.
        var records = prefixes.Select(prefix => keys.First(key => key.StartsWith(prefix, StringComparison.Ordinal)))
            .ToDictionary(key => key, key => Rms.loadRMS(key)!);

        foreach (var isCutShort in (bool[])[true, false])
        {
            // First each record is cut to half its length, then scrambled at full length: a byte
            // 10 at index 1 becomes 10 + 37 + 11 = 58, and larger sums wrap at 256.
            foreach (var (key, whole) in records)
                Rms.saveRMS(key, isCutShort ? whole[..(whole.Length / 2)] : [.. whole.Select((value, i) => (byte)(value + 37 + 11 * i))]);

            client.Restart(again =>
            {
                var play = new Playthrough(again, server);
                play.ReachServerList();
                again.ClickText(mResources.playAcc);
                play.UntilInWorld();
                again.Tick(30);
            });

            Assert.All(records, record => Assert.True(record.Value.SequenceEqual(Rms.loadRMS(record.Key) ?? []), record.Key));
        }
    }
}
