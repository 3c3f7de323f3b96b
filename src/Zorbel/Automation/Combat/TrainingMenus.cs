/*
 * Builds the training menu from the monsters now on the map and from AutoTrain's switches, and
 * opens the go-back menu from one of its entries. Captions are worked out when a menu is built,
 * while the actions read and change AutoTrain's state when they are tapped. Each toggle flips its
 * switch first and then reports the new state in a toast.
 */
using static Zorbel.Automation.Combat.AutoTrain;
using static Zorbel.Automation.Player;

namespace Zorbel.Automation.Combat;

/// <summary>The training menu and its go-back menu.</summary>
internal static class TrainingMenus
{
    private const string AvoidCaption = "Né Siêu Quái", GoBackCaption = "Goback", SpotCaption = "Goback Tọa Độ";

    /// <summary>
    /// Computed at each read, so the same text serves as a caption before a change and as the
    /// message after it.
    /// </summary>
    private static string ZoneText => $"{GoBackCaption}\n[{MapIds.NameOf(gobackMapID)}]\n[{gobackZoneID}]";

    private static string SpotText => $"{SpotCaption}\n[{gobackX}-{gobackY}]";

    private static string ManaText => $"Về Nhà Khi MP Dưới\n[{minimumMPGoHome}%]";

    public static void Show()
    {
        // The initializer calls ModMenu.Add with its condition, so the entry that turns training
        // off appears only while training is on.
        var menu = new ModMenu { { isAutoTrain, "Tắt Auto Train", TurnOffAutoTrain } };
        // One entry stands for each kind of monster; the HP shown is that of the first of its kind
        // in the list.
        foreach (var kind in GameScr.vMob.Where(monster => !monster.isMobMe).DistinctBy(monster => monster.templateId))
            menu.Add($"Tàn Sát\n{kind.getTemplate()?.name}\n[{KestaUtil.getMoneys(kind.maxHp)}HP]", () => TrainOn(kind.templateId));

        menu.Add("Tàn Sát Tất Cả", TrainOnAll);
        menu.Add("Tàn Sát Theo Vị Trí", TurnOnAutoTrain);
        // The flag is negated because a true isAvoidSuperMob means that bosses are attacked; the
        // caption speaks of avoiding them.
        menu.Add(Toast.WithStatus(AvoidCaption, !isAvoidSuperMob), ToggleAvoidance);
        menu.Add(Toast.WithStatus("Train giả lập", NextDiaHinh), ToggleTerrain);
        menu.Add("Đang khỉ set 1, ngược set 2: " + Toast.OnOff(AutoChangeClothes), ToggleSetSwap);
        menu.Add(GoBackCaption, ShowMenuGoback);
        menu.Add("Clear Danh Sách Train", ClearKillList);
        if (Me.mobFocus is { } focus)
            menu.Add($"Thêm\n[{focus.getTemplate()?.name}]\n[{focus.mobId}]", AddFocusedMonster);
        menu.Open();
    }

    /// <summary>
    /// Each of the first two entries shows its stored target while go-back is on in that form, and
    /// otherwise an off status. The zone entry shows its target in both forms, since it looks at
    /// isGoBack alone.
    /// </summary>
    private static void ShowMenuGoback() => new ModMenu
    {
        { isGoBack ? ZoneText : Toast.WithStatus(GoBackCaption, false), () => ToggleGoBack(toTheSpot: false) },
        { isGoBack && isGobackCoordinate ? SpotText : Toast.WithStatus(SpotCaption, false), () => ToggleGoBack(toTheSpot: true) },
        { ManaText, () => Prompt.AskNumber<int>("Nhập %MP", "%MP", "%MP Không Hợp Lệ, Vui Lòng Nhập Lại", SetManaLimit) },
    }.Open();

    private static void ToggleAvoidance()
    {
        isAvoidSuperMob = !isAvoidSuperMob;
        Toast.ShowStatus(AvoidCaption, !isAvoidSuperMob);
    }

    private static void ToggleTerrain()
    {
        NextDiaHinh = !NextDiaHinh;
        Toast.Show("Train giả lập vượt địa hình: " + Toast.BatTat(NextDiaHinh));
    }

    private static void ToggleSetSwap()
    {
        // A running swap can always be stopped, even after its sets were emptied.
        if (Me.cgender is Char.C_TRAIDAT_0 or Char.C_OSSARI_1)
        {
            Toast.Show("Chỉ dành cho tv");
        }
        else if (AutoChangeClothes || (AutoItem.set1.Count > 0 && AutoItem.set2.Count > 0))
        {
            AutoChangeClothes = !AutoChangeClothes;
            Toast.Show("|0| Auto mặc sét 1 khi khỉ, khỉ sịt mặc sét 2: " + Toast.BatTat(AutoChangeClothes));
        }
        else
        {
            Toast.Show("Vui lòng thêm đồ cho set 1 và sét 2");
        }
    }

    /// <summary>
    /// Emptying the list also switches training off, so it has to be started again afterwards.
    /// </summary>
    private static void ClearKillList()
    {
        listMobIds.Clear();
        isAutoTrain = false;
        Toast.Show("Đã Clear Danh Sách Train!");
    }

    private static void AddFocusedMonster()
    {
        // The focus may have changed or gone since the menu was built, so it is read again; the
        // monster added is the one in focus at the tap, even if the caption named another.
        if (Me.mobFocus is not { } monster)
        {
            Toast.Show("Vui Lòng Chọn Quái!");
            return;
        }

        listMobIds.Add(monster.mobId);
        Toast.Show($"Đã Thêm Quái: {monster.mobId}");
    }

    /// <summary>
    /// While go-back is on, either entry turns it off, whatever toTheSpot says; changing from zone
    /// to spot therefore takes two taps.
    /// </summary>
    private static void ToggleGoBack(bool toTheSpot)
    {
        if (isGoBack)
        {
            isGoBack = false;
            Toast.ShowStatus(GoBackCaption, false);
            return;
        }

        GoBackToHere(toTheSpot);
        Toast.Show(toTheSpot ? SpotText : ZoneText);
    }

    private static void SetManaLimit(int percent)
    {
        // Stored before the toast, because ManaText reads this field.
        minimumMPGoHome = percent;
        Toast.Show(ManaText);
    }
}
