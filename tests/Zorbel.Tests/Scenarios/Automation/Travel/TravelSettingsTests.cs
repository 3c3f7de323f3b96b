/*
 * Checks the travel menu through its captions and the stored records behind it. The first test
 * prepares records before the client starts, then switches saving off and on to see when memory
 * and records part and meet again. The second reads the map lists of two planets.
 */
namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class TravelSettingsTests
{
    private const string Saving = "AutoMapIsSaveRms", Chicken = "AutoMapIsEatChicken", Beans = "AutoMapIsHarvestPean", Capsules = "AutoMapIsUseCsb";

    [Scenario]
    public void The_options_are_stored_and_read_back_only_while_saving_is_on()
    {
        var client = Playthrough.InWorld(client: new()
        {
            Prepare = () =>
            {
                Rms.saveRMSInt(Saving, 1);
                Rms.saveRMSInt(Beans, 1);
                Rms.saveRMSInt(Capsules, 0);
            },
        }).Client;

        // A missing record reads as on.
        client.Automate("Auto Map");
        Assert.Equal(
            ["Load Map", "Ăn Đùi Gà\n[STATUS: ON]", "Thu Đậu\n[STATUS: ON]", "Sử Dụng Capsule\n[STATUS: OFF]", "Lưu Cài Đặt\n[STATUS: ON]"],
            MenuSteps.Captions);

        // Switching saving off is itself recorded as 0. The capsule option then changes in memory
        // alone, so its record stays 0.
        client.Choose("Lưu Cài Đặt");
        client.Automate("Auto Map", "Sử Dụng Capsule");
        Assert.Equal((0, 0), (Rms.loadRMSInt(Saving), Rms.loadRMSInt(Capsules)));

        // Opening the menu again keeps what was set in memory.
        client.Automate("Auto Map");
        Assert.Contains("Sử Dụng Capsule\n[STATUS: ON]", MenuSteps.Captions);

        // Switching saving on writes all the options at once, even the chicken one, which had no
        // record until now.
        client.Choose("Lưu Cài Đặt");
        Assert.Equal((1, 1, 1, 1), (Rms.loadRMSInt(Saving), Rms.loadRMSInt(Chicken), Rms.loadRMSInt(Beans), Rms.loadRMSInt(Capsules)));
    }

    [Scenario]
    public void The_map_lists_show_only_the_players_own_home_and_name_the_ranked_arena_themselves()
    {
        var client = Playthrough.InWorld().Client;
        // The counts below hold for this gender, since the home that is listed depends on it.
        Assert.Equal(0, Char.myCharz().cgender);

        client.Automate("Auto Map", "Load Map", "Trái đất");
        Assert.Equal((2, 1), (Entries(42), Entries(21)));

        GameCanvas.menu.doCloseMenu();
        client.Automate("Auto Map", "Load Map", "Tervan");
        Assert.Contains("Siêu hạng\n[113]", MenuSteps.Captions);
        Assert.Equal(0, Entries(23));

        // The brackets belong to the match, so that 21 does not also count a map such as 121.
        static int Entries(int mapId) => MenuSteps.Captions.Count(caption => caption.EndsWith($"[{mapId}]", StringComparison.Ordinal));
    }
}
