using Zorbel.Automation.Combat;
using Zorbel.Automation.Shell;

namespace Zorbel.Automation.Travel.Bosses;

/// <summary>
/// Who in the zone counts as a boss or a flagged player. The searches go by the name alone, since players' names are in lower case;
/// following and attacking go by <see cref="MainMod.isBoss"/>.
/// </summary>
internal static class Targets
{
    /// <summary>A boss that is nearer than this to the left edge has not entered the map yet.</summary>
    private const int OffStageX = 10;

    private const string HarmlessBoss = "Tarnok", TowerBoss = "Dravo";

    public static bool IsLivingBossLike(Char character) => IsBossLike(character) && character.cHP > 0;

    public static bool IsBossInReach(Char character) =>
        MainMod.isBoss(character) && character is { cHP: > 0, cx: > OffStageX } && character.cx < TileMap.pxw && character.cy < TileMap.pxh;

    public static bool IsBossToAttack(Char character) => IsBossInReach(character) && character.cName != HarmlessBoss;

    public static bool IsFlaggedPlayer(Char character) =>
        MainMod.IsListable(character) && !char.IsUpper(character.cName[0]) && character is { cFlag: not 0, cHP: > 0 };

    public static bool checkBoss() => GameScr.vCharInMap.Any(character => IsLivingBossLike(character) && character.cx < TileMap.pxw);

    public static bool checkBossDravo() =>
        GameScr.vCharInMap.Any(character => IsBossLike(character) && character.cName.StartsWith(TowerBoss, StringComparison.Ordinal));

    public static bool CheckBossMob(int idBossMod) => GameScr.vMob.Any(mob =>
        mob.templateId == idBossMod && mob is { isMobMe: false, IsAlive: true, hp: > 0, isDie: false, x: > 0, xFirst: > 0 });

    /// <summary>The first of those with the least health.</summary>
    public static Char? Weakest(Func<Char, bool> counts) => Fighting.Nearest(GameScr.vCharInMap, counts, static character => character.cHP);

    private static bool IsBossLike(Char character) =>
        MainMod.IsListable(character) && char.IsUpper(character.cName[0]) && !character.cName.StartsWith(HarmlessBoss, StringComparison.Ordinal);
}
