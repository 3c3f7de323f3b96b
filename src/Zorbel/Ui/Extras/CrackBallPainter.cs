/*
 * Paints one frame of the ball game from the state of a CrackBallScr. Balls and beam are drawn in
 * world coordinates, shifted by the camera; after resetTrans the purse, cost, buttons and prizes
 * are drawn in screen coordinates. The game's step decides which of the cost and the prizes
 * appear, and isVosk whether the beam does. The methods only read the game, and money texts go
 * through caches keyed by the amount.
 */
namespace Zorbel.Ui.Extras;

/// <summary>Draws the ball game over the world.</summary>
internal static class CrackBallPainter
{
    public const int ResultHeight = 40;

    private const int Centred = mGraphics.HCENTER | mGraphics.VCENTER;
    private const int PlayIcon = 540;
    private const int BarHeight = 15;
    private const int PrizeWidth = 30;

    /// <summary>The beam's pieces overlap, so that they run together.</summary>
    private const int BeamStep = 6;

    // The beam fires to the left: its body is tiled between the muzzle and the burst.
    private static readonly FrameImage fraImgVosk = new(GameCanvas.loadImage("/e/e_1.png"), 30, 30);
    private static readonly FrameImage fraImgVosk_1 = new(GameCanvas.loadImage("/e/e_0.png"), 68, 65);
    private static readonly FrameImage fraImgVosk_2 = new(GameCanvas.loadImage("/e/e_2.png"), 66, 70);
    private static readonly Image? imgReplay = GameCanvas.loadImage("/e/nut2.png");
    private static readonly Image? imgX = GameCanvas.loadImage("/e/nut3.png");
    private static readonly CachedText<long> MoneyText = new(), PriceText = new(), CostText = new(), TicketCostText = new();

    public static void Paint(mGraphics g, CrackBallScr game)
    {
        GameCanvas.resetTrans(g);
        // Only the balls and the beam may be drawn under this shift; everything after the next
        // resetTrans counts from the screen's corner.
        g.translate(-GameScr.cmx, -GameScr.cmy);
        PaintBalls(g, game);
        if (game.isVosk)
            PaintBeam(g, game);

        GameCanvas.resetTrans(g);
        PaintPurse(g, game);
        // Both this test and the one for the prizes include Cracking, so during that step the cost
        // and the prizes are on screen together.
        if (game.step <= CrackBallScr.Step.Cracking)
            PaintCost(g, game);
        PaintButtons(g, game);
        if (game.step >= CrackBallScr.Step.Cracking)
            PaintPrizes(g, game);
    }

    private static void PaintBalls(mGraphics g, CrackBallScr game)
    {
        foreach (var ball in game.listBall)
        {
            if (!ball.isPaint)
                continue;
            // Takes the ball's x but the player's cy, so it stays at the player's level while the
            // ball moves up or down.
            g.drawImage(TileMap.bong, ball.x, Char.myCharz().cy, Centred);
            SmallImage.drawSmallImage(g, ball.idImg, ball.x, ball.y, 0, Centred);
        }
    }

    private static void PaintBeam(mGraphics g, CrackBallScr game)
    {
        var player = Char.myCharz();
        var (muzzle, burst, y) = (player.cx - 35, player.cx - 170, player.cy - 15);
        // With the player at cx 500, the muzzle is at 465 and the burst at 330, and pieces run
        // from 450 down to 336. The distances are fixed, so there are 20 pieces wherever the
        // player stands. They are drawn before the muzzle and burst, which then cover the ends of
        // the row.
        for (var x = muzzle - 15; x > burst; x -= BeamStep)
            fraImgVosk.drawFrame(game.BeamFrame, x, y, mGraphics.TRANS_MIRROR, Centred, g);
        fraImgVosk_1.drawFrame(game.BeamFrame, muzzle, y, mGraphics.TRANS_MIRROR, Centred, g);
        fraImgVosk_2.drawFrame(game.BeamFrame, burst, y, mGraphics.TRANS_MIRROR, Centred, g);
    }

