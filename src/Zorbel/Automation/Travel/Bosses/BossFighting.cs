/*
 * Two background workers steer the character while Update does the hitting. Focusing picks the
 * weakest boss-like character twice a second, and Following jumps to the weakest boss in reach
 * every two seconds. Update then reads that focus and strikes if AttacksBosses or the list of
 * flagged players allows it. The toggles switch one kind of attack off before turning the other
 * on, because both work through the same character focus.
 */
using Zorbel.Automation.Travel.Helpers;

namespace Zorbel.Automation.Travel.Bosses;

/// <summary>Keeping a boss in focus, keeping up with it, and attacking it or the players who carry a flag.</summary>
internal static class BossFighting
{
    private const int TicksPerLook = 30;
    private const int HighestGround = 50;

    public static readonly Mode Focusing = Workers.Add("focusing the boss", AutoFocusBoss);
    public static readonly Mode Following = Workers.Add("following the boss", teleBoss);

    /// <summary>The flagged players of the last look around.</summary>
    private static readonly List<Char> listNguoiCoDen = [];

    static BossFighting() => Workers.OnLogout(static () => AttacksBosses = AttacksFlagged = false);

    public static bool AttacksBosses { get; set; }

    public static bool AttacksFlagged
    {
        get;
        set
        {
            field = value;
            // Emptying the list here is what ends the attacks on flagged players, since the strike
            // in Update tests the list and not this switch.
            listNguoiCoDen.Clear();
        }
    }

    private static Char Me => Player.Me;

    public static void ToggleBossAttack()
    {
        AttacksFlagged = false;
        // The worker and the switch both take the new value, so they go on and off together.
        Following.IsOn = AttacksBosses = !AttacksBosses;
        if (AttacksBosses)
            FocusOnlyCharacters();
    }

    public static void ToggleFlaggedAttack()
    {
        Following.IsOn = AttacksBosses = false;
        AttacksFlagged = !AttacksFlagged;
        if (AttacksFlagged && !BlackFlag.HasAnyFlag)
            BlackFlag.Raise();
        FocusOnlyCharacters();
    }

    public static void FocusOnlyCharacters() => (Me.mobFocus, Me.itemFocus, Me.npcFocus) = (null, null, null);

    public static void Update()
    {
        if (!Workers.IsInWorld || Me.meDead)
            return;

        var isLookDue = GameCanvas.gameTick % TicksPerLook == 0;
        if (AttacksBosses && isLookDue && Me.charFocus is { } boss && Targets.IsBossToAttack(boss) && GameScr.vCharInMap.contains(boss))
            SkillChoice.ChienDau();

        if (AttacksFlagged && isLookDue)
            updateCoDen();
        // Runs on each update, not just when a look is due, so between looks it relies on the list
        // from the last one.
        if (Me is { charFocus: { cFlag: not 0 } foe, npcFocus: null, itemFocus: null, mobFocus: null } && listNguoiCoDen.Contains(foe))
            SkillChoice.ChienDau();
    }

    /// <summary>The ground in a column that is nearest to a height.</summary>
    private static int GetClosestGroundY(int x, int targetY)
    {
        int? closest = null;
        for (var y = HighestGround; y <= TileMap.pxh; y += TileMap.size)
        {
            var top = y - y % TileMap.size;
            // The comparison is strict, so on a tie the upper ground wins: with tiles of 24, a
            // target at 300 and tops at 288 and 312, 288 is kept.
            if (TileMap.tileTypeAt(x, y, TileMap.T_TOP) && (closest is not { } best || Math.abs(top - targetY) < Math.abs(best - targetY)))
                closest = top;
        }
        if (closest is { } ground)
            return ground;

        var fallback = AutoMap.GetYGround(x);
        Toast.Show($"Không tìm thấy mặt đất tại x={x}, sử dụng y={fallback}");
        return fallback;
    }

    private static void updateCoDen()
    {
        listNguoiCoDen.Clear();
        foreach (var character in GameScr.vCharInMap)
        {
            if (Targets.IsFlaggedPlayer(character))
                listNguoiCoDen.Add(character);
        }
        if (listNguoiCoDen is [.., var last])
            Player.Focus(last);
    }

    private static async ValueTask AutoFocusBoss(Routine routine)
    {
        while (true)
        {
            // When no boss is found, the previous focus stays as it was.
            if (Targets.Weakest(Targets.IsLivingBossLike) is { } boss)
                (Me.npcFocus, Me.mobFocus, Me.charFocus) = (null, null, boss);
            await routine.Wait(500);
        }
    }

    private static async ValueTask teleBoss(Routine routine)
    {
        while (true)
        {
            if (!Me.meDead && Targets.Weakest(Targets.IsBossInReach) is { } boss)
            {
                Player.Focus(boss);
                AutoMap.TeleportTo(boss.cx, GetClosestGroundY(boss.cx, boss.cy));
            }
            await routine.Wait(2_000);
        }
    }
}
