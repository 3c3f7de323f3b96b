namespace Zorbel.Ui.Extras;

/// <summary>The ball game: the player buys circling balls, cracks them with a beam, and the server says what was inside.</summary>
internal sealed class CrackBallScr : mScreen
{
    private const int RingPoints = 175;
    private const int RingCentreX = 360;
    private const int BallKeys = 7;
    private const int LandingEffect = 19;
    private const int BeamSkill = 13;
    private const int CrackRequest = 2;
    private const int ChargeTicks = 21;
    private const int BeamTicks = 12;

    private static CrackBallScr? instance;

    private int rO, yO, yTo, idTicket, countFr, countVosk, vp;
    private long timeStart, timeVosk;
    private bool isSendSv;

    public enum Step
    {
        Circling,
        Choosing,
        Beaming,
        Cracking,
        Collecting,
        Result,
    }

    public BallInfo[] listBall { get; private set; } = [];

    /// <summary>Small images of the prizes.</summary>
    public int[] idItem { get; private set; } = [];

    public Step step { get; private set; }

    /// <summary>0: balls cost gold; otherwise gems.</summary>
    public int typePrice { get; private set; }

    public int price { get; private set; }

    /// <summary>The top of the sliding result panel.</summary>
    public int yP { get; private set; }

    /// <summary>Whether the beam is shown.</summary>
    public bool isVosk { get; private set; }

    public int BeamFrame => countVosk / 3;

    public long Money => typePrice == 0 ? Char.myCharz().xu : Char.myCharz().checkLuong();

    public long cost => (long)price * checkNum();

    /// <summary>The tickets in the bag, as of the last tick.</summary>
    public int numTicket { get; private set; }

    public bool HasResultArrived => step == Step.Result && yP == GameCanvas.hh / 3;

    private int ChosenCount
    {
        get
        {
            var count = 0;
            foreach (var ball in listBall)
                count += IsChosen(ball) ? 1 : 0;
            return count;
        }
    }

    public static CrackBallScr gI() => instance ??= new CrackBallScr();

    /// <summary>Top-left corner of the play button (0) and the close button (1).</summary>
    public static (int X, int Y) ButtonAt(int index) => (index == 0 ? 16 : GameCanvas.w - 40, GameCanvas.h - 41);

    public void SetCrackBallScr(int[] idImage, int typePrice, int price, int idTicket)
    {
        if (idImage.Length == 0)
            return;

        var player = Char.myCharz();
        (player.cx, player.cy, player.cdir, player.statusMe) = (470, 408, -1, Char.A_STAND);

        // The balls land by the feet of the player where the game stands it. The height it stood at before may be a ledge or
        // the air: balls sent there would rise to it and hang over their shadows, or beyond the top of the screen.
        yTo = player.cy - 10;
        GameScr.loadCamera(true, -1, -1);
        Camera.MoveTo(RingCentreX - GameCanvas.hw, GameScr.cmy);
        rO = GameCanvas.hh > 122 ? 50 : (GameCanvas.hh / 3) + 10;
        yO = GameScr.cmy + (GameCanvas.hh / 3) + 30;
        listBall = [.. idImage.Select(MakeBall)];

        (this.typePrice, this.price, this.idTicket) = (typePrice, price, idTicket);
        (step, idItem, isVosk, isSendSv) = (Step.Circling, [], false, false);
        (countFr, countVosk, vp, yP) = (0, 0, 0, -CrackBallPainter.ResultHeight);
        checkNumTicket();
        timeStart = mSystem.currentTimeMillis() + Res.random(1_000, 2_000);
        switchToMe();
        SoundMn.gI().hoisinh();
    }

    public void DoneCrackBallScr(int[] idImage) => (idItem, step, countVosk) = (idImage, Step.Cracking, 5);

    /// <summary>The chosen balls that tickets pay for.</summary>
    public int checkTicket() => int.Min(numTicket, ChosenCount);

    /// <summary>The chosen balls that money pays for.</summary>
    public int checkNum() => ChosenCount - checkTicket();

    public override void switchToMe()
    {
        GameScr.isPaintOther = true;
        GameScr.gI().isSkywyrmXuatHien = true;
        base.switchToMe();
    }

    public override void update()
    {
        checkNumTicket();
        GameScr.gI().update();
        switch (step)
        {
            case Step.Circling:
                Circle();
                break;
            case Step.Choosing:
                DropChosenBalls();
                break;
            case Step.Beaming:
                // A ball in the air at the gong, or chosen after it, hangs there uncracked while its prize goes to the panel.
                Beam();
                break;
            case Step.Cracking:
                Crack();
                break;
            default:
                Collect();
                break;
        }
    }

