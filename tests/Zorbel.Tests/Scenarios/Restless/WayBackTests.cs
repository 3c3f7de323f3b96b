/*
 * Sets a run speed of zero through the chat and expects WayBack.Find to bring back a positive one.
 */
using Zorbel.Automation.Shell;

namespace Zorbel.Tests.Scenarios.Restless;

public class WayBackTests
{
    [Scenario]
    public void A_player_who_set_its_own_speed_to_nought_types_one_back_and_walks_on()
    {
        var play = Playthrough.InWorld();
        play.Client.Say("s_0");
        Assert.Equal(0, Char.myCharz().cspeed);

        WayBack.Find(play);

        Assert.True(MainMod.runSpeed > 0);
    }
}
