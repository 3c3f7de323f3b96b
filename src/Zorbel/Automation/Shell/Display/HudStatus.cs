/*
 * Draws a column of status lines from a table whose entries each hold a condition, a text and a
 * font. Paint walks the table in order and asks each condition anew, so a line comes and goes with
 * its switch. The first line gathers the tags of a second table, packed into an integer that also
 * serves as the key of its cached text.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell.Quick;
using static Zorbel.Automation.Shell.ModQuibMenu;

namespace Zorbel.Automation.Shell.Display;

/// <summary>The lines below the status picture: a tag for each switch that is on, and a line for each quick automation at work.</summary>
internal static class HudStatus
{
    private const int UsualPanelHeight = 46;

    /// <summary>
    /// A tag's place here is its bit in TagsOn and its place in the joined line. An int has room
    /// for 32 of them, as a shift by 32 wraps round to the first bit.
    /// </summary>
    private static readonly (Func<bool> IsOn, string Text)[] Tags =
    [
        (() => AutoSkill.isAutoSendAttack, "[Tự Đánh]"),
        (() => AutoTrain.isAutoTrain, "[Tàn Sát]"),
        (() => MainMod.isAutoRevive, "[Hồi Sinh]"),
        (() => AutoPick.isAutoPick, "[Nhặt Đồ]"),
        (() => isVuotDiaHinh, "[Vượt ĐH]"),
        (() => isTanSatNguoi, "[TS Người]"),
        (() => isFocusBoss, "[Focus Boss]"),
        (() => isLineToBoss, "[Kẻ Boss]"),
    ];

    /// <summary>
    /// The bits are the whole key, so the joined text may depend on nothing but which tags are on.
    /// </summary>
    private static readonly CachedText<int> TagLine = new();

    private static readonly (Func<bool> IsShown, Func<string> Text, mFont Font)[] Lines =
    [
        (() => TagsOn() != 0, TagText, mFont.sans_7b_green),
        (() => isGoback, () => Captions.Of($"Goback: {ReturnSpot.gobackMapName} [K{ReturnSpot.gobackZoneId}]"), mFont.sans_7b_yellow),
        (() => isAutoPhaLe, () => Captions.Of($"Auto Pha Lê -> {CrystalUpgrade.phaLeTargetStars} sao"), mFont.sans_7b_green),
        (() => isAutoNoiTai, () => Captions.Of($"Auto Nội Tại >= {IntrinsicReroll.noiTaiTargetPercent}%"), mFont.sans_7b_green),
        (() => isAutoDoBoss, () => Captions.Of($"Đang dò Boss: {SoughtBoss}"), mFont.sans_7b_red),
        (() => isAutoVqmm, () => "Auto VQMM: Đang quay", mFont.sans_7b_yellow),
    ];

    /// <summary>Clear of the main menu's tab on the left edge.</summary>
    private static int Left => Image.getImageWidth(GameScr.imgMenu) + 4;

    private static string SoughtBoss => BossSearch.doBossKeyword is { Length: > 0 } keyword ? keyword : "Tất cả";

    public static void Paint(mGraphics g)
    {
        // Starts 20 below the panel's picture, or at 66 while that picture is not loaded.
        var y = (GameScr.imgPanel?.getHeight() ?? UsualPanelHeight) + 20;
        foreach (var (isShown, text, font) in Lines)
        {
            // A hidden line takes no room, because only a painted one moves the next line down.
            if (!isShown())
                continue;
            PlatedText.Paint(g, font, text(), Left, y);
            y += PlatedText.Height;
        }
    }

    /// <summary>One bit for each tag.</summary>
    private static int TagsOn()
    {
        var bits = 0;
        for (var i = 0; i < Tags.Length; i++)
            bits |= Tags[i].IsOn() ? 1 << i : 0;
        return bits;
    }

    private static string TagText() => TagLine.Get(TagsOn(), JoinTags);

    /// <summary>
    /// With the first and third tags on, the bits are 1 + 4 = 5 and the text is "[Tự Đánh] [Hồi
    /// Sinh]".
    /// </summary>
    private static string JoinTags(int bits) => string.Join(' ', Tags.Where((_, i) => (bits & (1 << i)) != 0).Select(tag => tag.Text));
}
