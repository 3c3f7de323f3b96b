/*
 * Runs the switched-on duties one after another on each tick, with the single-request ones kept
 * here as private methods. Their switches live in ModQuibMenu, and some duties clear their own
 * when they end. The duties keep separate timers, so several may act in the same tick.
 */
using static Zorbel.Automation.Shell.ModQuibMenu;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Runs the settings layer's per-tick duties in their order, and holds those that are a single request.</summary>
internal static class QuickAutomations
{
    private const int TerrainStep = 24;

    /// <summary>The digits that stand for the arrows on a keypad.</summary>
    private const int KeypadUp = 2, KeypadLeft = 4, KeypadRight = 6, KeypadDown = 8;
    private const int BreakBalls = 2, BallsPerDraw = 7;
    private const long GoldEnough = 1_500_000_000;

    private static readonly Pace TerrainPace = new(40), BeanPace = new(2000), ZoneListPace = new(5500), WheelPace = new(1200),
        GoldBarPace = new(1500);

    private static Char Me => Player.Me;

    public static void Update()
    {
        // The return must come before the death test, because it is what asks for the way home. A
        // dead player ends the tick, so no later duty acts for him.
        if ((isGoback && ReturnSpot.Update()) || Me.IsDead)
            return;

        if (isVuotDiaHinh)
            PassThroughTerrain();
        EatBeanInNeed();
        if (isFocusBoss || isAutoDodgeBoss)
            BossWatch.Update();
        if (isAutoDoBoss)
            BossSearch.Update();
        if (isTanSatNguoi)
            PlayerHunt.Update();
        if (isAutoUpdateZone)
            RefreshZoneList();
        if (isAutoPhaLe)
            CrystalUpgrade.Update();
        if (isAutoNoiTai)
            IntrinsicReroll.Update();
        if (isAutoVqmm)
            SpinWheel();
        if (isAutoSellGold)
            CashGoldBar();
    }

    private static void PassThroughTerrain()
    {
        var (across, down) = (Direction(KeySlot.Left, KeypadLeft, KeySlot.Right, KeypadRight), Direction(KeySlot.Up, KeypadUp, KeySlot.Down, KeypadDown));
        // The digits count as arrows, so keys held while the chat field or a panel is open must
        // not move the character.
        if ((across, down) == (0, 0) || ChatTextField.gI().isShow || GameCanvas.panel.isShow || !TerrainPace.IsDue)
            return;

        if (across != 0)
            Me.cdir = across;
        Player.MoveTo(Step(Me.cx, across, TileMap.pxw), Step(Me.cy, down, TileMap.pxh));
        TerrainPace.Restart();

        // Opposite keys held together cancel out to 0.
        static int Direction(int back, int keypadBack, int forth, int keypadForth) =>
            (IsHeld(forth, keypadForth) ? 1 : 0) - (IsHeld(back, keypadBack) ? 1 : 0);

        static bool IsHeld(int arrow, int digit) => GameCanvas.keyHold[arrow] || GameCanvas.keyHold[digit];

        // Keeps the target 24 inside each edge: on a map 1000 wide, a step right from 970 gives
        // 976 instead of 994. An axis without a key is clamped too.
        static int Step(int from, int direction, int mapSize) => int.Min(int.Max(from + direction * TerrainStep, TerrainStep), mapSize - TerrainStep);
    }

    private static void EatBeanInNeed()
    {
        var pet = Char.myPetz();
        // One reason is enough, and they share one pace. The player's own limits are a tenth, the
        // pet's a fifth, and the pet's values are read only when there is a pet.
        var isNeeded = (isAutoPeanHp10 && Me.cHP > 0 && IsDownTo(1, Me.cHP, Me.cHPFull))
            || (isAutoPeanKi10 && IsDownTo(1, Me.cMP, Me.cMPFull))
            || (isBuffPeanPet && Me.havePet && (IsDownTo(2, pet.cHP, pet.cHPFull) || IsDownTo(2, pet.cMP, pet.cMPFull)));
        if (isNeeded && BeanPace.IsDue)
        {
            GameScr.gI().doUseHP();
            BeanPace.Restart();
        }

        // Multiplying avoids the rounding of a division: with tenths 1, 100 of 1000 passes and 101
        // does not. A full value of 0 never counts as need.
        static bool IsDownTo(int tenths, long left, long full) => full > 0 && left * 10 <= tenths * full;
    }

    private static void RefreshZoneList()
    {
        if (GameCanvas.panel is { isShow: true, type: Panel.TYPE_ZONE } && ZoneListPace.IsDue)
        {
            Service.gI().openUIZone();
            ZoneListPace.Restart();
        }
    }

    private static void SpinWheel()
    {
        if (!WheelPace.IsDue)
            return;

        // Draws no more than the bag can hold: 3 empty slots mean 3 balls, not 7.
        if (Bag.countEmptyBag() is > 0 and var room)
        {
            Service.gI().SendCrackBall(BreakBalls, int.Min(BallsPerDraw, room));
            WheelPace.Restart();
        }
        else
        {
            isAutoVqmm = false;
            Toast.Show("Hành trang đầy, đã tắt Auto VQMM (1)");
        }
    }

    private static void CashGoldBar()
    {
        // The bag is touched only below the gold limit. When useItem gives false the pace is not
        // restarted, so the next tick tries again and the switch stays on.
        if (GoldBarPace.IsDue && Me.xu < GoldEnough && Bag.useItem(ItemIds.GoldBar))
            GoldBarPace.Restart();
    }
}
