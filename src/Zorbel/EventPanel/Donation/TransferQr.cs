using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel.Donation;

/// <summary>The QR image of a transfer. It is only ever given out for the amount and the note that it was made for.</summary>
internal sealed class TransferQr
{
    private (int Amount, string Code) requested, loaded;
    private Image? image;
    private bool isStale;

    public WebFetch<Bitmap>? Fetch { get; private set; }

    public Image? For(int amount, string code) => Fetch is null && loaded == (amount, code) ? image : null;

    /// <summary>Asks for the image, unless it is at hand or another one is on its way.</summary>
    public void Want(int amount, string code)
    {
        if (Fetch is not null || code.Length == 0 || (loaded == (amount, code) && !isStale))
            return;

        requested = (amount, code);
        Fetch = BankWebClient.FetchQr(amount, code);
    }

    /// <summary>Has the image fetched anew when it is next wanted.</summary>
    public void MarkStale() => isStale = true;

    public void Update()
    {
        if (Fetch is null || !Fetch.TryFinish(out var bitmap))
            return;

        Fetch = null;
        if (bitmap is not null)
            (image, loaded, isStale) = (new Image(Texture.FromBitmap("transfer QR", bitmap, smooth: true)), requested, false);
    }

    public void Cancel()
    {
        Fetch?.Cancel();
        Fetch = null;
    }
}
