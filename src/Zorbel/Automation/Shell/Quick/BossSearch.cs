/*
 * Steps through the zones of the map, one request per pace, until BossWatch finds a living boss
 * whose name holds the keyword. Start sets keyword, cursor and switch together, and
 * QuickAutomations calls Update while the switch is on. Each ending here goes through Stop, which
 * leaves the keyword readable until the next Start.
 */
namespace Zorbel.Automation.Shell.Quick;

/// <summary>Goes through the zones of the map until one holds a boss.</summary>
internal static class BossSearch
{
    private static readonly Pace Pace = new(5200);

    private static int doBossNextZone;

    /// <summary>Part of the boss's name; empty for any boss.</summary>
    public static string doBossKeyword { get; private set; } = "";

    public static void Toggle()
    {
        if (ModQuibMenu.isAutoDoBoss)
            Stop("Đã tắt auto dò boss");
        else
            Start("");
    }

    public static void Start(string keyword)
    {
        if (TileMap.isOfflineMap())
        {
            Toast.Show("Map này không đổi khu được! Hãy ra map ngoài trước.");
            return;
        }

        (doBossKeyword, doBossNextZone, ModQuibMenu.isAutoDoBoss) = (keyword.Trim(), 0, true);
        Pace.MakeDue();
        Toast.Show($"Tự động dò boss: {(doBossKeyword.Length > 0 ? doBossKeyword : "Mọi Boss")}");
    }

    public static void Update()
    {
        if (!Pace.IsDue)
            return;

        if (TileMap.isOfflineMap())
        {
            Stop("Map offline không đổi khu được, đã tắt dò Boss.");
        }
        else if (BossWatch.Find(doBossKeyword) is { } boss)
        {
            Player.Focus(boss);
            Stop($"Đã tìm thấy boss {boss.cName} tại khu {TileMap.zoneID}");
        }
        else
        {
            TryNextZone();
        }
    }

    private static void TryNextZone()
    {
        // A list of fewer than two zones gives nowhere to go, so the usual 15 stands in.
        var count = GameScr.gI().zones is { Length: >= 2 } listed ? listed.Length : BossWatch.UsualZoneCount;
        // The count may have shrunk since the cursor was set, so one past the end goes back to 0.
        var zone = doBossNextZone < count ? doBossNextZone : 0;
        // Asking for the current zone would waste a pace: in zone 14 of 15, a cursor of 14 becomes
        // 0.
        if (zone == TileMap.zoneID)
            zone = (zone + 1) % count;

        Service.gI().requestChangeZone(zone);
        Toast.Show($"Đang dò Boss khu {zone}...");
        doBossNextZone = (zone + 1) % count;
        Pace.Restart();
    }

    private static void Stop(string reason)
    {
        ModQuibMenu.isAutoDoBoss = false;
        Toast.Show(reason);
    }
}
