/*
 * Takes the donation window through its life against a local donation service: opening, choosing
 * an amount, asking again by itself, announcing payments and changing accounts. The window makes
 * two kinds of request, one for the account's info and one for the QR image, and the scenarios
 * count and compare them in web.Calls. AwaitWeb holds the game's clock until both are answered,
 * while AwaitPolls lets the clock run until the window asks by itself. A scenario shapes the
 * replies with web.Override, where null leaves the answer to the service.
 */
using System.Net;
using Zorbel.Automation.Shell;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Web;
using static Zorbel.Tests.Scenarios.EventPanel.EventSteps;

namespace Zorbel.Tests.Scenarios.EventPanel;

public class DonationTests
{
    [Scenario]
    public void The_window_shows_the_transfer_and_copies_its_parts()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        // The name has accents, spaces and an ampersand to test the escaping and the upper case of
        // the note. It is set on the sandbox's hero and on the client's character, before the
        // first request carries it.
        play.Hero.Name = Char.myCharz().cName = "Tí & Tèo";
        client.OpenDonation();

        Assert.True(client.Shows("Số tiền: 50.000 VNĐ Nội dung CK (bắt buộc): SANDBOX TÍ & TÈO"));
        Assert.True(client.Shows("Quét QR bằng App Bank") && client.ShowsQr());
        client.ClickText("200K");
        client.AwaitWeb();
        Assert.True(client.ShowsQr());
        // Choosing 200K asks for one more image and not for the info again. An ampersand left
        // unescaped would end the value and begin another parameter.
        Assert.Equal(
        [
            "/api/ingame_bank.php?action=info&char_name=T%C3%AD%20%26%20T%C3%A8o&username=player",
            "/api/ingame_bank.php?action=qr&amount=50000&code=SANDBOX%20T%C3%8D%20%26%20T%C3%88O",
            "/api/ingame_bank.php?action=qr&amount=200000&code=SANDBOX%20T%C3%8D%20%26%20T%C3%88O",
        ], web.Calls.Select(call => call.Target));

        client.ClickText("Copy STK");
        Assert.Equal(DonationService.AccountNumber, client.Clipboard);
        client.ClickText("Copy Nội Dung");
        Assert.Equal("SANDBOX TÍ & TÈO", client.Clipboard);
        client.ClickText("Web");
        Assert.Equal([web.Address + "/app/nap-ngoc.php"], client.OpenedPages);

