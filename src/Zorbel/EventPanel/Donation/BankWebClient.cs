/*
 * Builds the requests for player information, payment codes and the top-up page from the
 * configured server address. Each fetch carries its own time limit, size limit and a function that
 * turns the received bytes into a reply or a picture. DonationSession polls the information
 * request and must expect null when no usable address is set.
 */
using System.Text;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel.Donation;

/// <summary>The requests of the event server's donation service. Without a configured address they send nothing and give null.</summary>
internal static class BankWebClient
{
    private const int InfoTimeout = 8_000, QrTimeout = 12_000;
    private const int LongestText = 64 * 1024, LongestImage = 2 * 1024 * 1024, LongestImageSide = 2048;

    /// <summary>A shorter body is taken for an error text.</summary>
    private const int ShortestImage = 501;

    /// <summary>
    /// Trailing slashes are cut because the paths appended to it begin with one.
    /// </summary>
    private static string SERVER_WEB => Settings.Current.ServerWeb.TrimEnd('/');

    /// <summary>
    /// Escaping keeps a name from breaking the query: A&amp;B is sent as A%26B and stays one value.
    /// </summary>
    public static WebFetch<BankReply>? FetchInfo(string character, string account) =>
        Api($"action=info&char_name={Uri.EscapeDataString(character)}&username={Uri.EscapeDataString(account)}") is { } address
            ? new(address, InfoTimeout, LongestText, static body => new BankReply(Encoding.UTF8.GetString(body)))
            : null;

    /// <summary>
    /// A body of 500 bytes gives null, while one of 501 goes to the decoder, which is also given
    /// the limit on the side length.
    /// </summary>
    public static WebFetch<Bitmap>? FetchQr(int amount, string code) =>
        Api($"action=qr&amount={amount}&code={Uri.EscapeDataString(code)}") is { } address
            ? new(address, QrTimeout, LongestImage, static body => body.Length < ShortestImage ? null : ImageCodec.Decode(body, LongestImageSide))
            : null;

    public static void OpenTopUpPage()
    {
        if (SERVER_WEB.Length > 0)
            GameMidlet.platformRequest(SERVER_WEB + "/app/nap-ngoc.php");
    }

    /// <summary>
    /// An address that is empty or does not form an absolute URI gives null, which both fetch
    /// methods pass on.
    /// </summary>
    private static Uri? Api(string query) =>
        SERVER_WEB.Length > 0 && Uri.TryCreate($"{SERVER_WEB}/api/ingame_bank.php?{query}", UriKind.Absolute, out var address) ? address : null;
}
