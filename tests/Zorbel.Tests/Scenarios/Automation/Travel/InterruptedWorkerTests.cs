/*
 * Checks for several menu workers that a lost connection does not end their work when the same
 * character returns, but does when another one logs in. Each row starts one worker and passes
 * twice through Return, first with the same account and then with the other, counting the worker's
 * requests after each login.
 */
using Zorbel.Automation.Travel;
using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Travel;

public class InterruptedWorkerTests
{
    private static readonly Op[] Errands = [Op.Move, Op.OpenMenu, Op.AttackPlayer, Op.ZoneChange, Op.MapChange, Op.Flag, Op.UseItem];

    [ScenarioTheory]
    [InlineData("Auto Quorvo", "Bắt đầu")]
    [InlineData("Auto boss", "Dò boss")]
    [InlineData("Auto boss", "Farm boss")]
    [InlineData("Auto boss", "Auto Leo top")]
    [InlineData("Auto boss", "Auto map Boss")]
    [InlineData("Velloc", "Auto bông tai")]
    [InlineData("Nâng cao", "Auto cờ đen")]
    [InlineData("Nâng cao", "Auto up đệ")]
    [InlineData("Nâng cao", "Tự đấm")]
    public void AWorkerGoesOnAfterALostConnectionButNotForAnotherCharacter(string menu, string entry)
    {
        var play = Playthrough.InWorld(hero =>
        {
            TravelSteps.MakeMighty(hero);
            TravelSteps.DropCapsules(hero);
            // Set after MakeMighty, which would otherwise decide the attack value. With an attack
            // of 1 a fight lasts long enough to be interrupted.
            hero.Base[BaseStat.Attack] = 1;
        });
        var (client, server, _) = play;
        server.World.AddAccount("other", Account.SamplePassword, "Stranger");
        client.Choose('v', menu, entry);
        client.Wait(1_000);

        Return(play, Account.Single);
        Assert.NotEqual(0, ErrandsWithin(play, 12_000));

        Return(play, "other");
        Assert.Equal(0, ErrandsWithin(play, 20_000));
        Assert.False(AutoMap.isTravelling || ModProVarnek.tanCongBoss);
    }

    /// <summary>
    /// The list is cleared after the login but before the world is shown, so that whatever a worker
    /// sends on arrival counts.
    /// </summary>
    private static void Return(Playthrough play, string account)
    {
        play.Server.DropAll();
        play.Client.Until(() => GameCanvas.currentScreen is not GameScr);
        play.Client.Wait(1_000);
        GameCanvas.endDlg();
        play.ReachServerList();
        play.LogIn(account);
        play.Server.Received.Clear();
        play.Client.Until(() => GameCanvas.currentScreen is GameScr && !GameCanvas.isLoading);
    }

    /// <summary>Requests since the login, less the one move by which a character reports its landing.</summary>
    private static int ErrandsWithin(Playthrough play, int milliseconds)
    {
        play.Client.Wait(milliseconds);
        // Int.Min keeps the deduction at 0 if there was no move: one move alone gives 0, three
        // moves give 2.
        return Errands.Sum(play.Server.Received.Count) - int.Min(1, play.Server.Received.Count(Op.Move));
    }
}