        client.Click(5, GameCanvas.hh);
        // An open window asks again within six seconds, so twelve would bring more calls if
        // closing it did not stop them.
        client.Wait(12_000);
        Assert.Equal((false, 3), (OstrelUI.showDonateModal, web.Calls.Count));
    }

    [Scenario]
    public void Each_payment_after_opening_is_announced_once()
    {
        var (play, web) = WithDonationService();
        var (client, announced) = (play.Client, new HashSet<InfoItem>());
        // The queue is read after every tick because an item may have left it by the end of a
        // wait. The set counts an item once however many ticks it stays.
        client.AfterTick += () => announced.UnionWith(GameScr.info1.info.infoWaitToShow.Where(item => item.s.StartsWith("AUTO BANK")));
        // Paid before the window opens, so it is never announced, yet it counts in the balance:
        // 150,000 + 50,000 gives the 200.000đ below.
        web.Pay("Rowan", 150_000);
        client.OpenDonation();

        web.Pay("Rowan", 50_000);
        // Three polls all report the same payment, which must be announced by just one of them.
        client.AwaitPolls(3);
        client.ClickText("Kiểm Tra Ngay");
        Assert.True(client.Shows("Đang kiểm tra giao dịch") && client.Shows("Đang check..."));
        client.AwaitWeb();
        Assert.True(client.Shows("NẠP THÀNH CÔNG +50.000 VNĐ!") && client.Shows("Số dư: 200.000đ"));

        // The balance stays at 200,000 and only the transaction is new, so a payment has to be
        // known by its id and not by a rise in the balance.
        var sameBalance = WebReply.Text("ok=1\ntransfer_code=X\nvnd=200000\nlast_tx_id=B\nlast_amount=20000");
        web.Override = call => call["action"] == "info" ? sameBalance : null;
        client.AwaitPolls(3);
        Assert.Equal(["AUTO BANK: Nạp thành công +50.000 VNĐ!", "AUTO BANK: Nạp thành công +20.000 VNĐ!"], announced.Select(item => item.s));

        // A check that finds nothing new, or gets no answer, gives the payment its line back.
        foreach (var check in new[] { sameBalance, WebReply.Text("ok=1") with { Status = HttpStatusCode.BadGateway } })
        {
            web.Override = call => call["action"] == "info" ? check : null;
            client.ClickText("Kiểm Tra Ngay");
            client.AwaitWeb();
            Assert.True(client.Shows("NẠP THÀNH CÔNG +20.000 VNĐ!"), check.Status.ToString());
        }
        Assert.Equal(2, announced.Count);
    }

    [Scenario]
    public void A_new_receiving_account_is_never_shown_beside_the_image_of_the_old_one()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        client.OpenDonation();
        var images = web.Calls.Count(call => call["action"] == "qr");

        // The note is the one already in use, which leaves the account number as the reason to
        // replace the image.
        var moved = WebReply.Text($"ok=1\ntransfer_code={DonationService.NoteOf(play.Hero.Name)}\naccount_no=1111-ELSEWHERE");
        web.Override = call => call["action"] == "info" ? moved : null;
        client.Until(() => OstrelUI.Donation.InfoFetch is not null, seconds: 6);
        // AwaitWeb would go on to wait for the new image too. Waiting for the info alone and
        // ticking once stops at the moment when the new account is known and its image is not.
        RealTime.WaitUntil(() => OstrelUI.Donation.InfoFetch?.IsUnderWay != true);
        client.Tick();
        Assert.True(client.Shows("STK: 1111-ELSEWHERE") && !client.ShowsQr());

        client.AwaitWeb();
        Assert.True(client.ShowsQr());
        Assert.Equal(images + 1, web.Calls.Count(call => call["action"] == "qr"));
        client.AwaitPolls(1);
        // A further poll that reports the same new account must not fetch the image again.
        Assert.Equal(images + 1, web.Calls.Count(call => call["action"] == "qr"));
    }

    [Scenario]
    public void Another_account_sees_nothing_of_the_last_one_not_even_its_late_reply()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        play.Server.World.AddAccount("second", Account.SamplePassword, "Wren");
        web.Pay("Rowan", 70_000);
        client.OpenDonation();
        using var late = new ManualResetEventSlim();
        // Requests for Rowan hang until the event is set and then get the service's real answer,
        // with his 70,000. Those for anyone else get ok=0 at once.
        web.Override = call => call["char_name"] == "Rowan" && late.Wait(RealTime.Patience) ? null : WebReply.Text("ok=0");
        client.ClickText("Kiểm Tra Ngay");

        ModQuibMenu.SwitchToAccount("second", Account.SamplePassword);
        client.Until(() => Char.myCharz().cName == "Wren");
        play.UntilInWorld();
        Assert.False(OstrelUI.showDonateModal);
        client.ClickImage(DonateButton);
        // Released only now, with Wren's window open, so that Rowan's reply comes in while it
        // could be mistaken for hers.
        late.Set();
        client.AwaitWeb();

        Assert.True(client.Shows("Đang tải... Số dư: 0đ") && client.Shows("Chưa lấy được TK!"), client.Paint().ToString());
        Assert.False(client.ShowsQr());
        Assert.Equal(1, web.Calls.Count(call => call["char_name"] == "Wren"));
    }

    [Scenario]
    public void The_service_is_asked_about_the_stored_account_and_only_while_the_window_is_in_view()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        RememberedLogin.Store("Stored Name", "secret");
        client.OpenDonation();
        // Without a stored login the name sent is that of the session, "player" in the first
        // scenario.
        Assert.Equal("Stored Name", web.Calls.First()["username"]);

        GameCanvas.panel.setTypeMain();
        GameCanvas.panel.show();
        client.Wait(12_000);
        client.AwaitWeb();
        // One info and one image from the opening. The panel covers the window for twelve seconds,
        // and no poll is made meanwhile.
        Assert.Equal(2, web.Calls.Count);
    }

    [Scenario]
    public void Without_an_address_nothing_is_opened_or_copied()
    {
        var client = Playthrough.InWorld().Client;
        client.ClickImage(DonateButton);
        foreach (var button in new[] { "Web", "Copy STK", "Copy Nội Dung", "Kiểm Tra Ngay" })
            client.ClickText(button);

        Assert.True(client.Shows("Lỗi kết nối máy chủ Auto Bank!"));
        Assert.Empty(client.OpenedPages);
        Assert.Empty(client.Clipboard);
    }
}
