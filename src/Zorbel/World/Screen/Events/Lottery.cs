/*
 * Runs a number draw by counting ticks. Draw stores the digits and gives each reel its turns,
 * Update turns one reel at a time through Spin, and once all stand still it holds the result for
 * ResultTicks before clearing up. A ticksLeft of 0 means that no draw is running; the ticket is
 * painted even then.
 */
namespace Zorbel.World.Screen.Events;

/// <summary>The number draw: the player's ticket, and a box whose reels settle on the winning digits one after the other.</summary>
internal sealed class Lottery
{
    private const int SpinMillis = 20_000;
    private const int TicksPerTurn = 3;
    private const int ResultTicks = 300;

    private string[] ticket = [];
    private string finish = "";
    private int[] winning = [];

    /// <summary>For each reel, how often it still has to turn.</summary>
    private int[] turnsLeft = [];
    private long spinStart;
    private int ticksLeft;

    /// <summary>The digits shown, each followed by a space; empty when there is no draw.</summary>
    public string Reels { get; private set; } = "";

    public void ShowTicket(string text) => ticket = text.Length == 0 ? [] : mFont.sans_7b_white.splitFontArray(text, GameCanvas.w - 10);

    public void Draw(string number, string finishText)
    {
        winning = [.. number.Where(char.IsAsciiDigit).Select(digit => digit - '0')];
        // 20,000 ms at 60 ticks a second is 1,200 ticks, or 400 turns of three ticks, shared among
        // the reels: five digits get 80 each. The bound of 1 avoids a division by zero when the
        // number holds no digits.
        var turnsEach = SpinMillis * 60 / 1000 / TicksPerTurn / int.Max(1, winning.Length);
        turnsLeft = [.. winning.Select(_ => int.Max(1, turnsEach - Res.random(0, 10)))];
        (finish, spinStart, ticksLeft) = (finishText, mSystem.currentTimeMillis(), ResultTicks);
        ShowReels();
    }

    public void Update()
    {
        if (ticksLeft == 0)
            return;

        if (Array.FindIndex(turnsLeft, static turns => turns > 0) is >= 0 and var reel)
        {
            Spin(reel);
        }
        else if (--ticksLeft == 0)
        {
            (ticket, Reels) = ([], "");
            GameScr.info1.addInfo(finish);
        }
    }

    public void Paint(mGraphics g)
    {
        if (ticksLeft > 0)
        {
            PopUp.paintPopUp(g, 20, 45, 95, 35, 0xFFFFFF, isButton: false);
            mFont.sans_7b_dark.drawString(g, mResources.kquaVongQuay, 68, 50, mFont.CENTER);
            mFont.sans_7b_dark.drawString(g, Reels, 68, 65, mFont.CENTER);
        }

        for (var i = 0; i < ticket.Length; i++)
            mFont.sans_7b_white.drawString(g, ticket[i], 5, 85 + 18 * i, mFont.LEFT, mFont.sans_7b_dark);
    }

    private void Spin(int reel)
    {
        if (GameCanvas.gameTick % TicksPerTurn != 0)
            return;

        // The clock overrules the count: after 20 seconds all reels jump to their winning digits,
        // however many turns are left.
        if (mSystem.currentTimeMillis() - spinStart >= SpinMillis)
            Array.Clear(turnsLeft);
        else
            turnsLeft[reel]--;
        ShowReels();
    }

    /// <summary>
    /// Each turn raises the shown digit by one until it lands on the winner: digit 3 with 14 turns
    /// left shows (3 + 10 - 4) % 10 = 9.
    /// </summary>
    private void ShowReels() => Reels = string.Concat(winning.Select((digit, i) => $"{(digit + 10 - turnsLeft[i] % 10) % 10} "));
}
