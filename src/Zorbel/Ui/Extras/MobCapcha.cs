/*
 * Moves and draws the captcha creature. Each Update picks a target point, lets a pending explosion
 * override it, then glides the position towards it and advances the animation; paint only reads
 * the result. The image must be loaded by init before the first paint, and isAttack and explode
 * are requests that Update clears once served.
 */
namespace Zorbel.Ui.Extras;

/// <summary>The creature that follows the player with a captcha's picture and the letters typed so far. It lives in screen coordinates.</summary>
internal static class MobCapcha
{
    private const int Size = 40;
    private const int FrameCount = 3;
    private const int PuffEffect = 18;
    private const int AttackTicks = 5;

    public static bool isAttack, explode;

    private static Image? imgMob;
    private static int cmx, cmy, cmtoX, cmtoY;
    private static Glide glideX, glideY;
    private static int delay, tF, f;

    public static void init() => imgMob = GameCanvas.loadImage("/mainImage/myTexture2dmobCapcha.png");

    /// <summary>One tick while a captcha is up.</summary>
    public static void Update()
    {
        Aim(Char.myCharz());
        // Runs after Aim so that its target, the world's origin, wins for this tick. The puff
        // needs world coordinates, hence the added scroll.
        if (explode)
        {
            explode = false;
            EffecMn.addEff(new Effect(PuffEffect, cmx + GameScr.cmx, cmy + GameScr.cmy, 2, 10, -1));
            GameScr.gI().mobCapcha = null;
            (cmtoX, cmtoY) = (-GameScr.cmx, -GameScr.cmy);
        }

        moveCamera();
    }

    /// <summary>Draws the creature facing the world point (x, y).</summary>
    public static void paint(mGraphics g, int x, int y)
    {
        const int Centred = mGraphics.HCENTER | mGraphics.VCENTER;
        g.drawImage(GameScr.imgCapcha, cmx, cmy - 40, Centred);
        PopUp.paintPopUp(g, cmx - 25, cmy - 70, 50, 20, 0xFFFFFF, false);
        mFont.sans_7b_dark.drawString(g, GameScr.gI().keyInput, cmx, cmy - 65, mFont.CENTER);

        var transform = cmx <= x - GameScr.cmx ? 0 : mGraphics.TRANS_MIRROR;
        // One pixel lower on ticks 6 to 9 of every ten.
        var bob = GameCanvas.gameTick % 10 > 5 ? 1 : 0;
        g.drawRegion(imgMob, 0, Size * f, Size, Size, transform, cmx, cmy + 3 + bob, Centred);
    }

    /// <summary>
    /// An attack aims at the player on each tick; otherwise the target is refreshed every third
    /// tick, 20 behind the player's facing and 40 above.
    /// </summary>
    private static void Aim(Char player)
    {
        if (isAttack)
        {
            (cmtoX, cmtoY) = (player.cx - GameScr.cmx, player.cy - GameScr.cmy);
            // The fifth attacking tick still aims at the player, then ends the attack.
            if (++delay == AttackTicks)
                (isAttack, delay) = (false, 0);
        }
        else if (GameCanvas.gameTick % 3 == 0)
        {
            (cmtoX, cmtoY) = (player.cx - GameScr.cmx - (20 * player.cdir), player.cy - GameScr.cmy - 40);
        }
    }

    /// <summary>
    /// Moves the creature, not the view: cmx and cmy here are its own screen position.
    /// </summary>
    private static void moveCamera()
    {
        cmx = glideX.Step(cmx, cmtoX);
        cmy = glideY.Step(cmy, cmtoY);
        if (++tF == 5)
            (tF, f) = (0, (f + 1) % FrameCount);
    }
}
