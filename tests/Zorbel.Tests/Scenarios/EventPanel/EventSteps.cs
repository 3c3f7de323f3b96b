using System.Reflection;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Web;

namespace Zorbel.Tests.Scenarios.EventPanel;

/// <summary>Steps through the top bar and the windows behind it.</summary>
internal static class EventSteps
{
    public const string DonateButton = "imgdonate", WheelButton = "iconvongquay", BoardButton = "imgphucloi";

    /// <summary>Makes this run one of an installation that lacks the panels' pictures.</summary>
    public static void RemoveTextures()
    {
        string[] names = ["ostrel_ui/", "phucloi_gold/", "mod_quib/", "myTexture2dSettings"];
        var index = (HashSet<string>)typeof(Assets).GetField("Index", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        index.RemoveWhere(path => names.Any(path.Contains) && !path.EndsWith("/logo.png", StringComparison.Ordinal));
        Assert.Null(Textures.plModBg);
        PackagedFiles.TakeMisses();
    }

    /// <summary>In the world, with a donation service of its own.</summary>
    public static (Playthrough Play, DonationService Web) WithDonationService(bool smallWindow = false)
    {
        var web = new DonationService();
        Scenario.AtEnd(web.Dispose);
        var play = Playthrough.InWorld(client: new() { SmallWindow = smallWindow, Settings = new() { ServerWeb = web.Address + "/" } });

        // No answer comes within the tick that asked, so the window can always be seen waiting for it.
        play.Client.RunTick = host =>
        {
            lock (web.Gate)
                host.Tick();
        };
        return (play, web);
    }

    /// <summary>Holds the game's clock until the donation service has answered what it was asked, and takes the answers.</summary>
    public static void AwaitWeb(this TestClient client)
    {
        var session = OstrelUI.Donation;
        while (session.InfoFetch is not null || session.Qr.Fetch is not null)
        {
            RealTime.WaitUntil(() => session.InfoFetch?.IsUnderWay != true && session.Qr.Fetch?.IsUnderWay != true);
            client.Tick();
        }
    }

    public static void OpenDonation(this TestClient client)
    {
        client.ClickImage(DonateButton);
        client.AwaitWeb();
    }

    /// <summary>Lets the donation window ask by itself so many times.</summary>
    public static void AwaitPolls(this TestClient client, int count)
    {
        for (var i = 0; i < count; i++)
        {
            client.Until(() => OstrelUI.Donation.InfoFetch is not null, seconds: 6);
            client.AwaitWeb();
        }
    }

    public static bool ShowsQr(this TestClient client) => client.Paint().ShowsImage("transfer QR");
}
