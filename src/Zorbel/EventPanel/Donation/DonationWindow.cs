/*
 * Paints the top-up window and passes its taps on, while the amount, account, note, QR image and
 * status belong to the session it is given. Opening begins that session and closing ends it; in
 * between, OstrelUI updates the session and each painting reads its state afresh. PaintWindow and
 * TapControl share the same rectangles for the buttons and tabs, so moving one moves both its
 * picture and its touch area. The details box and the lower buttons are placed from QrSide.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Engine.Drawing;

namespace Zorbel.EventPanel.Donation;

/// <summary>Topping up by bank transfer: the amounts, the QR image, the receiving account and the note to enter.</summary>
internal sealed class DonationWindow(DonationSession session) : ModalWindow(size: (346, 214), margin: (18, 16), veil: 0.56f)
{
    /// <summary>
    /// The background and the skins take their textures once, when the class is initialised; a
    /// texture set after that is not picked up.
    /// </summary>
    private static readonly EventBackground Background = new(Textures.plModBg, "NẠP AUTO BANK");
    private static readonly Skin Web = GoldSkins.Close with { Picture = Textures.plBtnNav };
    private static readonly Skin QrPaper = Skin.Flat(0xFFFFFF, GoldSkins.Brown, mFont.sans_7b_dark);
    private static readonly Skin Details = new(Textures.plRowBg, GoldSkins.Brown, 0xC89426);
    private static readonly Skin Note = Skin.Flat(0x7A1616, 0xFFE066, mFont.sans_7b_yellow);
    private static readonly Skin CopyNote = new(Textures.plBtnClaim, 0xF8C524, GoldSkins.Brown, mFont.sans_7b_dark);
    private static readonly Skin Check = new(Textures.plBtnClaimed, 0x228B3B, 0x8BC47E);

    protected override Rect CloseArea => At(W - 26, 1, 24, 26);

    /// <summary>
    /// The image is 116 wide from a window height of 202 up and shrinks with the window below that:
    /// H 190 gives 104.
    /// </summary>
    private int QrSide => int.Min(116, H - 86);

    private Rect WebButton => At(W - 58, 5, 30, 18);

    private Rect CopyNumberButton => Button(0);

    private Rect CopyNoteButton => Button(1);

    private Rect CheckButton => Button(2);

    public override void Open()
    {
        session.Begin();
        base.Open();
    }

    public override void Close()
    {
        // OstrelUI.CloseWindows closes each window whether it is open or not, so this also runs
        // without an Open before it, as at the start of OpenDonateModal.
        session.End();
        base.Close();
    }

    protected override void PaintWindow(mGraphics g)
    {
        Background.Paint(g, Frame);
        // The background writes its own title only when it has no picture, so with one the title
        // has to be written here.
        if (Background.HasPicture)
            mFont.sans_7b_dark.drawString(g, "NẠP AUTO BANK (QR)", Frame.MiddleX - 8, Y + 7, mFont.CENTER);
        Web.PaintButton(g, WebButton, "Web");
        GoldSkins.Close.PaintIcon(g, At(W - 24, 5, 18, 18), "X");
        for (var i = 0; i < DonationSession.Amounts.Length; i++)
            GoldSkins.Tab(i == session.donateAmountIdx).PaintButton(g, AmountTab(i), DonationSession.Amounts[i].Label);

        PaintQr(g, At(14, 53, QrSide, QrSide));
        PaintDetails(g, At(QrSide + 22, 53, W - QrSide - 36, QrSide));
        GoldSkins.OtherTab.PaintButton(g, CopyNumberButton, "Copy STK");
        CopyNote.PaintButton(g, CopyNoteButton, "Copy Nội Dung");
        Check.PaintButton(g, CheckButton, session.InfoFetch is null ? "Kiểm Tra Ngay" : "Đang check...");
        PaintStatus(g, Frame.MiddleX, Y + H - 14);
    }

    protected override void TapControl()
    {
        // Grown by two, the Web button reaches W - 26 and 25 down, just where the close area and
        // the amount tabs begin, so it does not overlap them.
        if (WebButton.Grown(2).IsHit)
            BankWebClient.OpenTopUpPage();
        else if (Boxes.FirstHit(DonationSession.Amounts.Length, AmountTab) is { } amount)
            session.ChooseAmount(amount);
        else if (CopyNumberButton.IsHit)
            session.CopyAccountNumber();
        else if (CopyNoteButton.IsHit)
            session.CopyTransferCode();
        else if (CheckButton.IsHit)
            session.CheckNow();
    }

    private void PaintQr(mGraphics g, Rect box)
    {
        QrPaper.Paint(g, box);
        // For gives null while a request is running, or when the image at hand was made for
        // another amount or note, so the old code disappears as soon as session.Amount differs.
        if (session.Qr.For(session.Amount, session.donateTransferCode) is { } image)
            g.Stretch(image, box.Grown(-2));
        else
            QrPaper.PaintCaption(g, box, session.Qr.Fetch is null ? "Đang tải QR..." : "Đang tạo QR...");
    }

    private void PaintDetails(mGraphics g, Rect box)
    {
        var (receiver, x, width) = (session.Receiver, box.X + 7, box.Width - 12);
        Details.Paint(g, box);
        Line(mFont.sans_7b_yellow, Captions.Of($"Ngân hàng: {receiver.Bank}"), 6);
        Line(mFont.sans_7b_white, Captions.Of($"STK: {receiver.Number}"), 20);
        Line(mFont.sans_7_white, Captions.Of($"Chủ TK: {receiver.Holder}"), 34, HolderWidth(box));
        Line(mFont.sans_7b_yellow, Captions.Of($"Số tiền: {Captions.Grouped(session.Amount)} VNĐ"), 48);
        Line(mFont.sans_7_white, "Nội dung CK (bắt buộc):", 63);

        var code = session.donateTransferCode;
        Note.PaintButton(g, new Rect(x, box.Y + 75, box.Width - 14, 17), code.Length > 0 ? code : "Đang tải...");
        var (balance, total) = (Captions.Grouped(session.donateVnd), Captions.Grouped(session.donateTongNap));
        Line(mFont.sans_7_green, Captions.Of($"Số dư: {balance}đ | Nạp: {total}đ"), 96);

        // Heights count from the top of the box. Without a width of its own, a line gets 182
        // pixels in a box 194 wide, which leaves five free at the right.
        void Line(mFont font, string text, int y, int? fitted = null) => font.DrawFitted(g, text, x, box.Y + y, fitted ?? width);
    }

    private void PaintStatus(mGraphics g, int x, int y)
    {
        // Only the ordinary status is fitted to the window; the success text is drawn at its full
        // length.
        if (!session.donateSuccessFlash)
            Background.Ink.DrawFitted(g, session.donateStatusText, x, y, W - 24, mFont.CENTER);
        else if (Background.HasPicture)
            mFont.sans_7b_green2.drawString(g, session.donateStatusText, x, y, mFont.CENTER, mFont.sans_7_grey);
        else
            mFont.sans_7b_green.drawString(g, session.donateStatusText, x, y, mFont.CENTER);
    }

    /// <summary>The holder's name, which can be long, is cut well short of the box's right edge.</summary>
    private static int HolderWidth(Rect details) => details.Width - 50;

    private Rect AmountTab(int index)
    {
        // A gap of three follows each tab, and what the integer division drops stays free at the
        // right.
        var width = (W - 37) / DonationSession.Amounts.Length;
        return At(11 + index * (width + 3), 25, width, 18);
    }

    private Rect Button(int index)
    {
        // At W 346 each button is 102 wide, and they stand at 14, 121 and 228. The 59 is the
        // image's top at 53 and a gap of six below it.
        var width = (W - 38) / 3;
        return At(14 + index * (width + 5), QrSide + 59, width, 22);
    }
}
