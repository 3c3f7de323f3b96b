namespace Zorbel.Ui.Dialogs;

/// <summary>The message box. One instance serves every prompt.</summary>
internal sealed class MsgDlg : Dialog
{
    private const int MinHeight = 80;
    private const int LinesInMinHeight = 4;
    private const int PleaseWaitMillis = 5000;

    /// <summary>The wrapped text.</summary>
    public string[] info = [];

    /// <summary>Shows the wait spinner above the text.</summary>
    public bool isWait;

    public int h = MinHeight;

    private long? closesAt;

    private static int Margin => GameCanvas.w switch
    {
        <= 176 => 10,
        > 320 => 80,
        _ => 35,
    };

    public void setInfo(string info)
    {
        this.info = mFont.sans_8b.splitFontArray(info, GameCanvas.w - 2 * Margin - 20);
        h = this.info.Length > LinesInMinHeight ? mFont.sans_8b.getHeight() * this.info.Length + 20 : MinHeight;
    }

    public void setInfo(string info, Command? left, Command? center, Command? right)
    {
        setInfo(info);
        int y = GameCanvas.h - 50;
        this.left = left?.At(GameCanvas.hw - 73, y);
        this.right = right?.At(GameCanvas.hw + 5, y);

        // Without a caption it only stands for the fire key, and is kept off the screen so that it steals no click from the others.
        this.center = center?.At(GameCanvas.hw - 35, center.caption.Length > 0 ? y : -GameCanvas.h);
        isWait = false;
        closesAt = null;
    }

    public override void show()
    {
        base.show();
        closesAt = null;
    }

    /// <summary>Shows "please wait" for five seconds.</summary>
    public void pleasewait()
    {
        setInfo(mResources.PLEASEWAIT, null, null, null);
        show();
        CloseAfter(PleaseWaitMillis);
    }

    /// <summary>Lets the message that is shown go away by itself.</summary>
    public void CloseAfter(int milliseconds) => closesAt = mSystem.currentTimeMillis() + milliseconds;

    public override void update()
    {
        base.update();
        if (mSystem.currentTimeMillis() > closesAt)
            GameCanvas.endDlg();
    }

    public override void paint(mGraphics g)
    {
        if (LoginScr.isContinueToLogin)
            return;

        GameCanvas.resetTrans(g);
        int top = GameCanvas.h - h - 38;
        Paint.paintPopUp(Margin, top, GameCanvas.w - 2 * Margin, h, g);

        int lineHeight = mFont.sans_8b.getHeight();
        int y = top + (h - info.Length * lineHeight) / 2 + (isWait ? 6 : -2);
        if (isWait)
            GameCanvas.paintWaitSpinner(GameCanvas.hw, y - 12, g);
        for (int i = 0; i < info.Length; i++)
            mFont.sans_7b_dark.drawString(g, info[i], GameCanvas.hw, y + i * lineHeight, mFont.CENTER);

        base.paint(g);
    }
}
