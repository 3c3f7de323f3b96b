namespace Zorbel.Ui.Dialogs;

/// <summary>The small box at the top of the screen that announces something or asks the player to wait. It hides by itself.</summary>
internal static class InfoDlg
{
    /// <summary>A wait longer than this many ticks stays unseen at first, so that a quick answer causes no flicker.</summary>
    private const int ShownFromDelay = 4990;

    public static bool isShow;
    public static string title = "";

    /// <summary>The subtitle.</summary>
    public static string? subtitke;

    /// <summary>Ticks until it hides.</summary>
    public static int delay;

    /// <summary>The player is waiting for the server, and input is held back meanwhile.</summary>
    public static bool isLock;

    public static void show(string? title, string? subtitle, int delay)
    {
        if (title is null)
            return;

        isShow = true;
        InfoDlg.title = title;
        subtitke = subtitle;
        InfoDlg.delay = delay;
    }

    public static void showWait()
    {
        show(mResources.PLEASEWAIT, null, 1000);
        isLock = true;
    }

    public static void hide()
    {
        title = "";
        subtitke = null;
        isLock = isShow = false;
        delay = 0;
    }

    public static void update()
    {
        if (delay > 0 && --delay == 0)
            hide();
    }

    public static void paint(mGraphics g)
    {
        if (!isShow || (isLock && delay > ShownFromDelay))
            return;

        int middle = GameCanvas.hw;
        var font = mFont.sans_8b;
        Paint.paintPopUp(middle - 75, 10, 150, 55, g);
        if (isLock)
        {
            GameCanvas.paintWaitSpinner(middle - font.getWidth(title) / 2 - 10, 38, g);
            font.drawString(g, title, middle + 5, 31, mFont.CENTER);
        }
        else if (subtitke is not null)
        {
            font.drawString(g, title, middle, 23, mFont.CENTER);
            mFont.sans_7_green2.drawString(g, subtitke, middle, 40, mFont.CENTER);
        }
        else
        {
            font.drawString(g, title, middle, 31, mFont.CENTER);
        }
    }
}
