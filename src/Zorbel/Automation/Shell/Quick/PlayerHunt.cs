/*
 * At most once per 450 ms, picks the nearest character that IsPrey accepts, focuses it, closes the
 * distance if needed and attacks.
 */
using Zorbel.Automation.Combat;
using Zorbel.Automation.Travel;

namespace Zorbel.Automation.Shell.Quick;

/// <summary>Attacks the nearest player whom free fighting or the flags allow the player to attack.</summary>
internal static class PlayerHunt
{
    private const int Reach = 56;

    private static readonly Pace Pace = new(450);

    private static Char Me => Player.Me;

    public static void Update()
    {
        if (!Pace.IsDue || Fighting.Nearest(GameScr.vCharInMap, IsPrey, Fighting.StepsTo) is not { } victim)
            return;

        Player.Focus(victim);
        // At 56 steps or more the player is moved first; at 55 the attack goes out from where he
        // stands.
        if (Fighting.StepsTo(victim) >= Reach)
            AutoMap.TeleportTo(victim.cx, victim.cy);
        Player.Attack(victim, Fighting.Unaimed);
        Pace.Restart();
    }

    /// <summary>
    /// Free fighting on either side is enough; the flags are compared only without it.
    /// </summary>
    private static bool IsPrey(Char other) =>
        other is { me: false, isPet: false, isMiniPet: false, cHP: > 0 } && !MainMod.isBoss(other)
        && (other.cTypePk == Char.PK_TUDO || Me.cTypePk == Char.PK_TUDO || FightRules.AreFlagsHostile(Me, other));
}