    public override void updateKey()
    {
        if (InfoDlg.isLock)
            return;

        for (var i = 0; i < listBall.Length; i++)
        {
            // A key may pick a ball at any step, even while the balls still circle; a click only once they stand to be chosen.
            if ((i < BallKeys && GameCanvas.TakeKey(i + 1)) || (step == Step.Choosing && IsClicked(listBall[i])))
            {
                doClickBall(listBall[i]);
                GameCanvas.isPointerClick = false;
            }
        }

        if (GameCanvas.TakeKey(KeySlot.LeftSoft) || IsClicked(0))
            Play();
        else if (GameCanvas.TakeKey(KeySlot.RightSoft) || IsClicked(1))
            Close();
        GameCanvas.clearKeyPressed();
    }

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        CrackBallPainter.Paint(g, this);
    }

    private static bool IsChosen(BallInfo ball) => ball.yTo != BallInfo.NoTarget;

    private static bool IsClicked(int button) => GameCanvas.IsClickIn(ButtonAt(button).X, ButtonAt(button).Y, 36, 36);

    private static bool IsClicked(BallInfo ball) => GameCanvas.IsClickIn(ball.x - GameScr.cmx - 20, ball.y - GameScr.cmy - 10, 30, 30);

    private static void Close()
    {
        GameScr.gI().isSkywyrmXuatHien = false;
        GameScr.gI().switchToMe();
    }

    private void checkNumTicket()
    {
        numTicket = 0;
        foreach (var item in Char.myCharz().arrItemBag)
        {
            if (numTicket == 0 && item?.template.id == idTicket)
                numTicket = item.quantity;
        }
    }

    private BallInfo MakeBall(int image, int index)
    {
        var ball = new BallInfo { idImg = image, count = 25 * index % RingPoints, vx = Res.random(2, 5), dir = Res.random(-1, 2) };
        PlaceOnRing(ball);
        return ball;
    }

    private void PlaceOnRing(BallInfo ball) =>
        (ball.x, ball.y) = (RingCentreX + Res.xetVX(2 * ball.count, rO), yO - Res.xetVY(2 * ball.count, rO));

    private void Circle()
    {
        if (mSystem.currentTimeMillis() >= timeStart)
        {
            step = Step.Choosing;
            return;
        }

        foreach (var ball in listBall)
        {
            ball.count = (ball.count + 2) % RingPoints;
            PlaceOnRing(ball);
        }
    }

    /// <summary>
    /// A ball counts from its click, not from its landing, so quick clicks cannot overspend. A ball still falling may be
    /// chosen again, which only gives it a new place to land: it is paid for already. A key may choose a ball after the gong
    /// too: it stays where it stands, and joins the count until the crack is asked for.
    /// </summary>
    private void doClickBall(BallInfo ball)
    {
        if (ball.isDone)
            return;

        SoundMn.gI().getItem();
        if (IsChosen(ball) || numTicket > checkTicket() || Money >= cost + price)
            ball.yTo = yTo + Res.random(-3, 3);
        else
            GameScr.info1.addInfo($"{mResources.not_enough_money_1} {(typePrice == 0 ? mResources.XU : mResources.LUONG)}", 0);
    }

    private void DropChosenBalls()
    {
        foreach (var ball in listBall)
        {
            if (!IsChosen(ball) || ball.isDone)
                continue;

            ball.y = int.Min(ball.y + ++ball.vy, ball.yTo);
            if (ball.y < ball.yTo)
                continue;

            ball.isDone = true;
            EffecMn.addEff(new Effect(LandingEffect, ball.x - 5, ball.y + 25, 2, 1, -1));
            SoundMn.gI().charFall();
        }
    }

    private void Play()
    {
        if (HasResultArrived)
        {
            Service.gI().SendCrackBall(typePrice, 0);
        }
        else if (step == Step.Choosing && listBall.Any(ball => ball.isDone))
        {
            step = Step.Beaming;
            SoundMn.gI().gong();
            if (GameScr.SkillPaintOf(BeamSkill) is { } animation)
                Char.myCharz().setSkillPaint(animation, 0);
            timeVosk = mSystem.currentTimeMillis() + Res.random(2_000, 3_000);
        }
    }

    private void Beam()
    {
        countFr = int.Min(countFr + 1, ChargeTicks);
        Char.myCharz().cf = countFr < ChargeTicks ? 19 : 20;
        countVosk = (countVosk + 1) % BeamTicks;
        if (countFr == ChargeTicks && !isVosk)
        {
            isVosk = true;
            SoundMn.gI().newVosk();
        }

        // Asked for by the clock, not by the beam: when ticks come slowly, the beam may build up after the time has passed.
        if (!isSendSv && mSystem.currentTimeMillis() >= timeVosk)
        {
            Service.gI().SendCrackBall(CrackRequest, ChosenCount);
            isSendSv = true;
        }
    }

    private void Crack()
    {
        if (++countVosk < BeamTicks)
            return;

        (step, isVosk, countVosk) = (Step.Collecting, false, 0);
        foreach (var (ball, prize) in listBall.Where(ball => ball.isDone).Zip(idItem))
            ball.idImg = prize;
    }

    private void Collect()
    {
        step = Step.Result;
        if (!HasResultArrived)
            yP = int.Min(yP + ++vp, GameCanvas.hh / 3);

        foreach (var ball in listBall)
        {
            ball.xTo = Char.myCharz().cx;
            ball.x += int.Clamp(ball.xTo - ball.x, -ball.vx, ball.vx);
            ball.isPaint &= ball.x != ball.xTo;
        }
    }
}
