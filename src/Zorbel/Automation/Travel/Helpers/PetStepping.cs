/*
 * Runs a worker that sends the player by turns to either side of the starting point, until the
 * player is dead or auto-training is on.
 */
using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel.Helpers;

/// <summary>Steps to and fro on the spot, which keeps the pet at its power-up training.</summary>
internal static class PetStepping
{
    private const int Stride = 10, StepTime = 500;

    public static readonly Mode Stepping = Workers.Add("pet stepping", autoDeRuvo);

    private static async ValueTask autoDeRuvo(Routine routine)
    {
        // Read once, so the steps don't drift: from x = 200 the targets stay 210 and 190.
        var (x, y) = (Player.Me.cx, Player.Me.cy);
        while (!Player.Me.meDead && !AutoTrain.isAutoTrain)
        {
            await routine.Until(static () => !AutoMap.isTravelling, 1_000);
            Player.Me.currentMovePoint = new MovePoint(x + Stride, y);
            await routine.Wait(StepTime);
            Player.Me.currentMovePoint = new MovePoint(x - Stride, y);
            await routine.Wait(StepTime);
        }
    }
}
