/*
 * Holds a single pending action, so setTimer replaces an earlier one; update has to be polled and
 * runs the action once its time has passed.
 */
namespace Zorbel.Ui.Widgets;

/// <summary>Runs one action of the world screen after a delay.</summary>
internal static class Timer
{
    public static int idAction;
    public static long timeExecute;
    public static bool isON;

    public static void setTimer(int action, long timeEllapse)
    {
        idAction = action;
        timeExecute = mSystem.currentTimeMillis() + timeEllapse;
        isON = true;
    }

    public static void update()
    {
        if (!isON || timeExecute >= mSystem.currentTimeMillis())
            return;

        // Cleared before the action runs, so that the action can set the timer again.
        isON = false;
        if (idAction >= 1)
            Guard.Run("timer", static () => GameScr.gI().actionPerform(idAction, null));
    }
}
