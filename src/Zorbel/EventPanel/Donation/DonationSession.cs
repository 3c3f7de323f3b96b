using Zorbel.Automation;

namespace Zorbel.EventPanel.Donation;

/// <summary>What the donation window shows, kept up to date by asking the service every few seconds. It notices payments.</summary>
internal sealed class DonationSession
{
    private const int PollInterval = 5_000;
    private const string Checking = "Đang kiểm tra giao dịch Auto Bank...", Refused = "Chưa lấy được TK! Bấm 'Kiểm Tra' lại.";

    public static readonly (int Vnd, string Label)[] Amounts =
        [(20_000, "20K"), (50_000, "50K"), (100_000, "100K"), (200_000, "200K"), (500_000, "500K"), (1_000_000, "1TR")];

    private (int Server, string Account, string Character) payer = (-1, "", "");
    private BankReply? latest;

    /// <summary>The reply that a payment is measured against: the first since opening, or the one of the last payment.</summary>
    private BankReply? baseline;
    private string? successText;

    /// <summary>What the status said before the player asked for a check, to say again if the check gets no answer.</summary>
    private string statusBeforeCheck = "";
    private long donateLastPollMs;

    public int donateAmountIdx { get; private set; } = 1;

    public string donateStatusText { get; private set; } = "";

    /// <summary>A payment has been noticed since the window was opened or the amount chosen.</summary>
    public bool donateSuccessFlash => successText is not null;

    public string donateTransferCode => latest?.TransferCode ?? "";

    public long donateVnd => latest?.Balance ?? 0;

    public long donateTongNap => latest?.TotalToppedUp ?? 0;

    public int Amount => Amounts[donateAmountIdx].Vnd;

    public BankAccount Receiver { get; private set; } = BankAccount.Configured;

    public TransferQr Qr { get; private set; } = new();

    public WebFetch<BankReply>? InfoFetch { get; private set; }

    public void Begin()
    {
        End();
        var player = (ServerListScreen.ipSelect, RememberedLogin.Account, Player.Me.cName);
        if (payer != player)
            (payer, latest, Receiver, Qr) = (player, null, BankAccount.Configured, new TransferQr());

        (baseline, successText, donateStatusText) = (null, null, "Đang tải thông tin Auto Bank...");
        Qr.MarkStale();
        AskForInfo();
    }

    /// <summary>Drops the requests that are under way, so that no late reply is taken for another player's.</summary>
    public void End()
    {
        InfoFetch?.Cancel();
        InfoFetch = null;
        Qr.Cancel();
    }

    /// <summary>Takes the replies that have arrived and, if it may ask, starts the requests that are due.</summary>
    public void Update(bool mayAsk)
    {
        Qr.Update();
        if (InfoFetch is not null && InfoFetch.TryFinish(out var reply))
        {
            InfoFetch = null;
            Take(reply);
            if (mayAsk && reply is { IsAccepted: true })
                Qr.Want(Amount, donateTransferCode);
        }

        if (mayAsk && mSystem.currentTimeMillis() - donateLastPollMs >= PollInterval)
            AskForInfo();
    }

    public void ChooseAmount(int index)
    {
        if (index == donateAmountIdx)
            return;

        (donateAmountIdx, successText) = (index, null);
        if (donateTransferCode.Length == 0)
            AskForInfo();
        else
            Qr.Want(Amount, donateTransferCode);
    }

    public void CheckNow()
    {
        if (donateStatusText != Checking)
            statusBeforeCheck = donateStatusText;
        donateStatusText = Checking;
        AskForInfo();
    }

    public void CopyAccountNumber() => Copy(Receiver.Number, "Đã copy STK: ");

    public void CopyTransferCode() => Copy(donateTransferCode, "Đã copy nội dung CK: ");

    private static long? PaymentBetween(BankReply before, BankReply now)
    {
        if (now.Balance > before.Balance)
            return now.Balance - before.Balance;
        return now.LastTransaction.Length > 0 && now.LastTransaction != before.LastTransaction ? now.LastAmount : null;
    }

    private void Copy(string text, string report)
    {
        if (text.Length == 0)
            return;

        Main.CopyToClipboard(text);
        donateStatusText = report + text;
        Toast.Show(donateStatusText);
    }

    private void AskForInfo()
    {
        if (InfoFetch is not null)
            return;

        donateLastPollMs = mSystem.currentTimeMillis();
        InfoFetch = BankWebClient.FetchInfo(payer.Character, payer.Account);
        if (InfoFetch is null)
            Take(null);
    }

    private void Take(BankReply? reply)
    {
        if (reply is { IsAccepted: true })
            Accept(reply);
        else if (reply is not null)
            donateStatusText = Refused;
        else if (donateTransferCode.Length == 0)
            donateStatusText = "Lỗi kết nối máy chủ Auto Bank!";
        else if (donateStatusText == Checking)
            donateStatusText = statusBeforeCheck;
    }

    private void Accept(BankReply reply)
    {
        var receiver = reply.Receiver(Receiver);

        // The service makes the image for its account of the moment: one for an account it has left would pay that one.
        if (latest is not null && receiver != Receiver)
        {
            Qr.Cancel();
            Qr = new TransferQr();
        }

        (latest, Receiver) = (reply, receiver);
        baseline ??= reply;
        if (PaymentBetween(baseline, reply) is { } paid)
        {
            baseline = reply;
            Announce(KestaUtil.getMoneys(paid));
        }
        else if (successText is null || donateStatusText is Checking or Refused)
        {
            donateStatusText = successText ?? "Quét QR bằng App Bank (Tự cộng 5-15s)";
        }
    }

    private void Announce(string amount)
    {
        donateStatusText = successText = $"NẠP THÀNH CÔNG +{amount} VNĐ!";
        Toast.Show($"AUTO BANK: Nạp thành công +{amount} VNĐ!");
        Qr.MarkStale();
    }
}
