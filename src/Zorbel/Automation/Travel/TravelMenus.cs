/*
 * Leads the player from a planet to a map and hands the chosen number to AutoMap, which does the
 * travelling. The planet menu and the settings menu open each other, and both reload the stored
 * settings first. Captions and map lists come from Regions, while changes to the options go
 * through TravelSettings, which decides whether they are stored.
 */
using Zorbel.Automation.Travel.Routes;

namespace Zorbel.Automation.Travel;

/// <summary>The menus that choose a planet, then a map, and the traveller's settings.</summary>
internal static class TravelMenus
{
    private const int RankedArena = 113, Tournament = 129;

    public static void ShowPlanets()
    {
        TravelSettings.LoadData();
        var menu = new ModMenu { { AutoMap.isTravelling, "Dừng Đi Map", AutoMap.FinishTravel } };
        foreach (var (caption, maps) in Regions.planetDictionary)
            menu.Add(caption, () => ShowMapsMenu(maps));
        menu.Add("Cài Đặt\nĐi Map", ShowSettings);
        menu.Open();
    }

    public static void ShowSettings()
    {
        // Must come before the entries are built, so that with saving on they show the stored
        // values.
        TravelSettings.LoadData();
        var menu = new ModMenu
        {
            { "Load Map", ShowPlanets },
            { AutoMap.isTravelling, "Dừng load map", AutoMap.FinishTravel },
        };
        AddOption("Ăn Đùi Gà", TravelSettings.isEatChicken);
        AddOption("Thu Đậu", TravelSettings.isHarvestPean);
        AddOption("Sử Dụng Capsule", TravelSettings.isUseCapsule);
        menu.Add(
            Toast.WithStatus("Lưu Cài Đặt", TravelSettings.isSaveData),
            () => Toast.ShowStatus("Lưu Cài Đặt Auto Map", TravelSettings.FlipSaving()));
        menu.Open();

        // Goes through Set instead of changing the toggle directly, because Set also stores the
        // value while saving is on.
        void AddOption(string caption, StoredToggle option) => menu.AddSwitch(caption, option, isOn => TravelSettings.Set(option, isOn));
    }

    private static void ShowMapsMenu(int[] mapIDs)
    {
        var menu = new ModMenu();
        // Of the home maps, which lie between EarthHome and TervanHome, only the player's own is
        // offered; maps outside that range pass unfiltered.
        foreach (var id in mapIDs.Where(id => id is < MapIds.EarthHome or > MapIds.TervanHome || id == Player.HomeMap))
            menu.Add(GetMapName(id), () => AutoMap.StartRunToMapId(id));
        menu.Open();
    }

    /// <summary>
    /// The number in brackets tells apart maps that share a name; map 129 reads as its name, then
    /// 23, then [129].
    /// </summary>
    private static string GetMapName(int mapID) => mapID switch
    {
        RankedArena => $"Siêu hạng\n[{mapID}]",
        Tournament => $"{MapIds.NameOf(mapID)} 23\n[{mapID}]",
        _ => $"{MapIds.NameOf(mapID)}\n[{mapID}]",
    };
}
