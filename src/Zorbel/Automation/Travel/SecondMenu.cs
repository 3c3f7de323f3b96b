/*
 * Builds the menus that switch the boss, combat and item automations on and off. The entries
 * mostly flip shared flags which live in other classes, so the work itself is done by whatever
 * reads those flags. Captions are worked out while a menu is being built, and the actions run only
 * when an entry is picked. Each submenu is built anew on opening, which keeps its captions in step
 * with the flags.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel.Bosses;
using Zorbel.Automation.Travel.Helpers;
using static Zorbel.Automation.Toast;
using static Zorbel.Automation.Travel.ModProVarnek;

namespace Zorbel.Automation.Travel;

/// <summary>The second automation menu, with its boss and advanced submenus.</summary>
internal static class SecondMenu
{
    public static void Show() => new ModMenu
    {
        { "Auto boss", ShowMenuBoss },
        { "Velloc", Velloc.ShowMenu },
        { "Auto vứt vật phẩm", AutoVutDo.ShowMenu },
        { "Auto Quorvo", AutoQuorvo.ShowMenu },
        { "Nâng cao", ShowAdvanced },
    }.Open();

    /// <summary>
    /// In the lambdas, ^= true flips the flag and yields its new value: with DoBoss off the caption
    /// says off, and picking the entry sets it to true and reports on.
    /// </summary>
    private static void ShowMenuBoss() => new ModMenu
    {
        { "Dò boss: " + OnOff(DoBoss), () => Toast.Show("Dò boss: " + OnOff(DoBoss ^= true)) },
        { "Auto gim boss" + State(aGimBoss), ToggleBossFocus },
        { "Farm boss brusk" + State(DoSatBossBrusk), () => Toast.Show("|0|Auto đánh Boss Brusk " + BatTat(DoSatBossBrusk ^= true)) },
        { "Auto Leo top dravo: " + OnOff(aDravo), () => Toast.Show("Auto leo Tháp Dravo: " + BatTat(aDravo ^= true)) },
        { "Auto map Boss trứng grummo" + State(findBossMod), ToggleEggSearch },
        { "Auto dịch theo Boss: " + OnOff(AutoteleBoss), () => ShowStatus("Auto dịch theo Boss", AutoteleBoss ^= true) },
        { "Auto dịch + Tấn công Boss " + OnOff(tanCongBoss), ToggleBossAttack },
    }.Open();

    private static void ShowAdvanced() => new ModMenu
    {
        { "Auto trị thương bản thân(ossari) " + BatTat(HealingPower), SelfHeal.ToggleFromMenu },
        { "Auto cờ đen chống địch: " + BatTat(autoFlag), () => Toast.Show("Auto Cờ đen chống địch: " + OnOff(autoFlag ^= true)) },
        { "Auto up đệ Ruvo: " + BatTat(isRuvo), () => Toast.Show($"Auto Up Ruvo: [STATUS:{OnOff(isRuvo ^= true)}]") },
        { "Tiêu diệt all người bật cờ: " + BatTat(tieuDietNguoiBatCo), ToggleFlaggedAttack },
        { "Tự đấm bản thân đến chết", StartSelfAttack },
        { PetAssistCaption(), TogglePetAssist },
        { "Bán đồ rác khi full ht: " + BatTat(banDo), () => Toast.Show("|0|Bán đồ đang: " + BatTat(banDo ^= true)) },
        { "Cất đồ sao,kh,TL khi full ht: " + BatTat(catDoVIP), () => Toast.Show("|0|Cất đồ kh+ spl vào rương: " + BatTat(catDoVIP ^= true)) },
    }.Open();

    /// <summary>
    /// Brings its own colon, so captions that use it must not end in one.
    /// </summary>
    private static string State(bool isOn) => isOn ? " : ON" : ": OFF";

    private static string PetAssistCaption() => "Tự động pem khi đệ sủa: " + BatTat(mobProMore.DeSuaLapem);

    /// <summary>
    /// Reports only the switch to on; switching off shows no message.
    /// </summary>
    private static void ToggleEggSearch()
    {
        findBossMod = !findBossMod;
        if (findBossMod)
            Toast.Show("|0|Auto tìm boss Gorvath Bật");
    }

    private static void ToggleBossAttack()
    {
        // The flag is read after this call, so the message tells the state that BossFighting left
        // and not the one before the pick.
        BossFighting.ToggleBossAttack();
        Toast.Show("Tấn công Boss: " + (tanCongBoss ? " ON " : "OFF"));
    }

    private static void ToggleFlaggedAttack()
    {
        BossFighting.ToggleFlaggedAttack();
        Toast.Show("Chế độ đồ sát người: " + (tieuDietNguoiBatCo ? " ON " : "OFF"));
    }

    /// <summary>
    /// Works one way: picking the entry again leaves suicide true, and nothing in this menu clears
    /// it.
    /// </summary>
    private static void StartSelfAttack()
    {
        Toast.Show("Tiến hành bug nv pem người Quorvo");
        suicide = true;
    }

    private static void TogglePetAssist()
    {
        mobProMore.DeSuaLapem = !mobProMore.DeSuaLapem;
        // The caption is built again after the flip, so the message shows the new state in the
        // same words as the menu entry.
        Toast.Show(PetAssistCaption());
    }
}
