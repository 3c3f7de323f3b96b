/*
 * Shows up to six saved accounts as rows with a switch and a delete area, above three buttons for
 * adding, saving and leaving to the login screen. Painting and tapping use the same Row,
 * SwitchArea, DeleteArea and Button rectangles, so what is drawn and what reacts move together.
 * The list is read through ModQuibMenu at each use, and a row's number is also the index of its
 * account there.
 */
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Shell.Accounts;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>Lists the saved accounts, to switch to one with a tap. It never shows a password.</summary>
internal sealed class AccountSwitcher() : ModalWindow(size: (336, 212), margin: (18, 16), veil: 0.58f)
{
    /// <summary>
    /// Six rows end at 28 + 25 * 5 + 22 = 175, above the buttons, which start at 186 in a window
    /// 212 high. More rows would run into them.
    /// </summary>
    private const int MostRows = 6, LongestRowText = 30;

    private static readonly Skin Delete = new(Textures.plBtnLocked, 0x8F2323);

    private static readonly (string Caption, Skin Skin, Action Run)[] Buttons =
    [
        ("+ Thêm Tab", GoldSkins.Open, ModQuibMenu.PromptAddAccountTab),
        ("Lưu Acc Này", GoldSkins.On, SaveCurrentLogin),
        ("Về Đăng Nhập", GoldSkins.Off, ModQuibMenu.GoToLoginScreen),
    ];

    /// <summary>
    /// Larger than the 18 by 18 icon painted inside it, which makes it easier to hit.
    /// </summary>
    protected override Rect CloseArea => At(W - 28, 0, 28, 26);

    /// <summary>
    /// Not kept in a field, so a removed account is gone from the rows at the next paint.
    /// </summary>
    private static IReadOnlyList<SavedAccount> Accounts => ModQuibMenu.GetSavedAccounts();

    private static int RowCount => int.Min(Accounts.Count, MostRows);

    public override void Open()
    {
        // Reloaded before the window opens, so that the first paint already shows the current
        // list.
        SavedAccounts.Reload();
        base.Open();
    }

    protected override void PaintWindow(mGraphics g)
    {
        var middle = Frame.MiddleX;
        GoldSkins.Frame.Paint(g, Frame);
        mFont.sans_7b_dark.drawString(g, "CHUYỂN TAB / TÀI KHOẢN GAME", middle, Y + 7, mFont.CENTER);
        GoldSkins.Close.PaintIcon(g, At(W - 24, 5, 18, 18), "X");
        if (RowCount == 0)
        {
            mFont.sans_7b_dark.drawString(g, "Chưa có Tab tài khoản nào được lưu.", middle, Y + 86, mFont.CENTER);
            mFont.sans_7.drawString(g, "Bấm [+ Thêm Tab] để thêm nhiều acc và chuyển nhanh 1 chạm!", middle, Y + 102, mFont.CENTER);
        }

        for (var row = 0; row < RowCount; row++)
            PaintRow(g, row, Accounts[row]);
        for (var i = 0; i < Buttons.Length; i++)
            Buttons[i].Skin.PaintButton(g, Button(i), Buttons[i].Caption);
    }

    protected override void TapControl()
    {
        if (Boxes.FirstHit(RowCount, DeleteArea) is { } deleted)
        {
            // Later accounts move up one row after this, so an index must not be kept across taps.
            ModQuibMenu.RemoveSavedAccount(deleted);
            Toast.Show("Đã xóa Tab Acc khỏi danh sách!");
        }
        else if (Boxes.FirstHit(RowCount, SwitchArea) is { } chosen)
        {
            ModQuibMenu.SwitchToAccount(Accounts[chosen].Account, Accounts[chosen].Password);
        }
        else if (Boxes.FirstHit(Buttons.Length, Button) is { } button)
        {
            Buttons[button].Run();
        }
    }

    private static void SaveCurrentLogin()
    {
        var (account, password) = (RememberedLogin.Account, RememberedLogin.Password);
        // Both parts are needed to log in again later, so nothing is saved when either is empty.
        if (account.Length == 0 || password.Length == 0)
        {
            Toast.Show("Không có thông tin tài khoản đang lưu!");
            return;
        }

        ModQuibMenu.AddSavedAccount(account, password, Player.Me.cName);
        Toast.Show("Đã lưu Tab Acc hiện tại: " + account);
    }

    private void PaintRow(mGraphics g, int row, SavedAccount saved)
    {
        var band = Row(row);
        GoldSkins.Row.Paint(g, band);
        var character = saved.CharacterName.Length > 0 ? Captions.Of($" ({saved.CharacterName})") : "";
        // The cut applies to the whole text, so a long account name can push the character's name
        // out; the state button on the right needs that room.
        var text = Wording.Cut(Captions.Of($"Tab {row + 1}: {saved.Account}{character}"), LongestRowText);
        var textY = band.Y + 6;
        mFont.sans_7b_white.drawString(g, text, band.X + 7, textY, mFont.LEFT);

        // The buttons' captions stand on the line of the row's text.
        var state = new Rect(SwitchArea(row).Right - 52, band.Y + 3, 52, 16);
        // Account names are compared without regard to case. The result changes the look of the
        // button, not what a tap on the row does.
        if (saved.Account.Equals(Service.AccountInPlay, StringComparison.OrdinalIgnoreCase))
            GoldSkins.On.PaintButton(g, state, "Đang chơi", textY);
        else
            GoldSkins.Open.PaintButton(g, state, "Chuyển", textY);
        Delete.PaintButton(g, new Rect(DeleteArea(row).X, band.Y + 3, 22, 16), "X", textY);
    }

    private Rect Row(int row) => At(12, 28 + 25 * row, W - 24, 22);

    /// <summary>
    /// Covers nearly the whole row, not just the painted button: it runs from 12 to 294 in a window
    /// 336 wide, and DeleteArea starts at 298, so the two never overlap.
    /// </summary>
    private Rect SwitchArea(int row) => Row(row) with { Width = W - 54 };

    /// <summary>
    /// The X on the right is the window's left edge, not the row's.
    /// </summary>
    private Rect DeleteArea(int row) => Row(row) with { X = X + W - 38, Width = 26 };

    /// <summary>
    /// At a width of 336 the three buttons are 100 wide and start at 12, 118 and 224, so the last
    /// one ends 12 short of the right edge. A fourth entry would narrow them all.
    /// </summary>
    private Rect Button(int index)
    {
        var width = (W - 36) / Buttons.Length;
        return At(12 + index * (width + 6), H - 26, width, 19);
    }
}
