/*
 * Every 20 ticks, while switched on and in the world, one stat is picked and at most one purchase
 * is sent for it. The stats are strictly ordered: while damage is below its target, hit points and
 * mana wait, even if the potential does not yet suffice for a damage point. The menu sets the
 * switch and the three targets; logging out clears only the switch.
 */
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>Spends potential on base damage, then hit points, then mana, until each has reached its target.</summary>
internal static class AutoPoint
{
    private const int Period = 20;

    /// <summary>
    /// Must stay in descending order, because Buy takes the first lot that is affordable.
    /// </summary>
    private static readonly int[] LotSizes = [100, 10, 1];

    public static bool isAutoPoint;
    public static int damageToAuto, hpToAuto, mpToAuto;

    static AutoPoint() => Workers.OnLogout(static () => isAutoPoint = false);

    /// <summary>As the request numbers them.</summary>
    private enum Stat { Hp, Mp, Damage }

    public static void Update()
    {
        if (isAutoPoint && Workers.IsInWorld && GameCanvas.gameTick % Period == 0)
            DoIt();
    }

    public static void ShowMenu() => new ModMenu { { "Auto\nCộng\nChỉ Số", ShowMenuAutoPoint } }.Open();

    private static void ShowMenuAutoPoint()
    {
        var menu = new ModMenu();
        menu.AddSwitch("Auto", isAutoPoint, isOn => isAutoPoint = isOn);
        AddTarget(menu, "Sức Đánh", damageToAuto, target => damageToAuto = target);
        AddTarget(menu, "HP", hpToAuto, target => hpToAuto = target);
        AddTarget(menu, "MP", mpToAuto, target => mpToAuto = target);
        menu.Open();
    }

    private static void AddTarget(ModMenu menu, string stat, int current, Action<int> set)
    {
        menu.Add($"{stat}\n[{KestaUtil.getMoneys(current)}]",
            () => Prompt.AskNumber<int>($"Nhập {stat} Mà Bạn Muốn Auto", stat, $"{stat} Không Hợp Lệ, Vui Lòng Nhập Lại!", Accept));

        void Accept(int target)
        {
            set(target);
            Toast.Show($"Auto Cộng {stat}: {KestaUtil.getMoneys(target)}");
        }
    }

    private static void DoIt()
    {
        // Prices follow the base value: at 50 damage the next point costs 5000 and the one after
        // it 5100.
        if (Me.cDamGoc < damageToAuto)
            Buy(Stat.Damage, firstPrice: 100L * Me.cDamGoc, rise: 100);
        else if (Me.cHPGoc < hpToAuto)
            Buy(Stat.Hp, firstPrice: Me.cHPGoc + 1000L, rise: 20);
        else if (Me.cMPGoc < mpToAuto)
            Buy(Stat.Mp, firstPrice: Me.cMPGoc + 1000L, rise: 20);
    }

    /// <summary>Buys the largest lot that leaves some potential over; each point costs <paramref name="rise"/> more than the last.</summary>
    private static void Buy(Stat stat, long firstPrice, int rise)
    {
        foreach (var points in LotSizes)
        {
            // The sum of a rising series. From a first price of 5000 with a rise of 100, 10 points
            // cost 50000 + 4500 = 54500 and 100 points cost 995000, so a potential of 60000 buys
            // 10. Exactly 54500 is not enough for 10, and the loop goes on to 1.
            if (Me.cTiemNang <= points * firstPrice + rise * points * (points - 1) / 2)
                continue;
            Service.gI().upPotential((int)stat, points);
            return;
        }
    }
}
