using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;
using Zorbel.Automation.Travel.Bosses;
using Zorbel.Automation.Travel.Helpers;

namespace Zorbel.Automation.Travel;

/// <summary>The front door of the second automation menu: its switches, and its chat commands. None of it is stored.</summary>
internal static class ModProVarnek
{
    /// <summary>The overlay shows the pet's figures, the player's figures, the list of activated sets.</summary>
    public static bool petw, charw, hienThiDoKH;

    public static bool HealingPower => SelfHeal.IsOn;

    /// <summary>Carry the black flag while no flagged player is near.</summary>
    public static bool autoFlag { get => BlackFlag.IsWatching; set => BlackFlag.IsWatching = value; }

    /// <summary>Attack oneself until dead.</summary>
    public static bool suicide { get => BlackFlag.SelfAttack.IsOn; set => BlackFlag.SelfAttack.IsOn = value; }

    /// <summary>Step to and fro for the pet's power-up.</summary>
    public static bool isRuvo { get => PetStepping.Stepping.IsOn; set => PetStepping.Stepping.IsOn = value; }

    /// <summary>Search the higher zones for a boss.</summary>
    public static bool DoBoss { get => BossHunts.ZoneSearch.IsOn; set => BossHunts.ZoneSearch.IsOn = value; }

    /// <summary>Search for the egg boss.</summary>
    public static bool findBossMod { get => BossHunts.EggSearch.IsOn; set => BossHunts.EggSearch.IsOn = value; }

    /// <summary>Climb the tower.</summary>
    public static bool aDravo { get => BossHunts.Tower.IsOn; set => BossHunts.Tower.IsOn = value; }

    /// <summary>Farm the bosses of the first Tolmar maps.</summary>
    public static bool DoSatBossBrusk { get => BossHunts.Farming.IsOn; set => BossHunts.Farming.IsOn = value; }

    /// <summary>Keep the weakest boss in focus.</summary>
    public static bool aGimBoss { get => BossFighting.Focusing.IsOn; set => BossFighting.Focusing.IsOn = value; }

    /// <summary>Teleport after the weakest boss.</summary>
    public static bool AutoteleBoss { get => BossFighting.Following.IsOn; set => BossFighting.Following.IsOn = value; }

    /// <summary>Attack the focused boss.</summary>
    public static bool tanCongBoss { get => BossFighting.AttacksBosses; set => BossFighting.AttacksBosses = value; }

    /// <summary>Attack the players who carry a flag.</summary>
    public static bool tieuDietNguoiBatCo { get => BossFighting.AttacksFlagged; set => BossFighting.AttacksFlagged = value; }

    /// <summary>Sell trash when the bag is full.</summary>
    public static bool banDo { get => ShowSetKH.banDo; set => ShowSetKH.banDo = value; }

    /// <summary>Store valuables when the bag is full.</summary>
    public static bool catDoVIP { get => ShowSetKH.catDoVIP; set => ShowSetKH.catDoVIP = value; }

    public static void ShowMenu() => SecondMenu.Show();

    public static void Update() => BossFighting.Update();

    public static void SetQuietHealing(bool isOn) => SelfHeal.SetQuietly(isOn);

    public static void ToggleBossFocus() => Toast.Show("Auto gim boss: " + Toast.BatTat(aGimBoss ^= true));

    /// <summary>Ends the flight of the player's own airship at once: the player never waits for one.</summary>
    public static void XoaTauBay(Teleport ship)
    {
        if (!ship.isMe)
            return;

        SoundMn.gI().pauseAirShip();
        Player.Me.isTeleport = false;
        if (ship.type == Teleport.Departure)
            (Controller.isStopReadMessage, Char.ischangingMap) = (false, true);
        Teleport.vTeleport.removeElement(ship);
    }

    /// <summary>Stops the boss hunts, the attack modes and the daily quests.</summary>
    public static void StopHunts()
    {
        findBossMod = tanCongBoss = tieuDietNguoiBatCo = DoSatBossBrusk = aDravo = suicide = false;
        if (AutoQuorvo.autoQuorvo)
            AutoQuorvo.Stop();
    }

    /// <summary>True when the line goes no further. The zone and speed commands act and still go out as chat.</summary>
    public static bool onChatFromMe(string text)
    {
        switch (text.Split('_'))
        {
            case ["bpao"]:
                GameScr.isAnalog = GameScr.isAnalog == 1 ? 0 : 1;
                Toast.Show("Lệnh Admin : Mở bàn phím ảo: " + Toast.OnOff(GameScr.isAnalog == 1));
                return true;
            // The request holds the zone in one byte, so any other number would ask for another zone than typed.
            case ["k", var argument, ..] when WholeNumber.Parse<int>(argument) is >= 0 and <= byte.MaxValue and var zone:
                Service.gI().requestChangeZone(zone);
                return false;
            case ["s", var argument, ..] when WholeNumber.Parse<int>(argument) is { } speed:
                MainMod.runSpeed = speed;
                Toast.Show($"Tốc Độ Di Chuyển: {speed}");
                return false;
            case ["cheat", var argument, ..]:
                return SpeedCheat.TryApply(SpeedCheat.Prefix + argument);
            default:
                return false;
        }
    }
}
