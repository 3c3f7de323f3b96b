namespace Zorbel.Ui.Panels;

// The panels as the canvas sees them: one layer that is ticked and painted as a whole.
internal sealed partial class Panel
{
    /// <summary>One tick of both panels. The input goes to one taker only, and none of it is left for the world.</summary>
    public static void UpdateShown()
    {
        var first = GameCanvas.panel;
        if (Prompt.IsShown)
        {
            Prompt.Update();
        }
        else if (first.tabIcon is { } chooser)
        {
            if (!chooser.Update())
                first.tabIcon = null;
        }
        else
        {
            UpdateBoth(first);
        }

        GameCanvas.isPointerJustDown = false;
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    public static void PaintShown(mGraphics g)
    {
        if (Combine.Animation is { } animation)
        {
            animation.Paint(g);
            return;
        }

        var first = GameCanvas.panel;
        first.paint(g);
        GameCanvas.panel2?.paint(g);
        first.Detail.Paint(g);
        GameCanvas.panel2?.Detail.Paint(g);
        first.tabIcon?.Paint(g);
        Prompt.Paint(g);
        GameCanvas.resetTrans(g);
    }

    private static void UpdateBoth(Panel first)
    {
        first.update();
        GameCanvas.panel2?.update();
        Combine.updateCombineEff();
        Prompt.CountDown();
        if (!first.isShow || !first.isDoneCombine || InfoDlg.isShow)
            return;

        var (x, y) = (GameCanvas.pxFirst, GameCanvas.pyFirst);
        bool onSecond = GameCanvas.panel2?.Contains(x, y) == true;
        bool onEither = onSecond || first.Contains(x, y);
        if (GameCanvas.isPointerJustDown && onEither)
            GameCanvas.isFocusPanel2 = onSecond;

        if (GameCanvas.isPointerJustRelease && GameCanvas.isPointerClick && !onEither)
            first.hide();
        else
            (GameCanvas.isFocusPanel2 ? GameCanvas.panel2 ?? first : first).updateKey();
    }
}
