using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Has the smith of the crystal island work on one piece of equipment until it has the stars that the player asked for.</summary>
internal static class CrystalUpgrade
{
    public const int MostStars = 7;

    private const int Smith = 21, SmithReach = 40;
    private const int TravelMillis = 500, GoldBarMillis = 350;
    private const string ItemGone = "Không tìm thấy trang bị pha lê hóa, đã dừng!";

    /// <summary>The price of one try, by the stars that the item has.</summary>
    private static readonly (long Gold, int Gems)[] Prices =
        [(5_000_000, 1), (10_000_000, 1), (20_000_000, 1), (40_000_000, 1), (80_000_000, 1), (100_000_000, 1), (120_000_000, 7)];

    private static readonly Pace Pace = new(650);

    private static int phaLeBagSlot, templateId;
    private static Step phaLeStep;

    static CrystalUpgrade() => Workers.OnReturn(static () => phaLeStep = Step.Greet);

    private enum Step { Greet, ChooseCrystals, ChooseStars, HandOver, Pay }

    public static int phaLeTargetStars { get; private set; }

    private static Char Me => Player.Me;

    public static int GetPhaLeStars(Item item) =>
        Array.Find(item.itemOption, static option => option.optionTemplate.id == Item.OPT_MAXSTARSLOT)?.param ?? 0;

    /// <summary>The bag's equipment with fewer stars than that, in slot order.</summary>
    public static IEnumerable<(int Slot, Item Item)> EquipmentBelow(int stars)
    {
        for (var slot = 0; slot < Bag.AddressableSlots; slot++)
        {
            if (EquipmentIn(slot) is { } item && GetPhaLeStars(item) < stars)
                yield return (slot, item);
        }
    }

    /// <summary>Starts on the first equipment that has fewer stars.</summary>
    public static void Start(int stars)
    {
        if (EquipmentBelow(stars).FirstOrDefault() is (var slot, { } item))
            Begin(item, slot, stars);
        else
            ShowNothingBelow(stars);
    }

    /// <summary>The bag may have been rearranged since the player picked the item.</summary>
    public static void StartOnPicked(int stars, int slot, Item picked)
    {
        if (EquipmentIn(slot) is not { } item)
            ShowNothingBelow(stars);
        else if (item.template.id != picked.template.id)
            Toast.Show(ItemGone);
        else if (GetPhaLeStars(item) >= stars)
            Toast.Show($"{item.template.name} đã đạt {GetPhaLeStars(item)} sao!");
        else
            Begin(item, slot, stars);
    }

    public static void Update()
    {
        if (phaLeStep != Step.Greet)
            PutBenchAway();
        if (!Pace.IsDue)
            return;

        Pace.Restart();
        if (TileMap.mapID != MapIds.CrystalIsland)
        {
            GoToIsland();
            Pace.Restart(TravelMillis);
        }
        else if (EquipmentIn(phaLeBagSlot) is { } item && item.template.id == templateId)
        {
            WorkOn(item);
        }
        else
        {
            // The server's question stays: it may be about the piece that took the slot.
            ModQuibMenu.isAutoPhaLe = false;
            Toast.Show(ItemGone);
        }
    }

    /// <summary>The bench takes no input while it shows a try, and one try follows another: nobody could stop the spending.</summary>
    private static void PutBenchAway()
    {
        if (GameCanvas.panel.type == Panel.TYPE_COMBINE)
            GameCanvas.panel.hideNow();
    }

    private static void ShowNothingBelow(int stars) => Toast.Show($"Không có trang bị nào trong hành trang dưới {stars} sao!");

    private static Item? EquipmentIn(int slot) =>
        Bag.At(slot) is { template.type: < Item.TYPE_HAIR or Item.TYPE_TRAINSUIT } item ? item : null;

