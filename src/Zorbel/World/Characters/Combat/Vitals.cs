/*
 * Applies damage, death and revival to a character's points, pose and locks. Injure lowers the
 * points, then decides on flinch and flying text; it does not call Die, which is a separate step.
 * For the player's own character, Injure also marks the screen's bars and Revive frees the
 * controls.
 */
namespace Zorbel.World.Characters.Combat;

/// <summary>Being hurt, dying and coming back.</summary>
internal static class Vitals
{
    /// <summary>In place of a mana loss: the blow missed.</summary>
    public const int Missed = -100;
    private const int HurtPoseTicks = 4;

    public static void Flinch(Char c)
    {
        if (!c.IsDead)
            c.isInjure = HurtPoseTicks;
    }

    public static void Injure(Char c, long hp, long mp, bool critical)
    {
        (c.isInjureHp, c.twHp) = (true, 0);
        c.cHP = long.Max(0, c.cHP - hp);
        // The Missed mark of -100 counts as 0 here; subtracted as it stands, it would add 100
        // mana.
        c.cMP = long.Max(0, c.cMP - long.Max(0, mp));
        if (c.me)
        {
            var screen = GameScr.gI();
            (screen.isInjureHp, screen.twHp, screen.isInjureMp, screen.twMp) = (true, 0, true, 0);
        }

        // A miss stops here with neither flinch nor text, though the bars above are already
        // marked.
        if (mp == Missed)
            return;

        if (hp > 0)
            Flinch(c);
        if (c.cTypePk == Char.PK_LUYENTAP)
            return;

        var colour = hp <= 0 ? mFont.MISS : critical ? mFont.FATAL : mFont.RED;
        GameScr.startFlyText(hp <= 0 ? mResources.miss : "-" + hp, c.cx, c.cy - c.ch, 0, -2, colour);
    }

    public static void Die(Char c, int x, int y)
    {
        c.Status.Thaw();
        ScriptedMotion.Throw(c, Char.A_DEADFLY, x, y);
        (c.cHP, c.testCharId, c.killCharId, c.isInjure, c.isWaitMonkey, c.isFlyUp) = (0, Char.Nobody, Char.Nobody, 0, false, false);
        (c.currentMovePoint, c.endMovePointCommand) = (null, null);
        c.vMovePoints.removeAllElements();
        c.stopUseChargeSkill();

        // Whoever hunted the victim lets go, so this ground for enmity in FightRules does not
        // outlive the death. The player's character is handled apart from the list of characters
        // on the map.
        Pardon(Char.myCharz(), c);
        foreach (var other in GameScr.vCharInMap)
            Pardon(other, c);
    }

    public static void Revive(Char c)
    {
        (c.cHP, c.cMP, c.meDead, c.wdx, c.wdy, c.cp3) = (c.cHPFull, c.cMPFull, false, 0, 0, 0);
        Motion.Stand(c);
        ServerEffect.addServerEffect(Fx.Revival, c, 2);
        // Key and movement locks concern only the player's own character, so the revival of others
        // must not release them.
        if (!c.me)
            return;

        (Char.isLockKey, c.isLockMove) = (false, false);
        GameScr.gI().resetButton();
    }

    private static void Pardon(Char hunter, Char victim)
    {
        if (hunter.killCharId == victim.charID)
            hunter.killCharId = Char.Nobody;
    }
}
