/*
 * Runs two looping routines and one per-tick duty, switched from a small menu. Focus changing and
 * fusing are modes registered with Workers, which holds them outside the world and stops them on
 * logout. Sending the pet home is a plain flag that update reads on each call, so it does its own
 * world check and has its own logout step.
 */
namespace Zorbel.Automation.Travel;

/// <summary>Three small automations with a menu of their own: changing the focus, fusing over and over, and keeping the pet at home.</summary>
internal static class Velloc
{
    private const int NextFocusKey = -7;
    private const int PetAtHome = 3, TicksPerPetOrder = 55;
    private const int PauseAfterFusing = 2_000, PauseAfterParting = 11_000;

    private static readonly Mode ChangingFocus = Workers.Add("focus change", AutoChangeFocus);
    private static readonly Mode Fusing = Workers.Add("fusion earring", AutoPelvarFusion);

    /// <summary>
    /// Workers.Add registers a logout step for the two modes, but petGoHome is no mode and would
    /// otherwise stay on for the next character.
    /// </summary>
    static Velloc() => Workers.OnLogout(static () => petGoHome = false);

    public static bool autoChangeFocus => ChangingFocus.IsOn;

    public static bool autoPelvar => Fusing.IsOn;

    public static bool petGoHome { get; private set; }

    public static void ShowMenu() => new ModMenu
    {
        { autoChangeFocus ? "Auto đổi mục tiêu : ON" : "Auto đổi mục tiêu: OFF", () => Report("Auto đổi mục tiêu", ChangingFocus.IsOn ^= true) },
        { "Auto bông tai liên tục: " + Toast.OnOff(autoPelvar), () => Report("Auto bông tai", Fusing.IsOn ^= true) },
        { "Auto Đệ về nhà: " + Toast.OnOff(petGoHome), TogglePetGoHome },
    }.Open();

    public static void update()
    {
        // The order goes out at most on every 55th tick, and only while the pet has another status
        // and the player is not fused.
        if (petGoHome && GameCanvas.gameTick % TicksPerPetOrder == 0 && Workers.IsInWorld
            && Char.myPetz().petStatus != PetAtHome && !Player.Me.isNhapThe)
        {
            Service.gI().petStatus(PetAtHome);
        }
    }

    private static void Report(string caption, bool isOn) => Toast.Show($"{caption} :  {(isOn ? "ON" : "Off")}");

    private static void TogglePetGoHome()
    {
        // Switching off works even when the pet is gone; only switching on requires one.
        if (petGoHome || Player.Me.havePet)
            Report("Auto Đệ về nhà", petGoHome = !petGoHome);
        else
            Toast.Show("Mày làm gì có đệ ???");
    }

    private static async ValueTask AutoChangeFocus(Routine routine)
    {
        while (true)
        {
            GameCanvas.keyPressedz(NextFocusKey);
            await routine.Wait(5_000);
        }
    }

    private static async ValueTask AutoPelvarFusion(Routine routine)
    {
        while (true)
        {
            var me = Player.Me;
            if (!me.meDead)
            {
                // A failed use ends the loop and leads to the message below, so the routine
                // finishes instead of retrying.
                if (!Bag.useItem(ItemIds.Earring))
                    break;
                // The flag is flipped here directly, and the new value picks the pause: 2,000 ms
                // after fusing, 11,000 ms after parting, each followed by the 100 ms below.
                me.isNhapThe = !me.isNhapThe;
                await routine.Wait(me.isNhapThe ? PauseAfterFusing : PauseAfterParting);
            }
            // Also the only wait while the player is dead; without it the loop would spin without
            // ever yielding.
            await routine.Wait(100);
        }
        Toast.Show("Không có Bông tai Pelvar trong hành trang!");
    }
}
