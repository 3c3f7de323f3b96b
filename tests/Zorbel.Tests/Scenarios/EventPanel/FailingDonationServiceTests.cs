using System.Net;
using Zorbel.Engine.Drawing;
using Zorbel.Sandbox.Web;
using static Zorbel.Tests.Scenarios.EventPanel.EventSteps;

namespace Zorbel.Tests.Scenarios.EventPanel;

public class FailingDonationServiceTests
{
    private const string NoConnection = "Lỗi kết nối máy chủ Auto Bank!";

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
            (Endless, NoConnection),
        ];
        foreach (var (reply, status) in failures)
        {
            web.Override = _ => reply;
            client.OpenDonation();
            Assert.True(client.Shows(status), status);
            client.ClickImage("btn_close");
        }

        web.Dispose();
        client.OpenDonation();
        Assert.True(client.Shows(NoConnection));
    }

    [Scenario]
    public void A_silent_service_is_given_eight_seconds_and_then_asked_again()
    {
        var (play, web) = WithDonationService();
        var client = play.Client;
        using var silence = new ManualResetEventSlim();
        web.Override = _ => silence.Wait(TimeSpan.FromMinutes(1)) ? null : Endless;
        client.ClickImage(DonateButton);

        client.Wait(7_900);
        Assert.True(client.Shows("Đang tải thông tin Auto Bank..."));
        client.Wait(200);
        Assert.True(client.Shows(NoConnection));

        silence.Set();
        client.AwaitWeb();
        Assert.True(client.ShowsQr());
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
            Assert.True(client.Shows("Đang tạo QR...") && !client.ShowsQr(), amount);
            client.AwaitWeb();
            Assert.True(client.Shows("Đang tải QR...") && !client.ShowsQr(), amount);

            web.Override = null;
            client.AwaitPolls(1);
            Assert.True(client.ShowsQr(), amount);
        }
    }
}
