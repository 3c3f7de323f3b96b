namespace Zorbel.Automation.Shell;

/// <summary>Enters a map of the star-orb event through its keeper in a skyport, and then the chosen zone.</summary>
internal static class StarOrbEntry
{
    private const int MapCount = MapIds.LastStarOrb - MapIds.FirstStarOrb + 1;
    private const int FirstSkyport = 24, LastSkyport = 26;
    private const int Keeper = 29, EnterChoice = 1;
    private const int TicksBetweenSteps = 20;
    private const string Caption = "Auto Vào Star Orb";

    /// <summary>The map has yet to be chosen from the keeper's list.</summary>
    private static bool isOpenMenuNPC;

    static StarOrbEntry() => Workers.OnLogout(static () => isAutoEnterStarOrbMap = false);

    public static bool isAutoEnterStarOrbMap { get; private set; }

    /// <summary>The place of the map in the keeper's list, from 1.</summary>
    public static int mapIdStarOrb { get; private set; }

    public static int zoneIdStarOrb { get; private set; }

    public static void Toggle()
    {
        if (isAutoEnterStarOrbMap)
        {
            Toast.ShowStatus(Caption, isAutoEnterStarOrbMap = false);
            return;
        }

        Prompt.AskInRange($"Nhập map Star Orb (1 - {MapCount})", 1, MapCount, $"Map không hợp lệ (1 - {MapCount})",
            map => Prompt.AskInRange("Nhập khu", 0, byte.MaxValue, "Khu không hợp lệ", zone => Start(map, zone)));
    }

    public static void Update()
    {
        if (!isAutoEnterStarOrbMap || !Workers.IsInWorld || Controller.isStopReadMessage || GameCanvas.gameTick % TicksBetweenSteps != 0)
            return;

        if (MainMod.isMeInStarOrbMap())
        {
            Service.gI().requestChangeZone(zoneIdStarOrb);
            isAutoEnterStarOrbMap = false;
        }
        else if (isOpenMenuNPC && TileMap.mapID is >= FirstSkyport and <= LastSkyport)
        {
            AskKeeper();
        }
    }

    private static void Start(int map, int zone)
    {
        // A capsule's list from earlier must not pass for the keeper's.
        GameCanvas.panel.mapNames = [];
        (mapIdStarOrb, zoneIdStarOrb, isOpenMenuNPC) = (map, zone, true);
        Toast.ShowStatus(Caption, isAutoEnterStarOrbMap = true);
    }

    private static void AskKeeper()
    {
        Service.gI().openMenu(Keeper);
        Service.gI().confirmMenu(Keeper, EnterChoice);

        var (offered, place) = (GameCanvas.panel.mapNames, mapIdStarOrb - 1);
        var expected = Settings.Current.StarOrbMaps.Split(',', StringSplitOptions.TrimEntries).ElementAtOrDefault(place);
        if (offered.Length >= MapCount && (string.IsNullOrEmpty(expected) || offered[place] == expected))
        {
            Service.gI().requestMapSelect(place);
            isOpenMenuNPC = false;
        }
    }
}
