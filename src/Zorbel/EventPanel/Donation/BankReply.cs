using System.Globalization;

namespace Zorbel.EventPanel.Donation;

/// <summary>The service's answer about a player: lines of key=value. Amounts are in VND.</summary>
internal sealed class BankReply
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>No bank takes a longer note or name, and the window draws them in every frame.</summary>
    private const int LongestShownValue = 200;

    private static readonly string[] ShownKeys = ["transfer_code", "bank_name", "account_no", "account_name"];

    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public BankReply(string text)
    {
        foreach (var line in text.TrimStart(ByteOrderMark).Split('\r', '\n'))
        {
            if (line.IndexOf('=') is > 0 and var sign)
                values[line[..sign].Trim()] = line[(sign + 1)..].Trim();
        }
    }

    public bool IsAccepted => Text("ok") == "1" && !ShownKeys.Any(key => Text(key)?.Length > LongestShownValue);

    /// <summary>The note by which the bank transfer names the player.</summary>
    public string TransferCode => Text("transfer_code") ?? "";

    public string LastTransaction => Text("last_tx_id") ?? "";

    public long LastAmount => Number("last_amount");

    public long Balance => Number("vnd");

    public long TotalToppedUp => Number("tongnap");

    /// <summary>What the reply leaves out stays as it is known.</summary>
    public BankAccount Receiver(BankAccount known) =>
        new(Text("bank_name") ?? known.Bank, Text("account_no") ?? known.Number, Text("account_name") ?? known.Holder);

    private string? Text(string key) => values.GetValueOrDefault(key);

    private long Number(string key) => long.TryParse(Text(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>The account that receives the transfers.</summary>
internal sealed record BankAccount(string Bank, string Number, string Holder)
{
    public static BankAccount Configured =>
        new(Settings.Current.BankName, Settings.Current.BankAccountNumber, Settings.Current.BankAccountHolder);
}
