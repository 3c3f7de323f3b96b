/*
 * Follows the start-up exchange in which the server names its data versions and the client asks
 * for the kinds that it lacks: tables, maps, skills and items. Received kinds are kept as records,
 * and once all four are complete the client reports that it is ready. The tests run that exchange
 * with fresh, stored, damaged and cut data and compare the requests. Most begin with Download,
 * which plays a full exchange and leaves complete records behind.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

public sealed class GameDataTests
{
    /// <summary>
    /// Requests as text: the message id, then the payload in hex, which for -28 starts with the
    /// sub-command.
    /// </summary>
    private const string AskTables = "-87:", AskMaps = "-28:06", AskSkills = "-28:07", AskItems = "-28:08", Ready = "-28:0D";

    /// <summary>The version that a client without records holds too.</summary>
    private const int Version = 0;

    /// <summary>
    /// Builds a new packet at each use, as do the properties below; a packet grows with every call
    /// made on it, so one instance could not be shared. The last two fields are a count of one and
    /// its experience value, 1000.
    /// </summary>
    private static Packet Versions =>
        new Packet((-28, 4)).Byte(Version).Byte(Version).Byte(Version).Byte(Version).Byte(0).Byte(1).Long(1000);

    private static Packet Tables => new Packet(-87).Byte(Version).Each(Enumerable.Range(0, 6), (packet, _) => packet.Sized([0, 0]));

    private static Packet Maps => new Packet((-28, 6)).Byte(Version).Byte(1).Utf("Meadow").Byte(0).Byte(0);

    private static Packet SkillList => new Packet((-28, 7)).Byte(Version).Byte(0).Byte(1).Utf("Monk").Byte(0);

    private static Packet ItemOptions => Items(0).Byte(1).Utf("Attack +#").Byte(0);

    /// <summary>
    /// Items come in three parts: 0 holds the options, 1 the templates from the start up to an end,
    /// and 2 those from a start up to an end. Here part 1 gives template 0 and part 2, with 1 and
    /// 2, gives template 1.
    /// </summary>
    private static Packet FirstItems => WithTemplate(Items(1).Short(1), "Shirt");

    private static Packet LastItems => WithTemplate(Items(2).Short(1).Short(2), "Boots");

    [Scenario]
    public void A_fresh_client_fetches_every_kind_and_a_second_start_fetches_none()
    {
        var wired = Download();

        wired.Client.Restart(client =>
        {
            // The restarted client needs a new connection, while the records from the first run
            // remain.
            var again = new Wired(client);
            Wired.Receive(Versions);

            Assert.Equal([Ready], again.TakeRequests());
            Assert.Equal(("Meadow", "Monk", "Boots"), (TileMap.mapNames[0], GameScr.nClasss[0].name, ItemTemplates.get(1)?.name));
            Assert.Equal([1000], GameScr.exps);
        });
    }

    [Scenario]
    public void A_missing_cut_or_junk_record_fetches_its_kind_again()
    {
        var wired = Download();
        (string Record, string Request)[] cases =
        [
            ("Zorb_part", AskTables), ("Zorb_skill", AskTables), ("Zorbmap", AskMaps), ("Zorbskill", AskSkills),
            ("Zorbitem0", AskItems), ("Zorbitem1", AskItems), ("Zorbitem2", AskItems),
        ];

        foreach (var (record, request) in cases)
        {
            var whole = Rms.loadRMS(record)!;
            // Nothing, all but the last byte, and junk behind the right version byte, which a
            // check of the version alone would let pass.
            foreach (var damaged in (byte[][])[[], whole[..^1], [Version, .. Enumerable.Repeat<byte>(0x7F, 40)]])
            {
                Rms.saveRMS(record, damaged);
                Wired.Receive(Versions);
                // The record's name stands on both sides so that a failure tells which case broke.
                Assert.Equal($"{record} {request}", $"{record} {string.Join(' ', wired.TakeRequests())}");
            }

            // Restores the record, so that the next case has a single damaged one.
            Rms.saveRMS(record, whole);
        }
    }

    [Scenario]
    public void The_server_is_not_told_that_all_is_ready_while_a_kind_is_incomplete()
    {
        var wired = new Wired();
        Wired.Receive(Versions);
        wired.TakeRequests();

        Wired.Receive(ItemOptions);
        Wired.ReceiveCutShort(FirstItems);
        Wired.Receive(LastItems);
        Wired.ReceiveCutShort(Maps);
        Wired.Receive(Tables);
        Wired.Receive(SkillList);
        Wired.Receive(Maps);
        // By now each kind has had a message, but the first item part came cut, so items are still
        // incomplete. The maps were cut too and have been made good by the second copy.
        Assert.Empty(wired.TakeRequests());

        Wired.Receive(FirstItems);
        Wired.Receive(LastItems);
        Assert.Equal([Ready], wired.TakeRequests());
    }

    [Scenario]
    public void Tables_that_the_server_sent_cut_short_are_fetched_again_by_the_next_start()
    {
        var wired = Download();
        // The stated lengths are true, so the message itself is whole; the shortage lies inside
        // the tables, where [0, 1] fails and [0, 0] passes.
        Wired.Receive(new Packet(-87).Byte(Version).Each(Enumerable.Range(0, 6), (packet, _) => packet.Sized([0, 1])));

        wired.Client.Restart(client =>
        {
            var again = new Wired(client);
            Wired.Receive(Versions);

            Assert.Equal([AskTables], again.TakeRequests());
        });
    }

    private static Wired Download()
    {
        var wired = new Wired();
        Wired.Receive(Versions);
        Assert.Equal([AskTables, AskMaps, AskSkills, AskItems], wired.TakeRequests());

        foreach (var packet in (Packet[])[Tables, Maps, SkillList, ItemOptions, FirstItems])
            Wired.Receive(packet);
        // Items lack their last part, and that alone holds back the ready message.
        Assert.Empty(wired.TakeRequests());

        Wired.Receive(LastItems);
        Assert.Equal([Ready], wired.TakeRequests());
        return wired;
    }

    private static Packet Items(int part) => new Packet((-28, 8)).Byte(Version).Byte(part);

    private static Packet WithTemplate(Packet packet, string name) =>
        packet.Byte(0).Byte(0).Utf(name).Utf("").Byte(1).Int(0).Short(5).Short(6).Bool(false);
}
