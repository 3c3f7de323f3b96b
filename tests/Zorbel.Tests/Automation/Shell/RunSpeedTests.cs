using Zorbel.Automation.Shell;
using Zorbel.Tests.World;
using static Zorbel.Tests.World.Stage;

namespace Zorbel.Tests.Automation.Shell;

public class RunSpeedTests
{
    /// <summary>The chat line takes any whole number for the speed; the direction keys then run that fast, or backwards, or not at all.</summary>
    [ScenarioTheory]
    [InlineData(0, 0)]
    [InlineData(-7, 1)]
    [InlineData(int.MaxValue, -1)]
    [InlineData(int.MinValue, 1)]
    public void Any_run_speed_moves_the_player_the_way_its_sign_says_and_keeps_it_on_the_map(int speed, int way)
    {
        var stage = new Stage();
        var x = Me.cx;
        MainMod.runSpeed = speed;

        stage.Client.Hold(HostKey.Left, ticks: 12);
        stage.Client.Tick(30);

        Assert.Equal(way, int.Sign(Me.cx - x));
        Assert.InRange(Me.cx, 0, TileMap.pxw);
        Assert.Equal((Ground, Me.cx, Ground), (Me.cy, Me.cxSend, Me.cySend));
    }
}
