using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Display;

/// <summary>The button in the middle of the screen that ends a trip, under the name of the trip's goal.</summary>
internal static class StopButton
{
    private static readonly CachedText<(int MapId, bool HasNoRoute)> Goal = new();

    private static int Width => GameScr.imgLbtn?.getWidth() ?? 0;

    private static int Height => GameScr.imgLbtn?.getHeight() ?? 0;

    /// <summary>Far larger than the picture, because the screen keeps changing under the player's hand.</summary>
    private static Box TouchArea => new(GameCanvas.hw - Width - 20, GameCanvas.hh - Height - 20, Width + 60, Height + 60);

    public static void Paint(mGraphics g)
    {
        var top = GameCanvas.hh - Height / 2;
        g.drawImage(GameScr.imgLbtn, GameCanvas.hw - Width / 2, top, StaticObj.TOP_LEFT);
        mFont.sans_7b_dark.drawString(g, "Stop Travel", GameCanvas.hw, top + Height / 2 - 3, mFont.CENTER);

        var goal = Goal.Get(
            (AutoMap.IdMapEnd, AutoMap.hasNoRoute),
            static trip => (trip.HasNoRoute ? "Bạn chưa thể tới: " : "Đang tới: ") + MapIds.NameOf(trip.MapId));
        DoHoa.DrawFont.drawString(g, goal, GameCanvas.hw, top - 12, mFont.CENTER);
    }

    public static bool TakePointer()
    {
        if (!StatusOverlay.Holds(TouchArea))
            return false;

        if (TouchArea.IsClicked)
        {
            AutoMap.FinishTravel();
            AutoTrain.isGoBack = false;
            SoundMn.gI().buttonClick();
        }
        if (GameCanvas.isPointerJustRelease)
            GameCanvas.clearAllPointerEvent();
        return true;
    }
}
