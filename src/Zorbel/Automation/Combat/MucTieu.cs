namespace Zorbel.Automation.Combat;

/// <summary>The target filters: kinds of things that neither a tap nor the automatic search may focus.</summary>
internal static class MucTieu
{
    public static bool deselectNpc, deselectMob, deselectChar;

    public static void ShowMenu() => new ModMenu
    {
        { "Bỏ chọn NPC: " + Toast.OnOff(deselectNpc), () => Flip(ref deselectNpc, "Bỏ chọn NPC: ") },
        { "Bỏ chọn Quái: " + Toast.OnOff(deselectMob), () => Flip(ref deselectMob, "Bỏ chọn Mob: ") },
        { "Bỏ chọn Người: " + Toast.OnOff(deselectChar), () => Flip(ref deselectChar, "Bỏ chọn Char: ") },
    }.Open();

    private static void Flip(ref bool filter, string report)
    {
        filter = !filter;
        Toast.Show(report + Toast.OnOff(filter));
    }
}
