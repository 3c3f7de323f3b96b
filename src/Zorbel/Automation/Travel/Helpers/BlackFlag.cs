using Zorbel.Automation.Combat;

namespace Zorbel.Automation.Travel.Helpers;

/// <summary>The flag under which anyone may be fought: carried while nobody could take it up, or to attack oneself.</summary>
internal static class BlackFlag
{
    private const int Wear = 1;

    /// <summary>Milliseconds between two blows at oneself.</summary>
    private const int songlamccginua = 500;

    public static readonly Mode SelfAttack = Workers.Add("self-attack", toimuonchet);

    private static readonly Mode Watching = Workers.Add("black flag", autoCoDen);
    private static readonly Mode Lowering = Workers.Add("lowering the flag", LowerUntilGone);

    /// <summary>Switching this off takes down whatever flag the player carries.</summary>
    public static bool IsWatching
    {
        get => Watching.IsOn;
        set
        {
            if (value != Watching.IsOn)
                (Watching.IsOn, Lowering.IsOn) = (value, !value);
        }
    }

    public static bool HasAnyFlag => Player.Me.cFlag != FightRules.NoFlag;

    public static void Raise() => Service.gI().getFlag(Wear, FightRules.BlackFlag);

    public static void Lower() => Service.gI().getFlag(Wear, FightRules.NoFlag);

    /// <summary>Whether another player in the zone carries a flag.</summary>
    private static bool checkCoDen() => GameScr.vCharInMap.Any(character => character is { charID: > 0, cFlag: not FightRules.NoFlag });

    private static async ValueTask autoCoDen(Routine routine)
    {
        while (true)
        {
            var isThreatened = checkCoDen();
            if (!isThreatened && !HasAnyFlag)
                Raise();
            else if (isThreatened && Player.Me.cFlag == FightRules.BlackFlag)
                Lower();
            await routine.Wait(1_000);
        }
    }

    private static async ValueTask LowerUntilGone(Routine routine)
    {
        while (HasAnyFlag)
        {
            Lower();
            await routine.Wait(5_000);
        }
    }

    private static async ValueTask toimuonchet(Routine routine)
    {
        while (!HasAnyFlag)
        {
            Raise();
            await routine.Wait(1_100);
        }
        while (Player.Me is { cHP: > 0, meDead: false })
        {
            Player.Attack(Player.Me, Fighting.Unaimed);
            await routine.Wait(songlamccginua);
        }
    }
}
