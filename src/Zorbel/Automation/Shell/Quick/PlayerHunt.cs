using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Attacks the nearest player whom free fighting or the flags allow the player to attack.</summary>
internal static class PlayerHunt
{
    private const int BlackFlag = 8;
    private const int Reach = 56;

    private static readonly Pace Pace = new(450);

    private static Char Me => Player.Me;

    public static void Update()
    {
        if (!Pace.IsDue || Nearest() is not { } victim)
            return;

        Player.Focus(victim);
        if (DistanceTo(victim) >= Reach)
            AutoMap.TeleportTo(victim.cx, victim.cy);
        Player.Attack(victim, type: -1);
        Pace.Restart();
    }

    private static Char? Nearest()
    {
        Char? nearest = null;
        foreach (var other in GameScr.vCharInMap)
        {
            if (IsPrey(other) && (nearest is null || DistanceTo(other) < DistanceTo(nearest)))
                nearest = other;
        }
        return nearest;
    }

    private static int DistanceTo(Char other) => Player.DistanceTo(other.cx, other.cy);

    private static bool IsPrey(Char other) =>
        other is { me: false, isPet: false, isMiniPet: false, cHP: > 0 } && !MainMod.isBoss(other)
        && (other.cTypePk == Char.PK_TUDO || Me.cTypePk == Char.PK_TUDO || AreFlagsHostile(Me.cFlag, other.cFlag));

    private static bool AreFlagsHostile(int mine, int theirs) => mine != 0 && theirs != 0 && (mine != theirs || mine == BlackFlag);
}
