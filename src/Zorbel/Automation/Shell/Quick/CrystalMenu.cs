/*
 * Turns one command into either a stop or a choice of equipment and target stars. The choices lead
 * to a quick start on the first fitting item, a typed star count, or a bag picker whose entries
 * open a second menu of targets. The work is left to CrystalUpgrade, which sets the switch read
 * here.
 */
namespace Zorbel.Automation.Shell.Quick;

/// <summary>The menus in which the player picks what the crystal upgrade works on, and how far.</summary>
internal static class CrystalMenu
{
    private const int MostItems = 10, LongestName = 16;

    private static readonly int[] OfferedTargets = [3, 5, 6, 7];

    public static void OpenOrStop()
    {
        if (ModQuibMenu.isAutoPhaLe)
        {
            ModQuibMenu.isAutoPhaLe = false;
            Toast.Show("Đã tắt Tự động Pha lê hóa");
            return;
        }

        new ModMenu
        {
            { "Đập nhanh\n-> 6 sao", () => CrystalUpgrade.Start(6) },
            { "Đập nhanh\n-> 7 sao", () => CrystalUpgrade.Start(7) },
            { "Chọn trang bị\ntrong túi", ShowPhaLeItemPicker },
            { "Nhập số sao\n(1 - 7)", AskForStars },
        }.Open();
    }

    private static void AskForStars() => Prompt.AskInRange(
        "Nhập số sao pha lê mục tiêu (1 - 7)", 1, CrystalUpgrade.MostStars, "Số sao không hợp lệ (1 - 7)", CrystalUpgrade.Start);

    private static void ShowPhaLeItemPicker()
    {
        // Until the server has sent the bag, the player has none.
        if (Bag.Slots.Length == 0)
        {
            Toast.Show("Hành trang trống!");
            return;
        }

        var menu = new ModMenu();
        // The sequence is lazy and in slot order, so the bag scan ends at the tenth fitting item
        // and later ones are not offered.
        foreach (var (slot, item) in CrystalUpgrade.EquipmentBelow(CrystalUpgrade.MostStars).Take(MostItems))
        {
            // A name of 20 characters becomes its first 16 plus two dots; one of exactly 16 stays
            // whole.
            var name = item.template.name is { Length: > LongestName } full ? full[..LongestName] + ".." : item.template.name;
            menu.Add($"{name}\n[{CrystalUpgrade.GetPhaLeStars(item)} sao]", () => OfferTargets(slot, item));
        }

        if (menu.Count > 0)
            menu.Open();
        else
            Toast.Show("Không có trang bị nào dưới 7 sao trong hành trang!");
    }

    private static void OfferTargets(int slot, Item item)
    {
        var menu = new ModMenu();
        // Targets are not filtered by the item's stars: choosing 3 for an item with 5 only brings
        // StartOnPicked's message that it is already there.
        foreach (var stars in OfferedTargets)
            menu.Add($"Đập lên\n{stars} sao", () => CrystalUpgrade.StartOnPicked(stars, slot, item));
        menu.Open();
    }
}