    private static void PaintPurse(mGraphics g, CrackBallScr game)
    {
        // The icon and amount hang on the bar's left end, while the ticket icon and count are
        // placed from the right edge of the canvas.
        var x = PaintBar(g, 240, 0, 0xCE5E0C);
        g.drawImage(game.typePrice == 0 ? Panel.imgXu : Panel.imgLuong, x + 11, 8, Centred);
        mFont.sans_7_yellow.drawString(g, MoneyText.Get(game.Money, KestaUtil.getMoneys), x + 24, 2, mFont.LEFT, mFont.sans_7_grey);
        g.drawImage(Panel.imgTicket, GameCanvas.w - 40, 8, Centred);
        mFont.sans_7_yellow.drawString(g, NumberText.Of(game.numTicket), GameCanvas.w - 28, 2, mFont.LEFT, mFont.sans_7_grey);
    }

    private static void PaintCost(mGraphics g, CrackBallScr game)
    {
        // Starts at BarHeight, directly below the purse's bar.
        var x = PaintBar(g, 140, BarHeight, 0xB49F84);
        var price = PriceText.Get(game.price, Res.formatNumber2);
        mFont.sans_7b_dark.drawString(g, price, x + 4, BarHeight + 2, mFont.LEFT);
        // The cost begins where the price ends, so it shifts with the measured width of the price
        // text.
        mFont.sans_7b_red.drawString(g, CostText.Get(game.cost, Spent), x + 4 + mFont.sans_7b_dark.getWidth(price), BarHeight + 2, mFont.LEFT);
        mFont.sans_7b_red.drawString(g, TicketCostText.Get(game.checkTicket(), Spent), GameCanvas.w - 32, BarHeight + 2, mFont.LEFT);

        // The leading space keeps the cost apart from the price: 500 becomes " -500".
        static string Spent(long amount) => $" -{amount}";
    }

    /// <summary>Fills a bar at the right edge and gives its left end.</summary>
    private static int PaintBar(mGraphics g, int width, int y, int color)
    {
        g.setColor(color);
        g.fillRect(GameCanvas.w - width, y, width, BarHeight);
        return GameCanvas.w - width;
    }

    private static void PaintButtons(mGraphics g, CrackBallScr game)
    {
        for (var button = 0; button < 2; button++)
        {
            // The place comes from the game screen, so a button is moved there and not here. The
            // held look covers 36 by 36 from that corner, while the pictures are centred 14 in
            // from it.
            var (x, y) = CrackBallScr.ButtonAt(button);
            var isHeld = GameCanvas.isPointerDown && GameCanvas.isPointer(x, y, 36, 36);
            g.drawImage(isHeld ? GameScr.imgSkill2 : GameScr.imgSkill, x + 14, y + 14, Centred);
            // The first button shows the play icon before Cracking and the replay picture from
            // then on; the second shows imgX at every step.
            if (button == 0 && game.step < CrackBallScr.Step.Cracking)
                SmallImage.drawSmallImage(g, PlayIcon, x + 14, y + 14, 0, Centred);
            else
                g.drawImage(button == 0 ? imgReplay : imgX, x + 14, y + 14, Centred);
        }
    }

    private static void PaintPrizes(mGraphics g, CrackBallScr game)
    {
        // Leaves 10 on each side of the row: five prizes give 170, and on a canvas 320 wide the
        // frame starts at 75 with icons centred at 100, 130 and so on. With no prizes an empty
        // frame 20 wide is drawn.
        var width = (game.idItem.Length * PrizeWidth) + 20;
        var x = GameCanvas.hw - (width / 2);
        // The height on screen is the game's yP, and the icons below use it too, so they travel
        // with the frame.
        GameCanvas.paintz.paintFrameSimple(x, game.yP, width, ResultHeight, g);
        for (var i = 0; i < game.idItem.Length; i++)
            SmallImage.drawSmallImage(g, game.idItem[i], x + 10 + (i * PrizeWidth) + (PrizeWidth / 2), game.yP + (ResultHeight / 2), 0, Centred);
    }
}
