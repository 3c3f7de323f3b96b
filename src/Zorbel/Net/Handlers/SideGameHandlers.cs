namespace Zorbel.Net.Handlers;

/// <summary>The captcha creature, the ball game and the number draw.</summary>
internal static class SideGameHandlers
{
    private const int CaptchaAppears = 0, CaptchaAttacks = 1, CaptchaSolved = 2;
    private const int BallsOffered = 0, BallsOpened = 1;

    public static void Register(HandlerTable table)
    {
        table.On(Cmd.MOB_CAPCHA, UpdateCaptcha);
        table.On(Cmd.LUCKY_ROUND, UpdateBallGame);
        table.On(Cmd.QUAYSO, ShowDraw);
    }

    private static void UpdateCaptcha(myReader payload)
    {
        var world = GameScr.gI();
        switch (payload.readByte())
        {
            case CaptchaAppears:
                // A picture decodes to far more than its bytes, so it waits until the text after it has arrived.
                var picture = payload.ReadBytes(payload.readUnsignedShort());
                var letters = payload.readUTF();
                GameScr.imgCapcha = Image.createImage(picture);
                world.keyInput = "-----";
                world.strCapcha = letters;
                world.keyCapcha = new int[world.strCapcha.Length];
                world.mobCapcha = new Mob();
                world.right = null;

                // A burst or a peck that came while no creature was up must not carry over to this one.
                MobCapcha.explode = MobCapcha.isAttack = false;
                break;
            case CaptchaAttacks:
                MobCapcha.isAttack = true;
                break;
            case CaptchaSolved:
                MobCapcha.explode = true;
                world.right = world.cmdFocus;
                break;
        }
    }

    private static void UpdateBallGame(myReader payload)
    {
        switch (payload.readByte())
        {
            case BallsOffered:
                var balls = payload.ReadShorts(payload.readByte());
                int currency = payload.readByte(), price = payload.readInt(), ticket = payload.readShort();
                CrackBallScr.gI().SetCrackBallScr(balls, currency, price, ticket);
                break;
            case BallsOpened:
                CrackBallScr.gI().DoneCrackBallScr(payload.ReadShorts(payload.readByte()));
                break;
        }
    }

    private static void ShowDraw(myReader payload)
    {
        if (payload.ReadIsOne())
        {
            payload.readByte();
            GameScr.gI().showWinNumber(payload.readUTF(), payload.readUTF());
        }
        else
        {
            GameScr.gI().showYourNumber(payload.readUTF());
        }
    }
}
