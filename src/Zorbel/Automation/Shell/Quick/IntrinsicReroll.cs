/*
 * Repeats a walk of three menu requests until the bonus shown in Panel.specialInfo reaches the
 * target or the gold falls below a reserve. AskOrStop passes the typed target to Start, which
 * resets the walk and sets the switch; Update then sends at most one request per pace. The bonus
 * is read before each request, so a good result ends the run before another goes out.
 */
using System.Text.RegularExpressions;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Buys new intrinsics until one is good enough or the gold runs low.</summary>
internal static partial class IntrinsicReroll
{
    private const int Mascot = 5;
    private const int HighestAskedTarget = 200;
    private const long GoldReserve = 10_000_000;

    private static readonly Pace Pace = new(900);

    /// <summary>The way through the server's menus: the intrinsics, "reroll", "yes".</summary>
    private static readonly Action[] Steps =
    [
        () => Service.gI().speacialSkill(0),
        () => Service.gI().confirmMenu(Mascot, 1),
        () => Service.gI().confirmMenu(Mascot, 0),
    ];

    private static int noiTaiStep;

    /// <summary>
    /// The two confirmations only make sense after the request that opens the menu, so an
    /// interrupted walk starts over from there.
    /// </summary>
    static IntrinsicReroll() => Workers.OnReturn(static () => noiTaiStep = 0);

    public static int noiTaiTargetPercent { get; private set; }

    [GeneratedRegex(@"\+([0-9]+)\s*%")]
    private static partial Regex Bonus { get; }

    public static void AskOrStop()
    {
        if (ModQuibMenu.isAutoNoiTai)
            Stop("Đã dừng auto mở nội tại");
        else
            Prompt.AskInRange("Nhập chỉ số % nội tại mong muốn", 1, HighestAskedTarget, "Chỉ số đã nhập không hợp lệ", Start);
    }

    public static void Start(int percent)
    {
        (noiTaiTargetPercent, noiTaiStep, ModQuibMenu.isAutoNoiTai) = (percent, 0, true);
        Pace.MakeDue();
        Toast.Show($"Bắt đầu Tự động mở nội tại >= {percent}%");
    }

    public static void Update()
    {
        if (!Pace.IsDue)
            return;

        // Only the first match counts: "+15 %" gives 15. Without a match the group is empty,
        // parsing fails and the reroll goes on.
        if (int.TryParse(Bonus.Match(Panel.specialInfo).Groups[1].ValueSpan, out var bonus) && bonus >= noiTaiTargetPercent)
        {
            Stop($"Đã đạt nội tại +{bonus}% (>= {noiTaiTargetPercent}%)");
        }
        else if (Player.Me.xu < GoldReserve)
        {
            Stop("Không đủ vàng mở nội tại, đã dừng");
        }
        else
        {
            Steps[noiTaiStep]();
            // Moves on once the request is sent, without looking at the reply: 0, 1, 2, then 0
            // again.
            noiTaiStep = (noiTaiStep + 1) % Steps.Length;
            Pace.Restart();
        }
    }

    private static void Stop(string reason)
    {
        ModQuibMenu.isAutoNoiTai = false;
        Toast.Show(reason);
    }
}
