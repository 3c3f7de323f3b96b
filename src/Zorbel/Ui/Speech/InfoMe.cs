namespace Zorbel.Ui.Speech;

/// <summary>
/// A ticker. The world screen has two: the bubble that follows the player and tells them things,
/// and the strip in the top right corner that shows server chat.
/// </summary>
internal sealed class InfoMe
{
    private const int HiddenY = -40;
    private const int SlideOutTicks = 20;
    private const int DroppedOnOverflow = 5;
    private const int TicksPerFrame = 5;

    public readonly Info info = new();

    /// <summary>The guide's small images by the player's race: two frames of its flight, then its portrait.</summary>
    public int[][] charId = EmptyGuideTable();

    /// <summary>Where the bubble is on the screen.</summary>
    public int cmx, cmy = HiddenY;

    /// <summary>The last text has had its time.</summary>
    public bool isDone = true;

    /// <summary>Off, the ticker stands still and is not drawn.</summary>
    public bool isUpdate = true;

    /// <summary>The reply button of a server chat line.</summary>
    public Command? cmdChat;

    private Glide glideX, glideY;
    private int cmtoX, cmtoY = HiddenY;
    private int dir = 1;
    private int ticks;
    private int timeDelay;

    private static int PlayerScreenX => Char.myCharz().cx - GameScr.cmx;

    private static int BehindPlayerX => PlayerScreenX + (Char.myCharz().cdir == 1 ? -20 : 20);

    private bool IsServerChat => this == GameScr.info2;

    private bool FitsBesideStatusBar => info.W + 155 < GameCanvas.w - 50;

    private bool IsVisible =>
        isUpdate
        && info.info is { IsPlaceholder: false }
        && GameScr.isPaint
        && GameCanvas.currentScreen is GameScr or CrackBallScr
        && ChatPopup.serverChatPopUp is null
        && !Char.ischangingMap
        && !GameScr.isVS()
        && !(IsServerChat && (GameScr.gI().popUpYesNo is not null || GameCanvas.panel.isShow));

    public static InfoMe gI() => GameScr.info1;

    public void loadCharId() => charId = EmptyGuideTable();

    /// <summary>Queues a text, unless it repeats the last one.</summary>
    public void addInfo(string s, int Type = Info.Ordinary)
    {
        var queue = info.infoWaitToShow;
        if (queue.Count == 0 || queue[queue.Count - 1].s != s)
        {
            if (queue.Count > Info.MaxWaiting)
                info.Drop(DroppedOnOverflow);
            info.addInfo(s, Type, null, false);
            if (queue.Count == 1)
                (cmx, cmy) = (cmtoX, cmtoY) = (BehindPlayerX, 0);
            isDone = false;
        }
        AutomationHooks.OnTickerText(s);
    }

    /// <summary>Queues a line of server chat.</summary>
    public void addInfoWithChar(string s, Char c, bool isChatServer)
    {
        info.addInfo(s, Info.Timed, c, isChatServer);
        isDone = false;
        if (!info.isEmpty() && FitsBesideStatusBar)
            cmdChat = new Command(mResources.CHAT, GameScr.gI().StartPrivateReply).At(GameCanvas.w - info.W - 50, 35);
    }

    public void hide()
    {
        info.hide();
        cmdChat = null;
    }

    /// <summary>Whether the screen point lies on the bubble.</summary>
    public bool Contains(int x, int y) =>
        IsVisible && x >= cmx + info.X && x <= cmx + info.X + info.W && y >= cmy + info.Y && y <= cmy + info.Y + info.H;

    /// <summary>Opens the list of messages in <paramref name="t"/> ticks.</summary>
    public void doClick(int t) => timeDelay = t;

    public void update()
    {
        if (!ChatPopup.isHavePetNpc)
            info.DropPlaceholders();
        if (!isUpdate || (IsServerChat && GameScr.gI().popUpYesNo is not null))
            return;

        ticks++;
        cmx = glideX.Step(cmx, cmtoX);
        cmy = glideY.Step(cmy, cmtoY);
        if (info.info is not { } item)
            return;

        if (!isDone)
        {
            ServeClicks();
            if (GameCanvas.gameTick % 3 == 0)
                Aim(item);
        }
        Expire(item);
    }

    public void paint(mGraphics g)
    {
        if (!IsVisible)
            return;

        GameCanvas.resetTrans(g);
        info.paint(g, cmx, cmy, dir);
        if (info.info?.charInfo is not null)
        {
            cmdChat?.paint(g);
        }
        else if (charId.ElementAtOrDefault(Char.myCharz().cgender) is { } guide && guide[ticks / TicksPerFrame % 2] is > 0 and var image)
        {
            int transform = dir == 1 ? Sprite.TRANS_NONE : Sprite.TRANS_MIRROR;
            SmallImage.drawSmallImage(g, image, cmx, cmy + 3, transform, StaticObj.VCENTER_HCENTER);
        }
    }

    private static int[][] EmptyGuideTable() => [new int[3], new int[3], new int[3]];

    private void ServeClicks()
    {
        if (cmdChat is not null && IsVisible && cmdChat.isPointerPressInside())
            cmdChat.performAction();

        if (timeDelay > 0 && --timeDelay == 0)
        {
            GameCanvas.panel.setTypeMessage();
            GameCanvas.panel.show();
        }
    }

    private void Aim(InfoItem item)
    {
        if (item.charInfo is null)
            FollowPlayer();
        else if (FitsBesideStatusBar)
            (cmtoX, cmtoY) = (GameCanvas.w - info.W / 2 - 60, info.H + 10);
        else
            (cmtoX, cmtoY) = (GameCanvas.w - info.W / 2 - 20, info.H + (GameCanvas.w > 219 && GameCanvas.w < GameCanvas.h ? 45 : 10));

        dir = cmx <= PlayerScreenX ? 1 : -1;
    }

    private void FollowPlayer()
    {
        const int Edge = 24;
        cmtoX = BehindPlayerX;
        if (cmtoX <= Edge)
            cmtoX += Info.sayWidth / 2;
        else if (cmtoX >= GameCanvas.w - Edge)
            cmtoX -= Info.sayWidth / 2;
        cmtoX = int.Clamp(cmtoX, -info.X, GameCanvas.w - info.W - info.X);

        cmtoY = int.Max(Char.myCharz().cy - GameScr.cmy - 40, -info.Y - 1);
    }

    private void Expire(InfoItem item)
    {
        if (!(item.IsTimed ? info.CountDown(item) : ++info.time >= item.speed))
            return;

        if (info.infoWaitToShow.Count > 1)
        {
            info.Drop(1);
            return;
        }

        // The last text slides up out of view before it goes.
        isDone = true;
        cmtoY = HiddenY;
        if (item.IsTimed || info.time >= item.speed + SlideOutTicks)
            hide();
    }
}
