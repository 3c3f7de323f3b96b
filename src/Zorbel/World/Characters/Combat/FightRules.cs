/*
 * Judges from the characters, the skill in hand and the current map whether a fight is allowed,
 * and stores nothing. MayAttack wants a living target and an offensive skill before it asks
 * AreEnemies, where any one ground is enough and the flags come last.
 */
using static Zorbel.World.Characters.Char;

namespace Zorbel.World.Characters.Combat;

/// <summary>Who may attack whom.</summary>
internal static class FightRules
{
    public const int NoFlag = 0;

    /// <summary>Its bearer fights every other flag, its own included.</summary>
    public const int BlackFlag = 8;

    public static bool IsVillage(int mapId) => mapId is 1 or 10 or 17 or 22 or 27 or 32 or 38 or 43 or 48 or 72;

    public static bool IsOffensive(Skill skill) => !skill.template.isBuffToPlayer() && !skill.template.isSkillSpec();

    public static bool MayAttack(Char player, Char? other) =>
        other is { IsDead: false } && player.myskill is { } skill && IsOffensive(skill) && AreEnemies(player, other);

    public static bool AreEnemies(Char a, Char b) =>
        a.cTypePk == PK_TUDO
        || b.cTypePk == PK_TUDO
        || (a.cTypePk == b.cTypePk && a.cTypePk is PK_PHE or PK_THIDAU or PK_LUYENTAP)
        || a.testCharId == b.charID
        || ((a.killCharId == b.charID || b.killCharId == a.charID) && !IsVillage(TileMap.mapID))
        || AreFlagsHostile(a, b);

    /// <summary>
    /// Flags 3 and 5 are hostile, 3 and 3 are not, 8 and 8 are; 0 against 8 is not, since both must
    /// bear a flag.
    /// </summary>
    public static bool AreFlagsHostile(Char a, Char b) => a.cFlag != NoFlag && b.cFlag != NoFlag && (a.cFlag != b.cFlag || a.cFlag == BlackFlag);
}
