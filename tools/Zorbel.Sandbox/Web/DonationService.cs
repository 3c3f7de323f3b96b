/*
 * Answers the donation window's requests from wallets held in memory, one per character name. The
 * web server calls Receive on the thread of each request; it records the call, lets Override
 * answer first, and otherwise picks Info, Picture or Page by path and action. Info creates a
 * wallet when a character is first asked about, which also lists that character on the top-up
 * page. Pay, called from that page or directly, raises the balance that Info then reports.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Zorbel.Sandbox.Web;

/// <summary>The web service behind the donation window. No money is involved: its top-up page has links that pretend a payment.</summary>
public sealed class DonationService : IDisposable
{
    public const string Bank = "Sandbox (not a bank)", AccountNumber = "0000-PAYS-NOBODY", Holder = "NOBODY";

    /// <summary>From this amount on the picture is a JPEG, and below it a PNG.</summary>
    public const int FirstJpegAmount = 200_000;

    private const string Api = "/api/ingame_bank.php", TopUpPage = "/app/nap-ngoc.php";
    private const int MostCallsKept = 1_000;

    private static readonly int[] OfferedAmounts = [20_000, 50_000, 1_000_000];

    private readonly ConcurrentDictionary<string, Wallet> wallets = [];
    private readonly LoopbackWebServer server;

    /// <summary>
    /// The server accepts requests as soon as it is constructed. Field initializers run before this
    /// body, so the wallets, the gate and the call list already exist by then.
    /// </summary>
    public DonationService() => server = new LoopbackWebServer(Receive);

    /// <summary>The base address, without a closing slash.</summary>
    public string Address => server.Address;

    /// <summary>While this is held, no request is taken.</summary>
    public Lock Gate { get; } = new();

    /// <summary>The latest requests, oldest first.</summary>
    public ConcurrentQueue<WebCall> Calls { get; } = [];

    /// <summary>Answers in the caller's way whenever it gives a reply. It runs on the request's thread, and may block it.</summary>
    public Func<WebCall, WebReply?>? Override { get; set; }

    /// <summary>
    /// Names that differ only in case share a note, although the wallets tell them apart.
    /// </summary>
    public static string NoteOf(string character) => "SANDBOX " + character.ToUpperInvariant();

    /// <summary>
    /// The dictionary may run the update again when threads compete. That counts no payment twice,
    /// because After returns a new wallet and leaves the old one as it was.
    /// </summary>
    public void Pay(string character, int amount) =>
        wallets.AddOrUpdate(character, new Wallet().After(amount), (_, wallet) => wallet.After(amount));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// 199,999 gives the PNG and 200,000 the JPEG. An amount that is missing or not a number also
    /// gives the PNG.
    /// </summary>
    private static WebReply Picture(string amount) => int.TryParse(amount, out var vnd) && vnd >= FirstJpegAmount
        ? new WebReply("image/jpeg", [Served.Data("transfer.jpg")])
        : new WebReply("image/png", [Served.Data("transfer.png")]);

    private WebReply Receive(WebCall call)
    {
        // The lock covers only the record of the call. Override and the reply run outside it, so
        // an Override that blocks one request does not hold up the others.
        lock (Gate)
        {
            Calls.Enqueue(call);
            if (Calls.Count > MostCallsKept)
                Calls.TryDequeue(out _);
        }

        return Override?.Invoke(call) ?? (call.Path, call["action"]) switch
        {
            (Api, "info") => Info(call["char_name"], call["username"]),
            (Api, "qr") => Picture(call["amount"]),
            (TopUpPage, _) => Page(call),
            _ => WebReply.Text("No such page.") with { Status = HttpStatusCode.NotFound },
        };
    }

    /// <summary>
    /// After payments of 20,000 and 50,000 the reply has vnd=70000, last_tx_id=T2 and
    /// last_amount=50000. Before the first payment the transaction id is empty.
    /// </summary>
    private WebReply Info(string character, string account)
    {
        if (character.Length == 0)
            return WebReply.Text("ok=0");

        var wallet = wallets.GetOrAdd(character, new Wallet());
        return WebReply.Text($"""
            ok=1
            username={account}
            transfer_code={NoteOf(character)}
            bank_name={Bank}
            account_no={AccountNumber}
            account_name={Holder}
            vnd={wallet.Balance}
            tongnap={wallet.Balance}
            last_tx_id={(wallet.Payments > 0 ? $"T{wallet.Payments}" : "")}
            last_amount={wallet.LastAmount}
            """);
    }

    private WebReply Page(WebCall call)
    {
        // Pays only for a character who already has a wallet and only an offered amount; other
        // queries just show the page. This comes before the rows are built, so they show the new
        // balance.
        if (wallets.ContainsKey(call["character"]) && int.TryParse(call["amount"], out var paid) && OfferedAmounts.Contains(paid))
            Pay(call["character"], paid);

        var rows = wallets.Select(entry => $"<p>{WebUtility.HtmlEncode(entry.Key)} has {entry.Value.Balance} VND. Pretend to pay "
            + string.Join(" or ", OfferedAmounts.Select(amount => Link(entry.Key, amount))));
        return WebReply.Text($"<!doctype html><title>Sandbox</title><h1>Top-up: no money is involved</h1>{string.Concat(rows)}", "html");

        static string Link(string character, int amount) =>
            $"<a href=\"?character={Uri.EscapeDataString(character)}&amp;amount={amount}\">{amount}</a>";
    }

    /// <summary>
    /// Immutable, so a reader sees a balance, count and last amount that belong together.
    /// </summary>
    private sealed record Wallet(long Balance = 0, int Payments = 0, int LastAmount = 0)
    {
        public Wallet After(int payment) => new(Balance + payment, Payments + 1, payment);
    }
}
