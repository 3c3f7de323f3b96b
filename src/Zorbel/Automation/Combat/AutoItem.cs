namespace Zorbel.Automation.Combat;

/// <summary>Uses listed items again and again, and dresses the player in one of two equipment sets.</summary>
internal static class AutoItem
{
    private const int PauseBetweenPieces = 100;

    public static readonly List<Item> listItemAuto = [];

    /// <summary>The full names of a set's pieces, so a piece whose level or options change leaves its set.</summary>
    public static readonly List<string> set1 = [], set2 = [];

    private static readonly Mode Dressing = Workers.Add("set change", ChangeSet);

    private static List<string> _wantedSet = set1;

    static AutoItem() => Workers.OnLogout(listItemAuto.Clear);

    public static bool isChangingSet => Dressing.IsOn;

    public static void Update()
    {
        if (listItemAuto.Count == 0 || !Workers.IsInWorld)
            return;

        var now = mSystem.currentTimeMillis();
        foreach (var item in listItemAuto)
        {
            if (now - item.LastTimeUse <= item.Delay * 1000L)
                continue;
            item.LastTimeUse = now;
            Bag.UseAnyOf(item.Id);
            return;
        }
    }

    /// <summary>Asks for the delay, and then lists the item.</summary>
    public static void OpenTFAutoUseItem(Item item)
    {
        GameCanvas.panel.hideNow();
        Prompt.AskNumber<int>("Nhập delay", "giây", "Delay Không Hợp Lệ, Vui Lòng Nhập Lại!", seconds =>
        {
            item.Delay = seconds;
            listItemAuto.Add(item);
            Toast.Show($"Auto {item.Name}: {seconds} giây");
        });
    }

    public static bool isAutoUse(int templateId) => listItemAuto.Exists(item => item.Id == templateId);

    public static void RemoveItemAuto(int templateId)
    {
        if (listItemAuto.Find(item => item.Id == templateId) is { } first)
            listItemAuto.Remove(first);
    }

    /// <summary>Puts on set 1 for a <paramref name="type"/> of 0, and set 2 for 1.</summary>
    public static void useSet(int type)
    {
        if (isChangingSet)
        {
            Toast.Show("Đang Mặc Đồ!");
            return;
        }

        if (type is not (0 or 1))
            return;

        _wantedSet = type == 0 ? set1 : set2;
        Dressing.Start();
    }

    private static async ValueTask ChangeSet(Routine routine)
    {
        foreach (var slot in Bag.SlotsLastFirst())
        {
            if (Bag.At(slot) is not { } piece || !_wantedSet.Contains(piece.getFullName()))
                continue;
            Service.gI().getItem(Panel.BAG_BODY, slot);
            await routine.Wait(PauseBetweenPieces);
        }
    }

    /// <summary>A kind of item that is used every <see cref="Delay"/> seconds.</summary>
    public sealed class Item(int id, string name)
    {
        public int Id { get; } = id;

        public string Name { get; } = name;

        public int Delay { get; set; }

        public long LastTimeUse { get; set; }
    }
}
