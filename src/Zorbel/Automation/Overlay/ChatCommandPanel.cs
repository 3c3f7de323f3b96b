/*
 * Paints a two-column grid of chat commands and, on a tap, passes the command's text to
 * ModQuibMenu.HandleChat as if it had been typed. The panel holds no switch state: each entry
 * carries a function that reads its flag from the feature's own class. Painting calls that
 * function anew, so a change made elsewhere shows as well.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Overlay.Kit;
using Zorbel.Automation.Shell;
using Zorbel.Engine.Drawing;

namespace Zorbel.Automation.Overlay;

/// <summary>Twelve chat commands as buttons, each showing the state that it flips.</summary>
internal sealed class ChatCommandPanel() : ModalWindow(size: (336, 206), margin: (16, 16), veil: 0.58f)
{
    private const string Hint = "Chat thêm: khu X | td X | phale X | noitai X | doboss <tên> | vqmm | luoi";
    private const float ButtonOpacity = 0.85f;

    private static readonly Skin Paper = new(Textures.texMenuChat, 0xE8D4A8, 0x6E4A1E), CloseButton = new(Textures.texImgX, 0xCC2222);

    /// <summary>
    /// The order here is the order on screen, left to right and then down. Each Line must be a
    /// command that HandleChat understands, and its function must read the flag which that command
    /// flips, or the button would show the wrong state.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new("ak", "Tự đánh", () => AutoSkill.isAutoSendAttack),
        new("ts", "Tàn sát", () => AutoTrain.isAutoTrain),
        new("ahs", "Hồi sinh", () => MainMod.isAutoRevive),
        new("goback", "Goback", () => ModQuibMenu.isGoback),
        new("tsnguoi", "TS người", () => ModQuibMenu.isTanSatNguoi),
        new("anplayer", "Ẩn Player", () => ModQuibMenu.isHideOtherPlayers),
        new("keboss", "Kẻ Boss", () => ModQuibMenu.isLineToBoss),
        new("neboss", "Né Boss", () => ModQuibMenu.isAutoDodgeBoss),
        new("alogin", "Auto Login", () => ModQuibMenu.isAutoLogin),
        new("vuotdiahinh", "Vượt ĐH", () => ModQuibMenu.isVuotDiaHinh),
        new("banvang", "Bán Vàng", () => ModQuibMenu.isAutoSellGold),
        new("showid", "Hiện ID", () => ModQuibMenu.isShowIdNpcItem),
    ];

    /// <summary>
    /// Reaches beyond the painted 18 by 18 icon on all sides.
    /// </summary>
    protected override Rect CloseArea => At(W - 30, 6, 26, 24);

    protected override void PaintWindow(mGraphics g)
    {
        Paper.Paint(g, Frame);
        mFont.sans_7b_dark.drawString(g, "LỆNH CHAT & BẬT NHANH MOD (BẤM ĐỂ BẬT/TẮT)", Frame.MiddleX, Y + 14, mFont.CENTER);
        CloseButton.PaintIcon(g, At(W - 28, 10, 18, 18), "X");
        for (var i = 0; i < Entries.Length; i++)
            PaintButton(g, Entries[i], Button(i));
        mFont.sans_7.drawString(g, Hint, Frame.MiddleX, Y + H - 22, mFont.CENTER);
    }

    /// <summary>
    /// Button serves both the hit test and the painting, so the index found here is the entry drawn
    /// under the finger.
    /// </summary>
    protected override void TapControl()
    {
        if (Boxes.FirstHit(Entries.Length, Button) is { } index)
            ModQuibMenu.HandleChat(Entries[index].Line);
    }

    private static void PaintButton(mGraphics g, Entry entry, Rect box)
    {
        var (fill, outline) = entry.IsOn() ? (0x1D6A2E, 0x7CFF9C) : (0x5C4326, 0xA8804C);
        g.Fill(box, fill, ButtonOpacity);
        g.Outline(box, outline);
        mFont.sans_7b_white.drawString(g, entry.Caption, box.MiddleX, box.Y + 5, mFont.CENTER);
    }

    /// <summary>
    /// In a window 336 wide each button is 140 wide, with columns at 24 and 172. Index 5 gives
    /// column 1 and row 2, so its top is at 30 + 2 * 23 = 76. The twelfth ends at 165, above the
    /// hint at 184.
    /// </summary>
    private Rect Button(int index)
    {
        var width = (W - 56) / 2;
        return At(24 + index % 2 * (width + 8), 30 + index / 2 * 23, width, 20);
    }

    /// <summary>
    /// IsOn is a function rather than a value because the entries are built once, while the flags
    /// change during play.
    /// </summary>
    private sealed record Entry(string Line, string Meaning, Func<bool> IsOn)
    {
        public string Caption => Captions.Of($"{Line}: {Meaning} [{Wording.BatTat(IsOn())}]");
    }
}
