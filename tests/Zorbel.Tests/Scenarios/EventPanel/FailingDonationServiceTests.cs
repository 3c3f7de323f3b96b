/*
 * Puts the donation window before a service that errs, stays silent, trickles or sends bad images,
 * and checks that it gives up in time, says so and recovers. web.Override supplies the faults, and
 * a lambda that waits on an event holds a reply back until the scenario lets it go. Time limits
 * are measured on the game's clock, which moves only as the client is ticked, whereas replies
 * arrive in real time. The scenarios therefore use RealTime.WaitUntil wherever a reply must have
 * come before the clock goes on.
 */
using System.Collections.Concurrent;
using System.Net;
using Zorbel.Engine.Drawing;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Web;
using static Zorbel.Tests.Scenarios.EventPanel.EventSteps;

namespace Zorbel.Tests.Scenarios.EventPanel;

public class FailingDonationServiceTests
{
    private const string NoConnection = "Lỗi kết nối máy chủ Auto Bank!";

    /// <summary>
    /// The same five bytes are yielded up to int.MaxValue times, over 10 GB in all, so a reader
    /// without a limit would hardly come to an end.
    /// </summary>
    private static WebReply Endless => new("text/plain", Enumerable.Repeat("ok=1\n"u8.ToArray(), int.MaxValue));

    [Scenario]
    public void A_service_that_fails_in_any_way_ends_in_a_message()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        (WebReply Reply, string Status)[] failures =
        [
            (WebReply.Text("ok=1") with { Status = HttpStatusCode.InternalServerError }, NoConnection),
            (WebReply.Text("<html>\0\uFFFF</html>"), "Chưa lấy được TK! Bấm 'Kiểm Tra' lại."),
            (WebReply.Text("ok=1\ntransfer_code=" + new string('x', 60_000)), "Chưa lấy được TK!"),
            (Endless, NoConnection),
        ];
        // An error status counts as no connection even with ok=1 in the body, and so does a body
        // without end. A reply that can be read but gives no usable account asks for another check
        // instead. Closing the window each time lets the next reply meet a fresh opening.
        foreach (var (reply, status) in failures)
        {
            web.Override = _ => reply;
            client.OpenDonation();
            Assert.True(client.Shows(status), status);
            client.ClickImage("btn_close");
        }

        // The address changes while the client runs, and the next opening has to use the new one,
        // where nothing listens.
        Settings.Current = Settings.Current with { ServerWeb = $"http://127.0.0.1:{ClientOptions.ClosedPort}/" };
        client.OpenDonation();
        Assert.True(client.Shows(NoConnection));
    }

    [Scenario]
    public void A_silent_service_is_given_eight_seconds_and_then_asked_again()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        using var silence = new ManualResetEventSlim();
        // Wait returns true once the event is set, and the null then leaves the answer to the
        // service.
        web.Override = _ => silence.Wait(RealTime.Patience) ? null : Endless;
        client.ClickImage(DonateButton);

        client.Wait(7_900);
        Assert.True(client.Shows("Đang tải thông tin Auto Bank..."));
        // This makes 8.1 seconds in all, just past the limit, where 7.9 was just short of it.
        client.Wait(200);
        Assert.True(client.Shows(NoConnection));

        silence.Set();
        // AwaitWeb returns at once when nothing is being fetched, so the image can only appear if
        // a request is out by now.
        client.AwaitWeb();
        Assert.True(client.ShowsQr());
    }

    [Scenario]
    public void A_body_that_trickles_is_waited_for_but_not_for_ever()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        var drips = new BlockingCollection<byte[]>();
        // Without this the service would stay blocked in the enumeration, waiting for another line
        // after the scenario has ended.
        Scenario.AtEnd(drips.CompleteAdding);
        web.Override = _ => new("text/plain", drips.GetConsumingEnumerable());
        client.ClickImage(DonateButton);
        // Kept here because the session lets go of the fetch once it gives up, and the last step
        // still needs it.
        var fetch = OstrelUI.Donation.InfoFetch!;

        // Each line comes within the eight seconds, and the last one would give the service until the 28th.
        for (var parts = 2; parts <= 5; parts++)
        {
            client.Wait(5_000);
            drips.Add("ok=1\n"u8.ToArray());
            // The clock may go on only when the line has really arrived, or the next five seconds
            // could pass the limit of eight. The first line counts as part 2.
            RealTime.WaitUntil(() => fetch.PartsReceived == parts);
        }

        // Four waits of 5 seconds and this one make 23.5, and the next 0.6 makes 24.1. The window
        // gives up between the two, although the last line is less than eight seconds old.
        client.Wait(3_500);
        Assert.True(client.Shows("Đang tải thông tin Auto Bank..."));
        client.Wait(600);
        Assert.True(client.Shows(NoConnection));
        // The reading itself must stop too, not just the waiting for it.
        RealTime.WaitUntil(() => !fetch.IsUnderWay);
    }

    [Scenario]
    public void An_image_is_given_twelve_seconds_and_a_late_one_is_not_shown_for_the_next_amount()
    {
        var (play, web) = WithDonationService();
        var (client, session) = (play.Client, OstrelUI.Donation);
        client.OpenDonation();
        using var silence = new ManualResetEventSlim();
        web.Override = call => call["action"] != "qr" || silence.Wait(RealTime.Patience) ? null : Endless;
        client.ClickText("100K");
        var (first, asked) = (session.Qr.Fetch, client.Clock.Now);

        // The fetch is replaced or dropped when its time is up, which marks the moment to measure.
        client.Until(() => session.Qr.Fetch != first, seconds: 13);
        Assert.InRange(client.Clock.Now - asked, 11_900, 12_100);
        Assert.False(client.ShowsQr());

        client.ClickText("500K");
        client.ClickText("1TR");
        // The request caught here was made for an amount chosen before 1TR. Once released it
        // brings a good image, which must still be thrown away.
        var second = session.Qr.Fetch!;
        silence.Set();
        RealTime.WaitUntil(() => !second.IsUnderWay);
        client.Tick();
        Assert.False(client.ShowsQr());

        client.AwaitPolls(1);
        Assert.True(client.ShowsQr());
        Assert.Equal("1000000", web.Calls.Last(call => call["action"] == "qr")["amount"]);
    }

    [Scenario]
    public void A_bad_image_never_leaves_another_amounts_in_view_and_is_asked_for_again()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        client.OpenDonation();
        (string Amount, WebReply Reply)[] failures =
        [
            ("20K", WebReply.Text(new string('x', 600), "html")),
            ("100K", new("image/png", [ImageCodec.EncodePng(new Bitmap(2_049, 600))])),
            ("500K", new("image/png", [ImageCodec.EncodePng(new Bitmap(1, 1))])),
            ("1TR", new("image/png", Enumerable.Repeat(new byte[8_192], int.MaxValue))),
        ];
        foreach (var (amount, reply) in failures)
        {
            web.Override = call => call["action"] == "qr" ? reply : null;
            client.ClickText(amount);
            // The first text stands while the request is out, and the second, after AwaitWeb, once
            // the image has been refused. The former amount's image must be gone in both.
            Assert.True(client.Shows("Đang tạo QR...") && !client.ShowsQr(), amount);
            client.AwaitWeb();
            Assert.True(client.Shows("Đang tải QR...") && !client.ShowsQr(), amount);

            web.Override = null;
            // The amount is not pressed again, so the retry has to come from the window itself.
            // The good image it brings is also what the next round could wrongly leave in view.
            client.AwaitPolls(1);
            Assert.True(client.ShowsQr(), amount);
        }
    }
}
