/*
 * Shows an invitation with a scrolling text and a countdown. The constructor fixes the place and
 * the time allowed, update moves the text and counts the seconds, and paint draws the box with the
 * Yes button to its left. When time runs out it clears GameScr's popUpYesNo, and neither command
 * is performed.
 */
namespace Zorbel.Ui.Dialogs;

/// <summary>An invitation in the corner of the world screen. It lapses unanswered when its countdown ends.</summary>
internal sealed class PopUpYesNo
{
    public const int W = 120, H = 29;

    private const int ShortestCountdown = 15;

    public readonly Command cmdYes, cmdNo;
    public readonly int X, Y;

    /// <summary>Seconds left.</summary>
    public int dem;

    private readonly TextInfo marquee;
    private long last = mSystem.currentTimeMillis();

    public PopUpYesNo(string info, Command cmdYes, Command cmdNo)
    {
        this.cmdYes = DressAsButton(cmdYes);
        this.cmdNo = DressAsButton(cmdNo);
        // A long text gets more time: 60 characters give 20 seconds, while anything under 48 gets
        // 15.
        dem = int.Max(ShortestCountdown, info.Length / 3);
        marquee = new TextInfo(info, mFont.sans_7, W - 10);

        // True from a canvas width of 326: at 480 the box lies at (305, 5), at 320 it drops to
        // (195, 45).
        bool fitsBesideStatusBar = W + 155 < GameCanvas.w - 50;
        (X, Y) = fitsBesideStatusBar ? (GameCanvas.w - W - 55, 5) : (GameCanvas.w - W - 5, 45);
        cmdYes.At(X - 35, Y);
    }

    public void update()
    {
        marquee.update();
        long now = mSystem.currentTimeMillis();
        // Takes off at most one second per call, so a pause of three seconds costs only one.
        if (now - last < 1000)
            return;

        last = now;
        if (--dem <= 0)
            GameScr.gI().popUpYesNo = null;
    }

    public void paint(mGraphics g)
    {
        PopUp.paintPopUp(g, X, Y, W, H, 0xFFFFFF, isButton: false);
        marquee.paint(g, X + 5, Y + H / 2 - 4, H / 2);
        cmdYes.paint(g);
        mFont.sans_7_yellow.drawString(g, NumberText.Of(dem), cmdYes.x + cmdYes.w / 2, cmdYes.y + cmdYes.h + 5, mFont.CENTER, mFont.sans_7_grey);
    }

    private static Command DressAsButton(Command command)
    {
        (command.img, command.imgFocus) = (GameScr.imgNut, GameScr.imgNutF);
        // Without a picture the command keeps the size it had.
        if (command.img is { } image)
            (command.w, command.h) = (image.getWidth(), image.getHeight());
        return command;
    }
}
