/*
 * Collects nine personal details in text fields and sends them to the server in one message. The
 * constructor builds the fields into an array, and updating, painting, moving the focus and
 * checking for blanks each walk that array. The focus lives in the fields' own flags, which the
 * arrow keys change through the focus property. OK runs Submit, which sends nothing while a field
 * is blank; the other button disconnects and returns to the server screen.
 */
namespace Zorbel.Ui.Screens;

/// <summary>The form for the personal details that the game's operator must collect.</summary>
internal sealed class RegisterScreen : mScreen
{
    private const int PanelX = 5, PanelWidth = 240, PanelHeight = 233;
    private const int Wide = 220, Narrow = 70, RowStep = 30;
    private const int WithSamples = 1;
    private const int NoField = -1;

    private static readonly string[] AgeNotice = ["Dưới 18 tuổi", "chỉ có thể chơi", "180p 1 ngày"];

    public readonly TField tfUser, tfNgay, tfThang, tfNam, tfDiachi, tfCMND, tfNgayCap, tfNoiCap, tfSodt;

    /// <summary>The fields in the order that the arrow keys visit them.</summary>
    private readonly TField[] fields;

    /// <param name="haveName">1 fills the form with sample values.</param>
    public RegisterScreen(int haveName)
    {
        const int Any = TField.INPUT_TYPE_ANY, Numeric = TField.INPUT_TYPE_NUMERIC;
        // The order here is the order of the focus, while row sets the place on the panel. The
        // phone field comes last yet sits on row 0 at the top, so Down from it wraps to the name
        // on row 1. Each element also assigns its public field.
        fields =
        [
            tfUser = Field("Họ và tên", "Nguyễn Văn A", Any, row: 1),
            tfNgay = Field("Ngày sinh", "01", Numeric, row: 2, column: 0),
            tfThang = Field("Tháng sinh", "01", Numeric, row: 2, column: 1),
            tfNam = Field("Năm sinh", "1990", Numeric, row: 2, column: 2),
            tfDiachi = Field("Địa chỉ đăng ký thường trú", "1 Đường Mẫu, Hà Nội", Any, row: 3),
            tfCMND = Field("Số Chứng minh nhân dân hoặc số hộ chiếu", "000000000", Numeric, row: 4),
            tfNgayCap = Field("Ngày cấp", "01012010", Numeric, row: 5),
            tfNoiCap = Field("Nơi cấp", "Hà Nội", Any, row: 6),
            tfSodt = Field("Số điện thoại/ địa chỉ email", "0000000000", Numeric, row: 0),
        ];

        // On a canvas too short for buttons below the panel, they move up over its lower edge to
        // stay visible. OK stands left of the panel's middle and the exit right of it, 4 pixels
        // from it on either side.
        var buttonY = int.Min(PanelY + PanelHeight + 4, GameCanvas.h - cmdH);
        center = new Command(mResources.OK, Submit).At(PanelX + PanelWidth / 2 - Command.ButtonWidth - 4, buttonY);
        left = new Command("Thoát", GameCanvas.serverScreen.DisconnectAndShow).At(PanelX + PanelWidth / 2 + 4, buttonY);

        TField Field(string label, string sample, int inputType, int row, int? column = null)
        {
            // The three columns start at x 15, 90 and 165. The last ends at 235, which is also
            // where a wide field ends (15 + 220).
            var (x, y) = (PanelX + 10 + (column ?? 0) * (Narrow + 5), PanelY + 15 + row * RowStep);
            var field = new TField(x, y, column is null ? Wide : Narrow, ITEM_HEIGHT + 2) { name = label };
            field.setIputType(inputType);
            field.setText(haveName == WithSamples ? sample : "");
            return field;
        }
    }

    /// <summary>The index of the focused field, or -1.</summary>
    public int focus
    {
        get => Array.FindIndex(fields, static entry => entry.isFocus);
        private set
        {
            // NoField (-1) equals no index, so setting it takes the focus from every field.
            for (var i = 0; i < fields.Length; i++)
                fields[i].isFocus = i == value;
        }
    }

    private static int PanelY => (GameCanvas.h - PanelHeight) / 2;

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        StartScreens.ShowAnySky();
        focus = NoField;
        base.switchToMe();
    }

    public override void update()
    {
        foreach (var field in fields)
            field.update();
        StartScreens.UpdateEffects();
        StartScreens.DriftSky();
    }

    public override void updateKey()
    {
        // With nine fields, Up from the first (0) or from no focus (-1) gives 8; Down from 8 or
        // from -1 gives 0.
        if (GameCanvas.keyPressed[KeySlot.Up])
            focus = (focus <= 0 ? fields.Length : focus) - 1;
        else if (GameCanvas.keyPressed[KeySlot.Down])
            focus = (focus + 1) % fields.Length;

        base.updateKey();
        // Cleared last, so that base.updateKey still finds this tick's presses.
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        // An open chat popup leaves just the background: the version, the form and base.paint are
        // skipped.
        if (ChatPopup.currChatPopup is not null)
            return;

        PaintVersion(g);
        if (GameCanvas.currentDialog is null)
            PaintForm(g);
        base.paint(g);
    }

    /// <summary>The client's version in a small box of sky blue, so that it reads over any background.</summary>
    private static void PaintVersion(mGraphics g)
    {
        const int Width = 36, Height = 11, SkyBlue = 0x8ED1F2;
        var x = GameCanvas.w - Width - 4;
        g.setColor(SkyBlue);
        g.fillRect(x, 4, Width, Height);
        mFont.sans_7_grey.drawString(g, StartScreens.VersionText, x + Width / 2, 4, mFont.CENTER);
    }

    private void PaintForm(mGraphics g)
    {
        const int NoticeX = 260;
        PopUp.paintPopUp(g, PanelX, PanelY, PanelWidth, PanelHeight, 0, isButton: true);
        // Centred in the space between the notice's left edge and the canvas's right edge: at a
        // width of 480, x is 370.
        g.drawImage(AutomationHooks.Logo, (NoticeX + GameCanvas.w) / 2, GameCanvas.hh, StaticObj.VCENTER_HCENTER);
        foreach (var field in fields)
            field.paint(g);
        for (var i = 0; i < AgeNotice.Length; i++)
            mFont.sans_7b_white.drawStringBorder(g, AgeNotice[i], NoticeX, 10 + 15 * i, mFont.LEFT, mFont.sans_7b_dark);
    }

    private void Submit()
    {
        if (fields.Any(field => field.text.Length == 0))
        {
            GameCanvas.startOKDlg("Vui lòng điền đầy đủ thông tin");
            return;
        }

        GameCanvas.startOKDlg(mResources.PLEASEWAIT);
        // The order differs from that of the array: the birth date leads and the name comes last.
        // The values are all texts, so the compiler would not catch two that were swapped.
        Service.gI().charInfo(
            tfNgay.text, tfThang.text, tfNam.text, tfDiachi.text, tfCMND.text, tfNgayCap.text, tfNoiCap.text, tfSodt.text, tfUser.text);
    }
}
