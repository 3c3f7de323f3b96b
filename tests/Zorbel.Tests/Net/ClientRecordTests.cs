/*
 * Covers what the server may store on the client and what makes the client wipe its storage.
 * Messages go in through the wired client, and the tests look at the requests sent back and at the
 * stored records.
 */
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Net;

public sealed class ClientRecordTests
{
    [Scenario]
    public void The_server_gets_its_own_records_back_and_an_empty_answer_to_its_image_list()
    {
        var wired = new Wired();

        Wired.Receive(new Packet(-110).Byte(0).Int(7).Short(2).Raw([0xAB, 0xCD]));
        Wired.Receive(new Packet(-110).Byte(1).Int(7));
        // Nothing was stored under 8, so the answer carries -1 (FFFFFFFF) in place of an id and
        // data.
        Wired.Receive(new Packet(-110).Byte(1).Int(8));
        Wired.Receive(new Packet(-111).Short(1).Utf("a").Byte(3));

        Assert.Equal(["-110:01000000070002ABCD", "-110:01FFFFFFFF", "-111:0000"], wired.TakeRequests());
        Assert.Equal([0, 1, 0, 1, (byte)'a', 3], Rms.loadRMS("ImageSource"));
    }

    [Scenario]
    public void A_new_client_type_clears_the_records_only_before_the_first_download()
    {
        var wired = new Wired();
        RememberedLogin.Store("somebody", "secret");
        // The mere presence of this record marks a finished download, and it protects the
        // remembered login from the first change of type.
        Rms.saveRMS("ResVersion", [0xFF]);

        Wired.Receive(new Packet(-92).Byte(5));
        Assert.Equal(("somebody", 5), (RememberedLogin.Account, Rms.loadRMSInt("clienttype")));

        Rms.DeleteStorage("ResVersion");
        Wired.Receive(new Packet(-92).Byte(6));
        // The wipe takes the login, yet the new type is on record afterwards.
        Assert.Equal(("", 6), (RememberedLogin.Account, Rms.loadRMSInt("clienttype")));
        Assert.True(wired.Client.Shows(mResources.plsRestartGame));
    }
}
