using System.Reflection;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.EventPanel;
using Zorbel.Sandbox.Web;

namespace Zorbel.Tests.Scenarios.EventPanel;

/// <summary>Steps through the top bar and the windows behind it.</summary>
internal static class EventSteps
{
    public const string DonateButton = "imgdonate", WheelButton = "iconvongquay", BoardButton = "imgphucloi";

    /// <summary>The texts that the ticker holds, oldest first.</summary>
    public static IEnumerable<string> Toasts => GameScr.info1.info.infoWaitToShow.Select(item => item.s);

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
        return (Playthrough.InWorld(client: new() { SmallWindow = smallWindow, Settings = new() { ServerWeb = web.Address + "/" } }), web);
    }

    /// <summary>Holds the game's clock until the donation service has answered what it was asked, and takes the answers.</summary>
    public static void AwaitWeb(this TestClient client)
    {
        var session = OstrelUI.Donation;
        while (session.InfoFetch is not null || session.Qr.Fetch is not null)
        {
            Assert.True(SpinWait.SpinUntil(
                () => session.InfoFetch?.IsUnderWay != true && session.Qr.Fetch?.IsUnderWay != true, TimeSpan.FromSeconds(30)));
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

    /// <summary>Opens the icon hub with its key and taps an entry.</summary>
    public static void TapHubEntry(this TestClient client, string tab, string entry)
    {
        if (!client.Shows("CHỨC NĂNG MOD PC"))
            client.Press('x');
        client.TapOnTop(tab);
        client.TapOnTop(entry);
    }

    /// <summary>Taps a text without waiting, once the ticker's bubble, which may hold the same words, is out of the way.</summary>
    public static void TapOnTop(this TestClient client, string text)
    {
        GameScr.info1.hide();
        client.Click(client.Paint().Text(text).Box);
    }
}