    private static void Begin(Item item, int slot, int stars)
    {
        (phaLeTargetStars, phaLeBagSlot, templateId, phaLeStep) = (stars, slot, item.template.id, Step.Greet);
        ModQuibMenu.isAutoPhaLe = true;
        Pace.MakeDue();
        Toast.Show(TileMap.mapID == MapIds.CrystalIsland
            ? $"Bắt đầu Pha Lê Hóa: {item.template.name} -> {stars} sao"
            : $"Auto Pha Lê: Đang tự chạy sang Đảo Vosk để đập {item.template.name} -> {stars} sao!");
    }

    private static void GoToIsland()
    {
        if (!AutoMap.isTravelling)
            AutoMap.StartRunToMapId(MapIds.CrystalIsland);
        phaLeStep = Step.Greet;
    }

    private static void WorkOn(Item item)
    {
        var stars = GetPhaLeStars(item);
        if (stars >= phaLeTargetStars)
            Stop($"Pha Lê Hóa thành công: {item.template.name} đạt {stars} sao!");
        else if (CanPayNow(PriceAt(stars)) && IsAtSmith())
            TakeStep(item, stars);
    }

    /// <summary>Beyond the table every try costs the dearest gold; a count below zero, which no item should show, the cheapest gems.</summary>
    private static (long Gold, int Gems) PriceAt(int stars) =>
        stars < 0 ? (Prices[^1].Gold, Prices[0].Gems) : Prices[int.Min(stars, Prices.Length - 1)];

    /// <summary>Short of gold it cashes a bar; with nothing left to cash, or short of gems, it ends the upgrade.</summary>
    private static bool CanPayNow((long Gold, int Gems) price)
    {
        if (Me.xu >= price.Gold && Me.luong >= price.Gems)
            return true;

        if (Me.xu >= price.Gold)
            Stop($"Thiếu ngọc (cần {price.Gems} ngọc), đã dừng Auto Pha Lê!");
        else if (Bag.useItem(ItemIds.GoldBar))
            Pace.Restart(GoldBarMillis);
        else
            Stop($"Thiếu vàng (cần {KestaUtil.getMoneys(price.Gold)}), đã dừng Auto Pha Lê!");
        return false;
    }

    /// <summary>Goes to the smith when he is out of reach.</summary>
    private static bool IsAtSmith()
    {
        if (Player.FindNpc(Smith) is not { } smith)
            return false;
        if (Player.IsWithin(SmithReach, smith.cx, smith.cy))
            return true;

        AutoMap.TeleportTo(smith.cx, smith.cy - 3);
        phaLeStep = Step.Greet;
        return false;
    }

    private static void TakeStep(Item item, int stars)
    {
        ModMenu.CloseOpenMenu();
        switch (phaLeStep)
        {
            case Step.Greet:
                Service.gI().openMenu(Smith);
                break;
            case Step.ChooseCrystals:
                Service.gI().confirmMenu(Smith, 0);
                break;
            case Step.ChooseStars:
                Service.gI().confirmMenu(Smith, 1);
                break;
            case Step.HandOver:
                item.indexUI = phaLeBagSlot;
                Service.gI().combine(1, [item]);
                break;
            case Step.Pay:
                Service.gI().confirmMenu(Smith, ChoiceOfTries(stars));
                break;
        }
        phaLeStep = phaLeStep == Step.Pay ? Step.HandOver : phaLeStep + 1;
    }

    /// <summary>The smith offers one, two and ten tries. The later stars seldom come at once, so they are bought in bulk.</summary>
    private static int ChoiceOfTries(int stars)
    {
        var (gold, gems) = PriceAt(stars);
        return stars >= 4 && Affords(10) ? 2 : stars >= 2 && Affords(2) ? 1 : 0;

        bool Affords(int tries) => Me.xu >= tries * gold && Me.luong >= tries * gems;
    }

    private static void Stop(string reason)
    {
        ModQuibMenu.isAutoPhaLe = false;
        ModMenu.CloseOpenMenu();
        Toast.Show(reason);
    }
}
