/*
 * Plays a travel scene on one reused instance and asks the server for the arrival once the vehicle
 * has gone far enough. Each update moves the vehicle and the streaks, counts seconds and then
 * tests the distance. The boat moves at a fixed pace, while the ship follows the clock until the
 * player accepts the offer to go faster. The fields type, time, maxTime and last are public and
 * are not reset when the scene is shown.
 */
namespace Zorbel.World.Maps;

/// <summary>The scene of a ship among the stars, or a boat at sea, while the server moves the player to a distant map.</summary>
internal sealed class TransportScr : mScreen, IActionListener
{
    private const int Boat = 1;
    private const int AskFaster = 1, GoFaster = 2, KeepPace = 3;
    private const int Streaks = 20;

    private static TransportScr? instance;

    /// <summary>0 for the ship, 1 for the boat.</summary>
    public int type;

    /// <summary>Seconds since the start, and the seconds that the trip lasts.</summary>
    public int time, maxTime;

    /// <summary>When <see cref="time"/> last grew.</summary>
    public long last;

    private readonly Image? ship = GameCanvas.loadImage("/mainImage/myTexture2dfutherShip.png");
    private readonly Image? boat = GameCanvas.loadImage("/mainImage/taungam.png");
    private readonly int[] farStreaks = Scatter(), nearStreaks = Scatter();
    private int speed = 5;
    private int baseX, progress;
    private bool isFaster, hasArrived;

    private bool IsBoat => type == Boat;

    private static bool HasGems => Char.myCharz().checkLuong() > 0;

    public static TransportScr gI() => instance ??= new TransportScr();

    public override void switchToMe()
    {
        (isFaster, hasArrived, progress) = (false, false, 0);
        // Reads type, so type has to be set before the scene is shown; a boat never gets the
        // offer.
        center = !IsBoat && HasGems ? new Command(mResources.faster, this, AskFaster, null) : null;
        base.switchToMe();
    }

    public override void update()
    {
        Controller.isStopReadMessage = false;
        MoveVehicle();
        MoveStreaks();
        var now = mSystem.currentTimeMillis();
        // A tick adds one second at most, however long the pause before it, and drops the
        // milliseconds left over, so a trip can outlast maxTime by the real clock.
        if (now - last >= 1000)
            (time, last) = (time + 1, now);

        // On a screen 320 wide the goal is 190. A ship with maxTime 10 gets 12 * 160 / 10 = 192 at
        // second 12, and a boat needs 95 ticks. The flag keeps the request to one per trip, as
        // progress goes on growing.
        if (!hasArrived && progress >= GameCanvas.w / 2 + 30)
        {
            hasArrived = true;
            Service.gI().transportNow();
        }
    }

    public override void paint(mGraphics g)
    {
        g.setColor(IsBoat ? 0x2EA4FF : 0x000000);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        PaintStreaks(g, farStreaks, IsBoat ? 0xA9FEFF : 0xE1DEDE, 10, 2);
        if (IsBoat)
            g.drawRegion(boat, 0, 0, 144, 79, mGraphics.TRANS_MIRROR, baseX + progress, GameCanvas.hh, StaticObj.VCENTER_HCENTER);
        else
            g.drawRegion(ship, 0, 0, 72, 95, mGraphics.TRANS_MIRROR_ROT90, baseX + progress, GameCanvas.hh, StaticObj.VCENTER_HCENTER);
        PaintStreaks(g, nearStreaks, IsBoat ? 0x72FDFF : 0xE3E3E3, 18, 3);
        base.paint(g);
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case AskFaster:
                GameCanvas.startYesNoDlg(
                    mResources.fasterQuestion, new Command(mResources.YES, this, GoFaster, null), new Command(mResources.NO, this, KeepPace, null));
                break;
            // The gems are checked again, since the count may have changed while the question was
            // open.
            case GoFaster when HasGems:
                (isFaster, center) = (true, null);
                GameCanvas.endDlg();
                break;
            case KeepPace:
                GameCanvas.endDlg();
                break;
        }
    }

    private void MoveVehicle()
    {
        var middle = GameCanvas.w / 2;
        // The ship glides in by an eighth of the distance left to the middle: with the middle at
        // 160, baseX goes 0, 20, 37. Rounding down stops it 7 pixels short.
        baseX = IsBoat ? 0 : (baseX + (baseX + (baseX + middle) / 2) / 2) / 2;
        // Going faster adds to the progress already made, so the ship does not jump; at the normal
        // pace progress is worked out anew from time, and a maxTime of 0 holds it at 0 instead of
        // dividing by it.
        if (IsBoat)
            progress += 2;
        else if (isFaster)
            progress += 3;
        else
            progress = maxTime == 0 ? 0 : time * middle / maxTime;
    }

    private void MoveStreaks()
    {
        Shift(farStreaks, speed / 2);
        Shift(nearStreaks, speed);
        if (GameCanvas.gameTick % 3 == 0)
            speed += isFaster ? 2 : 1;
        speed = int.Min(speed, isFaster ? 80 : 25);
    }

    private static int[] Scatter() => [.. Enumerable.Range(0, Streaks).Select(_ => Res.random(0, GameCanvas.w))];

    private static void Shift(int[] streaks, int distance)
    {
        // Streaks are at most 18 wide, so one that has passed -20 is wholly out of view before it
        // starts again at the right.
        foreach (ref var x in streaks.AsSpan())
            x = x - distance < -20 ? GameCanvas.w : x - distance;
    }

    private static void PaintStreaks(mGraphics g, int[] streaks, int color, int width, int height)
    {
        g.setColor(color);
        for (var i = 0; i < streaks.Length; i++)
            g.fillRect(streaks[i], GameCanvas.h / Streaks * i, width, height);
    }
}
